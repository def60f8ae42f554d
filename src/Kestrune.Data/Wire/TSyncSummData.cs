namespace Kestrune.Data;

/// <summary>One owned spirit of the state upload, by the id of its first form.</summary>
public struct TSyncSummData
{
    public ushort id;
    public byte state;
}
