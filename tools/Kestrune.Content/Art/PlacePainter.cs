/*
 * Paints a place's top-level groups as layers, each one repeat wide and with its own scroll speed.
 * Layers makes them in drawing order, Still lays them over each other as an unscrolled screen, and
 * Compile writes them to a place file. Whoever enumerates Layers must dispose the rasters.
 */
using System.Xml.Linq;

namespace Kestrune.Content;

/// <summary>Cuts a place into layers that repeat sideways, each no taller than what it shows.</summary>
public sealed class PlacePainter(Painter painter, Drawing place)
{
    private static readonly Rect Whole = DrawList.WholeScreen;

    public Raster Still(float density) => Raster.Paint(Whole, density, canvas =>
    {
        foreach (var (raster, _) in Layers(density))
        {
            using (raster)
            {
                for (float x = 0; x < Whole.Width; x += raster.Area.Width)
                {
                    raster.DrawOn(canvas, raster.Area with { X = x });
                }
            }
        }
    });

    public byte[] Compile()
    {
        // Kept in a list because it is walked three times, and each walk of the iterator would
        // paint the layers again.
        var layers = Layers(Painter.Density).ToList();
        byte[] file = ArtFile.Write(layers.Select(layer => new PlaceLayer(layer.Raster.Area, layer.Speed)).ToArray(),
            layers.Select(layer => layer.Raster.ToImage(Painter.Density)));
        layers.ForEach(layer => layer.Raster.Dispose());
        return file;
    }

    private IEnumerable<(Raster Raster, float Speed)> Layers(float density)
    {
        foreach (var group in place.Root.Elements().Where(element => element.Name.LocalName == "g"))
        {
            float speed = place.Numbers(group, "data-scroll").FirstOrDefault();
            float width = place.Numbers(group, "data-width").FirstOrDefault(Whole.Width);
            using var full = Wrapped(group, Whole with { Width = width }, speed, density);
            if (full.InkedArea() is { IsEmpty: false } inked)
            {
                // Just the top and bottom are trimmed; the full width stays, as it is the distance
                // between repeats.
                yield return (full.Crop(inked with { X = 0, Width = full.Area.Width }), speed);
            }
        }
    }

    private Raster Wrapped(XElement group, Rect area, float speed, float density) =>
        Raster.Paint(area, density, canvas =>
        {
            // A scrolling layer must join up with itself: at width 1000, a shape from 950 to 1100
            // is also painted at 0 to 100 by turn 1.
            foreach (int turn in speed == 0 ? [0] : (int[])[-1, 0, 1])
            {
                using var part = painter.Paint(place, [group], area with { X = turn * area.Width }, density);
                part.DrawOn(canvas, area);
            }
        });
}
