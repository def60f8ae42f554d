using SkiaSharp;

namespace Kestrune.Playtest;

/// <summary>
/// Draws a frame's list again with nothing left out and compares it with the drawing of the renderer's plan, pixel by
/// pixel. Cutting a picture into parts may round a colour at a cut the other way, by a step in 255, or a few where cut
/// pictures lie over one another; and a pixel whose centre lies on a slanted edge may fall to either side of it, since
/// the plan's edge there has other ends than the picture's. Anything more is a fault.
/// </summary>
public static class PlanCheck
{
    private const int RoundingSteps = 3;

    /// <summary>
    /// Compares the drawing just made of the frame's list, read back as <paramref name="planned"/>, with the whole one.
    /// On a fault keeps the pictures of both in the folder, as NAME-planned.png and NAME-whole.png, and says where.
    /// </summary>
    public static Result Compare(Renderer renderer, DrawList frame, SKBitmap planned, string folder, string name)
    {
        renderer.Plan.LeavesOut = false;
        try
        {
            renderer.Draw(frame);
        }
        finally
        {
            renderer.Plan.LeavesOut = true;
        }

        using var whole = renderer.ReadPixels();
        var result = Compare(planned, whole);
        if (result.Faulty == 0)
        {
            return result;
        }

        Directory.CreateDirectory(folder);
        foreach (var (picture, kind) in ((SKBitmap, string)[])[(planned, "planned"), (whole, "whole")])
        {
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, $"{name}-{kind}.png"), png.ToArray());
        }

        return result with
        {
            Fault = $"{name}: {result.Faulty} pixels differ from the whole drawing by more than rounding, by up to "
                + $"{result.Worst} in 255, within {result.Area} in pixels",
        };
    }

    /// <summary>Two drawings of the same size, pixel by pixel.</summary>
    public static Result Compare(SKBitmap planned, SKBitmap whole)
    {
        var a = planned.GetPixelSpan();
        var b = whole.GetPixelSpan();
        var (width, height) = (planned.Width, planned.Height);
        var apart = new byte[width * height];
        int differing = 0, worst = 0;
        for (int p = 0; p < apart.Length; p++)
        {
            int i = p * 4;
            int most = Math.Max(
                Math.Abs(a[i] - b[i]), Math.Max(Math.Abs(a[i + 1] - b[i + 1]), Math.Abs(a[i + 2] - b[i + 2])));
            (apart[p], differing, worst) = ((byte)most, differing + (most > 0 ? 1 : 0), Math.Max(worst, most));
        }

        // A pixel beyond rounding counts where one beside it is too: what the plan leaves out or maps wrongly is
        // wider than a pixel, and a pixel that an edge's rounding moves is alone.
        int faulty = 0;
        var (min, max) = ((X: width, Y: height), (X: -1, Y: -1));
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (apart[y * width + x] > RoundingSteps && HasNeighbourBeyondRounding(x, y))
                {
                    faulty++;
                    (min, max) = ((Math.Min(min.X, x), Math.Min(min.Y, y)), (Math.Max(max.X, x), Math.Max(max.Y, y)));
                }
            }
        }

        var area = faulty == 0 ? default : new SKRectI(min.X, min.Y, max.X + 1, max.Y + 1);
        return new Result(differing, faulty, worst, area, null);

        bool HasNeighbourBeyondRounding(int x, int y)
        {
            for (int ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
            {
                for (int nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
                {
                    if ((nx, ny) != (x, y) && apart[ny * width + nx] > RoundingSteps)
                    {
                        return true;
                    }
                }
            }

            return false;
        }
    }

    /// <param name="Differing">Pixels that differ at all.</param>
    /// <param name="Faulty">Pixels that differ by more than rounding.</param>
    /// <param name="Worst">In steps of 255, of any pixel.</param>
    /// <param name="Area">Around the faulty pixels.</param>
    /// <param name="Fault">What went wrong, when anything did.</param>
    public readonly record struct Result(int Differing, int Faulty, int Worst, SKRectI Area, string? Fault);
}
