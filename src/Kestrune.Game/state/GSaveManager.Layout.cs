/*
 * Lays out the contents of the game, stage and common save files, field by field, between the
 * header and the closing account name that Save and Load handle. The SaveCursor either writes the
 * fields it is shown or fills them, so one sequence of calls serves both directions. Fields carry
 * no names, so a call that is moved, added or removed shifts all that follows it unless the
 * version or the remaining length is consulted. Reading goes straight into GData before the
 * closing name and the seal are checked, so a load that fails can leave part of a file there.
 */
namespace Kestrune.Game;

// The files' bodies. The order of these lines is the format.
public static partial class GSaveManager
{
    /// <summary>
    /// While reading, a count above the bytes left divided by the entry's size marks the file as
    /// damaged: with 70 bytes left and 35 per partner, 3 is refused. Too large a size would refuse
    /// whole files.
    /// </summary>
    private const int PrizeSize = 20;
    private const int PartnerSize = 35;
    private const int SpiritSize = 5;

    private static void GameBody(SaveCursor file)
    {
        if (file.IsReading)
        {
            // Fields that an older file lacks, such as sentSn, must not keep the values of the
            // role loaded before.
            GData.mRoleData = new();
        }

        Protagonist(file, GData.mRoleData);
        var partners = GData.mRoleSupportDataAy;
        // A file below version 3 holds no count, so SUPPORT_NUM is taken and no bytes are consumed
        // here.
        var count = file.Count(partners.Length, Uncounted(file, GConst.SUPPORT_NUM), PartnerSize);
        // Runs to the longer of the two: with 3 partners here and 5 in the file, the last 2 are
        // read into throwaway objects to keep the position right; with 2 in the file, the third is
        // only reset.
        for (var i = 0; i < Math.Max(count, partners.Length); i++)
        {
            if (file.IsReading && i < partners.Length)
            {
                partners[i] = new(i);
            }

            // A partner that this game does not know is read past.
            if (i < count)
            {
                Partner(file, i < partners.Length ? partners[i] : new(i));
            }
        }

        file.Amount(ref GAchieve.mTotalPlayTime);
        file.Field(ref GAchieve.mSpiralGateRank);
        file.Field(ref GAchieve.mDailyMissionCount);
        file.Field(ref GAchieve.mMaxRoleLv);
        file.Amount(ref GAchieve.mMaxSoul);
        file.Amount(ref GAchieve.mMaxCrystal);
        file.Amount(ref GAchieve.mMaxAmulet);
        file.Amount(ref GAchieve.mMaxYingYangStone);
        file.List(GAchieve.mClearGetList, sizeof(ushort), static (cursor, ref id) => cursor.Field(ref id));
    }

    private static void Protagonist(SaveCursor file, TRoleData role)
    {
        file.Field(ref role.playerID);
        file.Field(ref role.roleLV);
        file.Field(ref role.roleName);
        file.Field(ref role.rebornCount);
        file.Field(ref role.nowMoney);
        file.Amount(ref role.nowSoul);
        file.Amount(ref role.nowCrystal);
        file.Amount(ref role.nowAmulet);
        file.Amount(ref role.nowYinYangStone);
        file.Time(ref role.summonReset);
        // Arrays are stored without a length, so their size in a new TRoleData is part of the
        // format.
        file.Fields(role.sumRandom);
        file.Field(ref role.canBuySumm);
        file.Field(ref role.discount);
        file.Time(ref role.adReset);
        file.Field(ref role.adNum);
        file.Fields(role.nowSupportAy);
        file.Fields(role.nowSummonAy);
        // Stored as one byte; while writing, this assigns back the value just written.
        role.nowProp = (EProperty)file.Value((byte)role.NowProp);
        file.Equipment(role.wpIDAy, role.wpEnLVAy);
        file.Equipment(role.armorIDAy, role.armorEnLVAy);
        file.Fields(role.skillLVAy);
        file.Field(ref role.fatalLV);
        file.Map(role.wuxingBoard);
        file.Field(ref role.logoutTime);
        file.Field(ref role.missionFlag);
        file.Field(ref role.nowMissionID);
        file.Field(ref role.nowMissionVal);
    }

    /// <summary>What the server's record was last seen to hold: it follows the trailer, where older files end.</summary>
    private static void Agreement(SaveCursor file)
    {
        // GameBody has already run, so while reading this is the role it has just created.
        var role = GData.mRoleData;
        file.Field(ref role.syncSn);
        file.Amount(ref role.serverSoul);

        // Files written before the upload on its way was kept end here.
        if (file.HasMoreBeforeSeal)
        {
            // With only the seal's 4 bytes left, both fields keep the values of a new role.
            file.Field(ref role.sentSn);
            file.Amount(ref role.sentSoul);
        }
    }

    private static void Partner(SaveCursor file, TRoleSupportData partner)
    {
        file.Field(ref partner.charLV);
        file.Equipment(partner.equipIDAy, partner.equipEnLVAy);
        file.Field(ref partner.kizunaExp);
        file.Field(ref partner.skillLV);
    }

    private static void StageBody(SaveCursor file)
    {
        if (file.IsReading)
        {
            GData.mRoleStageData = new();
        }

        // GetStageData also reads Progress, into an object of its own, and then one more field as
        // the best chapter. So mMaxChapter must come directly after it, and Progress must not
        // touch GData.
        Progress(file, GData.mRoleStageData);
        file.Field(ref GAchieve.mMaxChapter);
        file.Field(ref GAchieve.mClickCount);
        file.Amount(ref GAchieve.mMaxDamage);
        file.Map(GAchieve.mEnemyKillCount);
        file.Map(GAchieve.mBossKillCount);
        file.Map(GAchieve.mSkillUseCount);
        file.List(GData.mBattleRewardList, PrizeSize, Prize);
    }

    private static void Progress(SaveCursor file, TRoleStageData progress)
    {
        file.Field(ref progress.maxChapter);
        file.Field(ref progress.nowChapter);
        file.Field(ref progress.nowStage);
        file.Field(ref progress.nowStageWave);
        file.List(progress.BossPass, sizeof(double), static (cursor, ref time) => cursor.Time(ref time));
    }

    /// <summary>
    /// The entry refers into the list's own storage, so what is read lands there without being
    /// copied back.
    /// </summary>
    private static void Prize(SaveCursor file, ref TBattleReward drop)
    {
        file.Field(ref drop.stage_id);
        file.Field(ref drop.prize.kind);
        file.Field(ref drop.prize.rarity);
        file.Field(ref drop.prize.pra1);
        file.Field(ref drop.prize.pra2);
        file.Field(ref drop.timestamp);
    }

    private static void CommonBody(SaveCursor file)
    {
        // Fills the existing role where GameBody creates one, so a start loads this file after the
        // game file. The ID, name and money are in both, and those read last stand.
        var role = GData.mRoleData;
        file.Field(ref role.playerID);
        file.Field(ref role.bagIdx);
        file.Field(ref role.roleName);
        file.Field(ref role.nowMoney);
        file.Field(ref role.partnerEnd);
        file.Field(ref role.rolePic);
        var spirits = GData.mRoleSummonDataAy;
        var count = file.Count(spirits.Length, Uncounted(file, GConst.SUMMON_NUM), SpiritSize);
        for (var i = 0; i < Math.Max(count, spirits.Length); i++)
        {
            if (file.IsReading && i < spirits.Length)
            {
                spirits[i] = new(i);
            }

            // A spirit that this game does not know is read past.
            var spirit = i < spirits.Length ? spirits[i] : new(i);
            // A known spirit beyond the file's count consumes no bytes and stays as newly created.
            if (i < count)
            {
                file.Field(ref spirit.nowLV);
                file.Field(ref spirit.nowState);
            }
        }
    }

    /// <summary>Null for a file that says how many it holds; else as many as the game had then.</summary>
    private static int? Uncounted(SaveCursor file, int then) => file.Version < VersionWithCounts ? then : null;
}
