/*
 * Turns the sprites and words of a build into atlas assets. Run first groups sprites by the atlas
 * that their sheet belongs to, then reads the words and groups them by language, and AddAtlas
 * paints and packs each group unless the cache holds a result for its fingerprint. Run also fills
 * the build's SpriteNames and Words, sprites before words, so that a word that takes a sprite's
 * name is caught.
 */
namespace Kestrune.Content;

/// <summary>
/// Packs the sprites into two atlases and each language's words into another, so that unused ones stay undecoded.
/// </summary>
public static class AtlasStep
{
    // These are drawn over one another in every frame of a battle, so they share a page and with it their draw calls.
    private static readonly string[] BattleSheets =
        ["kit", "controls", "icons", "items", "heads", "battle-particles", "main-screen"];

    public static void Run(ContentBuild build)
    {
        var (art, painter) = (build.Art, new Painter(build.Art));
        // One hash over all sheets goes into every atlas's fingerprint, those of words included,
        // so an edit to any sheet remakes them all.
        string sheets =
            BuildCache.Hash(art.Sprites.Values.Select(sprite => sprite.Sheet).Distinct().Select(art.Fingerprint));
        build.SpriteNames.UnionWith(art.Sprites.Keys);
        foreach (var names in art.Sprites.Keys.GroupBy(name => AtlasOf(art.Sprites[name].Sheet)))
        {
            AddAtlas(build, names.Key, BuildCache.Hash([sheets, .. names]), [.. names],
                name => (name, painter.Sprite(name), BorderOf(art, name), default));
        }

        var files = build.Files("text/words", "*.yaml")
            .ToLookup(file => Path.GetFileName(file) == "styles.yaml", Yaml.Load);
        build.Words.AddRange(
            files[false].SelectMany(file => file.Entries).SelectMany(entry => Word.Read(entry.Key, entry.Value)));
        // Add returns false for a name already present, so this both records the words' names and
        // finds the first clash, with a sprite or with an earlier word.
        if (build.Words.Find(word => !build.SpriteNames.Add(word.Name)) is { } repeated)
        {
            throw repeated.Source.Fault($"There is already a sprite {repeated.Name}.");
        }

        foreach (var words in build.Words.GroupBy(word => word.Language))
        {
            // There must be exactly one styles.yaml among the word files; Single throws otherwise.
            var styles = files[true].Single();
            // Lazy, so that no WordPainter is made when the atlas comes from the cache, and the
            // parallel painting below shares a single one.
            var setter = new Lazy<WordPainter>(() => new WordPainter(build, styles));
            var descriptions = words.Select(word => $"{(word.Name, word.Text, word.Style, word.On, word.Size)}");
            // The atlas also tells where each sprite's letters lie, which those made before did not.
            string fingerprint = BuildCache.Hash([sheets, styles.Node.ToString(), "with the letters' area", .. descriptions]);
            AddAtlas(build, $"words_{words.Key}", fingerprint, [.. words], word =>
                (word.Name, setter.Value.Paint(word, out var letters), default(Vector4), letters));
        }
    }

    internal static Vector4 BorderOf(ArtLibrary art, string name)
    {
        var (sheet, symbol) = art.Sprites[name];
        // Without data-slice the border is zero.
        return sheet.Numbers(symbol, "data-slice") switch
        {
            [] => default,
            { Length: 4 } margins => new Vector4(margins),
            _ => throw sheet.Fault(symbol, "data-slice needs four numbers."),
        };
    }

    private static string AtlasOf(Drawing sheet) =>
        BattleSheets.Contains(Path.GetFileNameWithoutExtension(sheet.File)) ? "battle_sprites" : "sprites";

    private static void AddAtlas<T>(
        ContentBuild build,
        string name,
        string fingerprint,
        T[] sources,
        Func<T, (string Name, Raster Raster, Vector4 Border, Rect Words)> paint) =>
        build.Add(new Asset("atlas", name, ".atlas", build.Cache.GetOrMake(fingerprint, () =>
        {
            // Painting runs in parallel, but AsOrdered keeps the results in the order of the
            // sources. The entries below rely on it, pairing sprite i with places[i].
            var sprites = sources.AsParallel().AsOrdered().Select(paint).ToList();
            var pages = Page.Pack([.. sprites.Select(sprite => sprite.Raster)], out var places);
            var entries = sprites.Select((sprite, i) =>
                new AtlasEntry(
                    sprite.Name, places[i].Page, places[i].Uv, sprite.Raster.Area.Size, sprite.Border, sprite.Words));
            return ArtFile.Write(
                entries.ToArray(), pages.AsParallel().AsOrdered().Select(page => page.Finish(Painter.Density)));
        })));
}
