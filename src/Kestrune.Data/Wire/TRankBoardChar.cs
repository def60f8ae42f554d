namespace Kestrune.Data;

/// <summary>One row of the standings; the score is a chapter id.</summary>
public struct TRankBoardChar()
{
    public ulong id;
    public string name = "";
    public ushort char_pic;
    public long rank;
    public long score;
    public long ts;
}
