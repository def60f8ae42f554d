namespace Kestrune.Data;

/// <summary>The entry server's answer.</summary>
public struct TServerData()
{
    public int product;
    public TCheatFlag flag = new();
    public TServerInfo url = new();
}
