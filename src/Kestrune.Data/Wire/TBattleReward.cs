namespace Kestrune.Data;

/// <summary>A prize waiting to be claimed. <c>stage_id</c> is its chapter's id, or the stage's for a boss.</summary>
public struct TBattleReward
{
    public ushort stage_id;
    public TCommItemData prize;
    public long timestamp;
}
