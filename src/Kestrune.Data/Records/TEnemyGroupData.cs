namespace Kestrune.Data;

/// <summary>
/// A chapter's monsters. Once loaded, the rates are running sums and <c>randomRate</c> is their total.
/// </summary>
public struct TEnemyGroupData()
{
    public byte grpID;
    [FixedLength(6)] public ushort[] enemyIDAy = new ushort[6];
    [FixedLength(6)] public ushort[] enemyRateAy = new ushort[6];
    public ushort randomRate;
}
