using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kestrune.Desktop;

/// <summary>
/// Decodes and uploads textures as they are first drawn, and drops those longest unseen when over budget.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer) : IDisposable
{
    private const long BudgetBytes = 80 << 20;


    private readonly Dictionary<Texture, Entry> _entries = [];
    private long _frame;

    public void NextFrame() => _frame++;

    public SDL_Texture* Get(Texture texture)
    {
        float scale = ScaleFor(texture);
        if (!_entries.TryGetValue(texture, out var entry) || entry.Scale != scale)
        {
            Drop(texture);
            MakeRoom();
            _entries[texture] = entry = Upload(texture, scale);
        }
        else if (texture.DirtyRows is (var first, > 0 and var end))
        {
            entry.Opacity = null;
            var rows = new SDL_Rect { y = first, w = texture.Width, h = end - first };
            fixed (byte* pixels = &texture.Pixels![first * texture.Width * 4])
            {
                SDL_UpdateTexture(entry.Handle, &rows, (nint)pixels, texture.Width * 4);
            }
        }

        (texture.DirtyRows, entry.LastFrame) = (default, _frame);
        return entry.Handle;
    }

    /// <summary>
    /// Whether the part of the texture, in fractions from the top left, is opaque with a texel to spare around it.
    /// A texture not yet uploaded, or whose pixels change, is not known to be.
    /// </summary>
    public bool IsOpaque(Texture texture, Rect uv)
    {
        if (texture == Texture.Blurred)
        {
            return true;
        }

        if (!_entries.TryGetValue(texture, out var entry) || entry.Opacity is not { } opacity
            || uv.X < 0 || uv.Y < 0 || uv.Max.X > 1 || uv.Max.Y > 1)
        {
            return false;
        }

        return opacity.Covers(
            Math.Max(0, (int)(uv.X * entry.Width) - 1),
            Math.Max(0, (int)(uv.Y * entry.Height) - 1),
            Math.Min(entry.Width, (int)MathF.Ceiling(uv.Max.X * entry.Width) + 1),
            Math.Min(entry.Height, (int)MathF.Ceiling(uv.Max.Y * entry.Height) + 1));
    }

    public void Dispose() => _entries.Keys.ToList().ForEach(Drop);

    /// <summary>
    /// The renderer has no mipmaps, so a picture is shrunk beforehand to about the size it is shown at.
    /// </summary>
    private static float ScaleFor(Texture texture) => texture.ReadEncoded is null
        ? 1
        : Math.Clamp(MathF.Ceiling(Screen.PixelsPerUnit / texture.Density * 4) / 4, 0.5f, 1);

    private static SKBitmap Decode(Texture texture, SKSizeI size)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var full = texture.ReadEncoded is { } read ? SKBitmap.Decode(read(), info) : null;
        if (full is null)
        {
            full = new SKBitmap(info);
            full.Erase(SKColors.Transparent);
            texture.Pixels?.CopyTo(full.GetPixelSpan());
        }

        if (size == info.Size)
        {
            return full;
        }

        using (full)
        {
            return full.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    private static void JoinAlpha(SKBitmap colour, Texture alphaHalf)
    {
        using var mask = Decode(alphaHalf, colour.Info.Size);
        var pixels = colour.GetPixelSpan();
        var coverage = mask.GetPixelSpan();
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = (byte)(pixels[i] * coverage[i & ~3] / 255);
        }
    }

    private Entry Upload(Texture texture, float scale)
    {
        var size = new SKSizeI((int)MathF.Ceiling(texture.Width * scale), (int)MathF.Ceiling(texture.Height * scale));
        using var bitmap = Decode(texture, size);
        if (texture.AlphaHalf is { } alphaHalf)
        {
            JoinAlpha(bitmap, alphaHalf);
        }

        var handle = SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            size.Width,
            size.Height);
        SDL_UpdateTexture(handle, null, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetTextureBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return new Entry
        {
            Handle = handle,
            Scale = scale,
            Bytes = bitmap.ByteCount,
            Width = size.Width,
            Height = size.Height,
            Opacity = Opacity.Of(bitmap),
        };
    }

    private void MakeRoom()
    {
        long used = _entries.Values.Sum(entry => entry.Bytes);
        foreach (var (texture, entry) in _entries.OrderBy(pair => pair.Value.LastFrame).ToList())
        {
            if (used > BudgetBytes && entry.LastFrame < _frame - 1)
            {
                used -= entry.Bytes;
                Drop(texture);
            }
        }
    }

    private void Drop(Texture texture)
    {
        if (_entries.Remove(texture, out var entry))
        {
            SDL_DestroyTexture(entry.Handle);
        }
    }

    private sealed class Entry
    {
        public SDL_Texture* Handle;
        public float Scale;
        public long Bytes;
        public long LastFrame;
        public int Width;
        public int Height;

        public Opacity? Opacity;
    }
}
