namespace Kestrune.Data;

/// <summary>One day of a login card.</summary>
public struct TLoginReward()
{
    public TCommItemData prizes;
    public byte rare;
    public string info = "";
}
