/*
 * Turns reward items into changes of the player's state in GData. AddReward picks an action by the
 * item's kind: currencies go to the overload for wide amounts, timers to ExtendTimer, and
 * partners, equipment and spirits to their own methods. AddEquipment and AddSummon return what a
 * surplus is worth instead of paying it, so that their caller decides whether it is credited.
 * PlaceOf and its helpers find the arrays and the slot that a piece belongs to. GrantPrizes sends
 * the lists of a server reply down the same path.
 */
namespace Kestrune.Game;

// Granting changes the state only; saving is the caller's business.
public static partial class GFunction
{
    private const int WeaponKind = 1;
    /// <summary>
    /// The protagonist's armour slot is the kind less this number: kind 2 is slot 0, kind 3 is slot
    /// 1.
    /// </summary>
    private const int FirstArmourKind = 2;
    /// <summary>
    /// A negative expiry marks a right that does not run out, and Extended keeps it so when more
    /// time is added.
    /// </summary>
    private const long Permanent = -1;

    /// <summary>
    /// With <paramref name="isDecompose"/>, a surplus piece or spirit is paid out in crystal or amulets.
    /// </summary>
    public static void AddReward(TCommItemData item, bool isDecompose) =>
        AddReward(item.kind, item.rarity, item.pra1, item.pra2, isDecompose);

    /// <summary>
    /// What pra1 means depends on the kind: a currency, a timer, or the ID of a partner, piece or
    /// spirit. For currencies and timers pra2 is the amount or the seconds. A kind without a case
    /// changes nothing.
    /// </summary>
    public static void AddReward(byte kind, byte rarity, int pra1, int pra2, bool isDecompose)
    {
        switch ((ECommItmKind)kind)
        {
            case ECommItmKind.GamePoint or ECommItmKind.RealMoney:
                AddReward(new TCommItemDataEX { kind = kind, pra1 = pra1, pra2 = pra2 });
                break;
            case ECommItmKind.VipStat:
                ExtendTimer((EVipTimer)pra1, pra2);
                break;
            case ECommItmKind.Character:
                AddCharacter((ushort)pra1);
                break;
            case ECommItmKind.Equipment:
                // The piece is worn or rejected whatever isDecompose says; the flag only decides
                // whether the surplus is paid.
                var crystal = AddEquipment((uint)pra1);
                if (isDecompose)
                {
                    GData.mRoleData.NowCrystal += crystal;
                }

                break;
            case ECommItmKind.Summon:
                var amulets = AddSummon((ushort)pra1);
                if (isDecompose)
                {
                    GData.mRoleData.NowAmulet += amulets;
                }

                break;
        }
    }

    /// <summary>Grants a currency or koban, in amounts beyond 32 bits; any other kind is ignored.</summary>
    public static void AddReward(TCommItemDataEX item)
    {
        var role = GData.mRoleData;
        switch ((ECommItmKind)item.kind, (ECommGamePoint)item.pra1)
        {
            case (ECommItmKind.RealMoney, _):
                role.NowMoney = (uint)(role.NowMoney + item.pra2);
                break;
            case (ECommItmKind.GamePoint, ECommGamePoint.Soul):
                role.NowSoul += item.pra2;
                break;
            case (ECommItmKind.GamePoint, ECommGamePoint.Crystal):
                role.NowCrystal += item.pra2;
                break;
            case (ECommItmKind.GamePoint, ECommGamePoint.Amulet):
                role.NowAmulet += item.pra2;
                break;
            case (ECommItmKind.GamePoint, ECommGamePoint.YingYangStone):
                role.NowYinYangStone += item.pra2;
                break;
        }
    }

    /// <summary>True when the partner joins now. It takes the first free place in the party.</summary>
    public static bool AddCharacter(ushort charID)
    {
        var index = charID - GConst.SUPPORT_ID_OFFSET;
        // Level 0 marks a partner who has not joined. An ID without a partner fails the same test,
        // so both cases return false.
        if (GData.GetPartner(index) is not { charLV: 0 } partner)
        {
            return false;
        }

        partner.charLV = 1;
        partner.valChanged = TFighterData.AllChanged;
        foreach (var (slot, id) in GConst.SUPPORT_FIRST_EQUIP[index].Index())
        {
            // A prize may have come before its owner.
            if (partner.equipIDAy[slot] == 0)
            {
                (partner.equipIDAy[slot], partner.equipEnLVAy[slot]) = (id, 1);
            }
        }

        var party = GData.mRoleData.nowSupportAy;
        // A negative entry is a free place, and FindIndex gives -1 when there is none. The partner
        // has then joined without a place in the party, and the result is still true. Places hold
        // the partner's index, not the character ID.
        if (Array.FindIndex(party, member => member < 0) is >= 0 and var free)
        {
            party[free] = (short)index;
            if (BattleMag.IsReady)
            {
                BattleMag.Inst.DoReloadTeam();
            }
        }

        return true;
    }

    /// <summary>
    /// Wears the piece if it is rarer than the one in its place, and gives the crystal that the other is worth.
    /// </summary>
    public static double AddEquipment(uint equipID, double skillBonus = 1)
    {
        var piece = GData.GetEquipData(equipID);
        // The new piece itself is the surplus, at level 1, unless it is worn below. That covers a
        // piece of equal rarity and one that has no place.
        var (surplus, surplusLevel) = (piece, 1);
        if (PlaceOf(piece) is var (owner, ids, levels, slot) && GData.GetEquipData(ids[slot]).rarity < piece.rarity)
        {
            (surplus, surplusLevel) = (GData.GetEquipData(ids[slot]), levels[slot]);
            (ids[slot], levels[slot]) = (equipID, 1);
            owner.valChanged = TFighterData.AllChanged;
        }

        // The bonus scales only the piece's own value; what was spent on its levels is added
        // unscaled. With a bonus of 1.5, a value of 100 and 40 spent, the result is 190.
        return skillBonus * surplus.GetEquipToCrystalVal() + surplus.GetEquipLvUpSpent(surplusLevel);
    }

    /// <summary>Unlocks a spirit by any of its forms, or gives the amulets that a duplicate is worth.</summary>
    public static double AddSummon(ushort summonID)
    {
        if (GData.GetSpirit(GetSummOriID(summonID) - GConst.SUMMON_ID_OFFSET) is not { } spirit)
        {
            return 0;
        }

        // Level 0 means locked, so any other level makes this a duplicate. Its worth follows the
        // rarity of the spirit's origin, not of the form that was granted.
        if (spirit.nowLV != 0)
        {
            return GData.GetSummonToAmuletVal(GData.GetMonsterData(spirit.OriginID).rarityVal);
        }

        spirit.nowLV = 1;
        GData.SetSummonValChanged(-1);
        return 0;
    }

    /// <summary>Who wears a piece and where; null when it fits nowhere.</summary>
    private static (TFighterData Owner, uint[] IDs, byte[] Levels, int Slot)? PlaceOf(TEquipData piece)
    {
        if (piece.getCharID == 0)
        {
            return ProtagonistPlaceOf(piece);
        }

        return GData.GetPartner(piece.getCharID - GConst.SUPPORT_ID_OFFSET) is { } partner
            ? PartnerPlaceOf(partner, piece)
            : null;
    }

    private static (TFighterData, uint[], byte[], int)? ProtagonistPlaceOf(TEquipData piece)
    {
        var role = GData.mRoleData;
        // Weapons are placed by property, which counts from 1, and armour by kind. Property 1 is
        // thus slot 0 of the weapons.
        return piece.kind == WeaponKind
            ? Place(role, role.wpIDAy, role.wpEnLVAy, piece.property - 1)
            : Place(role, role.armorIDAy, role.armorEnLVAy, piece.kind - FirstArmourKind);
    }

    /// <summary>
    /// A partner keeps weapon and armour in one array, so kind 1 is slot 0 and kind 2 is slot 1.
    /// </summary>
    private static (TFighterData, uint[], byte[], int)? PartnerPlaceOf(TRoleSupportData partner, TEquipData piece) =>
        Place(partner, partner.equipIDAy, partner.equipEnLVAy, piece.kind - 1);

    /// <summary>
    /// Only the ids are measured, so levels must be at least as long. The arrays themselves are
    /// handed back, which lets AddEquipment write through them.
    /// </summary>
    private static (TFighterData, uint[], byte[], int)? Place(
        TFighterData owner, uint[] ids, byte[] levels, int slot) =>
        StringUtil.ChkIdxInAyRange(ids, slot) ? (owner, ids, levels, slot) : null;

    /// <summary>
    /// For the first two timers, seconds below 1 make the right permanent. NormalAutoBattle cannot
    /// become so here: such seconds are ignored, and a negative expiry is raised to 0 before
    /// Extended sees it.
    /// </summary>
    private static void ExtendTimer(EVipTimer timer, int seconds)
    {
        var role = GData.mRoleData;
        if (timer == EVipTimer.SkipAD)
        {
            role.vipSkipAD = Extended(role.vipSkipAD, seconds);
        }
        else if (timer == EVipTimer.AutoBattle)
        {
            role.vipAutoBattle = Extended(role.vipAutoBattle, seconds);
        }
        else if (timer == EVipTimer.NormalAutoBattle && seconds > 0)
        {
            role.normalAutoBattle = Extended(Math.Max(0, role.normalAutoBattle), seconds);
        }
    }

    /// <summary>
    /// Time is added to the later of the expiry and now, so a lapsed right loses nothing. At time
    /// 5000, 3600 seconds turn an expiry of 1000 into 8600, and one of 9000 into 12600.
    /// </summary>
    private static long Extended(long expiry, int seconds) =>
        seconds < 1 || expiry < 0 ? Permanent : Math.Max(expiry, (long)GetServerUnix()) + seconds;

    /// <summary>Grants the three lists of a server reply, and returns them as one list to show.</summary>
    public static TCommItemData[] GrantPrizes(TCommItemData[]? prizes, ushort[]? spirits, uint[]? equipment)
    {
        // A null list counts as empty. The cast of an equipment ID to int is undone by AddReward,
        // which casts it back to uint.
        TCommItemData[] granted =
        [
            .. prizes ?? [],
            .. (spirits ?? []).Select(id => new TCommItemData { kind = (byte)ECommItmKind.Summon, pra1 = id }),
            .. (equipment ?? []).Select(id =>
                new TCommItemData { kind = (byte)ECommItmKind.Equipment, pra1 = (int)id }),
        ];
        Array.ForEach(granted, item => AddReward(item, isDecompose: false));
        return granted;
    }
}
