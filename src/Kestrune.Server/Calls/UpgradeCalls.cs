/*
 * Raises worn equipment and owned spirits by one level, and turns a fully levelled piece into its
 * next rank. Each call looks up its target, finds out whether anything is left to do, spends from
 * a purse of the current slot and replies with that purse's total. Equipment costs crystal and is
 * kept in the slot; spirits cost amulets and belong to the player.
 */
namespace Kestrune.Server;

/// <summary>
/// Equipment and spirit levels. Asking for the level already reached succeeds and costs nothing: after a lost reply
/// the game rolls back, and that is how it catches up.
/// </summary>
internal static class UpgradeCalls
{
    public static TResourceReply EnhanceEquipment(Call call, TLevelRequest<uint> request)
    {
        var (id, level) = request;
        var piece = FindPiece(call, id);
        var (worn, place) = FindWorn(call.Slot, id) ?? throw Refusal.NotNow("The piece is not worn.");
        if (level > GConst.EQUIP_MAX_LV)
        {
            throw Refusal.Invalid("Equipment has no such level.");
        }

        // From level 7, asking for 8 is a step and 7 is not; asking for 5 wraps in the unsigned
        // subtraction to a huge number and is refused.
        if (IsStepUp(worn[place].lv, level))
        {
            call.Slot.Crystal.Spend(piece.GetEquipLvUpNeed((byte)worn[place].lv));
            // The array is the slot's own, so this write changes the stored piece.
            worn[place].lv = level;
        }

        return Spent(call.Slot.Crystal);
    }

    public static TResourceReply RankUpEquipment(Call call, TIdRequest<uint> request)
    {
        var piece = FindPiece(call, request.id);
        var next = FindPiece(call, piece.nextID);
        // A repeat after a lost reply ends here unpaid. This has to precede the next check, which
        // would refuse it if the old piece is no longer worn.
        if (FindWorn(call.Slot, next.equipID) is not null)
        {
            return Spent(call.Slot.Crystal);
        }

        if (FindWorn(call.Slot, piece.equipID) is not var (worn, place) || worn[place].lv < GConst.EQUIP_MAX_LV)
        {
            throw Refusal.NotNow("Only a worn piece of the highest level ranks up.");
        }

        call.Slot.Crystal.Spend(piece.GetEquipRankUpNeed());
        new Payout(call).Equip(next);
        return Spent(call.Slot.Crystal);
    }

    public static TResourceReply EnhanceSpirit(Call call, TLevelRequest<ushort> request)
    {
        var (id, level) = request;
        if (!call.Player.Spirits.TryGetValue(id, out var spirit))
        {
            throw Refusal.NotNow("The spirit is not owned.");
        }

        if (IsStepUp(spirit.lv, level))
        {
            var cost = call.Tables.GetExpMaxVal(spirit.lv);
            // A cost of 0 or less means that no further level exists; the refusal is thrown before
            // Spend is entered.
            call.Slot.Amulets.Spend(cost > 0 ? cost : throw Refusal.NotNow("The spirit is at its highest level."));
            call.Player.Spirits[id] = spirit with { lv = level };
        }

        return Spent(call.Slot.Amulets);
    }

    /// <summary>True for the next level and false for the current one; any other is refused.</summary>
    public static bool IsStepUp(uint current, uint wanted) => wanted > 0 && wanted - current <= 1
        ? wanted > current
        : throw Refusal.NotNow("Levels are gained one at a time.");

    public static TResourceReply Spent(Purse purse) => new TResourceReply { resource = purse.Total };

    private static TEquipData FindPiece(Call call, uint id) =>
        call.Tables.mEquipDic.TryGetValue(id, out var piece) ? piece : throw Refusal.Invalid("There is no such piece.");

    /// <summary>
    /// Searches the pieces of every character in the slot and gives null if none has the id.
    /// </summary>
    private static (TUserSubIdLv[] Worn, int Place)? FindWorn(Slot slot, uint id)
    {
        foreach (var worn in slot.Equipment.Values)
        {
            if (Array.FindIndex(worn, piece => piece.id == id) is >= 0 and var place)
            {
                return (worn, place);
            }
        }

        return null;
    }
}
