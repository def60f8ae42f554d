/*
 * Plays the fight by taps, skills and auto battle, and checks its stages, its saves and its use of
 * memory. The chapters first set up a party, mostly through EnterAsVeteran, then let the game run
 * through the player or TapUntil and read the outcome from the game's static state. SetLevel and
 * FormParty write to that state directly and then have the battle take it up, so they need a
 * battle that already exists. Within a chapter the steps build on one another, since level, stage
 * and party carry over.
 */
namespace Kestrune.Playtest;

public sealed partial class Tour
{
    private const int FramesPerTap = 6;

    /// <summary>
    /// Looked up at each use, so code that runs after Reenter gets the present instance and not one
    /// kept from before.
    /// </summary>
    private static BattleMag Fight => BattleMag.Inst;

    private static TRoleStageData Road => GData.mRoleStageData;

    [Chapter]
    private void Battle()
    {
        EnterAsVeteran(level: 60);
        player.Tap(Player.Battlefield);
        player.Step();
        // Only one Step separates the tap from this check, so an attack that begins any later
        // fails.
        player.Check(
            Fight.Player!.Container.GetInChildren<Skeleton>()!.Animation.StartsWith("Atk", StringComparison.Ordinal),
            "a tap to show at once");
        player.Shoot("battle-tap", settleSeconds: 0.08f);

        TapUntil(() => Fight.BattleBg!.IsRun, "the chapter to end");
        player.Shoot("battle-road", settleSeconds: 0.8f);
        TapUntil(() => Road.nowStageWave == 17, "the middle of the next");
        // Tuples compare by value, so this copy, label text included, can be held against the
        // state after Reenter.
        var place = (Road.NowChapter, Road.nowStageWave, player.TextOf("UI_Main/L_StageName"));
        player.WaitUntil(() => Fight.IsCanAttack, "the next monster");
        player.Reenter();
        player.WaitUntil(() => Fight.IsCanAttack, "the fight to resume");
        player.Check(
            place == (Road.NowChapter, Road.nowStageWave, player.TextOf("UI_Main/L_StageName")),
            $"to be back at {place}");

        TapUntil(() => Fight.IsNowBoss, "the boss");
        // LoseToBossTwice needs the boss's time to run out, so the party must be too weak to win.
        SetLevel(1);
        player.Shoot("battle-boss-coming", settleSeconds: 2.3f);
        player.Shoot("battle-boss", settleSeconds: 1.5f);
        LoseToBossTwice();

        SetLevel(200);
        player.Click("UI_Main/B_Challange");
        player.Confirm();
        TapUntil(() => Road.NowStage == 200 && Fight.IsCanAttack, "the second stage");
        player.Shoot("battle-stage-2");
        LoseTheFrontierOnTheRoad();
    }

    [Chapter]
    private void BattleSkills()
    {
        EnterAsVeteran(level: 1);
        foreach (int first in (int[])[0, 3])
        {
            FormParty(first);
            player.Shoot($"battle-party-{first}", settleSeconds: 1.5f);
            // Slot 0 is left out here and gets its turn in the loop over the elements below.
            for (int slot = 1; slot < GConst.TEAM_NUM; slot++)
            {
                UseSkill(slot);
                player.Shoot($"battle-skill-{Fight.GetCharID(slot)}", settleSeconds: 0.75f);
            }
        }

        for (var element = EProperty.Gold; element <= EProperty.Earth; element++)
        {
            // Written straight into the data, so UpdatePlayerProp has to follow before the skill
            // is used.
            GData.mRoleData.nowProp = element;
            Fight.UpdatePlayerProp();
            UseSkill(0);
            player.Wait(1);
            player.Tap(Player.Battlefield);
            player.Shoot($"battle-skill-{element}", settleSeconds: 0.1f);
        }

        player.Click("UI_Main/B_Skill");
        player.Shoot("battle-ultimate-1", settleSeconds: 0.9f);
        player.Shoot("battle-ultimate-2", settleSeconds: 0.75f);
        player.WaitUntil(() => Fight.IsCanAttack, "the ultimate to end");

        // The monster must outlast the show.
        void UseSkill(int slot)
        {
            // Filled up again before each skill, or the damage of earlier ones would add up.
            BattleMag.nowMonsterHP = BattleMag.maxMonsterHP = 1e9;
            player.WaitUntil(
                () => Fight.CheckCanSkill(slot) && Fight.IsCanAttack, "the skill to be ready", seconds: 90);
            player.Click($"UI_Main/B_{slot}");
            player.Check(Fight.GetSkillTime(slot) > 0, $"skill {slot} to run");
        }
    }

    /// <summary>
    /// A crash in the middle of a fight takes back half a minute of it at most: the saves, read as the next start reads
    /// them, are never older than that.
    /// </summary>
    [Chapter]
    private void ACrashInTheFight()
    {
        ReachFreePlay();
        List<(double Time, double Soul, int Kills)> past = [];
        for (double end = Time.Real + 75; Time.Real < end;)
        {
            past.Add((Time.Real, Role.NowSoul, GAchieve.GetEnemyKillCount(0)));
            double next = Time.Real + 1;
            TapUntil(() => Time.Real >= next, "a second of taps");
        }

        // Nothing is saved on the way out of a crash.
        Fight.DoPause(true, true);
        // A single & runs all three loads even when one fails. Loading replaces the live values,
        // so the check below compares what was saved.
        bool isLoaded = GSaveManager.LoadGameData() & GSaveManager.LoadStageData() & GSaveManager.LoadCommonData();
        // Samples are about a second apart over 75 seconds, so this picks one from about the 45th
        // second. The saves may be newer than that sample but not older. The check also wants more
        // kills than in the first sample, as an idle fight would prove nothing.
        var (_, soul, kills) = past.Last(sample => sample.Time <= Time.Real - 30);
        player.Check(
            isLoaded && Role.NowSoul >= soul && GAchieve.GetEnemyKillCount(0) >= kills && kills > past[0].Kills,
            Invariant($"the saves to hold at least {soul} soul and {kills} kills, not {Role.NowSoul} and ")
            + $"{GAchieve.GetEnemyKillCount(0)}");
    }

    [Chapter]
    private void BattleForAnHour()
    {
        FightAsAVeteranOnAuto();

        // Each quarter of an hour: the scene, the waiting routines and the managed heap.
        List<(int Objects, int Routines, long Megabytes)> quarters = [PlayAndMeasure(minutes: 15)];
        // Counted from the end of the first quarter, so the check below asks for at least 46 kills
        // in the remaining 45 minutes.
        int kills = GAchieve.GetEnemyKillCount(0);
        while (quarters.Count < 4)
        {
            quarters.Add(PlayAndMeasure(minutes: 15));
        }

        // The first measurement comes after 15 minutes of play, so what is loaded once at the
        // start does not count as growth. With 200 objects early, 259 late would pass and 260
        // fail; with 10 routines, 15 would pass and 16 fail.
        var (early, late) = (quarters[0], quarters[^1]);
        Console.WriteLine($"Each quarter of an hour {string.Join(", ", quarters)}, at chapter {Road.NowChapter}.");
        player.Check(GAchieve.GetEnemyKillCount(0) > kills + 45, "the fight to go on");
        player.Check(late.Objects < early.Objects + 60, "the scene not to grow");
        player.Check(late.Routines <= early.Routines + 5, "the routines not to pile up");
        player.Check(late.Megabytes < early.Megabytes + 12, "the memory not to grow");

        (int Objects, int Routines, long Megabytes) PlayAndMeasure(int minutes)
        {
            for (int second = 0; second < minutes * 60; second++)
            {
                // True at seconds 0, 60, 120 and so on: fifteen raises in a quarter, each from the
                // level reached by then.
                if (second % 60 == 0)
                {
                    SetLevel(GData.mRoleData.RoleLv + 10);
                }

                player.Wait(1);
                // A box that came up would otherwise stay open over the fight for the rest of the
                // run.
                if (player.Sees("UI_MsgBox"))
                {
                    player.Confirm();
                }
            }

            // The forced collection leaves out garbage that merely waits to be collected, and the
            // shift turns bytes into whole mebibytes.
            return (Scene.ObjectCount, Routine.Count, GC.GetTotalMemory(forceFullCollection: true) >> 20);
        }
    }

    /// <summary>
    /// Sets the level field itself, so it must also flag the values as changed and clear the
    /// battle's temporary click values; otherwise the fight could go on with figures of the old
    /// level.
    /// </summary>
    private static void SetLevel(uint level)
    {
        (GData.mRoleData.roleLV, GData.mRoleData.valChanged) = (level, TFighterData.AllChanged);
        Fight.ClearTempClickVal();
    }

    /// <summary>
    /// Fills all support and summon places with consecutive entries. With first = 3 the supports
    /// are 3, 4 and onwards, and the summons 25, 26 and onwards. Each support is also added as a
    /// character and each summon set to level 1, before the team is reloaded.
    /// </summary>
    private static void FormParty(int first)
    {
        var role = GData.mRoleData;
        for (int i = 0; i < GConst.ROLE_SUPPORT_NUM; i++)
        {
            role.nowSupportAy[i] = (short)(first + i);
            GFunction.AddCharacter((ushort)(GConst.SUPPORT_ID_OFFSET + first + i));
        }

        for (int i = 0; i < GConst.ROLE_SUMMON_NUM; i++)
        {
            role.nowSummonAy[i] = (short)(22 + first + i);
            GData.mRoleSummonDataAy[role.nowSummonAy[i]].nowLV = 1;
        }

        Fight.DoReloadTeam();
    }

    /// <summary>Alone near the start of the road, with the tutorials done and the stories seen.</summary>
    /// <summary>A veteran's full party, fighting on its own and casting its skills as they come.</summary>
    private void FightAsAVeteranOnAuto()
    {
        // This empties the party, so FormParty can only come after it.
        EnterAsVeteran(level: 300);
        FormParty(first: 0);
        (GData.mRoleData.vipAutoBattle, GPlayerPrefs.BattleAuto, GPlayerPrefs.SkillAuto) =
            (-1, BattleMag.AUTO_VIP, true);
        Fight.RefreshBattleAuto();
    }

    /// <summary>
    /// Returns with a monster ready to be attacked, so callers may tap at once. The places are
    /// emptied before the team is reloaded, and the level is set last, over the level 1 of the
    /// prepared start.
    /// </summary>
    private void EnterAsVeteran(uint level)
    {
        player.StartPrepared(GConst.DEFAULT_CHAPTER, level: 1);
        Array.Fill(GData.mRoleData.nowSupportAy, TRoleData.EmptyPlace);
        Array.Fill(GData.mRoleData.nowSummonAy, TRoleData.EmptyPlace);
        Fight.DoReloadTeam();
        GAchieve.mMaxChapter = GData.mLastChapterID;
        SetLevel(level);
        player.WaitUntil(() => Fight.IsCanAttack, "the first monster");
        player.Wait(1);
    }

    /// <summary>
    /// Taps in frames whose number divides by FramesPerTap, such as 6, 12 and 18, but asks the
    /// condition at each evaluation. It gives up after 900 seconds.
    /// </summary>
    private void TapUntil(Func<bool> holds, string expected) => player.WaitUntil(() =>
    {
        if (Time.Frame % FramesPerTap == 0)
        {
            Input.Press(Player.Battlefield);
            Input.Release(Player.Battlefield);
        }

        return holds();
    }, expected, seconds: 900);

    /// <summary>
    /// As after a rebirth: the stage on show stays, the frontier falls back to it, and the party is walking.
    /// </summary>
    private void LoseTheFrontierOnTheRoad()
    {
        Road.NowStage = GConst.DEFAULT_STAGE;
        Fight.StartMag(isMapBoss: false);
        player.WaitUntil(() => Fight.IsCanAttack, "the first stage again");

        // Two chapters' worth of monsters: with 10 to a chapter the counter would stand at 20.
        // StartMag must leave it so.
        ushort twoChapters = (ushort)(2 * GData.GetStageData(Road.NowStage).chapterMonsterNum);
        (Road.maxChapter, Road.nowStageWave) = (102, twoChapters);
        // Set by hand, so that StartMag is called while the party is walking.
        Fight.BattleBg!.IsRun = true;
        Fight.StartMag(isMapBoss: false);
        player.WaitUntil(() => Fight.IsCanAttack, "the fight to go on");
        player.Check(Road.nowStageWave == twoChapters, "the wave counter to stay");
    }

    private void LoseToBossTwice()
    {
        GData.mRoleData.vipSkipAD = -1;
        player.WaitUntil(() => UI_Main.Inst.IsMsgBoxOpen, "the boss's time to run out", seconds: 35);
        player.Click("UI_Main/B_Ad");
        player.Confirm();
        // Nine seconds lie within the ten that were granted, so the boss must still be open to
        // attack.
        player.Wait(9);
        player.Check(Fight.IsCanAttack, "ten more seconds");
        player.Confirm();
        // IsCanAttack alone would also hold for the boss, hence the second condition.
        player.WaitUntil(() => Fight.IsCanAttack && !Fight.IsNowBoss, "plain monsters again");
    }
}
