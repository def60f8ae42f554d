/*
 * Plays the battle screen and what opens from it: tutorials, skills, war prizes, the boss, auto
 * battle, the ranking and the map. A chapter starts a new game, through ReachFreePlay unless the
 * forced tutorials are themselves its subject, and where it needs a later stage TravelTo writes
 * the progress straight into GData and restarts the battle. Input goes through player, and the
 * outcome is judged by the state in GData, BattleMag and the windows. A network fault has to be in
 * place before the tap that sends its request. WaitPastStories, ReachFreePlay and
 * SwitchProtagonist also serve the chapters on mishaps.
 */
namespace Kestrune.Playtest;

public sealed partial class Tour
{
    /// <summary>
    /// Reads GData.mRoleData afresh at each use, so it follows whichever role GData holds after a
    /// switch or a restart.
    /// </summary>
    private static TRoleData Role => GData.mRoleData;

    [Chapter]
    private void ForcedTutorials()
    {
        player.StartNewGame();
        // Polls five times a second until no forced mission is left. The limit of 240 seconds is
        // measured in Time.Real and covers the whole run of tutorials, not a single step.
        for (var (steps, end) = (0, Time.Real + 240); GNoviceManager.ForceMissionKind != 0; player.Wait(0.2f))
        {
            player.Check(Time.Real < end, $"the tutorials to lead past mission {Role.nowMissionID}");
            if (UI_NoviceTeaching.IfVisible is { IsLoaded: true } overlay)
            {
                var step = overlay.mNowStep;
                // The first picture has the bare name. For the second, steps++ yields 1 but the
                // name is built after the increment, so it ends in -02, and the numbers then match
                // the count of steps.
                player.Shoot(steps++ == 0 ? "UI_NoviceTeaching" : $"UI_NoviceTeaching-{steps:D2}", settleSeconds: 0.8f);
                if ((ENoviceMaskKind)step.maskKind == ENoviceMaskKind.CanClickAtk)
                {
                    // Has to come before the step is followed, while the mask that lets attack
                    // taps through is still up.
                    TapButtonsUnderTheMask();
                }

                player.FollowTutorialStep(overlay, step);
            }
            else
            {
                // Between two lessons a reward box may or may not stand in the way, so a missing
                // button is no failure here and the loop simply looks again.
                player.TryClick("UI_RewardBox/B_Get");
            }
        }
    }

    /// <summary>
    /// Sends raw taps to the places where the buttons stand on the screen, since the point is what
    /// the mask does with a finger there. The attack counter is read before the taps and must be
    /// unchanged after a short wait; a button that cannot be found fails the chapter instead of
    /// being passed over.
    /// </summary>
    private void TapButtonsUnderTheMask()
    {
        var taps = GAchieve.mClickCount;
        foreach (string button in (string[])["UI_Main/B_0", "UI_Main/B_Skill", "UI_Main/B_Main"])
        {
            player.Tap(Screen.FromWorld((player.Find(button) ?? throw new PlaytestFailure($"No {button}.")).Position));
        }

        player.Wait(0.2f);
        player.Check(GAchieve.mClickCount == taps, "no attack from a tap on a button under the tutorial's mask");
    }

    [Chapter]
    private void MainScreen()
    {
        ReachFreePlay();
        // A rise in soul is the sign that a monster fell, so the amount is read before the tapping
        // starts.
        var soul = Role.NowSoul;
        TapUntil(() => Role.NowSoul > soul, "a monster to fall");
        player.Wait(0.5f);
        // Health strictly between zero and the maximum means a blow that landed without killing,
        // so the picture after it, with hardly any settling, can still catch the number that jumps
        // off the monster.
        TapUntil(() => BattleMag.nowMonsterHP > 0 && BattleMag.nowMonsterHP < BattleMag.maxMonsterHP, "a hit");
        player.Shoot("UI_JumpLabel", settleSeconds: 0.1f);

        // The skill button lies on the battlefield, where a tap also attacks. The counter shows
        // whether the click went through to the battle as well: the skill must have a running time
        // while the count stays the same.
        var taps = GAchieve.mClickCount;
        player.Click("UI_Main/B_0");
        player.Check(BattleMag.Inst.GetSkillTime(0) > 0 && GAchieve.mClickCount == taps, "a skill, and no attack");
        Role.NowCrystal += 12345;
        player.Shoot("UI_Main", settleSeconds: 0.1f);

        player.Click("UI_Main/G_GuideHint");
        player.Shoot("UI_Guide");
        // Reach gives null for a button that cannot be tapped, which is how the chapters test for
        // a disabled or covered one.
        player.Check(BattleMag.Inst.IsPause && player.Reach("UI_Guide/B_Get") is null, "a pause, and nothing to claim");
        player.Click("UI_Guide/B_Close");

        player.Click("UI_Main/B_Main");
        player.Shoot("UI_Menu", settleSeconds: 1);
        player.Click("UI_Menu/B_Main");
        player.Check(!BattleMag.Inst.IsPause, "the battle to go on");

        UI_Main.Inst.OpenWuxingHint();
        player.Shoot("UI_Main-rebirth");
        // An hour away, offered as the game offers it, so that the hint's multiple matches the two prizes.
        GData.mRoleData.logoutTime = GFunction.GetServerUnix() - 3600;
        GLogoutReward.ShowLogoutReward();
        player.Check(UI_Main.Inst.AdMsgBoxKind == 2 && GLogoutReward.SoulPlus > 1, "the offline offer and its multiple");
        player.Shoot("UI_Main-offer");
        player.Back();
        player.Check(!UI_Main.Inst.IsMsgBoxOpen, "the back key to take the plain prize");
    }

    /// <summary>
    /// Holds the reply to a claim of 13 prizes, banks one more meanwhile, and then lets the reply
    /// in. Only the 13 that were claimed may leave the list, so 13 + 1 - 13 = 1 has to remain, and
    /// a second claim collects it.
    /// </summary>
    [Chapter]
    private void WarPrizes()
    {
        ReachFreePlay();
        BankEquipment(13);
        player.Network.Fault = path =>
            path.EndsWith(ApiPath.WarPrize, StringComparison.Ordinal) ? NetworkFault.Late : NetworkFault.None;
        player.Click("UI_Main/EquipHint");
        // The extra prize must not be banked before the request is out, or it could be part of the
        // claim and the count of one would prove nothing.
        player.WaitUntil(() => player.Network.IsHolding, "the claim to go out");
        BankEquipment(1);
        player.Network.ReleaseLateReplies();
        player.WaitFor("UI_RewardBox");
        player.Shoot("UI_RewardBox");
        player.Check(GData.mBattleRewardList.Count == 1, "the prize banked during the claim to remain");
        player.Click("UI_RewardBox/B_Get");

        // Without this the second claim would be held back like the first, and no reward box would
        // come.
        player.Network.Fault = _ => NetworkFault.None;
        player.Click("UI_Main/EquipHint");
        player.WaitFor("UI_RewardBox");
        player.Shoot("UI_RewardBox-one");
        player.Check(!player.Sees("UI_Main/EquipHint"), "the prize button to go");
    }

    [Chapter]
    private void BossContinue()
    {
        ReachTheBossOf(stage: 500);
        // Enough for the 10 koban that the continued fight costs. The check further down compares
        // with the amount read just before the payment, so it does not depend on what the player
        // had earlier.
        player.Grant(ECommItmKind.RealMoney, 0, 25);
        player.Shoot("UI_Main-challenge");
        player.Click("UI_Main/B_Challange");
        player.Confirm();
        player.WaitUntil(() => player.Reach("UI_Main/0") != null && BattleMag.IsCanUIClick, "the boss", 40);
        player.Shoot("UI_Main-boss", settleSeconds: 4);
        player.Check(!player.Sees("UI_Main/B_Story/Background"), "no way to the map");
        player.Click("UI_Main/0");
        TapAMomentAfter("UI_Main/G_BossSkill/Background");
        player.Check(player.Sees("UI_Main/G_BossSkill"), "the boss's skill to stay for a tap a moment after it showed");
        player.Shoot("UI_Main-boss-skill");
        // One press may close one thing: the skill's panel goes, and no message box may come up
        // from the same press.
        player.Back();
        player.Check(
            !player.Sees("UI_Main/G_BossSkill") && !player.Sees("UI_MsgBox"), "the back key to close the boss's skill");

        player.WaitFor("UI_Main/BossAd", 120);
        player.Shoot("UI_Main-continue");
        var koban = Role.NowMoney;
        player.Network.Fault = path => path.Contains(ApiPath.Store) ? NetworkFault.Late : NetworkFault.None;
        player.Click("UI_Main/B_RealMoney");
        player.Confirm();
        // Read once the payment is confirmed and its reply is held, so that three seconds later an
        // unchanged text shows that the countdown stands still while the payment is pending.
        var countdown = player.TextOf("UI_Main/L_Countdown");
        player.Wait(3);
        player.Check(player.TextOf("UI_Main/L_Countdown") == countdown, "the countdown to wait for the payment");
        player.Check(player.Reach("UI_Main/B_RealMoney") is null, "no second payment");
        player.Network.ReleaseLateReplies();
        player.Confirm();
        player.Check(Role.NowMoney == koban - 10 && !BattleMag.Inst.IsPause, "the fight to go on, for 10 koban");

        // The label is kept in a variable so that the same object can be read again after the
        // rebirth. Its Alpha tells whether the countdown shows: above 0 during the fight, 0 once
        // the rebirth has ended it.
        var bossTime = player.Find("UI_Main/L_BossCountdown")!.Get<Label>()!;
        player.Check(bossTime.Alpha > 0, "the boss's countdown");
        GFunction.DoReborn(nowStone: 0);
        player.Confirm();
        player.WaitUntil(() => BattleMag.Inst.IsCanAttack, "the first stage");
        player.Check(bossTime.Alpha == 0, "a rebirth to end the boss's countdown");
    }

    [Chapter]
    private void AutoBattle()
    {
        ReachFreePlay();
        player.Click("UI_Main/B_Auto");
        player.Confirm();
        player.WaitUntil(() => Role.NormalAutoBattle, "the right", 60);
        player.Click("UI_RewardBox/B_Get");
        // Taken after the reward box is answered, so that what counts as the win is soul gained
        // later, with no tap from the chapter.
        var soul = Role.NowSoul;
        player.WaitUntil(() => Role.NowSoul > soul, "a win without a tap", 60);
        player.Shoot("UI_Main-auto");

        // Leaves three seconds of the right: with 600 seconds the clock moves on by 597. The end
        // then falls inside the five-second wait, and the chapter sees auto battle stop while it
        // runs.
        player.Clock.Advance(TimeSpan.FromSeconds(Role.NormalAutoBattleTimeSec - 3));
        GFunction.RefreshAutoBattle();
        player.WaitUntil(() => BattleMag.mBattleAuto == BattleMag.AUTO_OFF, "auto battle to end with the right", 5);
    }

    /// <summary>
    /// Goes through the same taps twice, first with an unreadable reply and then with a good one.
    /// The rebirth depends on the entry, so rebornCount must stay 0 after the first round and be 1
    /// after the second.
    /// </summary>
    [Chapter]
    private void JoinRanking()
    {
        ReachFreePlay();
        TravelTo(stage: 500, chaptersDone: 1);
        player.Network.Fault = path =>
            path.EndsWith(ApiPath.JoinLeaderboard, StringComparison.Ordinal) ? NetworkFault.Garbled : NetworkFault.None;
        player.Click("UI_Main/B_Rank");
        player.Confirm();
        player.Confirm();
        player.Check(Role.rebornCount == 0, "no rebirth without an entry");

        player.Network.Fault = _ => NetworkFault.None;
        player.Click("UI_Main/B_Rank");
        player.Confirm();
        player.Confirm();
        player.Check(GData.mRoleRankData.HasJoinEvent && Role.rebornCount == 1, "an entry, and a rebirth");
    }

    [Chapter]
    private void MapAndSwitch()
    {
        ReachFreePlay();
        TravelTo(stage: 400, chaptersDone: 1);
        // Entry 0 belongs to stage 100. Ageing it by six hours lets that boss be ready again,
        // while stage 200 keeps its fresh time and shows the wait. It has to happen before the map
        // opens.
        GData.mRoleStageData.BossPass[0] -= TimeSpan.FromHours(6);
        player.Click("UI_Main/B_Story");
        player.Shoot("UI_map");
        player.Shoot("UI_map_menu");
        player.Check(player.Sees("UI_map/100/Boss") && player.Sees("UI_map/200/Boss_Time"), "one boss rested, one not");
        player.Click("UI_map_menu/btn03");
        // The same button offers the switch of protagonist later on; partnerEnd has not been set
        // yet, so no question may appear.
        player.Check(!player.Sees("UI_map/500") && !player.Sees("UI_MsgBox"), "no stage ahead, and no switch yet");
        player.Click("UI_map/200");
        player.WaitUntil(() => GData.mRoleStageData.NowStage == 200 && !BattleMag.Inst.IsPause, "stage 200");

        TravelTo(stage: 1300, chaptersDone: 1);
        player.Click("UI_Main/B_Story");
        player.Shoot("UI_map-second-walk");
        player.ScrollTo("UI_map/1150");
        player.Click("UI_map/1150");
        player.Check(player.Sees("UI_map/1100") && !player.Sees("UI_map/BG_02"), "the portal to lead back");
        player.Click("UI_map/B_Close");

        var (first, progress) = (GPlayerPrefs.CharSelect, GData.mRoleStageData.MaxChapter);
        // Opens the switch that the map refused above. The value belongs to the first journey, so
        // it must be back after the switch there and back again.
        Role.partnerEnd = 1;
        SwitchProtagonist(isAsked: true);
        player.Check(GPlayerPrefs.CharSelect != first && GData.mRoleStageData.MaxChapter == 0, "a new journey");
        SwitchProtagonist(isAsked: false);
        player.Check(GData.mRoleStageData.MaxChapter == progress && Role.partnerEnd == 1, "the first journey again");

        // The first journey is still in memory when the saves go. Switching to the other slot,
        // which now has nothing to load, must give an empty BossPass and not carry the old list
        // over.
        GSaveManager.ClearAllSave();
        SwitchProtagonist(isAsked: false);
        player.Check(GData.mRoleStageData.BossPass.Count == 0, "nothing of the first journey in a slot without saves");
    }

    /// <summary>
    /// Puts prizes straight into the list of war prizes, as if won on stage 100. Ids of 0 in the
    /// drop group are left out, and the rest are dealt in turn: with five of them, the sixth prize
    /// is the first id again. The group needs at least one id that is not 0, and the buttons are
    /// refreshed at the end so that the prize button follows the list.
    /// </summary>
    private static void BankEquipment(int count)
    {
        var group = GData.Tables.mEquipGrpDic[GData.GetStageData(100).dropGroup];
        var prizes = group.equipIdList.Where(id => id != 0).ToList();
        for (int i = 0; i < count; i++)
        {
            GData.mBattleRewardList.Add(new TBattleReward
            {
                stage_id = 100,
                prize = new() { kind = (byte)ECommItmKind.Equipment, pra1 = (int)prizes[i % prizes.Count], pra2 = 1 },
                timestamp = (long)GFunction.GetServerUnix(),
            });
        }

        UI_Main.Inst.UpdateFuncBtn(false);
    }

    private void WaitPastStories(Func<bool> holds, string expected) => player.WaitUntil(
        () =>
        {
            // One poll presses at most one button: the skip button of a story is tried only if
            // there was no message box to answer. The condition is tested after that, so it sees
            // the effect of the press.
            _ = player.TryClick("UI_MsgBox/B_Ok") || player.TryClick("UI_Avg/B_Skip");
            return holds();
        },
        expected,
        60);

    /// <summary>The first battle, with the forced tutorials and today's login reward behind the player.</summary>
    private void ReachFreePlay()
    {
        player.StartNewGame();
        player.SkipTutorials();
    }

    /// <summary>Free play on the last chapter of a stage, with its boss to be challenged.</summary>
    private void ReachTheBossOf(ushort stage)
    {
        ReachFreePlay();
        // The boss belongs to the last chapter, so the others count as done: a stage 500 of 12
        // chapters gives 11 done and a maxChapter of 511.
        TravelTo(stage, chaptersDone: GData.GetStageData(stage).chapterNum - 1);
        GData.mRoleStageData.NowStageWave = 999;
        UI_Main.Inst.UpdateFuncBtn(false);
    }

    private void TravelTo(ushort stage, int chaptersDone)
    {
        var progress = GData.mRoleStageData;
        progress.maxChapter = (ushort)(stage + chaptersDone);
        // Fills in a time for the boss of each earlier stage: with an offset of 100, stage 500
        // needs 500 / 100 - 1 = 4 entries. Entries already there keep their times, so a second
        // journey in the same chapter adds just the missing ones.
        while (progress.BossPass.Count < stage / GConst.CHAPTER_OFFSET - 1)
        {
            progress.BossPass.Add(GFunction.GetFixedServerUtcTime());
        }

        progress.NowStage = stage;
        BattleMag.Inst.StartMag(false);
        WaitPastStories(() => !BattleMag.Inst.IsPause, $"stage {stage}");
    }

    /// <summary>
    /// Switches to the other protagonist from the map and returns once the fight is ready and its
    /// tutorials are skipped. Pass isAsked as true when the game puts a question first, as it does
    /// on the first switch; a wrong value leaves a question open or waits for one that does not
    /// come.
    /// </summary>
    private void SwitchProtagonist(bool isAsked)
    {
        player.Click("UI_Main/B_Story");
        player.Click("UI_map_menu/btn03");
        if (isAsked)
        {
            player.Confirm();
        }

        // The map has to go first, so that the condition below is not met by the state from before
        // the switch.
        player.WaitGone("UI_map");
        WaitPastStories(() => player.Sees("UI_Main") && BattleMag.IsReady && !BattleMag.Inst.IsBattlePause, "a fight");
        player.SkipTutorials();
    }
}
