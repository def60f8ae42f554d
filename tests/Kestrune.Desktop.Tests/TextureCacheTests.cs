/*
 * Checks Runtime.Expect with a real offscreen GameWindow. Each test builds an inactive object with
 * a picture, announces it, draws a frame so that the renderer learns of it, then switches it on
 * and reads the centre pixel of the very next frame. Runtime is static, so the class shares a test
 * collection with DrawPlanTests, which keeps the two from running at once.
 */
using System.Numerics;
using Kestrune.Engine;
using SkiaSharp;

namespace Kestrune.Desktop.Tests;

/// <summary>A window built hidden has its pictures decoded before it shows, and then shows them at once.</summary>
[Collection(nameof(DrawPlanTests))]
public sealed class TextureCacheTests : IDisposable
{
    private readonly GameWindow _window;
    private readonly SceneObject _root;

    public TextureCacheTests()
    {
        Runtime.Start(new Host());
        _window = new GameWindow(offscreenHeight: 320);
        _window.Renderer.Fit();
        _root = new SceneObject("Root") { LocalScale = new Vector3(1 / Screen.UnitsPerWorldUnit) };
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void APictureExpectedIsDecodedOnceBeforeItShowsEvenWhenOthersFillTheCacheMeanwhile(int othersMegabytes)
    {
        int reads = 0;
        byte[] red = Png(SKColors.Red);
        var picture = Texture.FromEncoded(8, 8, () =>
        {
            // Counted with Interlocked because the reader may be called from another thread.
            Interlocked.Increment(ref reads);
            return red;
        });
        var window = new SceneObject("Window", _root);
        window.Add(new Picture { Texture = picture, Size = new Vector2(Screen.Width, Screen.Height) });
        window.SetActive(false);
        Runtime.Expect(window);
        Draw();
        // Decoding does not finish with the drawing call, so this waits up to 100 × 20 ms for the
        // read to begin.
        for (int tries = 0; reads == 0 && tries < 100; tries++)
        {
            Thread.Sleep(20);
        }

        Assert.Equal(1, reads);

        var others = new SceneObject("Others", _root);
        for (int drawn = 0; drawn < othersMegabytes; drawn += 16)
        {
            // Each texture takes 2048 × 2048 × 4 bytes, 16 MB. The case of 100 adds seven, 112 MB,
            // and the earlier ones stay in the scene.
            others.Add(new Picture { Texture = Texture.FromPixels(2048, 2048, new byte[2048 * 2048 * 4]) });
            Draw();
        }

        others.SetActive(false);
        window.SetActive(true);
        using var shown = Draw();
        // A count still at 1 shows that the expected picture was kept and not decoded again.
        Assert.Equal((1, SKColors.Red), (reads, shown.GetPixel(shown.Width / 2, shown.Height / 2)));
    }

    [Fact]
    public void PixelsMadeByTheGameAndChangedAfterTheyWereExpectedShowAsChanged()
    {
        byte[] blue = [.. Enumerable.Repeat<byte[]>([0, 0, 255, 255], 8 * 8).SelectMany(texel => texel)];
        var made = Texture.FromPixels(8, 8, blue);
        var window = new SceneObject("Window", _root);
        window.Add(new Picture { Texture = made, Size = new Vector2(Screen.Width, Screen.Height) });
        window.SetActive(false);
        Runtime.Expect(window);
        Draw();
        for (int i = 0; i < made.Pixels!.Length; i += 4)
        {
            (made.Pixels[i], made.Pixels[i + 2]) = (255, 0);
        }

        // Covers all 8 rows. The bytes were changed in place, from blue (0, 0, 255, 255) to red
        // (255, 0, 0, 255), after the renderer had been told of the texture.
        made.MarkDirty(0, 8);
        window.SetActive(true);
        using var shown = Draw();
        Assert.Equal(SKColors.Red, shown.GetPixel(shown.Width / 2, shown.Height / 2));
    }

    public void Dispose() => _window.Dispose();

    private static byte[] Png(SKColor colour)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(colour);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private SKBitmap Draw()
    {
        _window.Renderer.Draw(Runtime.Draw());
        var pixels = _window.Renderer.ReadPixels();
        _window.Renderer.Present();
        return pixels;
    }
}
