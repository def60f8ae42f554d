/*
 * Cuts a figure's drawing into rasters that each move with one bone, and pairs them with the bones
 * and their animations. The constructor lists the joints, turns them into bones, cuts the pieces
 * and reads the motions, in that order, because a bone's number is its index in the finished joint
 * list. Compile then packs the pieces into pages for a figure file, while Pose draws them as one
 * raster at a given moment. Pieces stay in painting order, and their rasters live until Dispose.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Kestrune.Content;

/// <summary>A figure's drawing cut into bones and rastered pieces.</summary>
public sealed class CutFigure : IDisposable
{
    /// <summary>
    /// In drawing units. The shadow lies 3.5 down with a blur of sigma 3, and three sigmas more
    /// make 12.5, so 14 holds it.
    /// </summary>
    private const float ShadowReach = 14;

    private readonly Painter _painter;
    private readonly Drawing _drawing;
    private readonly float _density;
    /// <summary>
    /// The index is the bone number that pieces, parents and tracks use. The root is 0, and a
    /// parent comes before its children.
    /// </summary>
    private readonly List<XElement> _joints;
    private readonly List<(Raster Raster, int Bone, bool Glows)> _pieces = [];

    public CutFigure(Painter painter, Drawing drawing, float density)
    {
        (_painter, _drawing, _density) = (painter, drawing, density);
        _joints = [drawing.Root];
        foreach (var joint in drawing.Root.Descendants().Where(IsBone))
        {
            AddJoint(joint, depth: 0);
        }

        Bone[] bones = [.. _joints.Select(ToBone)];
        Cut(drawing.Root, 0);
        // Pieces are left empty here: Compile fills them in on a copy once the pages are packed,
        // and Pose draws from _pieces.
        Figure = new Figure(drawing.Scale, bones, [], Motions.Read(painter.Library.MotionsOf(drawing), bones));
    }

    public Figure Figure { get; }

    public static byte[] Compile(Painter painter, Drawing drawing)
    {
        // Battle models are in world units, and are mostly shown smaller than they are drawn.
        bool isModel = drawing.Name.StartsWith("cm", StringComparison.Ordinal);
        // Pixels to a drawing unit: a scale of 2 gives 2 for a model and 2.5 for other figures.
        using var cut = new CutFigure(painter, drawing, drawing.Scale * (isModel ? 1 : 1.25f));
        // Pack places the tallest first but reports in the order given, so places[i] belongs to
        // piece i.
        var pages = Page.Pack([.. cut._pieces.Select(piece => piece.Raster)], out var places);
        var figure = cut.Figure with
        {
            Scale = drawing.Scale / (isModel ? Screen.UnitsPerWorldUnit : 1),
            Pieces =
            [
                .. cut._pieces.Select((piece, i) =>
                    new Piece(piece.Bone, piece.Raster.Area, places[i].Page, places[i].Uv, piece.Glows)),
            ],
        };
        // The pages hold the pieces' own rasters, so they must be finished before cut is disposed.
        return ArtFile.Write(figure, pages.Select(page => page.Finish(isModel ? 1.4f : 1.25f)));
    }

    /// <summary>The figure at a moment of an animation; an unknown animation gives it as drawn.</summary>
    public Raster Pose(string animation, float time, int face)
    {
        var pose = new BonePose[Figure.Bones.Length];
        var placed = new Matrix3x2[pose.Length];
        Figure.Sample(Figure.Animations.GetValueOrDefault(animation), time, pose);
        for (int i = 0; i < pose.Length; i++)
        {
            // A bone with face 0 shows on every face, another only on its own. Hidden pieces turn
            // clear but still count towards the area below.
            pose[i].Alpha *= Figure.Bones[i].Face == 0 || Figure.Bones[i].Face == face ? 1 : 0;
        }

        Figure.Place(pose, clock: null, Matrix3x2.CreateScale(Figure.Scale), placed);
        var area = _pieces.Select(piece => piece.Raster.Area.Transform(placed[piece.Bone]))
            .DefaultIfEmpty(Rect.Unit)
            .Aggregate((a, b) => a.Union(b));
        // Turns pixels per drawing unit into pixels per posed unit: a density of 3 at scale 2
        // gives 1.5.
        return Raster.Paint(area, _density / Figure.Scale, canvas =>
        {
            foreach (var (raster, bone, glows) in _pieces)
            {
                var m = placed[bone];
                using var restore = new SKAutoCanvasRestore(canvas);
                using var paint = new SKPaint
                {
                    ColorF = new SKColorF(1, 1, 1, pose[bone].Alpha),
                    BlendMode = glows ? SKBlendMode.Plus : SKBlendMode.SrcOver,
                };
                // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M21 and M12
                // change places.
                canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
                raster.DrawOn(canvas, paint);
            }
        });
    }

    public void Dispose() => _pieces.ForEach(piece => piece.Raster.Dispose());

    private static bool IsBone(XElement element) => element.Attribute("data-joint") != null;

    private static bool Has(XElement element, string flag) => element.AncestorsAndSelf().Attributes(flag).Any();

    /// <summary>Lists a bone after its parent, whichever is drawn first.</summary>
    private void AddJoint(XElement joint, int depth)
    {
        // A bone may already be listed as the parent of one drawn earlier. The root is listed from
        // the start, which ends the climb.
        if (!_joints.Contains(joint))
        {
            // A ring of data-parent names would recurse until the stack overflowed, so the climb
            // stops with a fault at 64 steps.
            AddJoint(
                depth < 64 ? ParentOf(joint) : throw _drawing.Fault(joint, "The bone hangs from itself."), depth + 1);
            _joints.Add(joint);
        }
    }

    /// <summary>
    /// A data-parent name overrides the nesting; without one, the nearest bone around the joint is
    /// its parent, or else the root.
    /// </summary>
    private XElement ParentOf(XElement joint) => (string?)joint.Attribute("data-parent") switch
    {
        null => joint.Ancestors().FirstOrDefault(IsBone) ?? _drawing.Root,
        "root" => _drawing.Root,
        var name =>
            _drawing.Root.Descendants().FirstOrDefault(other => IsBone(other) && (string?)other.Attribute("id") == name)
            ?? throw _drawing.Fault(joint, $"There is no bone '{name}'."),
    };

    private Bone ToBone(XElement joint)
    {
        if (joint == _drawing.Root)
        {
            return new Bone("root", -1, default, default, default, default, IsAnchor: false);
        }

        Vector2 Pair(string attribute) => _drawing.Numbers(joint, attribute) switch
        {
            [] => default,
            [var x, var y, ..] => new Vector2(x, y),
            _ => throw _drawing.Fault(joint, $"{attribute} needs two numbers."),
        };
        // The joint is written in the element's own coordinates, so the transforms of the element
        // and its groups carry it into the drawing's. Sway, bob and pulse are taken as written, or
        // as zero when absent.
        return new Bone((string?)joint.Attribute("id") ?? "", _joints.IndexOf(ParentOf(joint)),
            Vector2.Transform(Pair("data-joint"), _drawing.TransformOf(joint)),
            Pair("data-sway"), Pair("data-bob"), Pair("data-pulse"), IsAnchor: !joint.HasElements);
    }

    private void Cut(XElement group, int bone)
    {
        var run = new List<XElement>();
        foreach (var child in group.Elements().Where(child => child.Name.LocalName != "defs"))
        {
            if (child.DescendantsAndSelf().Any(IsBone) || child.Attribute("data-glow") != null
                || child.Attribute("data-flat") != null)
            {
                // The run so far is closed first to keep the painting order: shape, bone group,
                // shape gives three pieces or more, with the group's in the middle.
                AddPiece(run, bone);
                if (child.Name.LocalName == "g")
                {
                    Cut(child, IsBone(child) ? _joints.IndexOf(child) : bone);
                }
                else
                {
                    AddPiece([child], bone);
                }
            }
            else
            {
                run.Add(child);
            }
        }

        AddPiece(run, bone);
    }

    private void AddPiece(List<XElement> run, int bone)
    {
        if (run.Count == 0)
        {
            return;
        }

        using var whole = _painter.Paint(_drawing, run, _drawing.ViewBox(_drawing.Root), _density);
        // The first element can speak for the whole run: a child with a flag of its own never
        // joins one, so flags come from the shared ancestors.
        bool glows = Has(run[0], "data-glow");
        bool flat = glows || Has(run[0], "data-flat")
            || run[0].Ancestors().Attributes("id").Any(id => Bone.FaceNumber(id.Value) > 0);
        if (whole.InkedArea() is { IsEmpty: false } inked)
        {
            using var shadow = new SKPaint
            {
                ImageFilter = flat ? null : SKImageFilter.CreateDropShadow(2, 3.5f, 3, 3, new SKColor(10, 5, 20, 110)),
            };
            // Rounded up to whole pixels so that the crop stays on the pixel grid: at density
            // 1.25, 17.5 pixels become 18.
            float margin = MathF.Ceiling(flat ? 1 : ShadowReach * _density) / whole.Density;
            _pieces.Add(
                (whole.Crop(Rect.Around(inked.Center, inked.Size + new Vector2(2 * margin)), shadow), bone, glows));
        }

        // Cut goes on filling the same list, so painted shapes must leave it.
        run.Clear();
    }
}
