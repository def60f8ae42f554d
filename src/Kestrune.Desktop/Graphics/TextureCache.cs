using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kestrune.Desktop;

/// <summary>
/// Decodes and uploads textures as they are first drawn, or beforehand in the background when they are expected, and
/// drops those longest unseen when over budget.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer) : IDisposable
{
    /// <summary>How long a texture decoded ahead is kept as if just seen, in frames: a few seconds.</summary>
    private const int ExpectedFrames = 200;

    private static readonly Opacity BlurOpacity = Opacity.Solid(Screen.Width, Screen.Height);

    private readonly Dictionary<Texture, Entry> _entries = [];

    // One decoding at a time, each after the one before, so that no more pictures wait in memory than one.
    private readonly Dictionary<Texture, Task<Decoded>> _ahead = [];
    private Task _lastAhead = Task.CompletedTask;
    private long _frame;

    /// <summary>The bytes of textures kept, beyond which those longest unseen are dropped.</summary>
    public long BudgetBytes { get; set; } = 80 << 20;

    /// <summary>Textures made and not yet destroyed, counted where they are made and destroyed.</summary>
    public int Alive { get; private set; }

    /// <summary>The textures that the cache holds.</summary>
    public int Held => _entries.Count;

    /// <summary>Uploads what was decoded ahead, and starts decoding what is expected.</summary>
    public void NextFrame(IReadOnlyList<Texture> expected)
    {
        _frame++;
        if (_ahead.Count > 0)
        {
            foreach (var texture in _ahead.Where(pair => pair.Value.IsCompleted).Select(pair => pair.Key).ToList())
            {
                if (TakeAhead(texture, ScaleFor(texture)))
                {
                    _entries[texture].LastFrame = _frame + ExpectedFrames;
                }
            }
        }

        for (int i = 0; i < expected.Count; i++)
        {
            var texture = expected[i];
            float scale = ScaleFor(texture);
            if (!IsUploaded(texture, scale) && !_ahead.ContainsKey(texture))
            {
                var decode = TakeForDecoding(texture, scale);
                var decoding = _lastAhead.ContinueWith(_ => decode(), TaskScheduler.Default);
                (_ahead[texture], _lastAhead) = (decoding, decoding);
            }
        }
    }

    public SDL_Texture* Get(Texture texture)
    {
        float scale = ScaleFor(texture);
        if (!IsUploaded(texture, scale) && !TakeAhead(texture, scale))
        {
            Add(texture, Decode(texture, scale));
        }

        var entry = _entries[texture];
        if (texture.DirtyRows is (var first, > 0 and var end))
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
    /// Whether an opaque texture may be drawn without blending, which gives the same pixels sooner. Mesa's software
    /// rasteriser draws a texture both of whose sides are powers of two white that way, and right when blending.
    /// </summary>
    public bool MayDrawUnblended(Texture texture) => _entries.GetValueOrDefault(texture)?.MayDrawUnblended == true;

    /// <summary>What is known of a texture's texels: nothing until it is uploaded, or once its pixels change.</summary>
    public Opacity? OpacityOf(Texture texture) =>
        texture == Texture.Blurred ? BlurOpacity
        : texture.DirtyRows == default ? _entries.GetValueOrDefault(texture)?.Opacity : null;

    public void Dispose()
    {
        _entries.Keys.ToList().ForEach(Drop);
        foreach (var decoding in _ahead.Values)
        {
            decoding.ContinueWith(done => done.Result.Bitmap.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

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

    /// <summary>
    /// How to decode a texture on another thread. Pixels that the game makes may change meanwhile, so they are copied as
    /// they are now, and the rows that change after stay marked for uploading.
    /// </summary>
    private static Func<Decoded> TakeForDecoding(Texture texture, float scale)
    {
        if (texture is not { ReadEncoded: null, Pixels: { } pixels, AlphaHalf: null })
        {
            return () => Decode(texture, scale);
        }

        var copy = Texture.FromPixels(texture.Width, texture.Height, [.. pixels]);
        texture.DirtyRows = default;
        return () => Decode(copy, scale) with { IsCopy = true };
    }

    /// <summary>Ready for uploading.</summary>
    private static Decoded Decode(Texture texture, float scale)
    {
        var size = new SKSizeI((int)MathF.Ceiling(texture.Width * scale), (int)MathF.Ceiling(texture.Height * scale));
        var bitmap = Decode(texture, size);
        if (texture.AlphaHalf is { } alphaHalf)
        {
            JoinAlpha(bitmap, alphaHalf);
        }

        return new Decoded(bitmap, scale, Opacity.Of(bitmap));
    }

    private bool IsUploaded(Texture texture, float scale) =>
        _entries.TryGetValue(texture, out var entry) && entry.Scale == scale;

    /// <summary>
    /// Uploads a texture decoded ahead, waiting for it if need be. False when none was, or not at this scale, or its
    /// decoding failed: then it is decoded here, where a failure is seen.
    /// </summary>
    private bool TakeAhead(Texture texture, float scale)
    {
        if (!_ahead.Remove(texture, out var decoding))
        {
            return false;
        }

        try
        {
            decoding.Wait();
        }
        catch (AggregateException)
        {
            return false;
        }

        if (decoding.Result.Scale != scale)
        {
            decoding.Result.Bitmap.Dispose();
            return false;
        }

        Add(texture, decoding.Result);
        return true;
    }

    private void Add(Texture texture, Decoded decoded)
    {
        Drop(texture);
        MakeRoom();
        using var bitmap = decoded.Bitmap;
        var handle = Create(bitmap.Width, bitmap.Height);
        SDL_UpdateTexture(handle, null, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetTextureBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);

        // A texture's own pixels are drawn as they were when uploaded, however they have changed since; a copy was
        // taken earlier, and what changed after it is still to be uploaded.
        if (!decoded.IsCopy)
        {
            texture.DirtyRows = default;
        }

        _entries[texture] = new Entry
        {
            Handle = handle,
            Scale = decoded.Scale,
            Bytes = bitmap.ByteCount,
            Opacity = decoded.Opacity,
            MayDrawUnblended = !(BitOperations.IsPow2(bitmap.Width) && BitOperations.IsPow2(bitmap.Height)),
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
            Destroy(entry.Handle);
        }
    }

    // Textures are made and destroyed only here, so that what is alive is counted.
    private SDL_Texture* Create(int width, int height)
    {
        Alive++;
        return SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
    }

    private void Destroy(SDL_Texture* handle)
    {
        SDL_DestroyTexture(handle);
        Alive--;
    }

    private readonly record struct Decoded(SKBitmap Bitmap, float Scale, Opacity Opacity)
    {
        /// <summary>Of a copy of the texture's pixels.</summary>
        public bool IsCopy { get; init; }
    }

    private sealed class Entry
    {
        public SDL_Texture* Handle;
        public float Scale;
        public long Bytes;
        public long LastFrame;
        public bool MayDrawUnblended;

        public Opacity? Opacity;
    }
}
