/*
 * Holds one character's memories in a list that SetMemAVGtAy resizes, keeping the entries that
 * fit.
 */
namespace Kestrune.Data;

/// <summary>A character's memories.</summary>
public struct TChaMemData()
{
    public byte chaID;
    public TMemAvgData[] memAvgAy = [];

    public void SetMemAVGtAy(int count) => Array.Resize(ref memAvgAy, count);
}
