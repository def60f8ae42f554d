using System.Numerics;
using Kestrune.Engine;

namespace Kestrune.Desktop.Tests;

/// <summary>What the renderer leaves out: only what an opaque quad drawn later wholly hides.</summary>
[Collection(nameof(DrawPlanTests))]
public sealed class DrawPlanTests
{
    private static readonly Texture Solid = Texture.FromPixels(1, 1, [255, 255, 255, 255]);
    private static readonly Texture Glass = Texture.FromPixels(1, 1, [128, 128, 128, 128]);

    private readonly SceneObject _root;

    public DrawPlanTests()
    {
        Runtime.Start(new Host());
        Atlas.Add("solid", new SpriteFrame(Solid, Rect.Unit, new Vector2(1), Vector4.Zero));
        Atlas.Add("glass", new SpriteFrame(Glass, Rect.Unit, new Vector2(1), Vector4.Zero));
        _root = new SceneObject("Root") { LocalScale = new Vector3(1 / Screen.UnitsPerWorldUnit) };
    }

    [Theory]
    [InlineData("an opaque quad over all of it", "solid", 1, false, 0, true)]
    [InlineData("an opaque quad over part of it", "solid", 1, false, 100, false)]
    [InlineData("a see-through tint", "solid", 0.9f, false, 0, false)]
    [InlineData("a see-through texture", "glass", 1, false, 0, false)]
    [InlineData("light that adds", "solid", 1, true, 0, false)]
    public void OnlyWhatAnOpaqueQuadWhollyCoversIsLeftOut(
        string cover, string sprite, float alpha, bool additive, float shift, bool isHidden)
    {
        Quad("solid", 200, 0);
        var over = Quad(sprite, 300, shift);
        (over.Alpha, over.Additive) = (alpha, additive);
        Assert.True(QuadsDrawn() == (isHidden ? 1 : 2), cover);
    }

    [Fact]
    public void EachBatchCountsFromItsOwnFirstVertex()
    {
        for (int i = 0; i < 3; i++)
        {
            Quad(i % 2 == 0 ? "solid" : "glass", 150, i * 100 - 200);
        }

        var list = Runtime.Draw();
        var plan = new DrawPlan();
        plan.Make(list, list.Batches, (_, _) => false, edge: 1);
        Assert.Equal(3, plan.Parts.Length);
        foreach (var part in plan.Parts)
        {
            int[] indices = [.. plan.IndicesOf(part)];
            Assert.Equal(4, part.VertexCount);
            Assert.Equal(part.Batch.Indices.ToArray(), indices.Select(index => index + part.FirstVertex));
            Assert.All(indices, index => Assert.InRange(index, 0, part.VertexCount - 1));
        }
    }

    private static int QuadsDrawn()
    {
        var list = Runtime.Draw();
        var plan = new DrawPlan();
        plan.Make(list, list.Batches, (texture, _) => texture == Solid, edge: 1);
        int quads = 0;
        foreach (var part in plan.Parts)
        {
            quads += part.IndexCount / 6;
        }

        return quads;
    }

    private Sprite Quad(string name, float size, float x)
    {
        var quad = new SceneObject(name, _root) { LocalPosition = new Vector3(x, 0, 0) }
            .Add(new Sprite { SpriteName = name, Size = new Vector2(size) });
        return quad;
    }
}
