/*
 * Opens the debug console over a running fight, pages through it by taps and then runs its actions
 * for a gift, a mail and a jump to a chapter. Each action reads its input from the console's text
 * fields, so these are set just before the call, and the game's own data shows the result.
 */
namespace Kestrune.Playtest;

public sealed partial class Tour
{
    [Chapter]
    private void DebugConsole()
    {
        EnterAsVeteran(level: 1);
        var console = GameStart.OpenDebugConsole();
        DLog.Log("A plain line that is long enough to be wrapped.");
        console.Log("<color=orange>A warning.</color>");
        player.Wait(0.2f);
        // Taken before the first row is tapped; a tap that also reached the battle would raise it.
        uint taps = GAchieve.mClickCount;

        // The rows of each page, in screen units from the top.
        ClickRow(30, "console-menu");
        ClickRow(180, "console-actions");
        ClickRow(30);
        ClickRow(240, "console-log");
        ClickRow(30);
        ClickRow(300, "console-stage");
        player.Check(GAchieve.mClickCount == taps, "the console to keep its clicks from the battle");

        uint koban = GData.mRoleData.NowMoney;
        (console.mPraIdStr, console.mPra3Str) = ($"{(int)ECommItmKind.RealMoney}", "70");
        console.BtnAddCommItem();
        player.WaitUntil(() => GData.mRoleData.NowMoney == koban + 70, "the gift");

        int mails = GData.mMailCount;
        (console.mPraIdStr, console.mPra1Str) = ("-1", $"{(int)ECommItmKind.RealMoney}");
        console.BtnAddMail();
        player.WaitUntil(() => GData.mMailCount == mails + 1, "the test mail");

        console.mPraIdStr = "201";
        console.BtnGoToChapter();
        player.WaitUntil(() => Fight.IsCanAttack && Road.NowChapter == 201, "chapter 201");

        void ClickRow(float y, string? picture = null)
        {
            // Rows count from the top but taps from the bottom: on a screen 640 high, row 30 is
            // tapped at 610.
            player.Tap(new Vector2(480, Screen.Height - y));
            player.Wait(0.2f);
            if (picture != null)
            {
                player.Shoot(picture);
            }
        }
    }
}
