namespace Kestrune.Data;

/// <summary>The running ranking event and its week, in Unix seconds; a key that a reply lacks is left as it was.</summary>
public struct TRankEvent
{
    public ushort? leaderboard_id;
    public long? leaderboard_start_unix;
    public long? leaderboard_end_unix;
}
