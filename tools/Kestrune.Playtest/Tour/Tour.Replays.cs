namespace Kestrune.Playtest;

public sealed partial class Tour
{
    /// <summary>The lesson that ends on the level-up button.</summary>
    private const ushort LevelLesson = 202;

    /// <summary>The lesson that points at the ultimate's level-up button and then at the element skill's.</summary>
    private const ushort SkillLesson = 203;

    /// <summary>The lesson that points at the element switch beside the protagonist's name.</summary>
    private const ushort ElementLesson = 210;
    private const ushort SpiritsLesson = 206;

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
            var level = Role.RoleLv;
            var skills = (Ultimate: Role.fatalLV, Element: Role.PropSkillLV((int)Role.NowProp));
            player.ScrollTo($"UI_Option/G_Text_{index}");
            player.Click($"UI_Option/G_Text_{index}");
            for (int steps = 0; !player.Sees("UI_Option"); steps++)
            {
                player.Check(steps < 20, $"tutorial {entry.noviceID} to lead back to the options");
                player.Wait(1);
                if (player.Sees("UI_NoviceTeaching"))
                {
                    ShootLessonStep();
                }

                player.FollowTutorialStep(UI_NoviceTeaching.Inst, UI_NoviceTeaching.Inst.mNowStep);
                player.Wait(0.2f);
            }

            player.Check(BattleMag.Inst.IsPause, "the battle to wait behind the options");
            player.Check(
                entry.noviceID != LevelLesson || Role.RoleLv == level + 1,
                "the tap on the level-up button that the lesson points at to buy a level");
            player.Check(
                entry.noviceID != SkillLesson
                || (Role.fatalLV, Role.PropSkillLV((int)Role.NowProp)) == (skills.Ultimate + 1, skills.Element + 1),
                "the taps on the skills' buttons that the lesson points at to raise the ultimate and the skill");
        }

        player.Back();
        player.Back();
        player.Check(!BattleMag.Inst.IsPause && !player.Sees("UI_BlurMask"), "the battle to be clear and running");
    }

    /// <summary>
    /// The element switch's lesson replayed by the other protagonist, whose longer name leaves the hand no room between
    /// it and the screen's edge.
    /// </summary>
    [Chapter]
    private void ElementLessonOfTheOtherProtagonist()
    {
        player.StartPrepared(protagonist: 1);
        FollowLesson(ElementLesson);
    }

    /// <summary>
    /// The spirits' lesson as a new player meets it, with a short count of soul beside the deploy button, which leaves
    /// the hand room between the button's caption on the page below and the top bar's count.
    /// </summary>
    [Chapter]
    private void SpiritsLessonWithLittleSoul()
    {
        player.StartPrepared();
        Role.NowSoul = 781;
        FollowLesson(SpiritsLesson);
    }
}
