namespace Kestrune.Playtest;

public sealed partial class Tour
{
    [Chapter]
    private void Logo()
    {
        player.WaitFor("UI_Logo");
        player.Shoot("UI_Logo", settleSeconds: 1.2f);
    }
}
