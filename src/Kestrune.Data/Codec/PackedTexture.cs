using System.IO.Compression;

namespace Kestrune.Data;

/// <summary>A square texture as downloaded: a scrambled zlib stream of its size, its format and its pixels.</summary>
public static class PackedTexture
{
    public const byte Key = 0xA7;

    /// <summary>The one pixel format: premultiplied RGBA, top row first.</summary>
    public const byte Rgba = 4;

    /// <summary>The package mode takes every resource with this in its name for a packed texture.</summary>
    public const string NameMark = "png";

    /// <summary>The longest side that the game has room to unpack.</summary>
    public const int MaxSize = 1024;

    public static byte[] Write(ushort size, byte[] pixels) =>
        [.. Deflate([(byte)size, (byte)(size >> 8), Rgba, .. pixels]).Select(value => (byte)(value ^ Key))];

    public static byte[] Deflate(byte[] bytes)
    {
        using var stream = new MemoryStream();
        using (var deflater = new ZLibStream(stream, new ZLibCompressionOptions { CompressionLevel = 9 }))
        {
            deflater.Write(bytes);
        }

        return stream.ToArray();
    }
}
