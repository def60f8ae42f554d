namespace Kestrune.Playtest;

public sealed partial class Tour
{
    [Chapter]
    private void TutorialReplays()
    {
        player.StartPrepared();
        Role.missionFlag = GData.mNoviceReviewList.Max(entry => entry.missionID);
        player.Click("UI_Main/B_Option");
        player.Click("UI_Option/G_Guide");
        player.Shoot("UI_Option-replays");
        foreach (var (index, entry) in GData.mNoviceReviewList.Index())
        {
            player.ScrollTo($"UI_Option/G_Text_{index}");
            player.Click($"UI_Option/G_Text_{index}");
            for (int steps = 0; !player.Sees("UI_Option"); steps++)
            {
                player.Check(steps < 20, $"tutorial {entry.noviceID} to lead back to the options");
                player.Wait(1);
                player.FollowTutorialStep(UI_NoviceTeaching.Inst, UI_NoviceTeaching.Inst.mNowStep);
                player.Wait(0.2f);
            }

            player.Check(BattleMag.Inst.IsPause, "the battle to wait behind the options");
        }

        player.Back();
        player.Back();
        player.Check(!BattleMag.Inst.IsPause && !player.Sees("UI_BlurMask"), "the battle to be clear and running");
    }
}
