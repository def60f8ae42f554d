using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kestrune.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into a window, as large as fits at 9:16.</summary>
public sealed unsafe class Renderer : IDisposable
{
    // The blur is drawn at the first of these sizes, and is a trip down them and back up to it. What lies beneath is
    // drawn at a quarter of the screen's size: finer, it costs more and looks no different once blurred.
    private static readonly int[] BlurDivisors = [4, 8, 16];

    private readonly SDL_Renderer* _renderer;
    private readonly TextureCache _textures;
    private readonly SDL_Texture*[] _blurLevels = new SDL_Texture*[BlurDivisors.Length];
    private readonly DrawPlan _plan = new();
    private Vector2[] _positions = [];
    private double _pixelsDrawn;

    internal Renderer(SDL_Window* window)
    {
        NativeHeap.SeparateLargeBlocks();

        // Nothing is drawn by depth or stencil; without their buffers a software rasteriser copies opaque pictures
        // the quick way.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);

        _renderer = SDL_CreateRenderer(window, (byte*)null);
        if (_renderer is null)
        {
            throw new StartupException($"Cannot draw in the window: {SDL_GetError()}");
        }

        _textures = new TextureCache(_renderer);
        for (int i = 0; i < _blurLevels.Length; i++)
        {
            var (width, height) = (Screen.Width / BlurDivisors[i], Screen.Height / BlurDivisors[i]);
            _blurLevels[i] = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888,
                SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        }
    }

    /// <summary>Takes the window's size; call it before the scene is turned into a list.</summary>
    public void Fit()
    {
        int width, height;
        SDL_GetRenderOutputSize(_renderer, &width, &height);
        var area = Letterbox(width, height);
        Screen.PixelsPerUnit = area.Width / Screen.Width;
        var viewport = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
        SDL_SetRenderViewport(_renderer, &viewport);
    }

    public void Draw(DrawList list)
    {
        _textures.NextFrame(list.Expected);
        _pixelsDrawn = 0;
        var batches = list.Batches;
        for (int i = 0; i < batches.Length; i++)
        {
            if (batches[i].Texture is null)
            {
                CaptureBlur(list, batches[..i]);
            }
        }

        DrawBatches(list, batches, Screen.PixelsPerUnit);
        var screen = DrawList.WholeScreen.Size * Screen.PixelsPerUnit;
        DrawnScreens = _pixelsDrawn / (screen.X * screen.Y);
    }

    /// <summary>Whether <see cref="DrawnScreens"/> is worked out, which takes time of its own.</summary>
    public bool CountsPixels { get; set; }

    /// <summary>The pixels that the last <see cref="Draw"/> filled, in whole screens, blurring included.</summary>
    public double DrawnScreens { get; private set; }

    /// <summary>What the last drawing drew: the screen's plan, the blur's drawn before it.</summary>
    internal DrawPlan Plan => _plan;

    public void Present() => SDL_RenderPresent(_renderer);

    /// <summary>Waits until everything given has been drawn; with no display nothing else makes it wait.</summary>
    public void Finish()
    {
        var corner = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(_renderer, &corner));
    }

    /// <summary>What has been drawn and not yet presented.</summary>
    public SKBitmap ReadPixels()
    {
        var read = SDL_RenderReadPixels(_renderer, null);
        var bitmap = new SKBitmap(new SKImageInfo(read->w, read->h, SKColorType.Rgb888x, SKAlphaType.Opaque));
        SDL_ConvertPixels(read->w, read->h, read->format, read->pixels, read->pitch,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(read);
        return bitmap;
    }

    public void Dispose()
    {
        _textures.Dispose();
        SDL_DestroyRenderer(_renderer);
    }

    internal Opacity? OpacityOf(Texture texture) => _textures.OpacityOf(texture);

    /// <summary>The pictures' textures kept, and how many of them are alive and how many the cache holds.</summary>
    internal TextureCache Textures => _textures;

    /// <summary>Where the screen lies in an area of any shape.</summary>
    internal static Rect Letterbox(float width, float height)
    {
        var size = Vector2.Round(DrawList.WholeScreen.Size * Math.Min(width / Screen.Width, height / Screen.Height));
        return new Rect(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
    }

    private void DrawBatches(DrawList list, ReadOnlySpan<DrawBatch> batches, float scale)
    {
        SDL_SetRenderDrawColor(_renderer, 0, 0, 0, 255);
        SDL_RenderClear(_renderer);
        _plan.Make(list, batches, _textures.OpacityOf);
        Span<Vector2> positions = Positions(_plan.Vertices, scale);
        fixed (Vertex* vertices = _plan.Vertices)
        fixed (Vector2* xy = positions)
        {
            foreach (var part in _plan.Parts)
            {
                if (part.Batch.Texture is { } texture)
                {
                    var clip = Rect.Between(
                        Vector2.Round(part.Batch.Clip.Min * scale), Vector2.Round(part.Batch.Clip.Max * scale));
                    var rect = new SDL_Rect
                    {
                        x = (int)clip.X,
                        y = (int)clip.Y,
                        w = (int)clip.Width,
                        h = (int)clip.Height,
                    };
                    SDL_SetRenderClipRect(_renderer, &rect);
                    var indices = DrawPlan.IndicesOf(part);
                    int first = part.FirstVertex;
                    DrawTriangles(texture, part.IsOpaque, xy + first, vertices + first, part.VertexCount, indices);
                    if (CountsPixels)
                    {
                        _pixelsDrawn += CoveredArea(positions[part.FirstVertex..], indices, clip);
                    }
                }
            }
        }

        SDL_SetRenderClipRect(_renderer, null);
    }

    private void DrawTriangles(
        Texture texture, bool isOpaque, Vector2* xy, Vertex* vertices, int count, ReadOnlySpan<int> triangles)
    {
        var handle = texture == Texture.Blurred ? _blurLevels[0] : _textures.Get(texture);
        if (texture != Texture.Blurred)
        {
            // Blending is most of what a pixel costs where drawing is done in software.
            bool isCopied = isOpaque && _textures.MayDrawUnblended(texture);
            SDL_SetTextureBlendMode(handle,
                isCopied ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        }

        float* floats = (float*)vertices;
        fixed (int* indices = triangles)
        {
            SDL_RenderGeometryRaw(
                _renderer, handle, (float*)xy, sizeof(Vector2), (SDL_FColor*)(floats + 2), sizeof(Vertex),
                floats + 6, sizeof(Vertex), count, (nint)indices, triangles.Length, sizeof(int));
        }
    }

    private Span<Vector2> Positions(ReadOnlySpan<Vertex> vertices, float scale)
    {
        if (_positions.Length < vertices.Length)
        {
            _positions = new Vector2[vertices.Length * 2];
        }

        for (int i = 0; i < vertices.Length; i++)
        {
            _positions[i] = vertices[i].Position * scale;
        }

        return _positions.AsSpan(0, vertices.Length);
    }

    private void CaptureBlur(DrawList list, ReadOnlySpan<DrawBatch> beneath)
    {
        SDL_SetRenderTarget(_renderer, _blurLevels[0]);
        DrawBatches(list, beneath, 1f / BlurDivisors[0]);
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 2), (2, 1), (1, 0)])
        {
            SDL_SetRenderTarget(_renderer, _blurLevels[to]);
            SDL_RenderTexture(_renderer, _blurLevels[from], null, null);
            _pixelsDrawn += (float)Screen.Width * Screen.Height / (BlurDivisors[to] * BlurDivisors[to]);
        }

        SDL_SetRenderTarget(_renderer, null);
    }

    /// <summary>The area of the triangles within the clip, in pixels.</summary>
    private static double CoveredArea(ReadOnlySpan<Vector2> positions, ReadOnlySpan<int> triangles, Rect clip)
    {
        Span<Vector2> polygon = stackalloc Vector2[8], other = stackalloc Vector2[8];
        double total = 0;
        for (int t = 0; t < triangles.Length; t += 3)
        {
            (polygon[0], polygon[1], polygon[2]) =
                (positions[triangles[t]], positions[triangles[t + 1]], positions[triangles[t + 2]]);
            int count = 3;
            count = ClipEdge(polygon, count, other, 0, clip.X, keepsAbove: true);
            count = ClipEdge(other, count, polygon, 0, clip.Max.X, keepsAbove: false);
            count = ClipEdge(polygon, count, other, 1, clip.Y, keepsAbove: true);
            count = ClipEdge(other, count, polygon, 1, clip.Max.Y, keepsAbove: false);
            float area = 0;
            for (int i = 0; i < count; i++)
            {
                var (a, b) = (polygon[i], polygon[(i + 1) % count]);
                area += a.X * b.Y - b.X * a.Y;
            }

            total += Math.Abs(area) / 2;
        }

        return total;
    }

    /// <summary>Cuts a convex polygon at a line of constant x (axis 0) or y (axis 1).</summary>
    private static int ClipEdge(
        ReadOnlySpan<Vector2> from, int count, Span<Vector2> to, int axis, float at, bool keepsAbove)
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (a, b) = (from[i], from[(i + 1) % count]);
            float da = (axis == 0 ? a.X : a.Y) - at, db = (axis == 0 ? b.X : b.Y) - at;
            bool aIn = keepsAbove ? da >= 0 : da <= 0, bIn = keepsAbove ? db >= 0 : db <= 0;
            if (aIn)
            {
                to[kept++] = a;
            }

            if (aIn != bIn)
            {
                to[kept++] = a + (b - a) * (da / (da - db));
            }
        }

        return kept;
    }
}
