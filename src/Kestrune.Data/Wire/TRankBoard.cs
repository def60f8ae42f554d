namespace Kestrune.Data;

/// <summary>The standings of the player's ranking group, best first.</summary>
public struct TRankBoard()
{
    public string sn = "";
    public TRankBoardChar[]? ranks;
}
