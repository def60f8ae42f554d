using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kestrune.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into a window, as large as fits at 9:16.</summary>
public sealed unsafe class Renderer : IDisposable
{
    // The blur is a trip down these sizes and back up to the second.
    private static readonly int[] BlurDivisors = [2, 4, 8, 16];

    private readonly SDL_Renderer* _renderer;
    private readonly TextureCache _textures;
    private readonly SDL_Texture*[] _blurLevels = new SDL_Texture*[BlurDivisors.Length];
    private Vector2[] _positions = [];

    internal Renderer(SDL_Window* window)
    {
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
        _textures.NextFrame();
        var batches = list.Batches;
        int first = 0;
        for (int i = 0; i < batches.Length; i++)
        {
            if (batches[i].Texture is null)
            {
                CaptureBlur(list, batches[first..i]);
            }

            first = IsOpaqueBlur(list, batches[i]) ? i : first;
        }

        DrawBatches(list, batches[first..], Screen.PixelsPerUnit);
    }

    public void Present() => SDL_RenderPresent(_renderer);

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

    /// <summary>Where the screen lies in an area of any shape.</summary>
    internal static Rect Letterbox(float width, float height)
    {
        var size = Vector2.Round(DrawList.WholeScreen.Size * Math.Min(width / Screen.Width, height / Screen.Height));
        return new Rect(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
    }

    /// <summary>Whatever lies under a backdrop that fills the screen need not be drawn.</summary>
    private static bool IsOpaqueBlur(DrawList list, DrawBatch batch) =>
        batch.Texture == Texture.Blurred
            && list.Vertices[batch.Indices[0]] is { Color.W: >= 1, Position: { X: <= 0, Y: <= 0 } };

    private void DrawBatches(DrawList list, ReadOnlySpan<DrawBatch> batches, float scale)
    {
        SDL_SetRenderDrawColor(_renderer, 0, 0, 0, 255);
        SDL_RenderClear(_renderer);
        Span<Vector2> positions = Positions(list, scale);
        fixed (Vertex* vertices = list.Vertices)
        fixed (Vector2* xy = positions)
        {
            foreach (var batch in batches)
            {
                if (batch.Texture is { } texture)
                {
                    var (min, max) = (Vector2.Round(batch.Clip.Min * scale), Vector2.Round(batch.Clip.Max * scale));
                    var clip = new SDL_Rect
                    {
                        x = (int)min.X,
                        y = (int)min.Y,
                        w = (int)(max.X - min.X),
                        h = (int)(max.Y - min.Y),
                    };
                    SDL_SetRenderClipRect(_renderer, &clip);
                    DrawTriangles(texture, xy, vertices, positions.Length, batch.Indices);
                }
            }
        }

        SDL_SetRenderClipRect(_renderer, null);
    }

    private void DrawTriangles(Texture texture, Vector2* xy, Vertex* vertices, int count, ReadOnlySpan<int> triangles)
    {
        var handle = texture == Texture.Blurred ? _blurLevels[1] : _textures.Get(texture);
        float* floats = (float*)vertices;
        fixed (int* indices = triangles)
        {
            SDL_RenderGeometryRaw(
                _renderer, handle, (float*)xy, sizeof(Vector2), (SDL_FColor*)(floats + 2), sizeof(Vertex),
                floats + 6, sizeof(Vertex), count, (nint)indices, triangles.Length, sizeof(int));
        }
    }

    private Span<Vector2> Positions(DrawList list, float scale)
    {
        var vertices = list.Vertices;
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
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 2), (2, 3), (3, 2), (2, 1)])
        {
            SDL_SetRenderTarget(_renderer, _blurLevels[to]);
            SDL_RenderTexture(_renderer, _blurLevels[from], null, null);
        }

        SDL_SetRenderTarget(_renderer, null);
    }
}
