using System.Security.Cryptography;

namespace Kestrune.Data;

/// <summary>
/// The byte buffer behind tables, stories, skill animations and saves. Values are appended at <see cref="Size"/> and
/// read at <see cref="Index"/>, little-endian and without tags. Reading past the end gives zeros and never throws.
/// </summary>
public sealed partial class PacketData
{
    public const int BLOCK_SIZE = 256;

    private int mGetIndex;
    private int mPushIndex;
    private byte[]? mData = new byte[BLOCK_SIZE];
    private int mOldGetIndex;

    public int Index => mGetIndex;

    public int Size => mPushIndex;

    public int Remaining => Math.Max(0, mPushIndex - mGetIndex);

    /// <summary>The buffer itself, of which the first <see cref="Size"/> bytes are content.</summary>
    public byte[]? Data => mData;

    /// <summary>The latest typed read consumed nothing.</summary>
    public bool IsGetError => mGetIndex == mOldGetIndex;

    public Span<byte> Content => mData.AsSpan(0, mPushIndex);

    public void Clear() => mGetIndex = mPushIndex = 0;

    public void Release()
    {
        Clear();
        mData = null;
    }

    public void AllocateSize(int dataSize)
    {
        if (mData is null)
        {
            mData = new byte[dataSize];
        }
        else if (mData.Length < dataSize)
        {
            Array.Resize(ref mData, dataSize + BLOCK_SIZE);
        }
    }

    public void PushBytes(byte[]? dataBytes) => PushBytes(dataBytes, 0, dataBytes?.Length ?? 0);

    public void PushBytes(byte[]? dataBytes, int dataIndex, int dataSize)
    {
        if (dataBytes is not null && dataIndex >= 0 && dataSize > 0 && dataSize <= dataBytes.Length - dataIndex)
        {
            dataBytes.AsSpan(dataIndex, dataSize).CopyTo(Append(dataSize));
        }
    }

    public byte[]? GetBytes(int dataSize) => dataSize > 0 && dataSize <= Remaining ? Take(dataSize).ToArray() : null;

    /// <summary>Appends the bytes of a loaded resource, if there is one.</summary>
    public void LoadTextAstData(byte[]? textAst) => PushBytes(textAst);

    /// <summary>Discards what has been read.</summary>
    public void MoveDataToHead()
    {
        var rest = Remaining;
        Content[(mPushIndex - rest)..].CopyTo(mData);
        mGetIndex = 0;
        mPushIndex = rest;
    }

    public bool Equals(PacketData packetData) => Content.SequenceEqual(packetData.Content);

    /// <summary>
    /// Replaces the file in one step, readable by its owner only. With <paramref name="isXor"/> the content follows a
    /// key byte and is scrambled with it. On failure the old file stays and the result says why; otherwise it is null.
    /// </summary>
    public Exception? SaveToFile(string fPath, bool isXor)
    {
        var bytes = Content.ToArray();
        if (isXor && mData is not null)
        {
            bytes = [0, .. bytes];
            Xor(bytes, (byte)RandomNumberGenerator.GetInt32(256));
        }

        try
        {
            SafeFile.Replace(fPath, bytes);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    /// <summary>A file that is missing or cannot be read leaves the packet without content.</summary>
    public void ReadFromFile(string fPath, bool isXor)
    {
        mPushIndex = 0;
        try
        {
            mData = File.ReadAllBytes(fPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }

        mPushIndex = mData.Length;
        if (isXor)
        {
            mGetIndex = 1;
            Xor(mData, mData.FirstOrDefault());
        }
    }

    private static void Xor(Span<byte> bytes, byte key)
    {
        foreach (ref var value in bytes)
        {
            value ^= key;
        }
    }

    private Span<byte> Append(int count)
    {
        AllocateSize(mPushIndex + count);
        mPushIndex += count;
        return mData.AsSpan(mPushIndex - count, count);
    }

    /// <summary>Consumes that many bytes, or none if fewer are left.</summary>
    private ReadOnlySpan<byte> Take(int count)
    {
        if (count == 0 || count > Remaining)
        {
            return [];
        }

        mGetIndex += count;
        return mData.AsSpan(mGetIndex - count, count);
    }
}
