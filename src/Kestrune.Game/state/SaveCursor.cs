using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Kestrune.Game;

/// <summary>
/// Either writes or reads each field shown to it, so that a save file's layout is told once for both. A file that
/// ends early, whose counts promise more than it holds, that holds a number no play can reach, or whose seal does not
/// match what precedes it, is noticed.
/// </summary>
internal sealed class SaveCursor(PacketData packet, bool isWriting)
{
    // A file read from disk begins after its key byte.
    private readonly int mStart = isWriting ? packet.Size : packet.Index;

    public delegate void EntryLayout<T>(SaveCursor cursor, ref T entry);

    public bool IsReading => !isWriting;

    public bool IsDamaged { get; private set; }

    /// <summary>The version of the format, as the header gives it.</summary>
    public int Version { get; set; }

    public void Field<T>(ref T value)
    {
        if (isWriting)
        {
            packet.Push(value, isUTF8: true);
            return;
        }

        value = packet.Get<T>(isUTF8: true);
        IsDamaged |= packet.IsGetError || value is double number && !double.IsFinite(number)
            || value is float single && !float.IsFinite(single);
    }

    /// <summary>A total or a count of something held or done, which is never below 0.</summary>
    public void Amount(ref double value)
    {
        Field(ref value);
        IsDamaged |= value < 0;
    }

    /// <summary>Always while writing; while reading, when more than the seal is left.</summary>
    public bool HasMoreBeforeSeal => isWriting || packet.Remaining > sizeof(uint);

    /// <summary>True when the reader has come to the end of the file.</summary>
    public bool IsAtEnd => IsReading && packet.Remaining == 0;

    /// <summary>
    /// Writes a digest of all that was written before, or reads it and checks it against all that was read.
    /// </summary>
    public void Seal()
    {
        var digest = Digest(packet.Content[mStart..(isWriting ? packet.Size : packet.Index)]);
        IsDamaged |= Value(digest) != digest;
    }

    /// <summary>True when the content ends with the seal of all before it, whatever it was written for.</summary>
    public static bool IsSealed(ReadOnlySpan<byte> content) => content.Length > sizeof(uint)
        && Digest(content[..^sizeof(uint)]) == BitConverter.ToUInt32(content[^sizeof(uint)..]);

    private static uint Digest(ReadOnlySpan<byte> content) => BitConverter.ToUInt32(SHA256.HashData(content));

    /// <summary>Writes a value, or reads and returns the one that is stored in its place.</summary>
    public T Value<T>(T value)
    {
        Field(ref value);
        return value;
    }

    /// <summary>As Unix seconds of its clock reading.</summary>
    public void Time(ref DateTime time)
    {
        var seconds = Value(GFunction.GetDateTimeUnix(time));
        if (IsReading)
        {
            time = GFunction.UnixTimeToSystemDateTime(seconds);
        }
    }

    public void Fields<T>(T[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            Field(ref values[i]);
        }
    }

    public void Equipment(uint[] ids, byte[] levels)
    {
        for (var i = 0; i < ids.Length; i++)
        {
            Field(ref ids[i]);
            Field(ref levels[i]);
        }
    }

    /// <summary>
    /// Writes how many entries follow, or reads how many the file holds.
    /// </summary>
    /// <param name="uncounted">Null, or how many a file holds that is older than its count: as many as then.</param>
    public int Count(int count, int? uncounted, int entrySize)
    {
        if (IsReading && uncounted is { } then)
        {
            return then;
        }

        count = Value(count);
        IsDamaged |= IsReading && (count < 0 || count > packet.Remaining / entrySize);
        return IsDamaged ? 0 : count;
    }

    /// <summary>A count and that many entries.</summary>
    public void List<T>(List<T> entries, int entrySize, EntryLayout<T> layout) where T : struct
    {
        var count = Value(entries.Count);
        if (IsReading)
        {
            IsDamaged |= count > packet.Remaining / entrySize;
            entries.Clear();
            entries.AddRange(new T[IsDamaged ? 0 : Math.Max(0, count)]);
        }

        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
        {
            layout(this, ref entry);
        }
    }

    /// <summary>A count and that many pairs of an id and a 32-bit number. A repeated id is skipped.</summary>
    public void Map<T>(Dictionary<ushort, T> map)
    {
        List<(ushort Key, T Value)> pairs = [.. map.Select(pair => (pair.Key, pair.Value))];
        List(pairs, sizeof(ushort) + sizeof(int), static (cursor, ref pair) =>
        {
            cursor.Field(ref pair.Key);
            cursor.Field(ref pair.Value);
        });

        if (IsReading)
        {
            IsDamaged |= pairs.Any(pair => Comparer<T>.Default.Compare(pair.Value, default) < 0);
            map.Clear();
            pairs.ForEach(pair => map.TryAdd(pair.Key, pair.Value));
        }
    }
}
