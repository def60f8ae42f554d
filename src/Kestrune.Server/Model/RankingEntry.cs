namespace Kestrune.Server;

/// <summary>A player's part in one week's event. <c>Number</c> counts the entrants before them.</summary>
internal sealed record RankingEntry(long Week, ushort EventId, byte SlotIndex, long Group, long Number, long Score);
