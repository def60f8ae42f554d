namespace Kestrune.Data;

/// <summary>A guided mission, given once the chapter <c>trigCond</c> is reached.</summary>
public struct TMissionData()
{
    public ushort missionID;
    public ushort noviceID;
    public ushort trigCond;
    public byte condKind;
    public uint condPra;
    public uint needVal;
    [FixedLength(2)] public TCommItemData[] rewardAy = new TCommItemData[2];
}
