namespace Kestrune.Server;

/// <summary>The player's name, picture and protagonists.</summary>
internal static class ProfileCalls
{
    public const string LengthRefusal = "A name has 1 to 8 characters.";
    public const string WordRefusal = "A name may not hold that word.";
    private const int MaxNameLength = 8;

    public static void SetName(Call call, TNameRequest request)
    {
        var name = request.role_name;
        if (NameRefusal(name, call.Tables.mDirtyStrList) is { } refusal)
        {
            throw Refusal.Invalid(refusal);
        }

        // Until play begins the name may change: after a lost reply the player may well type another.
        var player = call.Player;
        if (player.Name.Length > 0 && player.Name != name && player.Slots.Any(slot => slot is not null))
        {
            throw Refusal.NotNow("The name is set already.");
        }

        player.Name = name;
    }

    /// <summary>Why the name is refused, by the same rule as the game's name page; null when it is not.</summary>
    public static string? NameRefusal(string name, List<string> banned) =>
        name.Length is 0 or > MaxNameLength || name.Any(char.IsControl) ? LengthRefusal
        : banned.Exists(name.Contains) ? WordRefusal
        : null;

    public static void SetPicture(Call call, TPictureRequest request)
    {
        var id = request.pic_id;
        if (!GConst.PLAYER_NPCID.Contains(id) && !Slot.IsPartnerId(id) && SpiritId.OriginOf(id, call.Tables) is null)
        {
            throw Refusal.Invalid("There is no such picture.");
        }

        call.Player.Picture = id;
    }

    /// <summary>Makes a protagonist current, creating it in the named slot if the account lacks it.</summary>
    public static void SelectCharacter(Call call, TSelectRequest request)
    {
        var (protagonist, index) = request;
        var slots = call.Player.Slots;
        if (!GConst.PLAYER_NPCID.Contains(protagonist) || index >= slots.Length)
        {
            throw Refusal.Invalid("There is no such protagonist or slot.");
        }

        var existing = Array.FindIndex(slots, slot => slot?.Protagonist == protagonist);
        if (existing < 0)
        {
            // A choice that was never played is one whose reply got lost, and may be made anew.
            if (slots[index] is { HasUploaded: true } or { LastMission: > 0 } or { NewcomerBox: not null })
            {
                throw Refusal.NotNow("The slot holds the other protagonist.");
            }

            slots[index] = Slot.Create(protagonist, call.UnixNow);
        }

        call.Player.CurrentSlot = existing < 0 ? index : (byte)existing;
    }
}
