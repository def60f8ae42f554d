namespace Kestrune.Data;

/// <summary>A gacha machine and when it is open; an end of 0 means always.</summary>
public struct GachaMachine
{
    public ushort id;
    public int start_unix;
    public int end_unix;
}
