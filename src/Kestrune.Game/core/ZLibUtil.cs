/*
 * Inflates zlib data into reusable static buffers and turns the result into files, container
 * entries or textures. The buffer routes go through InflateInto, which fills a buffer and records
 * in a static field how many of its bytes count; the caller reads both straight afterwards, so two
 * calls on the same buffer must not overlap. Init has to come before decoding textures and
 * AllocateBuffer before the two save methods, otherwise they report failure. A save inflates,
 * compares the MD5 if one is given, and then lets its writer touch the disk.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Kestrune.Game;

/// <summary>
/// Zlib streams, and the packed textures and containers made of them. Failures are results, never exceptions.
/// </summary>
public static class ZLibUtil
{
    /// <summary>
    /// A hard ceiling for one inflated stream: the MemoryStream over the array cannot grow, so
    /// longer output ends as a failure in TryInflate.
    /// </summary>
    public const int BUFFER_SIZE = 11 * 1024 * 1024;
    /// <summary>
    /// Room for a square texture of up to 1144 pixels a side: 4 * 1144 * 1144 + 3 is 5,234,947
    /// bytes, while 1145 would exceed the 5,242,880 here.
    /// </summary>
    public const int PNG_BUFFER_SIZE = 5 * 1024 * 1024;

    public const int Saved = 0;
    public const int NotSaved = 1;
    /// <summary>
    /// Reported before the writer runs, so nothing has been written.
    /// </summary>
    public const int WrongChecksum = 2;

    /// <summary>
    /// Two bytes for the side length and one for the pixel format.
    /// </summary>
    private const int TextureHeaderSize = 3;
    private const int RecordHeaderSize = 5;

    private static byte[]? mBuffer;
    /// <summary>
    /// How much of mBuffer belongs to the last stream; bytes beyond it may be left from an earlier
    /// one. A failure sets it to 0.
    /// </summary>
    private static int mDataLen;
    private static byte[]? mPNGBuffer;
    private static int mPNGDataLen;

    public static void Init() => mPNGBuffer ??= new byte[PNG_BUFFER_SIZE];

    public static void AllocateBuffer() => mBuffer ??= new byte[BUFFER_SIZE];

    /// <summary>
    /// Lets the large array be collected. Until AllocateBuffer runs again, DeCompressBuffer returns
    /// false.
    /// </summary>
    public static void ReleaseBuffer() => mBuffer = null;

    public static void Compress(ref byte[]? data) => data = data is null ? null : PackedTexture.Deflate(data);

    /// <summary>A damaged or truncated stream leaves null.</summary>
    public static void DeCompress(ref byte[]? data)
    {
        // This stream grows as needed, so BUFFER_SIZE does not limit it. Null data fails in
        // TryInflate, before IsWhole could touch it.
        using var inflated = new MemoryStream();
        data = TryInflate(data, inflated) && IsWhole(data!, inflated.ToArray()) ? inflated.ToArray() : null;
    }

    public static bool DeCompressBuffer(byte[]? source) => InflateInto(mBuffer, source, out mDataLen);

    public static bool DeCompressPNGBuffer(byte[]? source) => InflateInto(mPNGBuffer, source, out mPNGDataLen);

    /// <summary>Inflates into a file. An empty <paramref name="chkMD5"/> checks nothing.</summary>
    public static int DeCompressSave(byte[]? source, string savePath, string chkMD5) =>
        InflateAndSave(source, chkMD5, content => TryWrite(savePath, content.Span));

    /// <summary>Unpacks a container of named files into a folder.</summary>
    public static int DeCompressPNGSave(byte[]? source, string savePath, string chkMD5) =>
        InflateAndSave(source, chkMD5, content => TryUnpack(content.Span, savePath));

    /// <summary>Decodes a <see cref="PackedTexture"/>, unscrambling the given array in place.</summary>
    public static Texture? DeCompressPNG(byte[]? packed)
    {
        StringUtil.XorBytes(packed, PackedTexture.Key);
        // The length test precedes the header read because the buffer is longer than its data and
        // could still hold the header of an earlier texture.
        if (!DeCompressPNGBuffer(packed) || mPNGDataLen < TextureHeaderSize)
        {
            return null;
        }

        int size = BinaryPrimitives.ReadUInt16LittleEndian(mPNGBuffer);
        // The length must match exactly: a side of 2 needs 3 + 4 * 2 * 2 = 19 bytes. 4L makes the
        // product a long, since a side near 65535 would overflow an int.
        var isValid = mPNGBuffer![2] == PackedTexture.Rgba && size > 0
            && mPNGDataLen - TextureHeaderSize == 4L * size * size;
        // The range makes a new array, so the next decode can reuse the buffer without altering
        // these pixels.
        return isValid ? Texture.FromPixels(size, size, mPNGBuffer[TextureHeaderSize..mPNGDataLen]) : null;
    }

    private static int InflateAndSave(byte[]? source, string chkMD5, Func<ReadOnlyMemory<byte>, bool> save)
    {
        if (!DeCompressBuffer(source))
        {
            return NotSaved;
        }

        // To the hash, a length of 0 would mean the whole buffer.
        if (chkMD5.Length > 0 && chkMD5 != StringUtil.ToMD5(mDataLen == 0 ? [] : mBuffer, mDataLen))
        {
            return WrongChecksum;
        }

        return save(mBuffer.AsMemory(0, mDataLen)) ? Saved : NotSaved;
    }

    private static bool InflateInto(byte[]? buffer, byte[]? source, out int length)
    {
        // The empty array only lets the stream be built when no buffer exists; the null test below
        // then gives false. Position starts at 0 and so ends as the number of bytes written.
        using var inflated = new MemoryStream(buffer ?? []);
        var isDone = buffer is not null && TryInflate(source, inflated)
            && IsWhole(source!, buffer.AsSpan(0, (int)inflated.Position));
        length = isDone ? (int)inflated.Position : 0;
        return isDone;
    }

    /// <summary>
    /// Corrupt data, a full fixed buffer and a null source all come back as false. An empty source
    /// passes here and is turned down by IsWhole.
    /// </summary>
    private static bool TryInflate(byte[]? source, Stream target)
    {
        try
        {
            using var inflater = new ZLibStream(new MemoryStream(source ?? []), CompressionMode.Decompress);
            inflater.CopyTo(target);
            return source is not null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>
    /// The framework's inflater just stops at a cut, so the stream's closing Adler-32 is checked here.
    /// </summary>
    private static bool IsWhole(byte[] source, ReadOnlySpan<byte> inflated)
    {
        const uint Modulus = 65521;
        // Adler-32 starts at 1 and 0. For the single byte 1 both sums become 2, giving 0x00020002.
        var (low, high) = (1u, 0u);
        foreach (var value in inflated)
        {
            low = (low + value) % Modulus;
            high = (high + low) % Modulus;
        }

        return source.Length > sizeof(uint)
            && BinaryPrimitives.ReadUInt32BigEndian(source.AsSpan(^4)) == (high << 16 | low);
    }

    /// <summary>Each record is an int32 size, a name behind its length byte, and the data.</summary>
    private static bool TryUnpack(ReadOnlySpan<byte> records, string folder)
    {
        // An empty container counts as success. Records written before a bad one stay on disk.
        while (!records.IsEmpty)
        {
            if (records.Length < RecordHeaderSize)
            {
                return false;
            }

            var size = BinaryPrimitives.ReadInt32LittleEndian(records);
            var dataStart = RecordHeaderSize + records[4];
            // If the name runs past the end, the right side is negative and any size of 0 or more
            // is refused, which also keeps the name slice below in range.
            if (size < 0 || size > records.Length - dataStart)
            {
                return false;
            }

            var name = Encoding.UTF8.GetString(records[RecordHeaderSize..dataStart]);
            var isPlainName = name.Length > 0 && !name.AsSpan().ContainsAny("/\\:\0");
            if (!isPlainName || !TryWrite(Path.Combine(folder, name + ".pkg"), records.Slice(dataStart, size)))
            {
                return false;
            }

            records = records[(dataStart + size)..];
        }

        return true;
    }

    /// <summary>
    /// Replaces an existing file. The folder must already exist, or the result is false.
    /// </summary>
    private static bool TryWrite(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            File.WriteAllBytes(path, content);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
