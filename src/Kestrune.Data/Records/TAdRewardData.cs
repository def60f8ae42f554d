namespace Kestrune.Data;

/// <summary>An ad's reward. Once loaded, <c>chkRate</c> is the running sum of its kind's percentages.</summary>
public struct TAdRewardData()
{
    public int dataID;
    public int adKind;
    public int chkRate;
    [FixedLength(2)] public TCommItemData[] adRewardAy = new TCommItemData[2];
}
