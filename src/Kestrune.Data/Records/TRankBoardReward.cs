namespace Kestrune.Data;

/// <summary>What a group's places down to <c>rank</c> win.</summary>
public struct TRankBoardReward()
{
    public ushort grp;
    public ushort rank;
    public List<TCommItemData> rewards = [];
}
