namespace Kestrune.Playtest;

public sealed partial class Tour
{
    private const string HandsPrefix = "hands-";
    private const string LessonsFile = "lessons.txt";

    /// <summary>The lessons that no other chapter meets on its way, each where a player would meet it.</summary>
    [Chapter]
    private void OtherLessons()
    {
        EnterAsVeteran(level: 200);
        FollowLesson(201);
        GData.mRoleData.vipAutoBattle = -1;
        Fight.RefreshBattleAuto();
        FollowLesson(GNoviceManager.NOVICE_BATTLEAUTO);
        player.Check(BattleMag.mBattleAuto != BattleMag.AUTO_OFF, "the lesson's tap to have started auto battle");
        player.Check(
            player.Sees("UI_Party") && player.Sees("UI_Party/S_Switch"),
            "the lesson to leave the player on the party screen with the switch that it speaks of");
        player.Click("UI_Party/B_Cancel");

        GMissionManager.UpdateMission(EMissionCondKind.RoleLv, 0, 1);
        player.Check(GMissionManager.ChkMissionDone(), "a mission to claim");
        FollowLesson(GNoviceManager.MISSION_FORCE_DONE_NOVICE);
        player.Click("UI_RewardBox/B_Get");

        FollowLesson(213);
        LeaveMenu();

        FollowTheBossLesson();
        player.Check(player.Sees("UI_MsgBox"), "the question whether to challenge the boss");
    }

    /// <summary>
    /// The gift's lesson that the next stage brings after the first boss, for a player who has seen the stories
    /// already, as after a restart: the beaten boss must not keep the menu button from opening the menu.
    /// </summary>
    [Chapter]
    private void GiftAfterTheFirstBoss()
    {
        EnterAsVeteran(level: 200);
        FollowTheBossLesson();
        player.Confirm();
        TapUntil(() => GNoviceManager.IsNovice, "the gift's lesson after the boss");
        player.Check(
            LessonStep.Of(UI_NoviceTeaching.Inst.mNowStep).Tutorial == GNoviceManager.NOVICE_GIFT,
            "the gift's lesson");
        FollowLesson(GNoviceManager.NOVICE_GIFT, isStarted: true);
        player.Check(!GNoviceManager.IsNeedForceNovice, "the gift to be taken");
    }

    /// <summary>
    /// The lesson on the boss, met one monster before the end of the stage as a newcomer who has not taken the gift.
    /// </summary>
    private void FollowTheBossLesson()
    {
        var stage = GData.GetStageData(Road.NowStage);
        Road.maxChapter = (ushort)(Road.NowStage + stage.chapterNum - 1);
        Road.nowStageWave = (ushort)(stage.chapterMonsterNum * stage.chapterNum - 1);
        Role.newHandFlag = 0;
        Fight.StartMag(isMapBoss: false);
        player.WaitUntil(
            () =>
            {
                player.Tap(Player.Battlefield);
                return GNoviceManager.IsNovice;
            },
            "a lesson",
            seconds: 120);
        player.Check(
            LessonStep.Of(UI_NoviceTeaching.Inst.mNowStep).Tutorial == GNoviceManager.NOVICE_BOSS,
            "the lesson on the boss");
        FollowLesson(GNoviceManager.NOVICE_BOSS, isStarted: true);
    }

    private void FollowLesson(ushort lesson, bool isStarted = false)
    {
        if (!isStarted)
        {
            GNoviceManager.StartNovice(lesson);
        }

        for (int steps = 0; GNoviceManager.IsNovice; steps++)
        {
            player.Check(steps < 20, $"lesson {lesson} to end");
            ShootLessonStep();
            player.FollowTutorialStep(UI_NoviceTeaching.Inst, UI_NoviceTeaching.Inst.mNowStep);
            player.Wait(0.2f);
        }
    }

    /// <summary>A picture of the lesson's step as the player first sees it.</summary>
    private void ShootLessonStep()
    {
        var step = LessonStep.Of(UI_NoviceTeaching.Inst.mNowStep);
        player.Shoot($"lesson-{step.Tutorial}-{step.Index + 1}");
    }

    /// <summary>Keeps the lesson steps whose hands the chapter saw on their objects, and all there are.</summary>
    private static void SaveHands(Player player, string chapter, string folder)
    {
        Directory.CreateDirectory(folder);
        var seen = player.HandsChecked.Select(step => step.Line);
        File.WriteAllLines(Path.Combine(folder, $"{HandsPrefix}{chapter}.txt"), seen);
        string all = Path.Combine(folder, $"{LessonsFile}.{Environment.ProcessId}");
        File.WriteAllLines(all, LessonStep.All.Select(step => step.Line));
        File.Move(all, Path.Combine(folder, LessonsFile), overwrite: true);
    }

    /// <summary>The lesson steps that no chapter since then has seen with their hands on their objects.</summary>
    private static LessonStep[] UncheckedHands(string folder, DateTime since)
    {
        var lessons = new FileInfo(Path.Combine(folder, LessonsFile));
        if (!lessons.Exists || lessons.LastWriteTimeUtc < since)
        {
            return [];
        }

        var seen = Directory.EnumerateFiles(folder, $"{HandsPrefix}*.txt")
            .Where(file => File.GetLastWriteTimeUtc(file) >= since)
            .SelectMany(File.ReadLines)
            .ToHashSet();
        return [.. File.ReadLines(lessons.FullName).Where(line => !seen.Contains(line)).Select(LessonStep.Parse)];
    }
}
