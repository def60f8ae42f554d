namespace Kestrune.Playtest;

// Where two systems meet: a window over a running clock, a tap that began before what it lands on.
public sealed partial class Tour
{
    /// <summary>
    /// A lesson that begins while the player has a window of the main screen or of the bottom menu open waits beneath
    /// it: the window's buttons still answer, and the lesson shows once the window is closed.
    /// </summary>
    [Chapter]
    private void LessonsUnderWindowsOpenedBeforeThem()
    {
        EnterAsVeteran(level: 200);
        var lesson = GData.GetMissionData(1).noviceID;
        player.Check(lesson != 0, "a lesson for the first mission");
        (string Window, string[] Open, string Close)[] windows =
        [
            ("UI_Party", ["UI_Main/B_Team"], "UI_Party/B_Cancel"),
            ("UI_Partner", ["UI_Main/B_Main"], "UI_Menu/B_Main"),
            ("UI_ShikiGami", ["UI_Main/B_Main", "UI_Menu/B_Shikigami"], "UI_Menu/B_Main"),
            ("UI_Wuxing", ["UI_Main/B_Main", "UI_Menu/B_Wuxing"], "UI_Menu/B_Main"),
            ("UI_Store", ["UI_Main/B_Main", "UI_Menu/B_Store"], "UI_Menu/B_Main"),
            ("UI_map", ["UI_Main/B_Story"], "UI_map/B_Close"),
            ("UI_Mail", ["UI_Main/B_Mail"], "UI_Mail/B_Close"),
            ("UI_Option", ["UI_Main/B_Option"], "UI_Option/B_Close"),
        ];
        var failed = new List<string>();
        foreach (var (window, open, close) in windows)
        {
            foreach (string button in open)
            {
                player.Click(button);
                player.Wait(1);
            }

            player.WaitFor(window);
            GNoviceManager.StartNovice(lesson);
            player.Wait(0.6f);
            player.Shoot($"lesson-under-{window}");
            bool waits = GNoviceManager.IsNovice && !player.Sees("UI_NoviceTeaching/S_InfoText");
            for (double end = Time.Real + 3; player.Reach(close) is null && Time.Real < end;)
            {
                player.Wait(0.1f);
            }

            bool answers = player.Reach(close) is not null;
            if (!answers)
            {
                GNoviceManager.StopNovice();
            }

            player.Click(close);
            player.WaitGone(window);
            player.Wait(0.6f);
            bool shows = !answers || player.Sees("UI_NoviceTeaching/S_InfoText");
            if (!(waits && answers && shows))
            {
                failed.Add($"{window} ({(waits ? "" : "covered, ")}{(answers ? "" : "buttons dead, ")}"
                    + $"{(shows ? "" : "no lesson after")})");
            }

            GNoviceManager.StopNovice();
            player.Wait(0.5f);
        }

        string wrong = string.Join("; ", failed);
        player.Check(failed.Count == 0, $"every lesson to wait beneath a window opened before it, not {wrong}");
    }

    /// <summary>
    /// The boss's lesson that comes while a reward stands over the fight waits beneath it: nothing of the lesson acts
    /// through the reward, and the boss's time waits for the question that follows.
    /// </summary>
    [Chapter]
    private void BossUnderAWindow()
    {
        ReachTheBossOf(stage: 200);
        BankEquipment(1);
        player.Click("UI_Main/EquipHint");
        player.WaitFor("UI_RewardBox");
        GData.mRoleData.newHandFlag = 0;
        GNoviceManager.StartNovice(GNoviceManager.NOVICE_BOSS);
        player.Wait(1);
        player.Shoot("boss-lesson-under-a-reward");
        var challenge = Screen.FromWorld(player.Find("UI_Main/B_Challange")!.Position);
        for (int i = 0; i < 3; i++, player.Wait(0.6f))
        {
            player.Tap(challenge);
        }

        player.Check(
            player.Reach("UI_NoviceTeaching/B_Challange") is null && !player.Sees("UI_NoviceTeaching/S_InfoText")
            && !player.Sees("UI_MsgBox") && !BattleMag.Inst.IsNowBoss,
            "the boss's lesson to wait beneath the reward, and no question to open over it");
        player.Click("UI_RewardBox/B_Get");
        player.WaitGone("UI_RewardBox");
        player.Wait(0.6f);
        player.Check(player.Sees("UI_NoviceTeaching/S_InfoText"), "the boss's lesson once the reward is taken");
        player.Click("UI_NoviceTeaching/B_Challange");
        player.WaitFor("UI_MsgBox");
        player.Wait(6);
        player.Shoot("boss-under-a-question");
        player.Check(
            !BattleMag.Inst.IsNowBoss || player.TextOf("UI_Main/L_BossCountdown") is "" or "30",
            $"the boss's time to wait under the question, not {player.TextOf("UI_Main/L_BossCountdown")}");
        player.Confirm();
        player.WaitUntil(() => player.TextOf("UI_Main/L_BossCountdown") == "29", "the boss's time to run", seconds: 10);
        player.Wait(3);
        player.Check(
            player.TextOf("UI_Main/L_BossCountdown") is "26" or "25",
            $"the boss's time to run once nothing covers it, not {player.TextOf("UI_Main/L_BossCountdown")}");
    }

    /// <summary>The skill's time waits behind the lesson that holds the fight, and behind the reward that follows.</summary>
    [Chapter]
    private void SkillBehindALesson()
    {
        player.StartNewGame();
        var fight = BattleMag.Inst;
        for (double end = Time.Real + 240; fight.GetSkillTime(0) <= 0; player.Wait(0.2f))
        {
            player.Check(Time.Real < end, "the lesson of the skill");
            if (UI_NoviceTeaching.IfVisible is { IsLoaded: true } overlay)
            {
                player.FollowTutorialStep(overlay, overlay.mNowStep);
            }
            else
            {
                player.TryClick("UI_RewardBox/B_Get");
            }
        }

        // Through the claim and its reward, a second at a time, then the fight again.
        // A lesson that holds the fight pauses it; one played in the fight, as the ultimate's, does not.
        string[] fightOnly = ["UI_Main", "UI_AdFairy", "UI_JumpLabel", "UI_Top", "UI_NoviceTeaching"];
        var covers = new List<string>();
        while (fight.GetSkillTime(0) > 0 && covers.Count < 8)
        {
            var (time, label) = (fight.GetSkillTime(0), player.TextOf("UI_Main/B_0/L_Skill"));
            var shown = player.ShownWindows.ToList();
            bool isHeld = fight.IsPause || shown.Except(fightOnly).Any();
            player.Wait(1);
            if (isHeld && player.ShownWindows.SequenceEqual(shown))
            {
                covers.Add(fight.IsPause ? "the paused fight" : string.Join(" ", shown.Except(fightOnly)));
                player.Shoot($"skill-behind-{covers.Count}", settleSeconds: 0);
                player.Check(
                    fight.GetSkillTime(0) == time,
                    $"the skill's {label} to wait behind {covers[^1]}, not {player.TextOf("UI_Main/B_0/L_Skill")}");
            }

            if (UI_NoviceTeaching.IfVisible is { IsLoaded: true } overlay)
            {
                player.FollowTutorialStep(overlay, overlay.mNowStep);
            }
            else if (UI_LoginReward7.ExistAndVisible)
            {
                player.Back();
            }
            else if (!player.TryClick("UI_RewardBox/B_Get") && covers.Count > 0)
            {
                break;
            }
        }

        player.Check(covers.Any(cover => cover.Contains("UI_RewardBox")), "the reward to be seen over the fight");
        var left = fight.GetSkillTime(0);
        player.Wait(1.5f);
        player.Check(fight.GetSkillTime(0) < left, "the skill's time to run in the open fight");
    }

    /// <summary>A story that opens under a tapping finger shows its first line to the player.</summary>
    [Chapter]
    private void StoryUnderATappingFinger()
    {
        ReachFreePlay();
        TapUntil(() => UI_Avg.ExistAndVisible, "a story");
        var lines = new List<string>();
        double end = Time.Real + 3;
        TapUntil(() =>
        {
            string text = player.TextOf("UI_Avg/S_TalkBg/L_TalkText");
            if (text != "" && (lines.Count == 0 || !text.StartsWith(lines[^1], StringComparison.Ordinal)))
            {
                lines.Add(text);
            }
            else if (text != "")
            {
                lines[^1] = text;
            }

            return Time.Real >= end;
        }, "a moment");

        player.Shoot("story-under-a-tapping-finger", settleSeconds: 0);
        player.Check(lines.Count <= 1, $"the first line to stay, not {string.Join(" / ", lines)}");

        // A finger that has rested turns the page.
        string first = player.TextOf("UI_Avg/S_TalkBg/L_TalkText");
        for (double until = Time.Real + 5; player.TextOf("UI_Avg/S_TalkBg/L_TalkText") == first; player.Wait(0.5f))
        {
            player.Check(Time.Real < until, "a tap after a rest to turn the page");
            player.Tap(Player.Battlefield);
        }
    }

    /// <summary>The store that the pedlar's story leaves on screen takes no tap from the finger that read it away.</summary>
    [Chapter]
    private void StoreAfterATappingFinger()
    {
        var (koban, soul) = ReadPedlarsStory(restSeconds: 1);

        // A quick reader, three taps a second, who goes on a moment once the story has ended.
        var talk = new Vector2(360, 230);
        TapUntil(talk, () => !player.Sees("UI_Avg"), "the story to be read away");
        TapUntil(talk, () => player.Sees($"{StoreRows}/0"), "the store after the story");
        double end = Time.Real + 3;
        TapUntil(talk, () => Time.Real >= end, "a moment");
        CheckStoreUntouched("store-after-a-tapping-finger", koban, soul, "the story's taps");
    }

    /// <summary>
    /// Bursts of ten taps a second between rests shorter than the store's guard, which read the pedlar's story away,
    /// take nothing in the store that the story leaves under them.
    /// </summary>
    [Chapter]
    private void StoreUnderBursts()
    {
        var (koban, soul) = ReadPedlarsStory(restSeconds: 2);
        var spot = new Vector2(360, 230);
        for (double end = Time.Real + 60; !player.Sees($"{StoreRows}/0"); player.Wait(0.1f))
        {
            player.Check(Time.Real < end, "a burst to read the story away, into the store");
            player.Tap(spot);
        }

        foreach (float rest in (float[])[0.3f, 1.2f, 0.6f, 0.9f, 0.4f])
        {
            for (int tap = 0; tap < 12; tap++)
            {
                player.Tap(spot);
                player.Wait(0.1f);
            }

            player.Wait(rest);
        }

        CheckStoreUntouched("store-under-bursts", koban, soul, "the bursts");
    }

    /// <summary>Plays up to the pedlar's story and rests on its first line; gives the koban and soul held then.</summary>
    private (uint Koban, double Soul) ReadPedlarsStory(float restSeconds)
    {
        player.StartPrepared(clearedChapter: PedlarChapter - 1, protagonist: 1);
        FightUntilAStory();
        player.WaitFor(TalkText);
        player.Wait(restSeconds);
        return (Role.NowMoney, Role.NowSoul);
    }

    /// <summary>Fails if the store opened a pack row, spent koban, lost soul or asked anything.</summary>
    private void CheckStoreUntouched(string picture, uint koban, double soul, string taps)
    {
        player.Shoot(picture, settleSeconds: 0);
        var opened = player.Find(StoreRows)!.Descend(includeInactive: false).Count(row => row.Name == "HideItem");
        player.Check(
            opened == 0 && Role.NowMoney == koban && Role.NowSoul >= soul && !player.Sees("UI_MsgBox"),
            $"the store to take none of {taps}, not {opened} packs opened");
    }

    /// <summary>Taps the spot three times a second, as a quick reader does, until it holds.</summary>
    private void TapUntil(Vector2 spot, Func<bool> holds, string expected) => player.WaitUntil(() =>
    {
        if (Time.Frame % (FramesPerTap * 3) == 0)
        {
            Input.Press(spot);
            Input.Release(spot);
        }

        return holds();
    }, expected, seconds: 120);

    /// <summary>
    /// A question that opens under a tapping finger is not answered by it at once, nor kept from it for much more
    /// than a second; an offer that spends koban waits until the finger rests.
    /// </summary>
    [Chapter]
    private void QuestionsUnderATappingFinger()
    {
        ReachTheBossOf(stage: 200);
        player.Grant(ECommItmKind.RealMoney, 0, 25);
        player.Click("UI_Main/B_Challange");
        TapWhereItOpens("UI_MsgBox/B_Ok", seconds: 0.8f);
        player.Check(player.Sees("UI_MsgBox") && !BattleMag.Inst.IsNowBoss, "the challenge to wait for its answer");
        player.Shoot("question-under-a-tapping-finger", settleSeconds: 0);
        TapWhereItOpens("UI_MsgBox/B_Ok", seconds: 0.5f);
        player.WaitUntil(() => BattleMag.Inst.IsNowBoss, "the tapping finger to answer the challenge", seconds: 2);

        var koban = Role.NowMoney;
        player.WaitUntil(() => player.Sees("UI_Main/BossAd"), "the boss's time to run out", seconds: 60);
        TapWhereItOpens("UI_Main/BossAd/B_RealMoney");
        player.Check(
            player.Sees("UI_Main/BossAd") && !player.Sees("UI_MsgBox") && Role.NowMoney == koban,
            "the offer of more time to wait for its answer");
        player.Shoot("offer-under-a-tapping-finger", settleSeconds: 0);

        // The offer's clock runs on behind the question of its price, and gives the fight up under it.
        player.Wait(1.5f);
        player.Click("UI_Main/BossAd/B_RealMoney");
        player.WaitFor("UI_MsgBox/B_Ok");
        player.WaitUntil(() => !player.Sees("UI_Main/BossAd"), "the offer's time to run out", seconds: 70);
        player.WaitUntil(
            () => !player.Sees("UI_MsgBox"), "the question of a fight given up to go with it", seconds: 2);
        player.Check(Role.NowMoney == koban, "no koban for a fight given up");
    }

    /// <summary>
    /// The boxes that a tap opens, as the mission box from its banner, the idle reward and the partner page's choices,
    /// take not the next tap of a burst, and neither does the claim that a lesson shows over the mission box; a tap
    /// once they have shown does.
    /// </summary>
    [Chapter]
    private void BoxesOpenedByABurst()
    {
        player.StartPrepared();
        GMissionManager.UpdateMission(EMissionCondKind.RoleLv, 0, 1);
        player.Check(GMissionManager.ChkMissionDone(), "a mission to claim");
        player.Click("UI_Main/G_GuideHint");
        TapAMomentAfter("UI_Guide/B_Get");
        player.Shoot("mission-box-under-a-burst", settleSeconds: 0);
        player.Check(
            GMissionManager.ChkMissionDone() && !player.Sees("UI_RewardBox"),
            "the mission box to take no tap a moment after it showed");
        player.Click("UI_Guide/B_Get");
        player.Click("UI_RewardBox/B_Get");
        player.WaitGone("UI_RewardBox");

        Role.skillLVAy[(int)Role.NowProp - 1] = 2;
        GMissionManager.UpdateMission(EMissionCondKind.RoleSkillLv, (uint)Role.NowProp, 1);
        player.Check(GMissionManager.ChkMissionDone(), "the next mission to claim");
        GNoviceManager.StartNovice(GNoviceManager.MISSION_FORCE_DONE_NOVICE);
        player.WaitUntil(() => UI_NoviceTeaching.IfVisible is { IsLoaded: true }, "the lesson of the claim");
        player.FollowTutorialStep(UI_NoviceTeaching.Inst, UI_NoviceTeaching.Inst.mNowStep);
        TapAMomentAfter("UI_NoviceTeaching/B_Get");
        player.Check(
            GMissionManager.ChkMissionDone() && !player.Sees("UI_RewardBox"),
            "the lesson's claim to take no tap a moment after the mission box showed");
        player.Wait(1);
        player.FollowTutorialStep(UI_NoviceTeaching.Inst, UI_NoviceTeaching.Inst.mNowStep);
        player.Click("UI_RewardBox/B_Get");
        player.Check(!GMissionManager.ChkMissionDone(), "the lesson's claim to be taken once the box has shown");

        player.Click("UI_Main/PlaceHint");
        TapAMomentAfter("UI_PlaceReward/B_Ok");
        player.Check(player.Sees("UI_PlaceReward"), "the idle reward to take no tap a moment after it showed");
        player.Click("UI_PlaceReward/B_Ok");
        player.WaitGone("UI_PlaceReward");

        // The choices that a button of the partner page opens: the levels at a time, and the element.
        player.Click("UI_Main/B_Main");
        player.WaitFor("UI_Partner/B_LvRange");
        var (range, element) = (player.TextOf("UI_Partner/B_LvRange"), Role.NowProp);
        player.Click("UI_Partner/B_LvRange");
        TapAMomentAfter("UI_Partner/G_LvRange/100");
        player.Check(
            player.Sees("UI_Partner/G_LvRange") && player.TextOf("UI_Partner/B_LvRange") == range,
            "the choice of levels at a time to take no tap a moment after it showed");
        player.Click("UI_Partner/G_LvRange/B_Close");
        player.Click("UI_Partner/B_Change");
        TapAMomentAfter($"UI_Partner/G_MainProperty/{(int)element % 5 + 1}");
        player.Check(
            player.Sees("UI_Partner/G_MainProperty") && Role.NowProp == element,
            "the choice of element to take no tap a moment after it showed");
        player.Click("UI_Partner/G_MainProperty/B_Close");
    }

    /// <summary>The next tap of a burst, a tenth of a second after the button that it lands on has shown.</summary>
    private void TapAMomentAfter(string button)
    {
        player.WaitFor(button);
        player.Wait(0.1f);
        player.Tap(Screen.FromWorld(player.Find(button)!.Position));
        player.Wait(0.3f);
    }

    /// <summary>Goes on tapping ten times a second where a button has just opened.</summary>
    private void TapWhereItOpens(string button, float seconds = 1.5f)
    {
        player.WaitUntil(() => player.Find(button) != null, $"{button} to open");
        double end = Time.Real + seconds;
        player.WaitUntil(() =>
        {
            if (Time.Frame % FramesPerTap == 0 && player.Find(button) is { } target)
            {
                var spot = Screen.FromWorld(target.Position);
                Input.Press(spot);
                Input.Release(spot);
            }

            return Time.Real >= end;
        }, "a moment");
    }

    /// <summary>A lesson that asks for what is done already passes by itself and leaves the fight running.</summary>
    [Chapter]
    private void LessonsAlreadyDone()
    {
        ReachFreePlay();
        (Role.vipAutoBattle, GPlayerPrefs.BattleAuto) = (-1, BattleMag.AUTO_NORMAL);
        BattleMag.Inst.RefreshBattleAuto();
        GNoviceManager.StartNovice(GNoviceManager.NOVICE_BATTLEAUTO);
        PassesByItself("auto battle that is on");
        player.Check(BattleMag.mBattleAuto == BattleMag.AUTO_NORMAL, "auto battle to stay as it was");

        GFunction.AddCharacter(GConst.SUPPORT_ID_OFFSET);
        Role.nowSupportAy[0] = 0;
        BattleMag.Inst.DoReloadTeam();
        player.WaitUntil(() => BattleMag.Inst.IsCanAttack, "the party in the fight");
        GNoviceManager.StartNovice(GNoviceManager.NOVICE_PARTY);
        PassesByItself("a party that holds every partner");

        // The lesson's own button, once auto battle is on, leaves the rest of the lesson to be read.
        (GPlayerPrefs.BattleAuto, Role.newHandFlag) = (BattleMag.AUTO_OFF, 1);
        BattleMag.Inst.RefreshBattleAuto();
        GPlayerPrefs.NoviceLog = 0;
        GNoviceManager.StartNovice(GNoviceManager.NOVICE_BATTLEAUTO);
        player.Click("UI_NoviceTeaching/B_Auto");
        player.Check(GNoviceManager.IsNovice && BattleMag.mBattleAuto != BattleMag.AUTO_OFF, "the lesson to go on");
    }

    private void PassesByItself(string what)
    {
        player.Wait(1);
        player.Check(!GNoviceManager.IsNovice && !BattleMag.Inst.IsPause, $"the lesson of {what} to pass by itself");
        var soul = Role.NowSoul;
        player.WaitUntil(() => Role.NowSoul > soul, "the fight to go on", seconds: 30);
    }

    /// <summary>Once the ultimate of its lesson has been called, the lesson's line and hand make way for it.</summary>
    [Chapter]
    private void UltimateLesson()
    {
        player.StartNewGame();
        for (double end = Time.Real + 240; ; player.Wait(0.2f))
        {
            player.Check(Time.Real < end, "the lesson of the ultimate");
            if (UI_NoviceTeaching.IfVisible is not { IsLoaded: true } overlay)
            {
                player.TryClick("UI_RewardBox/B_Get");
                continue;
            }

            if ((ENoviceNextStepKind)overlay.mNowStep.nextStepKind == ENoviceNextStepKind.WaitFatalEnd)
            {
                break;
            }

            player.FollowTutorialStep(overlay, overlay.mNowStep);
        }

        player.Check(IsOnScreen("UI_NoviceTeaching/S_InfoText"), "the line that asks for the ultimate");

        // The fight goes on for the ultimate, but the lesson has the player's taps, and the skill's time waits for them.
        var skill = BattleMag.Inst.GetSkillTime(0);
        player.Wait(1.5f);
        player.Check(
            skill > 0 && BattleMag.Inst.GetSkillTime(0) == skill,
            Invariant(
                $"the skill's {skill:0.0} s to wait under the ultimate's lesson, not {BattleMag.Inst.GetSkillTime(0):0.0}"));
        player.Click("UI_NoviceTeaching/B_Skill");
        player.Wait(0.3f);
        player.Shoot("ultimate-lesson-called", settleSeconds: 0);
        player.Check(BattleMag.Inst.IsFatalPlaying, "the ultimate to play");
        player.Check(
            !IsOnScreen("UI_NoviceTeaching/S_InfoText") && !IsOnScreen("UI_NoviceTeaching/EF_Arrow")
            && player.Reach("UI_NoviceTeaching/B_Skill") is null,
            "the line, the hand and the button to make way for the ultimate");
        player.WaitUntil(() => !BattleMag.Inst.IsFatalPlaying, "the ultimate to end");
        player.Wait(0.5f);
        player.Check(IsOnScreen("UI_NoviceTeaching/S_InfoText"), "the lesson's next line");
    }

    private bool IsOnScreen(string path) => player.Find(path) is { } found
        && Screen.FromWorld(found.Position) is { X: >= 0, Y: >= 0 } place && place.X < Screen.Width
        && place.Y < Screen.Height;

    /// <summary>
    /// A partner who joins after a chapter's story joins once it has been told: left on the partner page before it
    /// showed, and started again, the game tells the story first.
    /// </summary>
    [Chapter]
    private void PartnerAfterTheStory()
    {
        const ushort Kaya = 10005;
        ReachFreePlay();
        int perChapter = GData.GetStageData(200).chapterMonsterNum;
        TravelTo(stage: 200, chaptersDone: 7);
        GData.mRoleStageData.NowStageWave = (ushort)(8 * perChapter - 1);
        TapUntil(() => UI_AvgCutIn.ExistAndVisible || UI_Avg.ExistAndVisible, "the story of the eighth chapter");
        player.Check(!IsPartner(Kaya), "Kaya to join only once her story has been told");
        player.TryClick("UI_Main/B_Main");
        player.Wait(0.5f);
        player.Shoot("partner-after-the-story-closed", settleSeconds: 0);
        player.Reenter();
        player.SkipTutorials();
        player.Check(!IsPartner(Kaya), "Kaya not to stand in the party before her story");
        TapUntil(() => UI_Avg.ExistAndVisible, "her story after the restart");
        player.Check(!IsPartner(Kaya), "Kaya not to join before her story is told");
        player.SkipStory();
        player.WaitUntil(() => IsPartner(Kaya), "Kaya to join once her story is told");
    }

    /// <summary>A game closed during the story after a stage's boss starts again on the stage that the road leads to.</summary>
    [Chapter]
    private void NextStageAfterTheBossStory()
    {
        ReachFreePlay();
        TravelTo(stage: 200, chaptersDone: GData.GetStageData(200).chapterNum - 1);
        GData.mRoleStageData.NowStageWave = 999;
        UI_Main.Inst.UpdateFuncBtn(false);
        SetLevel(400);
        player.Click("UI_Main/B_Challange");
        player.Confirm();
        TapUntil(() => UI_Avg.ExistAndVisible, "the story after the boss");
        player.Reenter();
        player.SkipTutorials();
        WaitPastStories(() => BattleMag.IsReady && Fight.IsCanAttack, "a fight after the restart");
        player.Shoot("next-stage-after-the-boss-story");
        player.Check(Road.NowStage == 300, $"to go on at stage 300, not to stand on stage {Road.NowStage}");
    }

    /// <summary>
    /// The fairy's gift left unanswered over the fight when a chapter's story comes waits beneath the story and stands
    /// again after it, with the same gift: the taps that read the story away do not answer it, and a look and a tap do.
    /// </summary>
    [Chapter]
    private void FairysGiftUnderAStory()
    {
        const ushort KayasChapter = 208;
        player.StartPrepared(clearedChapter: KayasChapter - 1, level: 60, protagonist: 1);
        player.WaitUntil(
            () =>
            {
                BattleMag.nowMonsterHP = Math.Max(BattleMag.nowMonsterHP, 1e12);
                return player.Reach("UI_AdFairy/B_FairyClick") is { X: > 250 and < 470 };
            },
            "the fairy to fly in",
            seconds: 200);
        player.WaitUntil(
            () => player.Reach("UI_AdFairy/Box_Act") != null || player.TryClick("UI_AdFairy/B_FairyClick") && false,
            "her chest");
        player.WaitFor("UI_Main/G_Normal");
        player.WaitUntil(() => player.Reach("UI_Main/G_Normal/B_Get") != null, "the gift to take touches");
        var claim = player.Reach("UI_Main/G_Normal/B_Get")!.Value;
        string offered = player.TextOf("UI_Main/G_Normal/L_ItemText");
        player.WaitUntil(
            () =>
            {
                BattleMag.nowMonsterHP = Math.Min(BattleMag.nowMonsterHP, 1);
                return UI_Avg.ExistAndVisible;
            },
            "the chapter's story",
            seconds: 300);

        // Bursts at the gift's button with rests of 0.8 s, and now and then 1.7 s, which read the story's lines.
        double soul = Role.NowSoul;
        for (int burst = 0; burst < 60 && (UI_Avg.ExistAndVisible || burst % 3 != 0); burst++)
        {
            for (int tap = 0; tap < 8; tap++)
            {
                player.Tap(claim);
                player.Wait(0.1f);
            }

            player.Wait(burst % 3 == 2 ? 1.7f : 0.8f);
        }

        player.Shoot("fairys-gift-after-the-story", settleSeconds: 0);
        player.Check(!UI_Avg.ExistAndVisible, "the story to be read");
        player.Check(
            UI_Main.Inst.AdMsgBoxKind == 1 && player.TextOf("UI_Main/G_Normal/L_ItemText") == offered
            && Role.NowSoul == soul,
            $"the fairy's {offered} to stand again after the story, unanswered by the taps that read it");
        player.Wait(1.6f);
        player.Click("UI_Main/G_Normal/B_Get");
        player.Check(Role.NowSoul > soul, "a look and a tap to take the gift");
    }

    private static bool IsPartner(ushort id) => GData.mRoleSupportDataAy[id - GConst.SUPPORT_ID_OFFSET].charLV != 0;
}
