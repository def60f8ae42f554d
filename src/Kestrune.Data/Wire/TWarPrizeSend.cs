namespace Kestrune.Data;

/// <summary>The claim of all pending battle prizes.</summary>
public struct TWarPrizeSend()
{
    public string sn = "";
    public TBattleReward[]? prizes;
}
