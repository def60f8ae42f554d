namespace Kestrune.Game;

public static partial class GFunction
{
    /// <summary>Uploads all that the game decides. Most calls that spend or claim something follow one.</summary>
    public static void SendSyncData(Action? succAct = null, Action? failAct = null)
    {
        var (role, upload) = (GData.mRoleData, GetSyncData());

        // Kept with the next save, so that a start after a lost reply knows the server's copy for the save's own.
        (role.sentSn, role.sentSoul) = (upload.sn, upload.money);
        GSMsgManager.Post(Api.Sync, upload, OnOutcome(() =>
        {
            // What the server now holds, so that a later start can tell which of it and the save is newer.
            (role.syncSn, role.serverSoul) = (upload.sn, upload.money);
            succAct?.Invoke();
        }, failAct));
    }

    private static TSyncRoleData GetSyncData()
    {
        var (role, progress) = (GData.mRoleData, GData.mRoleStageData);
        return new()
        {
            // Each upload's stamp is above every one before it, whatever the clock has done meanwhile.
            sn = Math.Max(Clock.UtcNow.Ticks, Math.Max(role.syncSn, role.sentSn) + 1),
            user_id = role.playerID,
            money = Amount(role.NowSoul),
            characters =
                [SyncEntry(role), .. GData.mRoleSupportDataAy.Where(partner => partner.charLV != 0).Select(SyncEntry)],
            shikigamis = [.. GData.mRoleSummonDataAy.Where(spirit => spirit.nowLV != 0).Select(SyncEntry)],
            now_characters =
                [.. role.nowSupportAy.Select(i => GData.GetPartner(i) is { charLV: > 0 } one ? one.CharID : default)],
            now_shikigamis =
                [.. role.nowSummonAy.Select(i => GData.GetSpirit(i) is { nowLV: > 0 } one ? one.OriginID : default)],
            now_prop = (byte)role.NowProp,
            now_stageid = progress.nowChapter,
            last_stageid = progress.maxChapter,
            now_chapterwave = progress.nowStageWave,
            now_chapter = progress.nowStage,
            boss_pass = [.. progress.BossPass.Select(time => (long)GetDateTimeUnix(time))],
            ending_flag = (ushort)role.partnerEnd,
            last_play_time = Amount(GAchieve.mTotalPlayTime),
            daily_mission_cnt = (ushort)GAchieve.mDailyMissionCount,
            max_role_lv = (ushort)GAchieve.mMaxRoleLv,
            max_crystal1 = Amount(GAchieve.mMaxSoul),
            click_cnt = GAchieve.mClickCount,
            max_damage = Amount(GAchieve.mMaxDamage),
            max_stage = GAchieve.mMaxChapter,
            now_mission_id = role.nowMissionID,
            now_mission_val = role.nowMissionVal,
            enemy_kill_cnt = SyncCounts(GAchieve.mEnemyKillCount),
            boss_kill_cnt = SyncCounts(GAchieve.mBossKillCount),
            skill_use_cnt = SyncCounts(GAchieve.mSkillUseCount),
        };
    }

    /// <summary>
    /// JSON has no infinity, and a rounding error below 0 must not make the server refuse every upload.
    /// </summary>
    private static double Amount(double value) => value > 0 ? Math.Min(value, double.MaxValue) : 0;

    private static TSyncCharData SyncEntry(TRoleData role) =>
        new() { id = role.RoleNpcID, lv = (ushort)role.RoleLv, skills_lv = [.. role.skillLVAy, role.fatalLV] };

    private static TSyncCharData SyncEntry(TRoleSupportData partner) => new()
    {
        id = partner.CharID,
        lv = (ushort)partner.charLV,
        skills_lv = [partner.skillLV],
        fetter_exp = partner.kizunaExp,
    };

    private static TSyncSummData SyncEntry(TRoleSummonData spirit) =>
        new() { id = spirit.OriginID, state = spirit.nowState };

    private static TSyncCountData[] SyncCounts(Dictionary<ushort, int> counts) =>
        [.. counts.OrderBy(count => count.Key)
            .Select(count => new TSyncCountData { id = count.Key, amount = count.Value })];
}
