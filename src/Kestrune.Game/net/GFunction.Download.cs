namespace Kestrune.Game;

// What the server decides is always taken from its record. What the game decides, such as levels, soul and stage, is
// taken only while the local state is not to be trusted. Fields are written directly: none of this is a gain.
public static partial class GFunction
{
    public static void AskUserStatus(Action? succAct = null, Action? failAct = null) =>
        GSMsgManager.Get(Api.UserStatus, status =>
        {
            if (status?.basic is { } basic)
            {
                TakeRecord(basic, status.Value.subs ?? []);
                succAct?.Invoke();
            }
            else
            {
                Fail(failAct);
            }
        });

    private static void TakeRecord(TUserBasic basic, TUserSub[] slots)
    {
        var roleCount = slots.Count(slot => slot.init_charid != 0);
        var hasSlot = roleCount > 0 && basic.now_use_char_idx < slots.Length;
        if (hasSlot)
        {
            SwitchTo(slots[basic.now_use_char_idx].init_charid);
        }

        TakeAccount(basic);
        TakeStoreAndSpirits(basic);
        GPlayerPrefs.RoleCount = (byte)roleCount;
        GData.mRoleData.bagIdx = (byte)(basic.now_use_char_idx + Math.Min(roleCount, 1));
        if (hasSlot)
        {
            var slot = slots[basic.now_use_char_idx];
            // A protagonist never uploaded, just chosen, had nothing on this device to lose.
            if (GData.mSavesMissing && basic.last_sync_sn != 0)
            {
                GStorageNotice.SavesMissing();
            }

            CompareWithSave(basic.last_sync_sn, slot);
            TakeHoldings(slot);
            if (GData.mUseServerData)
            {
                TakeProgress(slot);
            }

            // From now on the two agree on what the server holds.
            GData.mRoleData.syncSn = basic.last_sync_sn;
            GData.mRoleData.serverSoul = slot.resources is [var soul, ..] ? soul : GData.mRoleData.serverSoul;

            if (SocialFacade.IsAuthenticated)
            {
                Array.ForEach(slots, each => GAchieve.CheckAchieveForPhone(each.clear_get));
            }
        }

        (GData.mUseServerData, GData.mSaveStampToCheck, GData.mSavesMissing) = (false, false, false);
    }

    /// <summary>
    /// The first record after a save was loaded decides which is newer. An upload or a rebirth that the save has not
    /// seen makes the server's progress the newer, and it is taken. Otherwise the save is, and only the soul that the
    /// server has paid since it was written is added, so that neither the play since the last upload nor a reward
    /// that the server confirmed is lost.
    /// </summary>
    private static void CompareWithSave(long serverSn, TUserSub slot)
    {
        var role = GData.mRoleData;
        if (!GData.mSaveStampToCheck || GData.mUseServerData)
        {
            return;
        }

        // The upload last sent may have been taken though its reply was lost: then the server holds the save's own.
        if (serverSn != 0 && serverSn == role.sentSn)
        {
            (role.syncSn, role.serverSoul) = (role.sentSn, role.sentSoul);
        }

        if (serverSn > role.syncSn || slot.reborn_cnt > role.rebornCount)
        {
            GData.mUseServerData = true;
            GSaveManager.KeepReplacedSaves();
        }
        else if (slot.resources is [var soul, ..] && soul > role.serverSoul)
        {
            role.NowSoul += soul - role.serverSoul;
            GStorageNotice.PaidSinceSave();
        }
    }

    /// <summary>
    /// After a switch whose reply was lost, the loaded saves are the other protagonist's and must not be kept.
    /// </summary>
    private static void SwitchTo(ushort protagonist)
    {
        var index = Array.IndexOf(GConst.PLAYER_NPCID, protagonist);
        if (index < 0 || index == GPlayerPrefs.CharSelect)
        {
            return;
        }

        GData.InitProtagonist();
        GData.mUseServerData = true;
        GPlayerPrefs.CharSelect = (byte)index;
    }

    private static void TakeAccount(TUserBasic basic)
    {
        var role = GData.mRoleData;
        role.playerID = basic.role_id;
        role.roleName = basic.name;
        role.nowMoney = basic.game_point;
        role.rolePic = basic.char_pic;
        role.vipAutoBattle = basic.vip_tap_unix;
        role.vipSkipAD = basic.vip_ad_unix;
        role.normalAutoBattle = basic.tap_unix;
        role.accBindFlag = basic.binding_flag;
        if (GData.mUseServerData)
        {
            role.partnerEnd = basic.ending_flag;
        }

        GData.mRoleRankData = new(basic.leaderboard);
        TakeSerial(basic.login_reward_sn, ref GData.loginReward, ref GData.loginRewardDay);
        TakeSerial(basic.autoad_sn, ref role.autoAdReset, ref role.autoAdNum);
        TakeStoreAdSerial(basic.ad_sn);
    }

    /// <summary>Takes a serial's day and count, unless it is 0 or impossible.</summary>
    public static void TakeSerial(long serial, ref DateTime day, ref int count)
    {
        if (GetYearMonDayNum(serial, out var number) is { Ticks: > 0 } date)
        {
            (day, count) = (date, number);
        }
    }

    /// <summary>
    /// A local time of the last store ad stays, because it also holds the hour that the wait runs from.
    /// </summary>
    public static void TakeStoreAdSerial(int serial)
    {
        var role = GData.mRoleData;
        var day = role.adReset;
        TakeSerial(serial, ref day, ref role.adNum);
        if (role.adReset == default)
        {
            role.adReset = day;
        }
    }

    /// <summary>Takes the server's counts of draws towards each machine's guarantee.</summary>
    public static void TakeGachaRecords(GachaRec[]? records)
    {
        foreach (var record in records ?? [])
        {
            if (GData.mEggList.FindIndex(machine => machine.eggID == record.id) is >= 0 and var index)
            {
                GData.mEggList[index] = GData.mEggList[index] with { nossr = record.nossr };
            }
        }
    }

    private static void TakeStoreAndSpirits(TUserBasic basic)
    {
        foreach (var (spirit, stored) in GData.mRoleSummonDataAy.Zip(basic.shikigami ?? []))
        {
            spirit.nowLV = stored.lv;
            if (GData.mUseServerData)
            {
                spirit.nowState = stored.state;
            }
        }

        GData.SetSummonValChanged(-1);
        if (basic.random_shikigami.id is not null)
        {
            GData.mRoleData.SetOffers(basic.random_shikigami);
        }

        TakeGachaRecords(basic.gacha);
    }

    private static void TakeHoldings(TUserSub slot)
    {
        var role = GData.mRoleData;
        GData.mWarPrizeSn = slot.war_prizesn;
        role.rebornCount = slot.reborn_cnt;
        role.newHandFlag = slot.newhand_flag;
        role.placeStartTime = UnixTimeToSystemDateTime(slot.time_reward_unix);
        role.missionFlag = slot.mission_flag;
        if (slot.resources is [_, var crystal, var amulets, var stones, ..])
        {
            (role.nowCrystal, role.nowAmulet, role.nowYinYangStone) = (crystal, amulets, stones);
        }

        var characters = slot.characters ?? [];
        TakeEquipment(characters.FirstOrDefault(), ProtagonistPlaceOf);
        foreach (var (partner, stored) in GData.mRoleSupportDataAy.Zip(characters.Skip(1)))
        {
            TakeEquipment(stored, piece => PartnerPlaceOf(partner, piece));
        }

        Refill(role.wuxingBoard, slot.wuxing?.Select(node => ((ushort)node.id, node.lv)));
        GAchieve.mSpiralGateRank = slot.achievement.max_leaderboard_rank;
        GAchieve.mMaxCrystal = slot.achievement.max_crystal2;
        GAchieve.mMaxAmulet = slot.achievement.max_crystal3;
        GAchieve.mMaxYingYangStone = slot.achievement.max_crystal4;
        if (slot.clear_get is not null)
        {
            GAchieve.mClearGetList.Clear();
            GAchieve.mClearGetList.AddRange(slot.clear_get);
        }
    }

    private static void TakeEquipment(
        TUserSubCharData stored, Func<TEquipData, (TFighterData, uint[], byte[], int)?> placeOf)
    {
        foreach (var piece in stored.equipments ?? [])
        {
            if (placeOf(GData.GetEquipData(piece.id)) is var (owner, ids, levels, slot))
            {
                (ids[slot], levels[slot], owner.valChanged) = (piece.id, (byte)piece.lv, TFighterData.AllChanged);
            }
        }
    }

    private static void TakeProgress(TUserSub slot)
    {
        var role = GData.mRoleData;
        role.nowProp = TRoleData.ValidElement((EProperty)slot.now_prop);
        role.nowMissionID = slot.now_mission_id;
        role.nowMissionVal = slot.now_mission_val;
        if (slot.resources is [var soul, _, _, _, ..])
        {
            role.nowSoul = soul;
        }

        TakeParty(slot);
        TakeLevels(slot.characters ?? []);
        TakeStage(slot);
        TakeCounters(slot.achievement);
    }

    private static void TakeParty(TUserSub slot)
    {
        var role = GData.mRoleData;
        foreach (var (place, id) in (slot.now_characters ?? []).Take(role.nowSupportAy.Length).Index())
        {
            var index = id - GConst.SUPPORT_ID_OFFSET;
            role.nowSupportAy[place] = GData.GetPartner(index) is null ? TRoleData.EmptyPlace : (short)index;
        }

        foreach (var (place, id) in (slot.now_shikigamis ?? []).Take(role.nowSummonAy.Length).Index())
        {
            if (GData.GetSpirit(id - GConst.SUMMON_ID_OFFSET) is not null)
            {
                role.nowSummonAy[place] = (short)(id - GConst.SUMMON_ID_OFFSET);
            }
        }
    }

    private static void TakeLevels(TUserSubCharData[] characters)
    {
        if (characters is not [var protagonist, .. var partners])
        {
            return;
        }

        var role = GData.mRoleData;
        (role.roleLV, role.valChanged) = (protagonist.lv, TFighterData.AllChanged);
        if (protagonist.skills_lv is { Length: > GConst.ROLE_SKILL_NUM } skills)
        {
            Array.Copy(skills, role.skillLVAy, GConst.ROLE_SKILL_NUM);
            role.fatalLV = skills[GConst.ROLE_SKILL_NUM];
        }

        foreach (var (partner, stored) in GData.mRoleSupportDataAy.Zip(partners))
        {
            (partner.charLV, partner.kizunaExp, partner.valChanged) =
                (stored.lv, stored.fetter_exp, TFighterData.AllChanged);
            if (stored.skills_lv is [var skill, ..])
            {
                partner.skillLV = skill;
            }
        }
    }

    private static void TakeStage(TUserSub slot)
    {
        // The server's names are one level off: its stage is a chapter, and its chapter a stage.
        var progress = GData.mRoleStageData;
        progress.nowChapter = slot.now_stageid;
        progress.maxChapter = slot.last_stageid;
        progress.nowStageWave = slot.now_chapterwave;
        progress.nowStage = slot.now_chapter;

        var passes = slot.boss_pass ?? [];
        progress.BossPass.RemoveRange(0, Math.Min(passes.Length, progress.BossPass.Count));
        progress.BossPass.InsertRange(0, passes.Select(time => UnixTimeToSystemDateTime(time)));
    }

    private static void TakeCounters(TUserSubAchieve counters)
    {
        GAchieve.mTotalPlayTime = counters.last_play_time;
        GAchieve.mDailyMissionCount = counters.daily_mission_cnt;
        GAchieve.mMaxRoleLv = counters.max_role_lv;
        GAchieve.mMaxSoul = counters.max_crystal1;
        GAchieve.mClickCount = counters.click_cnt;
        GAchieve.mMaxDamage = counters.max_damage;
        GAchieve.mMaxChapter = counters.max_stage;
        Refill(GAchieve.mEnemyKillCount, counters.enemy_kill_cnt?.Select(count => (count.id, count.amount)));
        Refill(GAchieve.mBossKillCount, counters.boss_kill_cnt?.Select(count => (count.id, count.amount)));
        Refill(GAchieve.mSkillUseCount, counters.skill_use_cnt?.Select(count => (count.id, count.amount)));
    }

    private static void Refill<T>(Dictionary<ushort, T> map, IEnumerable<(ushort, T)>? pairs)
    {
        if (pairs is null)
        {
            return;
        }

        map.Clear();
        foreach (var (key, value) in pairs)
        {
            map.TryAdd(key, value);
        }
    }
}
