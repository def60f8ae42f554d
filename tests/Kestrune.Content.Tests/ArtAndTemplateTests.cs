/*
 * Runs content builds over small sources in a temporary folder and checks the error messages,
 * templates, figures, packed textures and sprites that result. A test lays down its sources with
 * Write, then calls Build, which runs the drawing step and the template step and returns the build
 * whose Assets are read. The language test paints straight from a build's Art and runs neither
 * step. xUnit creates the class anew for each test case, so cases share no folder, and Dispose
 * deletes it afterwards.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Kestrune.Data;
using Kestrune.Engine;
using SkiaSharp;

namespace Kestrune.Content.Tests;

public sealed class ArtAndTemplateTests : IDisposable
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100">""";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    [Theory]
    [InlineData("windows/W.yaml", "children:\n  A: {use: nothing}", "W.yaml(2)", "no piece 'nothing'")]
    [InlineData("windows/W.yaml", "children:\n  A:\n    Label: {sise: 3}", "W.yaml(3)", "no property 'sise'")]
    [InlineData("windows/W.yaml", "Sprite: {spriteName: gone}", "W.yaml(1)", "no sprite gone")]
    [InlineData("windows/W.yaml", "\nat: [1, x]", "W.yaml(2)", "LocalPosition")]
    [InlineData("windows/W.yaml", "children:\n  A: {use: panel\n  B: {use: panel}\n", "W.yaml(2)", "not closed")]
    [InlineData("figures/f.svg", Svg + "\n<g>\n</svg>", "f.svg(3)", "does not match")]
    [InlineData("figures/f.svg", Svg + "\n<rect fill='var(--fur)'/></svg>", "f.svg(2)", "--fur")]
    [InlineData("figures/f.svg", Svg + "\n\n<use href='#eye'/></svg>", "f.svg(3)", "'eye'")]
    [InlineData("figures/f.svg", Svg + "\n<g id='a' data-joint='0 0' data-parent='a'/></svg>",
        "f.svg(2)", "hangs from itself")]
    [InlineData("art/pictures/p.svg", Svg + "\n<rect width='9'/>\n['<use href=\"#x\"/>']</svg>", "p.svg(3)", "outside any shape")]
    public void AFaultNamesItsFileLineAndReason(string file, string text, string place, string reason)
    {
        Write(file, text);
        // Looks through any wrapping exceptions: the innermost message must itself name both the
        // place and the reason.
        string message = Assert.ThrowsAny<Exception>(Build).GetBaseException().Message;
        Assert.Contains(place, message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void PiecesTakeArgumentsAndTheirChildrenCanBeOverridden()
    {
        // The default w of 10 would give a width of 20 and the text "a", so neither can pass for
        // the values expected below.
        Write(
            "windows/pieces/p.yaml", "tag: {params: {w: 10}, children: {Text: {Label: {text: a, size: [=$w*2, 5]}}}}");
        Write("windows/W.yaml", "children: {A: {use: tag, w: 30, children: {Text: {Label: {text: b}}}}}");

        var label = Template.Read(Build().Assets["W"].Bytes).Child<Label>("A/Text");

        // The argument gives 30 * 2 = 60. The override names just the text, so the size must
        // survive from the piece: children are merged, not replaced.
        Assert.Equal(("b", 60), (label.Text, label.Width));
    }

    [Fact]
    public void AFormHasItsOwnPiecesAndAChangedSharedShapeReachesACachedFigure()
    {
        Write("figures/f.svg", Svg + """
            <metadata>outputs: {a: {}, b: {form: 1}}</metadata>
            <use href="#body"/><g id="horn" data-joint="0 -50" data-forms="1"><circle cy="-60" r="9"/></g></svg>
            """);
        // Rewrites the shared shape and builds again on the same cache folder, while f.svg itself
        // stays unchanged.
        Figure Compile(string name, int radius)
        {
            Write("art/defs.svg", Svg + $"<defs><circle id='body' cy='-40' r='{radius}'/></defs></svg>");
            return ArtFile.Read<Figure>(() => new MemoryStream(Build().Assets[name].Bytes)).Description;
        }

        // The horn belongs to form 1, which output b selects, so a has the body alone and b has
        // both pieces.
        Assert.Equal((1, 2), (Compile("a", 10).Pieces.Length, Compile("b", 10).Pieces.Length));
        // The diameters are 60 and 20, hence a difference of 40, give or take 2. A figure served
        // stale from the cache would make it 0.
        Assert.Equal(40, Compile("a", 30).Pieces[0].Area.Width - Compile("a", 10).Pieces[0].Area.Width, 2.0);
    }

    [Fact]
    public void APictureNamedPngIsPackedIntoASquareWhereTheMapSays()
    {
        Write("art/pictures/cbpng1.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2000 100">
            <rect width="2000" height="50" fill="#f00"/></svg>
            """);
        string output = Path.Combine(_folder.FullName, "out");
        // XOR with the same key restores the plain bytes of an output file.
        byte[] Read(string file, byte key) =>
            [.. File.ReadAllBytes(Path.Combine(output, "streaming/data", file)).Select(value => (byte)(value ^ key))];

        // The second build finds the file up to date, and must not clear it away as stale.
        new OutputFolder(output).Write(Build());
        new OutputFolder(output).Write(Build());

        // The texture's path is taken from the map, so this also proves that the map leads to the
        // file.
        var entry = JsonNode.Parse(Read("ResMagData.txt", CompiledContent.MapKey))!["cbpng1"]!;
        var packed = new MemoryStream(Read($"{entry["FolderPath"]}/{entry["AstbdlName"]}.pkg", PackedTexture.Key));
        var texture = new MemoryStream();
        new ZLibStream(packed, CompressionMode.Decompress).CopyTo(texture);
        byte[] bytes = texture.ToArray();
        // Three bytes precede the pixels, which take four bytes each in a square of 1024 by 1024.
        Assert.Equal(3 + 1024 * 1024 * 4, bytes.Length);
        Assert.Equal([0, 4, PackedTexture.Rgba, 255, 0, 0, 255], bytes[..7]);
        // The red covers the top half of the picture, so the first pixel is opaque red and the
        // last one is empty.
        Assert.Equal([0, 0, 0, 0], bytes[^4..]);
    }

    [Fact]
    public void APictureInALanguageStagesTheSpriteInItsFaceForThatLanguageWhereThereIsOne()
    {
        Write("art/sprites/coins.svg", """
            <svg xmlns="http://www.w3.org/2000/svg">
            <symbol id="coin" viewBox="0 0 10 10"><rect width="10" height="10" fill="#f00"/></symbol>
            <symbol id="coin_cn" viewBox="0 0 10 10"><rect width="10" height="10" fill="#00f"/></symbol></svg>
            """);
        // The picture names plain "coin"; choosing coin_cn is left to the painter's language.
        Write("art/pictures/banner.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><g data-sprite="coin"/></svg>""");
        var art = new ContentBuild(_folder.FullName, Path.Combine(_folder.FullName, "cache")).Art;
        SKColor Centre(string? language)
        {
            using var banner = new Painter(art) { Language = language }.Picture(art.Pictures["banner"], 1);
            return banner.Bitmap.GetPixel(5, 5);
        }

        // Only cn has a face of its own, the blue one. No language, tw and jp all fall back to the
        // red coin.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Red, SKColors.Red],
            new[] { null, "cn", "tw", "jp" }.Select(Centre));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private void Write(string file, string text)
    {
        // Creates missing subfolders and replaces an existing file, which Compile relies on to
        // change the shared shape.
        string path = Path.Combine(_folder.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private ContentBuild Build()
    {
        // Each call makes a new build over the same cache folder, so a later build in a test meets
        // what an earlier one cached.
        var build = new ContentBuild(_folder.FullName, Path.Combine(_folder.FullName, "cache"));
        DrawingStep.Run(build);
        TemplateStep.Run(build);
        return build;
    }
}
