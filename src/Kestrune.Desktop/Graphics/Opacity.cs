using System.Collections;
using SkiaSharp;

namespace Kestrune.Desktop;

/// <summary>Which texels of a picture are wholly opaque, and the answers already given for parts of it.</summary>
internal sealed class Opacity
{
    // Parts asked about again and again, as a window's panels are, are answered from memory; a sprite's many frames
    // would fill it, so it starts again when full.
    private const int MostAnswers = 512;

    private readonly BitArray? _texels;
    private readonly int _width;
    private readonly Dictionary<(int, int, int, int), bool> _answers = [];

    private Opacity(BitArray? texels, int width) => (_texels, _width) = (texels, width);

    /// <summary>Null when no texel is opaque.</summary>
    public static Opacity? Of(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var texels = new BitArray(bitmap.Width * bitmap.Height);
        bool isWhole = true, hasAny = false;
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, bitmap.Width * 4);
            for (int x = 0; x < bitmap.Width; x++)
            {
                bool opaque = row[x * 4 + 3] == 255;
                texels[y * bitmap.Width + x] = opaque;
                (isWhole, hasAny) = (isWhole && opaque, hasAny || opaque);
            }
        }

        return !hasAny ? null : new Opacity(isWhole ? null : texels, bitmap.Width);
    }

    /// <summary>Whether every texel from the first corner up to the second, which is not included, is opaque.</summary>
    public bool Covers(int left, int top, int right, int bottom)
    {
        if (_texels is null)
        {
            return true;
        }

        if (_answers.TryGetValue((left, top, right, bottom), out bool known))
        {
            return known;
        }

        if (_answers.Count >= MostAnswers)
        {
            _answers.Clear();
        }

        bool covers = true;
        for (int y = top; y < bottom && covers; y++)
        {
            for (int x = left; x < right && covers; x++)
            {
                covers = _texels[y * _width + x];
            }
        }

        return _answers[(left, top, right, bottom)] = covers;
    }
}
