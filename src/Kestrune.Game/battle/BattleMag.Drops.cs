/*
 * Works out what a kill yields and shows it on the main screen. KillMonster calls ChkIsGetEquip
 * for mini bosses and bosses, then GetMoney, ChkIsGetSummon and GetExp. Equipment, amulets and
 * summons share the places in mBattleRewardList, so that order decides which of them gets the last
 * free one. A full list stops these three, while soul and partner experience are still given.
 */
namespace Kestrune.Game;

// Soul is paid at once. Everything else waits among the battle prizes until the server confirms it.
public sealed partial class BattleMag
{
    private const int AMULET_DROP_PROP = 500;
    private const int EQUIP_DROP_PROP = 2000;
    private const int SUMMON_DROP_PROP = 20;
    private const ushort SUMMON_NOT_DROP_CHAPTER = 110;
    private const uint KILLCNT_CHK = 1000000;
    private const int SE_SOUL_DROP = 207;
    private const int DROP_SOUL = 1;
    private const int DROP_AMULET = 2;
    private const int DROP_SUMMON = 3;
    private const int DROP_AMULET_ICON_MAX = 3;

    private static uint mKillCount;

    private static bool IsPrizeBoxFull => GData.mBattleRewardList.Count >= GConst.BATTLE_BOX_MAX;

    /// <summary>
    /// The chance is in parts of RATE_BASE, and a chance of 0 never succeeds. Callers add team
    /// bonuses in the same unit: 2000 with a bonus of 300 rolls against 2300.
    /// </summary>
    private static bool Roll(int chance) => Rng.Range(0, GConst.RATE_BASE) < chance;

    /// <summary>
    /// Runs from 1 to KILLCNT_CHK and then starts again at 1, not 0: 999999 becomes 1000000, and
    /// 1000000 becomes 1.
    /// </summary>
    private static void AddKillCount() => mKillCount = mKillCount % KILLCNT_CHK + 1;

    /// <summary>
    /// Does not look at the limit itself, so callers test IsPrizeBoxFull first.
    /// </summary>
    private static void AddPrize(TCommItemData prize, EBattleCharType charType) => GData.mBattleRewardList.Add(new()
    {
        stage_id = charType == EBattleCharType.Boss ? Progress.NowStage : Progress.NowChapter,
        prize = prize,
        timestamp = (long)GFunction.GetUTCNowTimeUnix(),
    });

    private static void ShowSoulDrop(EBattleCharType charType, double luck)
    {
        if (MainScreen is not { } screen)
        {
            return;
        }

        var flames = luck switch { >= 1.1 => 11, >= 1 => 10, >= 0.9 => 8, _ => 7 };
        screen.DropItem(DROP_SOUL, charType == EBattleCharType.Boss ? 12 : flames);
        AudioSys.Inst.PlaySound(SE_SOUL_DROP);
    }

    /// <summary>
    /// The first piece whose running weight is at least the roll, among those that somebody can wear.
    /// </summary>
    private static uint DrawEquip(TEquipGrpData group)
    {
        var candidates = group.equipIdList.Zip(group.equipProbList, (id, weight) => (id, weight: (int)weight))
            .Where(piece => HasWearer(piece.id))
            .ToList();
        var roll = Rng.Range(0, candidates.Sum(piece => piece.weight));
        // With weights 30 and 70, a roll of 30 falls to 0 at the first piece and takes it; 31
        // leaves 1 and goes on to the second. If nobody can wear anything in the group, Find
        // returns the default, whose id 0 ChkIsGetEquip takes as no drop.
        return candidates.Find(piece => (roll -= piece.weight) <= 0).id;
    }

    private static bool HasWearer(uint equipID) => GData.GetEquipData(equipID).getCharID is var charID
        && (charID == 0 || GData.GetPartner(charID - GConst.SUPPORT_ID_OFFSET) is { charLV: > 0 });

    private static void GetEquip(uint equipID, EBattleCharType charType)
    {
        var rarity = GData.GetEquipData(equipID).rarity;
        AddPrize(new() { kind = (byte)ECommItmKind.Equipment, rarity = rarity, pra1 = (int)equipID }, charType);
        MainScreen?.DropEquip(equipID);
    }

    private static void GetSummon(ushort summonID, EBattleCharType charType)
    {
        AddPrize(new() { kind = (byte)ECommItmKind.Summon, pra1 = summonID }, charType);
        MainScreen?.DropItem(DROP_SUMMON, 1);
    }

    private void GetMoney(EBattleCharType charType)
    {
        // GetBaseSoul also shows the drop, so it must be called once per kill. The bonuses
        // multiply: 0.2 on soul and 0.5 on rare monsters give 1.2 * 1.5 = 1.8 times the soul.
        GData.mRoleData.NowSoul += GetBaseSoul(charType, isReturnBase: false)
            * (1 + GetTeamBonus(ESkillValueKind.SoulBonus))
            * (1 + (charType == EBattleCharType.RareMonster ? GetTeamBonus(ESkillValueKind.MonsterSoulBonus) : 0));

        int amulets = mStageData.summonExpNum;
        if (!Roll(AMULET_DROP_PROP) || amulets == 0 || IsPrizeBoxFull)
        {
            return;
        }

        AddPrize(
            new() { kind = (byte)ECommItmKind.GamePoint, pra1 = (int)ECommGamePoint.Amulet, pra2 = amulets }, charType);
        // The icons are capped, the prize is not: 5 amulets show 3 icons and still count as 5.
        MainScreen?.DropItem(DROP_AMULET, Math.Min(amulets, DROP_AMULET_ICON_MAX));
    }

    private void ChkIsGetEquip(EBattleCharType charType)
    {
        if (IsPrizeBoxFull)
        {
            return;
        }

        var isBoss = charType == EBattleCharType.Boss;
        // A boss skips the chance roll and draws from the stage's group; others must pass it and
        // draw from the chapter's group.
        if (!isBoss && !Roll(EQUIP_DROP_PROP + (int)GetTeamBonus(ESkillValueKind.EquipBonus)))
        {
            return;
        }

        var equipID = DrawEquip(GData.GetEquipGrpData(isBoss ? mStageData.dropGroup : NowChapterData.dropGroup));
        if (equipID != 0)
        {
            GetEquip(equipID, charType);
        }
    }

    private void ChkIsGetSummon(EBattleCharType charType)
    {
        if (!IsPrizeBoxFull && Progress.NowChapter > SUMMON_NOT_DROP_CHAPTER
            && Roll(SUMMON_DROP_PROP + (int)GetTeamBonus(ESkillValueKind.SummonBonus)))
        {
            GetSummon(mNowMonsterID, charType);
        }
    }

    private void GetExp()
    {
        foreach (var index in GData.mRoleData.nowSupportAy)
        {
            if (GData.GetPartner(index) is { } partner)
            {
                partner.kizunaExp++;
            }
        }

        MainScreen?.UpdateFuncBtn(IsNowBoss);
    }
}
