namespace Kestrune.Data;

/// <summary>A memory: a story and its picture.</summary>
public struct TMemAvgData
{
    public byte memID;
    public ushort avgID;
    public ushort cgID;
}
