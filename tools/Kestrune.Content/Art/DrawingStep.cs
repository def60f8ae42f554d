/*
 * Compiles the places, figures and uncaptioned pictures into assets. Run gathers them into one
 * list of jobs, each with its folder, extension and compiler, and works through it in parallel. A
 * compiler runs only when the cache has nothing under the drawing's fingerprint. One Painter
 * serves the whole loop, so it must keep no changing state.
 */
using System.Collections.Concurrent;

namespace Kestrune.Content;

/// <summary>Rasters every figure, place and picture that is not in the cache.</summary>
public static class DrawingStep
{
    public static void Run(ContentBuild build)
    {
        var (art, painter) = (build.Art, new Painter(build.Art));
        (Drawing Drawing, string Folder, string Extension, Func<Drawing, byte[]> Compile)[] jobs =
        [
            .. art.Places.Values.Select(place =>
                Job(place, "places", ".place", it => new PlacePainter(painter, it).Compile())),
            .. art.Figures.Values.Select(figure =>
                Job(figure, "figures", ".figure", it => CutFigure.Compile(painter, it))),
            .. art.Pictures.Values.ExceptBy(build.Captions.Select(caption => caption.On), picture => picture.Name)
                .Select(picture => Job(picture, "pictures", ".picture", it => CompilePicture(painter, it))),
        ];
        // Without this limit the thread pool could add more threads than processors, each holding
        // bitmaps.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Progress.Begin("drawing the art", jobs.Length);
        // Jobs are handed out as threads come free, so slow drawings do not pile up in one
        // thread's fixed share.
        Parallel.ForEach(Partitioner.Create(jobs, loadBalance: true), options, job =>
        {
            build.Add(new Asset(job.Folder, job.Drawing.Name, job.Extension,
                build.Cache.GetOrMake(art.Fingerprint(job.Drawing), () => job.Compile(job.Drawing))));
            Progress.Advance();
        });
    }

    private static (Drawing, string, string, Func<Drawing, byte[]>) Job(
        Drawing drawing, string folder, string extension, Func<Drawing, byte[]> compile) =>
        (drawing, folder, extension, compile);

    private static byte[] CompilePicture(Painter painter, Drawing picture)
    {
        using var raster = painter.Picture(picture, Painter.Density);
        return ArtFile.Write(picture.Name, [raster.ToImage(Painter.Density)]);
    }
}
