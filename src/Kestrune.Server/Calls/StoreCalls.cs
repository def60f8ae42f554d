/*
 * Serves the store: what is open now, packs sent as mail, boxes opened for koban or once as a
 * newcomer gift, and the paid continue of a boss fight. Find refuses an id that is not among the
 * goods passed to it, so the list that a caller passes decides what may be had. Boxes go through
 * Open, which grants the contents and shapes the reply. The counts in Player.PacksTaken drive both
 * the limit and the exclusions in MayTake.
 */
namespace Kestrune.Server;

/// <summary>Packs, boxes and the boss continue.</summary>
internal static class StoreCalls
{
    private const ushort NewcomerBoxId = 0;
    private const int NewcomerBoxKind = 1;

    /// <summary>
    /// A machine date too late for an int becomes 2147483647 and does not wrap to a negative
    /// number.
    /// </summary>
    public static TMall Mall(Call call) => new TMall
    {
        adsn = AdCalls.StoreSerial(call),
        gacha_rec = SpiritCalls.GuaranteeCounts(call),
        machines = [.. SpiritCalls.OpenMachines(call).Select(machine => new GachaMachine
        {
            id = machine.eggID,
            start_unix = int.CreateSaturating(Calendar.ToUnix(machine.eggStart)),
            end_unix = int.CreateSaturating(Calendar.ToUnix(machine.eggEnd)),
        })],
        newpaybag = PacksTaken(call),
        nownpbact = Sales(call),
    };

    public static TSaleSave SaleList(Call call) => new TSaleSave { newpaybag = PacksTaken(call), nownpbact = Sales(call) };

    /// <summary>There are no payments: a pack is free within its limit, and arrives as mail.</summary>
    public static void BuyPack(Call call, TIdRequest<ushort> request)
    {
        var id = request.id;
        var pack = Find(PacksOnSale(call), id);
        var taken = call.Player.PacksTaken;
        // With only pack 3 taken, pack 4 is refused and pack 1 is still allowed; once pack 2 is
        // taken as well, pack 1 is refused too. Taking pack 1 rules out 2, 3 and 4.
        if (!MayTake(pack, taken))
        {
            throw Refusal.NotNow("The pack cannot be taken any more.");
        }

        MailCalls.Send(call, MailText.Pack, pack.reward);
        // Counted after the sending, so a mailbox that then holds exactly MAIL_MAX is accepted.
        if (call.Player.Mail.Count > GConst.MAIL_MAX)
        {
            throw Refusal.NotNow("The mailbox has no room for the pack.");
        }

        // A pack with payNum 0 has no limit, so its count stops at 255, where a plain cast would
        // turn 256 into 0.
        taken[id] = byte.CreateSaturating(taken.GetValueOrDefault(id) + 1);
    }

    public static TSMagicReward BuyBox(Call call, TIdRequest<ushort> request)
    {
        var id = request.id;
        // Leaves out the newcomer box, which is handed out by TakeNewcomerBox alone.
        var box = Find(call.Tables.mBoxList.Where(box => box.payID != NewcomerBoxId), id);
        call.Player.SpendKoban(box.payCost);
        return Open(call, box);
    }

    public static TSMagicReward TakeNewcomerBox(Call call, TNewcomerRequest request)
    {
        if (request.kind != NewcomerBoxKind)
        {
            throw Refusal.Invalid("There is no such gift.");
        }

        // Opens the box only while no reply is stored for this slot; a repeated call returns the
        // stored one and grants nothing more.
        return call.Slot.NewcomerBox ??= Open(call, Find(call.Tables.mBoxList, NewcomerBoxId));
    }

    public static TResourceReply ContinueBossFight(Call call)
    {
        call.Player.SpendKoban(GConst.STORE_BOSS_CONTINUE_MONEY);
        return new TResourceReply { resource = call.Player.Koban };
    }

    private static TSMagicReward Open(Call call, TShopData box)
    {
        // The game takes this total first and then adds the koban among the prizes.
        var koban = call.Player.Koban;
        var contents = new Payout(call).Grant(box.reward);
        // For a summon item pra1 is the spirit's id. The prizes below leave these items out, so
        // none is listed twice.
        ushort[] spirits = [.. contents.Where(item => item.Is(ECommItmKind.Summon)).Select(item => (ushort)item.pra1)];
        return new()
        {
            game_pt = koban,
            prizes = [.. contents.Where(item => !item.Is(ECommItmKind.Summon))],

            // Even an empty list would start the summoning scene.
            extra_shikigami = spirits.Length > 0 ? spirits : null,
        };
    }

    /// <summary>Within its limit and not withdrawn by a pack already taken, as the store window shows it.</summary>
    public static bool MayTake(TShopData pack, Dictionary<ushort, byte> taken) =>
        (pack.payNum == 0 || taken.GetValueOrDefault(pack.payID) < pack.payNum) && !IsExcluded(pack.payID, taken);

    /// <summary>Packs 1 to 4 overlap in what they hold; these are the store window's own rules.</summary>
    private static bool IsExcluded(ushort id, Dictionary<ushort, byte> taken) => taken.ContainsKey(1)
        ? id is 2 or 3 or 4
        : taken.ContainsKey(3) && (id == 4 || (id == 1 && taken.ContainsKey(2)));

    /// <summary>
    /// Takes the first match if an id occurs twice.
    /// </summary>
    private static TShopData Find(IEnumerable<TShopData> goods, ushort id) =>
        goods.Where(item => item.payID == id).ToList() is [var found, ..]
            ? found
            : throw Refusal.Invalid("That is not on sale.");

    private static IEnumerable<TShopData> PacksOnSale(Call call) =>
        call.Tables.mPayBagList.Where(pack => Calendar.IsOpen(pack.payStart, pack.payEnd, call.UnixNow));

    private static TNowActData[] Sales(Call call) => [.. PacksOnSale(call).Select(pack => new TNowActData
    {
        id = pack.payID,
        start_unix = Calendar.ToUnix(pack.payStart),
        end_unix = Calendar.ToUnix(pack.payEnd),
    })];

    private static TNewBagData[] PacksTaken(Call call) =>
        [.. call.Player.PacksTaken.Select(pack => new TNewBagData { id = pack.Key, buy_times = pack.Value })];
}
