/*
 * Plays whole fights on the small tables of BattleTest and checks progress, HP, souls, prizes and
 * saves. Start brings the first monster up, and Kill strikes it down and waits for the next, so
 * the number of kills says where in a stage a test stands: the third and sixth are chapter ends,
 * and the boss follows. Tests that need a moment between two monsters use Strike and Wait instead.
 * A closed game is played by releasing the battle, emptying the progress and loading it from the
 * saves.
 */
namespace Kestrune.Game.Tests;

public class BattleFlowTests : BattleTest
{
    [Fact]
    public void AStageRunsThroughMiniBossChapterAndBossToTheNext()
    {
        Start();
        Assert.Equal(474.39996, BattleMag.maxMonsterHP, 5);

        // Two kills bring up the chapter's third and last monster, the mini boss, with four times
        // the HP of a plain one.
        Kill(2);
        Assert.Equal(4 * 474.39996, BattleMag.maxMonsterHP, 4);
        Assert.Equal(2 * 3.0772484, Role.nowSoul, 6);

        Kill();
        // maxChapter names the last chapter cleared, and the wave counts on through the stage
        // instead of starting again at 0 in chapter 102.
        Assert.Equal((101, 102, 3), (Progress.maxChapter, Progress.NowChapter, Progress.nowStageWave));

        Kill(3);
        Assert.Equal((true, Boss), (Battle.IsNowBoss, Battle.NowMonsterID));
        Assert.Equal(3843.9994, BattleMag.maxMonsterHP, 3);

        // Emptying the purse leaves just the boss's souls to compare, 20 drops by the table's
        // bossSoulDropNum.
        Role.nowSoul = 0;
        Kill();
        Assert.Equal(20 * 3.354201, Role.nowSoul, 4);
        Assert.Equal((200, 201, 0), (Progress.NowStage, Progress.NowChapter, Progress.nowStageWave));
        // The boss counts among the enemies too: six monsters and one boss make 7.
        Assert.Equal((1, 7), (GAchieve.GetBossKillCount(0), GAchieve.GetEnemyKillCount(0)));
    }

    [Fact]
    public void AGameClosedAtAChaptersLastMonsterFightsItAgainAtItsStrength()
    {
        Role.playerID = 1;
        Start();
        Kill(2);
        var (chapter, miniBoss) = (Progress.NowChapter, BattleMag.maxMonsterHP);
        GSaveManager.SaveStageData();

        // With the battle released and the progress emptied, what the next start knows can come
        // only from the save.
        Battle.ReleaseMag();
        GData.mRoleStageData = new();
        Assert.True(GSaveManager.LoadStageData());
        Start();

        Assert.Equal((chapter, miniBoss), (Progress.NowChapter, BattleMag.maxMonsterHP));
        Assert.Equal(4 * 474.39996, miniBoss, 4);
    }

    [Fact]
    public void AGameClosedAtAnyMomentOfAStageFightsEachMonsterAtTheStrengthItHasWithoutTheClose()
    {
        Role.playerID = 1;
        var (unclosed, frames) = PlayToTheBoss(closeAt: -1);
        // Two chapters of three waves; this run without a close is the yardstick for those below.
        Assert.Equal(6, unclosed.Count);
        // A step of 3 makes closeAt even and odd by turns, so closes with a fresh save alternate
        // with closes that have just the game's own earlier ones.
        for (var closeAt = 0; closeAt < frames; closeAt += 3)
        {
            foreach (var (monster, hp) in PlayToTheBoss(closeAt).Fought)
            {
                Assert.True(unclosed.TryGetValue(monster, out var before), $"closed at {closeAt}: {monster} is new");
                // The HP must match to the last bit, as the same monster is computed from the same
                // progress.
                Assert.True(before == hp, FormattableString.Invariant($"closed at {closeAt}: {monster} has {hp} HP, not {before}"));
            }
        }
    }

    /// <summary>
    /// Kills each monster as soon as it can be hit, and notes its HP by its chapter and the wave it came at. At the
    /// frame given the game is closed, at every other such frame just after the save it makes every few seconds, and
    /// starts again from its saves.
    /// </summary>
    private static (Dictionary<(ushort Chapter, ushort Wave), double> Fought, int Frames) PlayToTheBoss(int closeAt)
    {
        // The test calls this many times, so each run first drops the battle and progress of the
        // one before.
        Battle.ReleaseMag();
        GData.mRoleStageData = new();
        Start();
        var fought = new Dictionary<(ushort, ushort), double>();
        var frame = 0;
        for (; !Battle.IsNowBoss; frame++)
        {
            Assert.True(frame < 1000, "The battle stands still.");
            // -1 matches no frame and so plays without a close.
            if (frame == closeAt)
            {
                if (closeAt % 2 == 0)
                {
                    GSaveManager.TotalSave();
                }

                Battle.ReleaseMag();
                GData.mRoleStageData = new();
                Assert.True(GSaveManager.LoadStageData());
                Start();
            }

            // A monster met again after the close overwrites its earlier entry, so the HP kept is
            // that of the last meeting.
            if (Battle.IsCanAttack && BattleMag.nowMonsterHP > 0)
            {
                fought[(Progress.NowChapter, Progress.nowStageWave)] = BattleMag.maxMonsterHP;
                Strike(double.MaxValue);
            }

            Wait(Frame);
        }

        return (fought, frame);
    }

    /// <summary>
    /// The first chapter's mini boss falls and its end story, which brings a partner, begins; the game is closed
    /// during it with the saves that the game made, and started again with the story still to tell or, as after a
    /// rebirth, with the chapter's stories already past.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGameClosedDuringAChapterEndStoryKeepsTheKillAndChangesChapterAfterIt(bool isToldAgain)
    {
        Role.playerID = 1;
        // Chapter 102 at wave 3 is the first fight after the mini boss. Its HP is measured before
        // the story goes into the table, since a story would hold up this run.
        var nextChapters = PlayToTheBoss(closeAt: -1).Fought[(102, 3)];
        Battle.ReleaseMag();
        GData.mRoleStageData = new();
        var chapter = GData.mStageDataDic[100].chapterDataAy;
        (chapter[0].endAvgID, chapter[0].joinNpcID) = (105, Partner);
        Start();
        Kill(2);
        // This save still has the mini boss alive, so the kill checked below must come from a save
        // that the game makes itself after the strike.
        GSaveManager.TotalSave();
        Strike(double.MaxValue);
        Wait(1);
        var soul = Role.nowSoul;
        Assert.True(UI_AvgCutIn.ExistAndVisible);

        Battle.ReleaseMag();
        // The story window is hidden by hand, so that finding it visible later proves that the
        // story began anew.
        UI_AvgCutIn.Inst.Show(false);
        (GData.mRoleStageData, Role.nowSoul) = (new(), 0);
        Assert.True(GSaveManager.LoadGameData() && GSaveManager.LoadStageData());
        GAchieve.mMaxChapter = (ushort)(isToldAgain ? 0 : 102);
        // Start cannot be used here: it waits for a fight, and none comes while the story is told.
        CoroutineManager.StartCoroutineEx(Battle.InitMag(), notStop: false);
        Battle.StartMag(isMapBoss: false);
        Wait(3);

        // Wave 3 and the souls show that the kill was kept in both cases.
        Assert.Equal(((ushort)3, soul), (Progress.nowStageWave, Role.nowSoul));
        if (isToldAgain)
        {
            // Until the story has been told again the chapter stays 101, the partner is still at
            // level 0, and no monster stands there.
            Assert.Equal(((ushort)101, true, false, 0u, 0.0), (Progress.NowChapter, UI_AvgCutIn.ExistAndVisible,
                Battle.IsCanAttack, GData.GetPartner(0)!.charLV, BattleMag.nowMonsterHP));
            return;
        }

        WaitForFight();
        Assert.Equal(((ushort)102, (ushort)3, 1u),
            (Progress.NowChapter, Progress.nowStageWave, GData.GetPartner(0)!.charLV));
        Assert.Equal(nextChapters, BattleMag.maxMonsterHP);
    }

    [Fact]
    public void ALostBossWaitsUntilItIsChallengedAgain()
    {
        Start();
        Kill(6);
        Battle.DoBattlePause(true);
        Battle.DoBossFail();
        WaitForFight();

        // After the defeat plain monsters keep coming and the wave stands at 7; the boss is merely
        // on offer through IsCanBoss.
        Kill(3);
        Assert.Equal((Mob, 7, true), (Battle.NowMonsterID, Progress.nowStageWave, Battle.IsCanBoss));

        Battle.DoGoBoss();
        WaitForFight();
        Assert.Equal((Boss, false), (Battle.NowMonsterID, Battle.IsCanBoss));
    }

    [Fact]
    public void AClearedStageHasNoMiniBossAndItsBossComesBackAfterSixHours()
    {
        Start();
        // Six monsters and the boss clear stage 100, and then the test goes back to it.
        Kill(7);
        Progress.NowStage = 100;
        Battle.StartMag(isMapBoss: false);
        WaitForFight();
        var plainHP = BattleMag.maxMonsterHP;
        Kill(2);
        // The third monster would be the mini boss, but here it has plain HP, and the wave stays
        // at 0.
        Assert.Equal((plainHP, 0), (BattleMag.maxMonsterHP, Progress.nowStageWave));

        foreach (var (later, canBoss) in
            ((TimeSpan, bool)[])[(TimeSpan.FromHours(6), false), (TimeSpan.FromSeconds(1), true)])
        {
            // The clock is moved by hand. Six hours alone are not enough, and one second more
            // brings the boss back; the frame after it lets the battle notice.
            Watch.Now += later;
            Wait(Frame);
            Assert.Equal(canBoss, Battle.IsCanBoss);
        }

        Battle.DoGoBoss();
        WaitForFight();
        Kill();
        Wait(Frame);
        // Beating the boss of a cleared stage leads back to its plain monsters and not on to stage
        // 200.
        Assert.Equal((100, Mob, false), (Progress.NowStage, Battle.NowMonsterID, Battle.IsCanBoss));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkillThatKillsTheLastMonsterDoesNotFreezeTheBattle(bool isUltimate)
    {
        AddPartner();
        Start();
        // Five kills leave the stage's sixth monster, whose death leads straight into the boss's
        // entry while the skill is still playing.
        Kill(5);
        if (isUltimate)
        {
            Battle.PlayerFatal();
        }
        else
        {
            Battle.SupportSkill(1);
        }

        WaitUntil(() => Battle.IsNowBoss);
        WaitForFight();

        Assert.False(Battle.IsSkillFatalPlaying());
        // The partner's model must be back at its place, not left where the skill had moved it.
        Assert.Equal(0, Scene.Find("Support_0")!.Children[0].LocalPosition.X, 3);
        Kill();
        Assert.Equal(200, Progress.NowStage);
    }

    [Fact]
    public void AChapterChangeWaitsForTheUltimate()
    {
        Start();
        Kill(2);
        Battle.PlayerFatal();
        // The ultimate hits at its start but lasts 3 s. The mini boss is long dead at 2.9 s, yet
        // the chapter changes only after the end.
        Wait(2.9f);
        Assert.Equal(101, Progress.NowChapter);
        Wait(0.4f);
        Assert.Equal(102, Progress.NowChapter);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void AReleasedBattleRunsNoStepAndNoTimer(float secondsIntoTheBossEntry)
    {
        Start();
        Kill(5);
        Strike(double.MaxValue);
        Wait(secondsIntoTheBossEntry);
        Battle.ReleaseMag();
        // The pause is set after the release as a telltale: a step or timer left over would lift
        // it or bring in the next monster within the 5 s.
        Battle.DoBattlePause(true);
        var monster = Battle.NowMonsterID;
        Wait(5);

        Assert.Equal((monster, true), (Battle.NowMonsterID, Battle.IsBattlePause));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APausedBattleIsSavedUnlessItsStageIsHalfEntered(bool isEntering)
    {
        Role.playerID = 1;
        Start();
        Battle.DoPause(true);
        if (isEntering)
        {
            Progress.NowStage = 200;
            // There is no wait after this call, so the save below falls into the middle of the
            // entry.
            Battle.StartMag(isMapBoss: false);
        }

        // With the old file gone, finding one afterwards proves that this very save wrote it.
        File.Delete(GSaveManager.GetStageSavePath(0));
        GSaveManager.TotalSave();

        Assert.True(File.Exists(GSaveManager.GetGameSavePath(0)));
        Assert.Equal(!isEntering, File.Exists(GSaveManager.GetStageSavePath(0)));
    }

    [Fact]
    public void AFrontierThatMovesBackToTheStageOnShowCountsWithThatStagesWaves()
    {
        // Unequal chapters tell the stages apart: wave 4 is in the second chapter at three
        // monsters each, but would be in the first at seven.
        GData.mStageDataDic[200] = GData.mStageDataDic[200] with { chapterMonsterNum = 7 };
        Progress.maxChapter = 102;
        Start();
        UI_Main.Inst.Show(true);

        GData.mRoleStageData = new() { maxChapter = 101, nowStageWave = 4 };
        Battle.StartMag(isMapBoss: false);
        WaitForFight();

        Assert.Equal(4, Progress.nowStageWave);
    }

    [Fact]
    public void BetweenTwoEnemiesTheHealthBarShowsNoNumber()
    {
        // This test needs the real window, so the engine starts again with the compiled content,
        // and the interface root is built anew before anything is shown.
        Runtime.Start(Runtime.Host with { ContentFolder = CompiledContent.Folder });
        GameStart.BuildInterfaceRoot();
        Start();
        UI_Main.Inst.Show(true);
        WaitUntil(() => UI_Main.Inst.IsLoaded);
        var number = GameObjectUtil.FindGameObject("UI_Main/Enemy_HP/NowHp/L_Num")!.Get<Label>()!;
        Strike(1);
        Assert.NotEqual("", number.Text);

        // Strike is used because Kill would wait until the next enemy had filled the bar again.
        Strike(double.MaxValue);
        Assert.Equal("", number.Text);
        WaitForFight();
        Assert.NotEqual("", number.Text);
    }

    [Fact]
    public void TheMapsBossReplacesAChapterChangeUnderWay()
    {
        Start();
        Kill(2);
        Strike(double.MaxValue);
        // Half a second in, the change to chapter 102 is still running and must not go on to put
        // up its own monster.
        Wait(0.5f);
        Battle.StartMag(isMapBoss: true);
        WaitForFight();
        Assert.Equal(Boss, Battle.NowMonsterID);
    }

    [Fact]
    public void TheFightGoesOnWithoutAMonstersModel()
    {
        RMSPreLoadMgr.DelResObj(GFunction.GetBattleCharName(Mob));
        RMSPreLoadMgr.DelResObj(GFunction.GetBattleCharName(Boss));
        Start();
        Kill(7);
        Assert.Equal((200, 1), (Progress.NowStage, GAchieve.GetBossKillCount(0)));
    }

    [Fact]
    public void DropsWaitAmongThePrizesUntilTheBoxIsFull()
    {
        Start();
        Kill(2);
        // A share of 0 puts each roll at the bottom of its range from here on.
        Dice.Share = 0;
        Kill();

        // The partner's blade weighs most but has no wearer; spirits do not drop this early.
        (ushort, ECommItmKind, int, int)[] expected =
            [(101, ECommItmKind.Equipment, 1, 0), (101, ECommItmKind.GamePoint, 3, 4)];
        Assert.Equal(expected, GData.mBattleRewardList.Select(
            drop => (drop.stage_id, (ECommItmKind)drop.prize.kind, drop.prize.pra1, drop.prize.pra2)));

        Kill(3);
        Dice.Share = 0.99;
        Kill();
        // The boss's prize carries the number of the stage, 100, where those of the chapter
        // carried 101.
        Assert.Equal((100, 1), (GData.mBattleRewardList[^1].stage_id, GData.mBattleRewardList[^1].prize.pra1));

        Dice.Share = 0;
        Kill();
        Assert.Equal((byte)ECommItmKind.Summon, GData.mBattleRewardList[^1].prize.kind);

        // Empty prizes fill the box to its limit; two more kills at the luckiest roll must add
        // nothing.
        GData.mBattleRewardList.AddRange(new TBattleReward[GConst.BATTLE_BOX_MAX - GData.mBattleRewardList.Count]);
        Kill(2);
        Assert.Equal(GConst.BATTLE_BOX_MAX, GData.mBattleRewardList.Count);
    }

    [Fact]
    public void QuittingKeepsThePrizesOfAFightPausedByAWindowButNotAHalfEnteredStage()
    {
        Role.playerID = 1;
        Start();
        GData.mBattleRewardList.Add(new() { stage_id = 101, prize = new() { kind = 1, pra1 = 2 } });
        Battle.DoPause(true);
        GSaveManager.TotalSave();
        GData.mBattleRewardList.Clear();
        Assert.True(GSaveManager.LoadStageData());
        Assert.Equal(101, Assert.Single(GData.mBattleRewardList).stage_id);

        File.Delete(GSaveManager.GetStageSavePath(0));
        // The pause is lifted by force and the stage entered again without a wait, so this save
        // meets a battle that is not ready.
        Battle.DoPause(false, isForce: true);
        Battle.StartMag(isMapBoss: false);
        Assert.False(BattleMag.IsReady);
        GSaveManager.TotalSave();
        Assert.Equal((true, false), (File.Exists(GSaveManager.GetGameSavePath(0)),
            File.Exists(GSaveManager.GetStageSavePath(0))));
    }

    [Fact]
    public void ARareMonsterPaysFifteenfold()
    {
        // The roll lands near 9500 of 10000, past the 9000 that belong to Mob. The share goes back
        // to the middle before the kill.
        Dice.Share = 0.95;
        Start();
        Dice.Share = 0.5;
        Assert.Equal(RareMob, Battle.NowMonsterID);
        Kill();
        Assert.Equal(15 * 3.0772484, Role.nowSoul, 5);
    }
}
