namespace Kestrune.Data;

/// <summary>A pack and when it is on sale; an end of 0 means always.</summary>
public struct TNowActData
{
    public ulong id;
    public ulong target_gamept;
    public long start_unix;
    public long end_unix;
}
