using Kestrune.Server;

namespace Kestrune.Playtest;

/// <summary>What the server decides for a protagonist, as its database records it or as the game shows it.</summary>
public sealed record Holdings
{
    public ulong Account { get; init; }
    public double Koban { get; init; }
    public double Crystal { get; init; }
    public double Amulets { get; init; }
    public double Stones { get; init; }
    public int Mission { get; init; }
    public uint Rebirths { get; init; }
    public string Partners { get; init; } = "";
    public string Achievements { get; init; } = "";
    public string Board { get; init; } = "";

    public static Holdings OfGame()
    {
        var role = GData.mRoleData;
        return new()
        {
            Account = role.playerID,
            Koban = role.NowMoney,
            Crystal = role.NowCrystal,
            Amulets = role.NowAmulet,
            Stones = role.NowYinYangStone,
            Mission = role.missionFlag,
            Rebirths = role.rebornCount,
            Partners = List(GData.mRoleSupportDataAy.Where(partner => partner.charLV > 0).Select(p => (int)p.CharID)),
            Achievements = List(GAchieve.mClearGetList.Select(id => (int)id)),
            Board = List(role.wuxingBoard.Select(node => $"{node.Key}:{node.Value}")),
        };
    }

    /// <summary>What the server's database holds of the protagonist being played.</summary>
    public static Holdings OfServer(long account, int koban, StoredSlot slot) => new()
    {
        Account = (ulong)account,
        Koban = koban,
        Crystal = slot.Crystal,
        Amulets = slot.Amulets,
        Stones = slot.Stones,
        Mission = slot.LastMission,
        Rebirths = slot.Rebirths,
        Partners = List(slot.Partners.Select(id => (int)id)),
        Achievements = List(slot.Achievements.Select(id => (int)id)),
        Board = List(slot.Board.Select(node => $"{node.Key}:{node.Value}")),
    };

    /// <summary>
    /// Each way in which the game differs from the server's record. A partner that a story brings joins in the game
    /// first, and on the server with the next upload.
    /// </summary>
    public IEnumerable<string> DifferencesFrom(Holdings server) => Pairs(server)
        .Where(pair => pair.Name != "partners" || Ids(server.Partners).Except(Ids(Partners)).Any())
        .Select(pair => $"{pair.Name}: the game shows {Shown(pair.Mine)}, the server holds {Shown(pair.Other)}");

    /// <summary>Each change since then; of a list, what joined it and what left it.</summary>
    public IEnumerable<string> ChangesSince(Holdings before) => Pairs(before).Select(pair =>
        pair is (_, string now, string then)
            ? string.Join(' ', [pair.Name, .. Except(now, then, "+"), .. Except(then, now, "-")])
            : $"{pair.Name} {pair.Other} -> {pair.Mine}");

    private IEnumerable<(string Name, object Mine, object Other)> Pairs(Holdings other)
    {
        (string Name, object Mine, object Other)[] pairs =
        [
            ("account", Account, other.Account), ("koban", Koban, other.Koban), ("crystal", Crystal, other.Crystal),
            ("amulets", Amulets, other.Amulets), ("stones", Stones, other.Stones),
            ("claimed missions", Mission, other.Mission), ("rebirths", Rebirths, other.Rebirths),
            ("partners", Partners, other.Partners), ("claimed achievements", Achievements, other.Achievements),
            ("nodes of the board", Board, other.Board),
        ];
        return pairs.Where(pair => !pair.Mine.Equals(pair.Other));
    }

    private static string[] Ids(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<string> Except(string list, string other, string sign) =>
        Ids(list).Except(Ids(other)).Select(id => sign + id);

    private static string Shown(object value) => value is "" ? "none" : $"{value}";

    private static string List<T>(IEnumerable<T> items) => string.Join(' ', items.Order());
}
