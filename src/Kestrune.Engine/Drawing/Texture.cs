namespace Kestrune.Engine;

/// <summary>
/// A picture for the host to draw. It only says where its pixels come from: the host decodes them when they are first
/// drawn and may drop them again, so a texture needs no disposal and costs nothing in a headless run.
/// </summary>
public sealed class Texture
{
    private Texture(int width, int height) => (Width, Height) = (width, height);

    public static Texture White { get; } = FromPixels(1, 1, [255, 255, 255, 255]);

    /// <summary>Stands for what <see cref="DrawList.CaptureBlur"/> last captured.</summary>
    public static Texture Blurred { get; } = new(Screen.Width, Screen.Height);

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Pixels to a screen unit at the usual size. On a small window the host shrinks the picture to match.
    /// </summary>
    public float Density { get; private init; } = 1;

    /// <summary>Reads the PNG, JPEG or WebP file. It may be called more than once, and on any thread.</summary>
    public Func<byte[]>? ReadEncoded { get; private init; }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public byte[]? Pixels { get; private init; }

    /// <summary>A picture whose red channel replaces this one's alpha.</summary>
    public Texture? AlphaHalf { get; private init; }

    /// <summary>The rows of <see cref="Pixels"/> changed since the host last reset this.</summary>
    public (int First, int End) DirtyRows { get; set; }

    public static Texture FromEncoded(int width, int height, Func<byte[]> read, float density = 1) =>
        new(width, height) { ReadEncoded = read, Density = density };

    /// <summary>Null when the bytes are no PNG or JPEG file.</summary>
    public static Texture? FromFile(byte[] file)
    {
        int Number(int at) => file[at] << 8 | file[at + 1];
        if (file is [0x89, (byte)'P', ..] and { Length: >= 24 })
        {
            return FromEncoded(Number(18), Number(22), () => file);
        }

        // A JPEG's size is in the first of its segments that starts a frame.
        for (int at = 2; file is [0xFF, 0xD8, ..] && at + 9 < file.Length; at += 2 + Number(at + 2))
        {
            if (file[at + 1] is >= 0xC0 and <= 0xC2)
            {
                return FromEncoded(Number(at + 7), Number(at + 5), () => file);
            }
        }

        return null;
    }

    public static Texture FromPixels(int width, int height, byte[] premultipliedRgba) =>
        new(width, height) { Pixels = premultipliedRgba };

    public Texture WithAlphaFrom(Texture alpha) =>
        new(Width, Height) { ReadEncoded = ReadEncoded, Pixels = Pixels, Density = Density, AlphaHalf = alpha };

    public void MarkDirty(int firstRow, int endRow) => DirtyRows = DirtyRows.End == 0
        ? (firstRow, endRow)
        : (Math.Min(DirtyRows.First, firstRow), Math.Max(DirtyRows.End, endRow));
}
