using SkiaSharp;

namespace Kestrune.Content;

/// <summary>Turns a compiled picture into a <see cref="PackedTexture"/>.</summary>
public static class PicturePacker
{
    /// <summary>The format holds only squares; the widget that shows the picture gives it back its shape.</summary>
    public static byte[] Pack(byte[] pictureFile)
    {
        var picture = ArtFile.Read<string>(() => new MemoryStream(pictureFile)).Textures[0];
        int size = Math.Min(Math.Max(picture.Width, picture.Height), PackedTexture.MaxSize);
        using var whole = SKBitmap.Decode(picture.ReadEncoded!());
        using var square = whole.Resize(
            new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul), Raster.Smooth);
        return PackedTexture.Write((ushort)size, square.Bytes);
    }
}
