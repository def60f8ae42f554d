/*
 * Two chapters cover the logo: one lets it run and takes its picture, the other taps through it
 * until the name page shows, while Time.Real is below 20.
 */
namespace Kestrune.Playtest;

public sealed partial class Tour
{
    [Chapter]
    private void Logo()
    {
        player.WaitFor("UI_Logo");
        player.Shoot("UI_Logo", settleSeconds: 1.2f);
    }

    [Chapter]
    private void SkippedLogo()
    {
        player.WaitFor("UI_Logo");
        while (!player.Sees("UI_Login/G_Account"))
        {
            player.Check(Time.Real < 20, "impatient taps to lead to the name page");
            player.Tap(new Vector2(360, 190));
        }

        player.Check(player.TextOf("UI_Login/L_Invitation") != "", "the page to have its texts");
    }
}
