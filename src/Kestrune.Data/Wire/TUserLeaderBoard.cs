namespace Kestrune.Data;

/// <summary>The player's entry in a ranking event; <c>char_idx</c> counts slots from 0.</summary>
public struct TUserLeaderBoard
{
    public ushort id;
    public byte char_idx;
    public long group;
    public long number;
    public long score;
    public bool get_prize;
}
