/*
 * Rasters elements by wrapping copies of them in a small SVG document and having Svg.Skia draw it.
 * Picture and Sprite choose what to draw, and Paint does the work. Stage replaces the content of a
 * staging group with an embedded image of another drawing, which is itself painted through this
 * class, so staged drawings can stage others.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kestrune.Content;

/// <summary>Rasters parts of drawings, with whatever they stage.</summary>
public sealed class Painter(ArtLibrary library)
{
    /// <summary>Pixels to a screen unit: sharp in a window 1080 wide.</summary>
    public const float Density = 1.5f;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public ArtLibrary Library => library;

    /// <summary>The language whose face a staged sprite shows where it has one of its own; null for the plain face.</summary>
    public string? Language { get; init; }

    public Raster Picture(Drawing picture, float density) =>
        Paint(picture, [.. picture.Root.Elements()], picture.ViewBox(picture.Root), density);

    public Raster Sprite(string name, float density = Density)
    {
        var (sheet, symbol) = library.Sprites[name];
        return Paint(sheet, [.. symbol.Elements()], sheet.ViewBox(symbol), density);
    }

    /// <summary>Draws sibling elements alone, under the styles and transforms of the groups around them.</summary>
    public Raster Paint(Drawing drawing, IReadOnlyList<XElement> elements, Rect area, float density)
    {
        object content = elements.Select(element => Stage(drawing, element, density)).ToList();
        // Ancestors run from the nearest outwards, so each turn wraps the content in the next
        // group. The elements are siblings, so the first one's ancestors serve them all.
        foreach (var holder in elements.Take(1).Ancestors())
        {
            content = new XElement(Svg + "g", holder.Attributes().Where(IsInherited), content);
        }

        var body = new XElement(Svg + "g", content);
        // Sought in the finished body, because the attributes of the wrapping groups can refer to
        // definitions too.
        var definitions = library.DefinitionsFor(drawing, [body])
            .Select(definition => Stage(drawing, definition, density));
        // Interpolation would otherwise follow the machine's culture, and a decimal comma would
        // break the viewBox.
        var document = new XElement(Svg + "svg",
            new XAttribute("viewBox", FormattableString.Invariant($"{area.X} {area.Y} {area.Width} {area.Height}")),
            new XAttribute("width", area.Width), new XAttribute("height", area.Height),
            new XElement(Svg + "defs", definitions), body);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        return Raster.Paint(area, density, canvas =>
        {
            // The SVG picture starts at 0, 0, while the canvas counts in the area's coordinates.
            canvas.Translate(area.X, area.Y);
            canvas.DrawPicture(picture ?? throw drawing.Fault(drawing.Root, "It cannot be drawn."));
        });
    }

    /// <summary>
    /// An id would be repeated by the wrapper, and the sizes belong to the root, which becomes a
    /// plain group here.
    /// </summary>
    private static bool IsInherited(XAttribute attribute) =>
        !attribute.IsNamespaceDeclaration && attribute.Name.LocalName is not ("id" or "viewBox" or "width" or "height");

    /// <summary>A copy of the element in which every staging group holds a picture of what it stages.</summary>
    private XElement Stage(Drawing drawing, XElement element, float density)
    {
        if (library.StagedBy(drawing, element) is not { } staged)
        {
            return new XElement(
                element.Name, element.Attributes(), element.Elements().Select(child => Stage(drawing, child, density)));
        }

        // The root of the determinant is the mean scale, and Abs allows for mirroring: under
        // "scale(2)" a density of 1.5 becomes 3, which is also the cap.
        density = Math.Min(density * MathF.Sqrt(Math.Abs(drawing.TransformOf(element).GetDeterminant())), 3);
        using var raster = element.Attribute("data-figure") != null ? StageFigure(drawing, element, staged, density)
            : element.Attribute("data-place") != null ? new PlacePainter(this, staged).Still(density)
            : element.Attribute("data-sprite") is { } sprite ? Sprite(library.FaceOf(sprite.Value, Language), density)
            : Picture(staged, density);
        // The group keeps its attributes, so its transform places the image. Pixel sizes are
        // rounded and may not match the area's proportions, hence "none". Lossless makes sure of a
        // PNG, as the address declares.
        return new XElement(element.Name, element.Attributes(), new XElement(Svg + "image",
            new XAttribute("x", raster.Area.X), new XAttribute("y", raster.Area.Y),
            new XAttribute("width", raster.Area.Width), new XAttribute("height", raster.Area.Height),
            new XAttribute("preserveAspectRatio", "none"),
            new XAttribute("href", "data:image/png;base64," + Convert.ToBase64String(raster.Encode(lossless: true)))));
    }

    private Raster StageFigure(Drawing drawing, XElement group, Drawing staged, float density)
    {
        // "walk 0.5" is the animation walk at time 0.5; without a time it is 0, and without
        // data-face the face is 1.
        string[] pose = ((string?)group.Attribute("data-pose") ?? "").Split(' ', 2);
        // CutFigure counts pixels per drawing unit, and Pose divides the scale out again.
        using var figure = new CutFigure(this, staged, density * staged.Scale);
        return figure.Pose(pose[0], drawing.ParseNumbers(group, pose.ElementAtOrDefault(1) ?? "").FirstOrDefault(),
            (int)drawing.Numbers(group, "data-face").FirstOrDefault(1));
    }
}
