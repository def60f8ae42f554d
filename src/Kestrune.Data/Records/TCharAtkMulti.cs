namespace Kestrune.Data;

/// <summary>An attack bonus of <c>multi</c> percent for every <c>lv</c> levels.</summary>
public struct TCharAtkMulti
{
    public byte lv;
    public ushort multi;
}
