namespace Kestrune.Server;

/// <summary>One protagonist's game.</summary>
internal sealed class Slot
{
    public ushort Protagonist { get; init; }

    /// <summary>Levels, soul, party and counters: what the game decides, as it was last uploaded.</summary>
    public TSyncRoleData Progress { get; set; }
    public bool HasUploaded { get; set; }

    public Purse Crystal { get; init; } = new();
    public Purse Amulets { get; init; } = new();
    public Purse Stones { get; init; } = new();

    /// <summary>The equipment of the protagonist and of each partner, by character id.</summary>
    public Dictionary<ushort, TUserSubIdLv[]> Equipment { get; init; } = [];
    public SortedSet<ushort> Partners { get; init; } = [];

    /// <summary>The learned nodes and their levels.</summary>
    public Dictionary<ushort, uint> Board { get; init; } = [];
    public uint Rebirths { get; set; }

    public ushort LastMission { get; set; }
    public List<ushort> Achievements { get; init; } = [];
    public int BestRank { get; set; }

    public string WarPrizeSerial { get; set; } = "";
    public long IdleSince { get; set; }

    /// <summary>The reply that opened the newcomer box, kept for a caller who never got it.</summary>
    public TSMagicReward? NewcomerBox { get; set; }

    public static Slot Create(ushort protagonist, long now) => new()
    {
        Protagonist = protagonist,
        Progress = new() { now_prop = 1, max_role_lv = 1 },
        Equipment = { [protagonist] = AtFirstLevel([.. GConst.PLAYER_FIRST_WP, .. GConst.PLAYER_FIRST_ARMOR]) },
        IdleSince = now,
    };

    public static bool IsPartnerId(int id) => id - GConst.SUPPORT_ID_OFFSET is >= 0 and < GConst.SUPPORT_NUM;

    /// <summary>A new partner's first equipment fills the places that earlier prizes have left empty.</summary>
    public void Recruit(int id)
    {
        if (!IsPartnerId(id) || !Partners.Add((ushort)id))
        {
            return;
        }

        var first = AtFirstLevel(GConst.SUPPORT_FIRST_EQUIP[id - GConst.SUPPORT_ID_OFFSET]);
        var held = Equipment.GetValueOrDefault((ushort)id, first);
        Equipment[(ushort)id] = [.. held.Zip(first, (piece, starter) => piece.id != 0 ? piece : starter)];
    }

    /// <summary>
    /// A character as last uploaded; at level 1 if no upload since a rebirth named it, 0 if not owned.
    /// </summary>
    public TSyncCharData Character(ushort id)
    {
        if (Progress.characters?.FirstOrDefault(character => character.id == id) is { id: not 0 } uploaded)
        {
            return uploaded;
        }

        var skillCount = id == Protagonist ? GConst.ROLE_SKILL_NUM + 1 : 1;
        var level = id == Protagonist || Partners.Contains(id) ? 1 : 0;
        return new() { id = id, lv = (ushort)level, skills_lv = [.. Enumerable.Repeat<ushort>(1, skillCount)] };
    }

    /// <summary>Soul, crystal, amulets and stones, in the order of the wire.</summary>
    public double[] Resources() => [Progress.money, Crystal.Total, Amulets.Total, Stones.Total];

    private static TUserSubIdLv[] AtFirstLevel(IEnumerable<uint> ids) =>
        [.. ids.Select(id => new TUserSubIdLv { id = id, lv = 1 })];
}
