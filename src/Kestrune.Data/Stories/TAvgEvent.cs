namespace Kestrune.Data;

/// <summary>One step of a story. What the parameters mean depends on the <see cref="EAvgEffType"/>.</summary>
public struct TAvgEvent()
{
    public ushort eventID;
    public ushort effID;
    public int[] praAy = [];

    public void SetPraAy(int count) => Array.Resize(ref praAy, count);
}
