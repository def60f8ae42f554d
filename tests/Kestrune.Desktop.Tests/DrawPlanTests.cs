using System.Numerics;
using Kestrune.Engine;
using SkiaSharp;

namespace Kestrune.Desktop.Tests;

/// <summary>What the renderer leaves out: only what shows nothing, or what later opaque quads hide.</summary>
[Collection(nameof(DrawPlanTests))]
public sealed class DrawPlanTests
{
    private static readonly Texture Solid = Texture.FromPixels(1, 1, [255, 255, 255, 255]);
    private static readonly Texture Glass = Texture.FromPixels(1, 1, [128, 128, 128, 128]);
    private static readonly Texture Fog = Texture.FromPixels(64, 64, [.. Enumerable.Repeat((byte)100, 64 * 64 * 4)]);

    // 64 texels square in four bands of rows: the first empty, the last two opaque with the rows that blend into them.
    private static readonly Texture Hill = Texture.FromPixels(64, 64, [.. Enumerable.Range(0, 64 * 64)
        .SelectMany(texel => (texel / 64) switch
        {
            < 20 => new byte[4],
            < 28 => [100, 100, 100, 100],
            _ => [255, 255, 255, 255],
        })]);

    // 64 texels square: 32 opaque columns, 24 empty, then 8 see-through.
    private static readonly Texture Fence = Texture.FromPixels(64, 64, [.. Enumerable.Range(0, 64 * 64)
        .SelectMany(texel => (texel % 64) switch
        {
            < 32 => new byte[] { 255, 255, 255, 255 },
            < 56 => new byte[4],
            _ => [100, 100, 100, 100],
        })]);

    // 64 texels square in four bands of rows whose runs end at other columns, opaque, see-through and opaque again.
    private static readonly Texture Steps = Texture.FromPixels(64, 64, [.. Enumerable.Range(0, 64 * 64)
        .SelectMany(texel => (texel / 64 / 16, texel % 64) switch
        {
            (0, < 48) or (2, < 40) or (3, < 56) => new byte[] { 255, 255, 255, 255 },
            (1, < 32) => [100, 100, 100, 100],
            _ => new byte[4],
        })]);

    private readonly SceneObject _root;

    public DrawPlanTests()
    {
        Runtime.Start(new Host());
        Atlas.Add("solid", new SpriteFrame(Solid, Rect.Unit, new Vector2(1), Vector4.Zero));
        Atlas.Add("glass", new SpriteFrame(Glass, Rect.Unit, new Vector2(1), Vector4.Zero));
        Atlas.Add("fog", new SpriteFrame(Fog, Rect.Unit, new Vector2(64), Vector4.Zero));
        Atlas.Add("hill", new SpriteFrame(Hill, Rect.Unit, new Vector2(64), Vector4.Zero));
        Atlas.Add("fence", new SpriteFrame(Fence, Rect.Unit, new Vector2(64), Vector4.Zero));
        Atlas.Add("steps", new SpriteFrame(Steps, Rect.Unit, new Vector2(64), Vector4.Zero));
        _root = new SceneObject("Root") { LocalScale = new Vector3(1 / Screen.UnitsPerWorldUnit) };
    }

    [Theory]
    [InlineData("an opaque quad over all of it", "solid", 1, false, 0, 0)]
    [InlineData("an opaque quad over all but its left quarter", "solid", 1, false, 100, 25)]
    [InlineData("a see-through tint", "solid", 0.9f, false, 0, 100)]
    [InlineData("a see-through texture", "glass", 1, false, 0, 100)]
    [InlineData("light that adds", "solid", 1, true, 0, 100)]
    [InlineData("the opaque rows of a picture", "hill", 1, false, 0, 75)]
    public void WhatAnOpaqueQuadHidesIsLeftOut(
        string cover, string sprite, float alpha, bool additive, float shift, float shownPercent)
    {
        // Fog 200 units square beneath, in four bands, and 300 over it. The hill's lowest band of fog lies under its
        // opaque half, and its empty quarter is never drawn.
        Quad("fog", 200, 0, shift: 0);
        var over = Quad(sprite, 300, shift, shift: sprite == "hill" ? -25 : 0);
        (over.Alpha, over.Additive) = (alpha, additive);
        var (beneath, above) = Drawn();
        float overArea = sprite == "hill" ? 300 * 225 : 300 * 300;
        Assert.True(Math.Abs(beneath - 200 * 200 * shownPercent / 100) < 1, Invariant($"{cover}: {beneath} drawn beneath"));
        Assert.True(Math.Abs(above - overArea) < 1, Invariant($"{cover}: {above} drawn above"));
    }

    [Fact]
    public void TwoOpaqueQuadsThatMeetInsideARowHideItTogether()
    {
        // One reaches half a unit into a row of the screen and the other starts a quarter of a unit into it; a band of
        // the fog beneath crosses it.
        Quad("fog", 200, 0, shift: 0);
        Quad("solid", 300, 0, shift: 149.5f);
        Quad("solid", 300, 0, shift: -150.25f);
        Assert.Equal(0, Drawn().Beneath, 0.01);
    }

    [Fact]
    public void APictureIsDrawnAsRunsAndItsOpaqueRunHidesWhatIsBeneath()
    {
        // The fence, 192 units square, is three units to a texel. Its texels that blend with none but their own
        // kind make an opaque run of 31, which hides the left 93 units of the fog, as large, beneath it, and a gap of
        // 22 that is not drawn.
        Quad("fog", 192, 0, shift: 0);
        Quad("fence", 192, 0, shift: 0);
        var (beneath, above) = Drawn();
        Assert.Equal(192 * (192 - 93), beneath, 1);
        Assert.Equal(192 * (192 - 66), above, 1);
    }

    [Theory]
    [InlineData("the hill, whose top rows are empty", "hill", 10, 75)]
    [InlineData("the hill, turned further", "hill", 200, 75)]
    [InlineData("fog, which shows everywhere", "fog", 10, 100)]
    public void ATurnedPictureIsDrawnAsTheOutlineOfWhatItShows(string what, string sprite, float degrees, float percent)
    {
        // 300 units square: the hill's first band of rows, and nothing else, shows nothing even where it blends.
        Quad(sprite, 300, 0, shift: 0).Object.LocalRotation = degrees;
        var (beneath, above) = Drawn();
        Assert.True(Math.Abs(beneath + above - 300 * 300 * percent / 100) < 1, Invariant($"{what}: {beneath + above} drawn"));
    }

    [Fact]
    public void EachBatchHasItsOwnVerticesInItsOwnOrder()
    {
        // See-through, so that nothing is cut.
        for (int i = 0; i < 3; i++)
        {
            Quad(i % 2 == 0 ? "solid" : "glass", 150, i * 100 - 200, shift: 0).Alpha = 0.5f;
        }

        var list = Runtime.Draw();
        var plan = Plan(list);
        Assert.Equal(3, plan.Parts.Length);
        foreach (var part in plan.Parts)
        {
            var own = plan.Vertices.Slice(part.FirstVertex, part.VertexCount).ToArray();
            Assert.Equal(part.Batch.Indices.ToArray().Select(index => list.Vertices[index].Position),
                DrawPlan.IndicesOf(part).ToArray().Select(index => own[index].Position));
        }
    }

    [Theory]
    [InlineData("a large opaque quad", "solid", 300, 1, 300 * 300)]
    [InlineData("a see-through tint", "solid", 300, 0.9f, 0)]
    [InlineData("a see-through texture", "glass", 300, 1, 0)]
    [InlineData("the opaque rows of a picture", "hill", 300, 1, 300 * 150)]
    [InlineData("an opaque quad too small to be worth a call of its own", "solid", 100, 1, 0)]
    public void LargeRunsOfOpaqueTexelsAtFullAlphaAreDrawnWithoutBlending(
        string what, string sprite, float size, float alpha, float unblended)
    {
        Quad(sprite, size, 0, shift: 0).Alpha = alpha;
        var plan = Plan(Runtime.Draw());
        float area = 0;
        foreach (var part in plan.Parts)
        {
            for (int q = part.FirstVertex; part.IsOpaque && q < part.FirstVertex + part.VertexCount; q += 4)
            {
                var sides = Rect.Between(plan.Vertices[q].Position, plan.Vertices[q + 2].Position).Size;
                area += Math.Abs(sides.X * sides.Y);
            }
        }

        Assert.True(Math.Abs(area - unblended) < 1, Invariant($"{what}: {area} drawn without blending"));
    }

    [Fact]
    public void ABatchIsDrawnInPartsOfOneBlendingEachInItsOwnOrder()
    {
        // One picture three times side by side, the middle one see-through.
        for (int i = 0; i < 3; i++)
        {
            Quad("solid", 150, i * 200 - 200, shift: 0).Alpha = i == 1 ? 0.5f : 1;
        }

        var list = Runtime.Draw();
        var plan = Plan(list);
        Assert.Equal([true, false, true], plan.Parts.ToArray().Select(part => part.IsOpaque));
        var batch = Assert.Single(list.Batches.ToArray());
        Assert.All(plan.Parts.ToArray(), part => Assert.Same(batch, part.Batch));
        Assert.Equal(batch.Indices.ToArray().Select(index => list.Vertices[index].Position),
            plan.Parts.ToArray().SelectMany(part => DrawPlan.IndicesOf(part).ToArray()
                .Select(index => plan.Vertices[part.FirstVertex + index].Position)));
    }

    [Theory]
    [InlineData("a clipped opaque picture over a scrolled list")]
    [InlineData("bands of one picture whose texture edges differ, partly covered")]
    public void ThePlanChangesNoPixelOfTheWholeDrawing(string scene)
    {
        // Fog over the whole screen, in bands of 320 units, and an opaque square at its top that hides some of the
        // first, so that the plan leaves something out.
        using var window = new GameWindow(offscreenHeight: Screen.Height);
        window.Renderer.Fit();
        Quad("fog", Screen.Height, 0, shift: 0);
        Quad("solid", 400, 0, shift: 440);
        if (scene.StartsWith("a clipped", StringComparison.Ordinal))
        {
            // Scrolled by 90, the list's opaque square reaches past its clip, 400 by 300, and shows only within it.
            var list = new SceneObject("List", _root);
            list.Add(new Panel { ClipSize = new Vector2(400, 300) }).Scroll(new Vector2(0, 90));
            new SceneObject("Card", list).Add(new Sprite { SpriteName = "solid", Size = new Vector2(500) });
        }
        else
        {
            // The cover's left edge cuts every band of the steps at the same place, and the bands' runs end apart.
            Quad("steps", 384, -40, shift: -100);
            Quad("solid", 300, 200, shift: -100);
        }

        // What a picture shows is known once it has been drawn.
        for (int tries = 0; tries < 100 && Runtime.Draw().Batches.ToArray().Any(batch =>
            batch.Texture is { } known && window.Renderer.OpacityOf(known) is null); tries++)
        {
            window.Renderer.Draw(Runtime.Draw());
            Thread.Sleep(10);
        }

        var (planned, plannedScreens) = DrawWith(window.Renderer, leavesOut: true);
        var (whole, wholeScreens) = DrawWith(window.Renderer, leavesOut: false);
        using (planned)
        using (whole)
        {
            Assert.True(plannedScreens < wholeScreens, $"{scene}: the plan left nothing out");
            var (a, b) = (planned.Pixels, whole.Pixels);
            var apart = Enumerable.Range(0, a.Length).Where(i => ColourDistance(a[i], b[i]) > 3).ToArray();
            Assert.True(apart.Length == 0, $"{scene}: {apart.Length} pixels differ, the first at "
                + (apart.Length > 0 ? $"{apart[0] % planned.Width}, {apart[0] / planned.Width}" : ""));
        }
    }

    private static int ColourDistance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private static (SKBitmap Picture, double Screens) DrawWith(Renderer renderer, bool leavesOut)
    {
        (renderer.Plan.LeavesOut, renderer.CountsPixels) = (leavesOut, true);
        renderer.Draw(Runtime.Draw());
        (renderer.Plan.LeavesOut, renderer.CountsPixels) = (true, false);
        return (renderer.ReadPixels(), renderer.DrawnScreens);
    }

    private static DrawPlan Plan(DrawList list)
    {
        var known = new Dictionary<Texture, Opacity>();
        foreach (var texture in (Texture[])[Solid, Glass, Fog, Hill, Fence])
        {
            using var bitmap = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888));
            texture.Pixels!.CopyTo(bitmap.GetPixelSpan());
            known[texture] = Opacity.Of(bitmap);
        }

        var plan = new DrawPlan();
        plan.Make(list, list.Batches, known.GetValueOrDefault);
        return plan;
    }

    /// <summary>The area drawn of the first quad and of all the others.</summary>
    private static (float Beneath, float Above) Drawn()
    {
        var list = Runtime.Draw();
        var plan = Plan(list);
        float beneath = 0, above = 0;
        foreach (var part in plan.Parts)
        {
            for (int q = 0; q < part.VertexCount; q += 4)
            {
                float size = Area(plan.Vertices.Slice(part.FirstVertex + q, 4));
                (beneath, above) = part.Batch.Texture == Fog ? (beneath + size, above) : (beneath, above + size);
            }
        }

        return (beneath, above);
    }

    /// <summary>Of a convex quad, or of a triangle given as a quad with its last corner twice.</summary>
    private static float Area(ReadOnlySpan<Vertex> corners)
    {
        float twice = 0;
        for (int i = 0; i < 4; i++)
        {
            var (a, b) = (corners[i].Position, corners[(i + 1) % 4].Position);
            twice += a.X * b.Y - b.X * a.Y;
        }

        return Math.Abs(twice) / 2;
    }

    private Sprite Quad(string name, float size, float x, float shift) =>
        new SceneObject(name, _root) { LocalPosition = new Vector3(x, shift, 0) }
            .Add(new Sprite { SpriteName = name, Size = new Vector2(size) });
}
