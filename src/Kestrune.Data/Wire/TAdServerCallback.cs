namespace Kestrune.Data;

/// <summary>The answer to an ad claim. An ad's soul is granted by the game and is not among the prizes.</summary>
public struct TAdServerCallback
{
    public TCommItemData[]? prizes;
    public long rank;
    public double[]? resources;
    public int code;
    public long autoad_sn;
}
