/*
 * Checks the rules of progress and reward: equipment, partners, spirits, timed rights, chapters,
 * achievements, missions and stored secrets. Tests write the static state of Role, GData or
 * GPlayerPrefs, call the rule, and read the result from its answer or from that same state.
 * Mission tests also load a table built in memory and must take up a mission with ChkGetMission
 * before progress can count. Several tests turn on the order of their steps, since a rule depends
 * on what came before it.
 */
using System.Globalization;

namespace Kestrune.Game.Tests;

public class RuleTests : StateTest
{
    [Fact]
    public void ABetterPieceIsWornAndTheOtherIsWorthCrystal()
    {
        (Role.wpIDAy[0], Role.wpEnLVAy[0]) = (PlainSword, 5);
        Assert.Equal(28, Role.GetAtk());

        // The answer is the crystal for the piece that is not worn: 24 for the replaced sword,
        // then 9 for a second rare sword, which is no better than the one in hand.
        Assert.Equal(24, GFunction.AddEquipment(RareSword));
        Assert.Equal(40, Role.GetAtk());
        Assert.Equal(9, GFunction.AddEquipment(RareSword));
    }

    [Fact]
    public void AJoiningPartnerKeepsAPrizeThatCameFirst()
    {
        // The partner has not joined yet, so the blade is kept for later and yields no crystal. On
        // joining, the starting kit fills the other places but must not overwrite it.
        Assert.Equal(0, GFunction.AddEquipment(PartnerBlade));

        Assert.True(GFunction.AddCharacter(10003));
        Assert.False(GFunction.AddCharacter(10003));
        Assert.Equal([PartnerBlade, 22001, 23001, 24001, 25001], GData.mRoleSupportDataAy[0].equipIDAy);
        // The entries are partner indexes, with -1 for an empty place; the newcomer takes the
        // first.
        Assert.Equal([0, -1, -1], Role.nowSupportAy);
    }

    [Fact]
    public void ASpiritsAttackFollowsTheProtagonistAndTheOtherSpirits()
    {
        GData.mSummAtkBonusDic[20] = 5;
        GData.mRoleSummonDataAy[0].nowLV = 20;
        // The protagonist's attack, 20 here, is a factor, so the rare sword that raises it to 40
        // doubles the spirit's from 1000 to 2000.
        Assert.Equal(20 * 2 * 25, GData.GetSummonAtk(0), 3);

        GFunction.AddEquipment(RareSword);
        Assert.Equal(40 * 2 * 25, GData.GetSummonAtk(0), 3);

        // The two ids differ only in the thousands, and the second call answers 7 where the first
        // answers 0.
        Assert.Equal((0, 7), (GFunction.AddSummon(21002), GFunction.AddSummon(20002)));
        // With another spirit owned, 0.05 joins the factor: 40 × 50.05 is 2002.
        Assert.Equal(40 * (2 * 25 + 0.05), GData.GetSummonAtk(0), 3);
    }

    [Theory]
    [InlineData(EVipTimer.AutoBattle, 100, 3600, 3700)]
    [InlineData(EVipTimer.AutoBattle, -100, 3600, 3600)]
    [InlineData(EVipTimer.NormalAutoBattle, 100, 0, 100)]
    public void ARightIsExtendedFromItsEndOrFromNow(EVipTimer timer, int left, int granted, uint expected)
    {
        // The server runs a day ahead of the local clock. Ends are in server time, so code that
        // measured from the local clock would see an extra day left.
        GData.mServerClientTimeGap = TimeSpan.FromDays(1);
        Role.vipAutoBattle = Role.normalAutoBattle = Watch.Now.AddDays(1).ToUnixTimeSeconds() + left;

        GFunction.AddReward((byte)ECommItmKind.VipStat, 0, (int)timer, granted, false);

        // The properties give the seconds still left, not the end, so 100 left and 3600 granted
        // read 3700.
        Assert.Equal(expected, timer == EVipTimer.AutoBattle ? Role.AutoBattleTimeSec : Role.NormalAutoBattleTimeSec);
    }

    /// <summary>
    /// After a stage's last chapter the next one lies in the following stage, but the chapter
    /// fought stays within the stage chosen: best 110 in stage 100 gives 201 and 110. After the
    /// last stage there is no next, only the all-clear value.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 101, 101)]
    [InlineData(105, 100, 106, 106)]
    [InlineData(110, 100, 201, 110)]
    [InlineData(203, 200, 204, 204)]
    [InlineData(210, 200, GConst.ALL_CLEAR_CHAPTER, 210)]
    public void TheChapterFoughtFollowsFromTheStageAndTheBestChapter(ushort best, ushort stage, int next, int fought)
    {
        var progress = new TRoleStageData { maxChapter = best, nowStage = stage };
        Assert.Equal((next, fought), (progress.NextChapter, progress.NowChapter));
    }

    [Fact]
    public void TheBestChapterMovesOneStepAtATime()
    {
        // 103 skips a step and is ignored, 102 follows 101 and counts, and going back to 101 does
        // not lower the best.
        foreach (var chapter in new ushort[] { 101, 103, 102, 101 })
        {
            GData.mRoleStageData.NowChapter = chapter;
        }

        Assert.Equal((102, 102), (GData.mRoleStageData.MaxChapter, GAchieve.mMaxChapter));
    }

    [Fact]
    public void TheAchievementListShowsEachGroupsNextWithTheClaimableFirst()
    {
        (byte Group, byte Order, int Soul)[] rows =
            [(1, 2, 0), (1, 1, 0), (2, 2, 900), (2, 1, 800), (3, 1, 0), (3, 2, 50)];
        // A row's position becomes its id, so ids and order within a group differ: in group 1, id
        // 1 comes before id 0.
        foreach (var (id, row) in rows.Index())
        {
            GData.mAchieveDic[(ushort)id] = new()
            {
                achID = (ushort)id,
                grpID = row.Group,
                sortID = row.Order,
                achKind = (byte)EAchieveKind.GetSoul,
                parms = [row.Soul, 0, 0],
            };
        }

        GAchieve.mClearGetList.AddRange([0, 1, 4]);
        // Only gains add up, 30 and then 20, and spending does not take away. The 50 just meets
        // row 5 and is far from the 800 of row 3.
        Role.NowSoul = 30;
        Role.NowSoul = 0;
        Role.NowSoul = 20;

        // Row 5 can be claimed and leads; row 3 is unfinished; group 1 is fully claimed, shows its
        // last row, 0, and comes at the end.
        Assert.Equal([5, 3, 0], GAchieve.GetAchieveShowList());
    }

    [Fact]
    public void OnlyARealAndBetterPlaceReplacesTheBestRank()
    {
        // A lower place is better: 5 replaces 7 and 6 does not replace 5. Zero and -1 are no
        // places, though they are smaller.
        Array.ForEach([7, 0, 5, -1, 6], GAchieve.ChkSpiralGateRank);
        Assert.Equal(5, GAchieve.mSpiralGateRank);
    }

    [Fact]
    public void MissionsWaitForTheirChapterAndCountOnlyTheirOwnEvents()
    {
        var packet = new PacketData();
        packet.PushBytes(TableWriter.Rows<TMissionData>(
        [
            new() { missionID = 1, condKind = (byte)EMissionCondKind.SkillTimes, condPra = 2, needVal = 2 },
            new() { missionID = 2, trigCond = 101, condKind =
                (byte)EMissionCondKind.EquipLv, condPra = 12, needVal = 3 },
        ]));
        GData.Tables.Load(GConst.EFileName.Mission, packet);
        Assert.True(GMissionManager.ChkGetMission());
        // Slot 1 is not the one the mission names and adds nothing. The next two calls count 1 and
        // 2, and once the need is met a further call answers 0.
        Assert.Equal([0, 1, 2, 0], new uint[] { 1, 2, 2, 2 }.Select(slot =>
            GMissionManager.UpdateMission(EMissionCondKind.SkillTimes, slot, 1)));

        // With the first mission marked as done, the second is held back until chapter 101 is
        // reached.
        Role.MissionFlag = 1;
        Assert.False(GMissionManager.ChkGetMission());
        GData.mRoleStageData.MaxChapter = 101;
        // Set before the mission is taken, so it is complete at once. The level of 9 counts as 3,
        // the most the mission needs.
        GData.mRoleSupportDataAy[0].equipEnLVAy[2] = 9;

        Assert.True(GMissionManager.ChkGetMission());
        Assert.Equal((true, 3u), (GMissionManager.ChkMissionDone(), Role.nowMissionVal));
    }

    [Fact]
    public void ASkillMissionNamesTheSkillThatCountsWhichTheUltimateIsNot()
    {
        var packet = new PacketData();
        packet.PushBytes(TableWriter.Rows<TMissionData>(
            [new() { missionID = 205, condKind = (byte)EMissionCondKind.RoleSkillLv, needVal = 2 }]));
        GData.Tables.Load(GConst.EFileName.Mission, packet);
        GData.mMissionStrDic[205] = new();
        GData.mCommonStrDic[11003] = new() { textStr = "Raise {1}'s skill {2} to level {0}" };
        GData.mCommonStrDic[10102] = new() { textStr = " ({1}/{0})" };
        GData.mCharStrDic[Role.RoleNpcID] = new() { charName = "Suzu" };
        // The element picks the skill from this list, for Water the entry with id 102. The empty
        // entries fill the list up to 16.
        GData.mCharDic[GConst.ROLE_ID_F] = new()
        {
            skillIDAy = [new() { skillID = 100 }, new() { skillID = 101 }, new() { skillID = 102 }, .. new TCharSkill[13]],
        };
        GData.mSkillStrDic[100] = new() { skillName = "First Flame" };
        GData.mSkillStrDic[102] = new() { skillName = "Spring Rain" };
        (Role.nowProp, Role.fatalLV) = (EProperty.Water, 5);

        Assert.True(GMissionManager.ChkGetMission());
        // The ultimate's level is 5, yet an event of its kind adds nothing to this mission, and
        // the progress shown stays at 1 of 2.
        Assert.Equal(0, GMissionManager.UpdateMission(EMissionCondKind.RoleFatalLv, 0, 1));
        Assert.Equal("Raise Suzu's skill Spring Rain to level 2 (1/2)", GMissionManager.GetMissionCondStr(205, true));
    }

    [Fact]
    public void ThePasswordAndTheDeviceCodeAreStoredEnciphered()
    {
        (GPlayerPrefs.Password, GPlayerPrefs.LoginRndCode) = ("sesame", "device");
        Assert.Equal(("sesame", "device"), (GPlayerPrefs.Password, GPlayerPrefs.LoginRndCode));
        // Looks at the raw stored values, since reading through the properties would decipher them
        // and prove nothing.
        Assert.DoesNotContain(Runtime.Host.Preferences.Values, pair => pair.Value is "sesame" or "device");

        // A stored value that cannot be deciphered reads as an empty password and does not throw.
        Prefs.SetString("Password1", "damaged!");
        Assert.Equal("", GPlayerPrefs.Password);
    }

    /// <summary>
    /// Under keys drawn anew about one stored text in 256 deciphers with sound padding. A secret carries a check that
    /// tells such noise from it; one that an earlier build stored without the check still reads, unless it is noise.
    /// </summary>
    [Fact]
    public void ASecretReadUnderKeysDrawnAnewIsNoneWhileOneStoredWithoutACheckStillReads()
    {
        const string secret = "0123456789ABCDEF0123";
        GPlayerPrefs.Password = secret;
        // Both forms are made before the key setting changes, so neither belongs to the keys tried
        // below.
        string withCheck = Prefs.GetString("Password1");
        string withoutCheck = StringUtil.ToCryptDes(secret, "test-key", "test-vec");

        foreach (string stored in (string[])[withCheck, withoutCheck])
        {
            // Looks for a key under which the foreign text still deciphers to something, the rare
            // case where only further checking can reject it. With odds of about one in 256,
            // 100,000 candidates are ample; First would throw if none fitted.
            Settings["PW_DESCRYPT_KEY"] = Enumerable.Range(0, 100_000)
                .Select(n => "key" + n.ToString("D5", CultureInfo.InvariantCulture))
                .First(key => StringUtil.FromCryptDes(stored, key, "test-vec") != "");
            Prefs.SetString("Password1", stored);
            Assert.Equal("", GPlayerPrefs.Password);

            // Written under the key now in force but without the check, so rejecting noise must
            // not reject this form as well.
            Prefs.SetString("Password1", StringUtil.ToCryptDes(secret, GDefine.PW_DESCRYPT_KEY, "test-vec"));
            Assert.Equal(secret, GPlayerPrefs.Password);
        }
    }
}
