namespace Kestrune.Data;

/// <summary>A node of the five-element board.</summary>
public struct TWuxingData()
{
    public ushort id;
    public byte property;
    [FixedLength(2)] public TSkillEff[] effAry = [new(), new()];
    public uint lvUpNeed;

    /// <summary>The node's links. The table file holds the successors; the rest is worked out on loading.</summary>
    public TWuxingBoardData Board { get; set; } = new(0);

    /// <summary>Only a node from which no other leads takes more than one level.</summary>
    public readonly bool IsCanLvUp => Board.id != 0 && Board.after.Count == 0;

    public readonly double GetNeedVal(uint nowLv) => IsCanLvUp ? (nowLv + 1.0) * lvUpNeed : lvUpNeed;

    public readonly double GetTotalNeedVal(uint targetLv) =>
        IsCanLvUp ? (targetLv + 1.0) * targetLv / 2 * lvUpNeed : lvUpNeed;
}
