/*
 * Holds a tutorial's steps; the constructor with a count makes each through new(), so that their
 * arrays and strings are not null.
 */
namespace Kestrune.Data;

/// <summary>A tutorial.</summary>
public struct TNoviceData()
{
    public ushort noviceID;
    public TNoviceStep[] stepsAy = [];

    public TNoviceData(int stepCount)
        : this() => stepsAy = [.. Enumerable.Range(0, stepCount).Select(_ => new TNoviceStep())];
}
