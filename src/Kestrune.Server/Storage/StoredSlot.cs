namespace Kestrune.Server;

/// <summary>A protagonist's game as a server's database holds it; see <see cref="StoredPlayer"/>.</summary>
/// <param name="Progress">What the game decides, as it was last uploaded, with the soul that replies paid since.</param>
/// <param name="Characters">
/// The protagonist and then the partners, with their levels and skill levels: as last uploaded, and at their first
/// levels for those that no upload named yet.
/// </param>
public sealed record StoredSlot(
    TSyncRoleData Progress,
    IReadOnlyList<TSyncCharData> Characters,
    double Crystal,
    double Amulets,
    double Stones,
    ushort LastMission,
    uint Rebirths,
    IReadOnlyList<ushort> Partners,
    IReadOnlyList<ushort> Achievements,
    IReadOnlyDictionary<ushort, uint> Board)
{
    internal static StoredSlot Of(Slot slot) => new(
        slot.Progress,
        [.. slot.Partners.Prepend(slot.Protagonist).Select(slot.Character)],
        slot.Crystal.Total,
        slot.Amulets.Total,
        slot.Stones.Total,
        slot.LastMission,
        slot.Rebirths,
        [.. slot.Partners],
        [.. slot.Achievements],
        new Dictionary<ushort, uint>(slot.Board));
}
