/*
 * Lets a caller who sends the access code put mail in a player's box or grant an item at once.
 * AddMail and AddPrize each name their own header and call RequireCode first, so a wrong code ends
 * the call with 403 before anything changes. Both then put the item through Checked, so a refused
 * item is neither mailed nor granted.
 */
namespace Kestrune.Server;

/// <summary>The debug console's gifts, for callers who know the access code.</summary>
internal sealed class DebugCalls(string accessCode)
{
    private const int MaxTextLength = 200;

    public void AddMail(Call call, TSendMail mail)
    {
        RequireCode(call, "commkey");
        // The text id must fit a ushort, or the cast below would turn 65536 into 0.
        if (mail.target < Player.AnySlot || mail.target >= call.Player.Slots.Length
            || mail.text_id is < 0 or > ushort.MaxValue || mail.text.Length > MaxTextLength)
        {
            throw Refusal.Invalid("The mail's addressee or text is not valid.");
        }

        call.Player.Deliver(new()
        {
            target = mail.target,
            text_id = (ushort)mail.text_id,
            text = mail.text,
            ts = call.UnixNow,
            prize = Checked(call, mail.prize),
        });
    }

    public void AddPrize(Call call, TCommItemData item)
    {
        RequireCode(call, "goldfingerkey");
        new Payout(call).Grant(Checked(call, item));
    }

    private void RequireCode(Call call, string header)
    {
        if (!Secrets.AreEqual(call.Request.Headers[header].ToString(), accessCode))
        {
            throw Refusal.Http(StatusCodes.Status403Forbidden, "The access code is wrong.");
        }
    }

    /// <summary>Only what the game can grant by itself, which leaves out eggs.</summary>
    private static TCommItemData Checked(Call call, TCommItemData item)
    {
        // The kind decides how pra1 is read, as an enum value, a partner, an equipment key or a
        // spirit; kinds not listed are refused.
        var exists = (ECommItmKind)item.kind switch
        {
            ECommItmKind.GamePoint => Enum.IsDefined((ECommGamePoint)item.pra1),
            ECommItmKind.RealMoney => true,
            ECommItmKind.VipStat => Enum.IsDefined((EVipTimer)item.pra1),
            ECommItmKind.Character => Slot.IsPartnerId(item.pra1),
            ECommItmKind.Equipment => call.Tables.mEquipDic.ContainsKey((uint)item.pra1),
            ECommItmKind.Summon => SpiritId.OriginOf(item.pra1, call.Tables) is not null,
            _ => false,
        };
        return exists && item.pra2 >= 0 ? item : throw Refusal.Invalid("There is no such item.");
    }
}
