namespace Kestrune.Playtest;

public sealed partial class Tour
{
    [Chapter]
    private void Title()
    {
        player.WaitFor("UI_Login", seconds: 30);
        player.Shoot("UI_Login", settleSeconds: 4);
        player.StartNewGame();
    }
}
