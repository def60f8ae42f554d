namespace Kestrune.Data;

internal static class RecordArray
{
    /// <summary>Unlike <c>new T[count]</c>, this runs each record's constructor.</summary>
    public static T[] Of<T>(int count) where T : new() =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(_ => new T())];
}
