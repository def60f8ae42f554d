/*
 * Letters each caption onto the picture it names and adds the result as a picture asset under the
 * caption's own name. Run checks the picture names first, then takes the captions in parallel, and
 * Compile draws a banner when the cache has none for its fingerprint. DrawingStep leaves out the
 * pictures that captions name, so they are compiled here.
 */
namespace Kestrune.Content;

/// <summary>Makes a picture that has a caption once for each language.</summary>
public static class BannerStep
{
    /// <summary>The caption is shrunk to fit here.</summary>
    private static readonly Rect Plate = new(24, 62, 300, 70);

    public static void Run(ContentBuild build)
    {
        var styles = Yaml.Load(Path.Combine(build.SourceFolder, "text", "words", "styles.yaml"));
        // Made when the first banner misses the cache, then shared by the parallel loop.
        var setter = new Lazy<WordPainter>(() => new WordPainter(build, styles));
        // Checked before the parallel loop, which would wrap the fault in an AggregateException.
        foreach (var caption in build.Captions.Where(caption => !build.Art.Pictures.ContainsKey(caption.On!)))
        {
            throw caption.Source.Fault($"There is no picture {caption.On}.");
        }

        Progress.Begin("lettering the banners", build.Captions.Count);
        Parallel.ForEach(build.Captions, caption =>
        {
            var picture = build.Art.Pictures[caption.On!];
            string fingerprint =
                BuildCache.Hash([build.Art.Fingerprint(picture), styles.Node.ToString(), caption.Name, caption.Text]);
            build.Add(new Asset("pictures", caption.Name, ".picture",
                build.Cache.GetOrMake(fingerprint, () =>
                    Compile(new Painter(build.Art) { Language = caption.Language }, picture, setter.Value, caption))));
            Progress.Advance();
        });
    }

    private static byte[] Compile(Painter painter, Drawing picture, WordPainter setter, Word caption)
    {
        using var ground = painter.Picture(picture, Painter.Density);
        using var text = setter.Paint(caption with { On = null });
        // The lesser factor keeps the proportions: text of 600 by 35 has room 0.5 and 2, so it is
        // drawn at 300 by 17.5.
        var room = Plate.Size / text.Area.Size;
        using var banner = Raster.Paint(ground.Area, Painter.Density, canvas =>
        {
            ground.DrawOn(canvas);
            text.DrawOn(canvas, Rect.Around(Plate.Center, text.Area.Size * Math.Min(room.X, room.Y)));
        });
        return ArtFile.Write(caption.Name, [banner.ToImage(Painter.Density)]);
    }
}
