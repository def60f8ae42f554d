namespace Kestrune.Data;

/// <summary>The claim of an ad's reward; <c>hash</c> identifies the video.</summary>
public struct TAdRewardServerAuth()
{
    public string hash = "";
    public ulong user_id;
    public int reward_id;
    public double reward_pra;
}
