namespace Kestrune.Data;

/// <summary>The new ranking entry, and the yin-yang stones after the rebirth that joining brings.</summary>
public struct TRankJoin
{
    public TUserLeaderBoard leaderboard;
    public double resource;
}
