/*
 * Looks up a named atlas frame and draws it in the way that Mode selects. Draw either adds one
 * quad, or hands over to slices, tiles or a radial sector; slices and tiles both pass through
 * DrawCropped, which cuts the texture along with the quad. Widget areas have Y pointing up while
 * texture coordinates run down, so the helpers flip Y between them.
 */
namespace Kestrune.Engine;

/// <summary>A widget that shows a frame of the <see cref="Atlas"/>. Without a size it takes the frame's own.</summary>
public sealed class Sprite : Widget
{
    /// <summary>An empty name shows nothing; an unknown one is logged.</summary>
    public string SpriteName
    {
        get;
        set
        {
            // Setting the same name again keeps the found frame and logs no second warning.
            if (field != value)
            {
                (field, Frame) = (value, null);
                ReportIfMissing();
            }
        }
    } = "";

    public SpriteMode Mode { get; set; }

    /// <summary>
    /// NaN, as from 0 / 0, would pass through Clamp, so it is turned into 0 first.
    /// </summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Fills from the other end, or the other way round.</summary>
    public bool InvertFill { get; set; }

    public bool Additive { get; set; }

    /// <summary>
    /// A found frame is kept until the name changes; a failed lookup is not, and is tried again at
    /// the next read.
    /// </summary>
    public SpriteFrame? Frame { get => field ??= Atlas.Find(SpriteName); private set; }

    /// <summary>Where the frame's own letters are drawn, as on a button whose caption is part of its picture.</summary>
    public override Rect WordsArea
    {
        get
        {
            if (Frame is not { Words.IsEmpty: false } frame)
            {
                return default;
            }

            var drawn = DrawnArea(frame);
            var (top, bottom) = (frame.Words.Min, frame.Words.Max);
            // Words are fractions from the frame's top left, so Y is flipped: 0.2 to 0.5 on a
            // frame drawn from 0 to 100 becomes 50 to 80.
            return Rect.Between(
                new(drawn.X + top.X * drawn.Width, drawn.Max.Y - bottom.Y * drawn.Height),
                new(drawn.X + bottom.X * drawn.Width, drawn.Max.Y - top.Y * drawn.Height));
        }
    }

    protected override Vector2 ActualSize => Size == Vector2.Zero ? Frame?.Size ?? Size : Size;

    internal override Texture? ExpectedTexture => Frame?.Texture;

    public override void Draw(DrawList list)
    {
        if (Frame is not { } frame)
        {
            return;
        }

        var area = Area;
        switch (Mode)
        {
            case SpriteMode.Auto when frame.Border == Vector4.Zero:
            case SpriteMode.Fit or SpriteMode.Shrink:
                list.Add(frame.Texture, DrawnArea(frame), frame.Uv, Tint, Additive);
                break;
            case SpriteMode.Tile:
                DrawTiles(list, frame, area);
                break;
            case SpriteMode.FillRadial:
                DrawSector(list, frame, area);
                break;
            // Auto with a border and the straight fills land here. Without a border only the
            // middle cell has any area, so the whole frame is stretched.
            default:
                DrawSlices(list, frame, area, FilledPart(area));
                break;
        }
    }

    protected override void Awake() => ReportIfMissing();

    /// <summary>The area that the frame covers: a frame that keeps its shape fits inside the widget, any other fills it.</summary>
    private Rect DrawnArea(SpriteFrame frame)
    {
        var area = Area;
        // Must agree with the single-quad cases in Draw, or WordsArea would no longer match the
        // picture.
        if (Mode is not (SpriteMode.Fit or SpriteMode.Shrink) && (Mode != SpriteMode.Auto || frame.Border != Vector4.Zero))
        {
            return area;
        }

        // The tighter side decides: a 200 by 100 frame in a 100 by 100 widget gets 0.5 and is
        // drawn 100 by 50. Shrink never enlarges.
        float scale = Math.Min(area.Width / frame.Size.X, area.Height / frame.Size.Y);
        scale = Mode == SpriteMode.Shrink ? Math.Min(scale, 1) : scale;
        return AreaOf(frame.Size * scale);
    }

    private void ReportIfMissing()
    {
        // Stays silent while there is no active object; Awake makes the check again.
        if (SpriteName != "" && Object is { IsActiveInScene: true } && Frame is null)
        {
            Log.Warning($"Missing sprite {SpriteName} on {Object}");
        }
    }

    /// <summary>
    /// With a width of 200 and a fill of 0.25, the left 50 show, or the right 50 when inverted.
    /// </summary>
    private Rect FilledPart(Rect area) => Mode switch
    {
        SpriteMode.FillHorizontal => area with
        {
            X = area.X + (InvertFill ? area.Width * (1 - FillAmount) : 0),
            Width = area.Width * FillAmount,
        },
        SpriteMode.FillVertical => area with
        {
            Y = area.Y + (InvertFill ? area.Height * (1 - FillAmount) : 0),
            Height = area.Height * FillAmount,
        },
        _ => area,
    };

    private void DrawSlices(DrawList list, SpriteFrame frame, Rect area, Rect visible)
    {
        var (uv, margin) = (frame.Uv, frame.Border);
        var perUnit = uv.Size / frame.Size;
        // Borders too large for the area shrink together: 30 + 30 in a width of 40 become 20 + 20,
        // leaving no middle. The texture cuts below use the full margin, so corners are scaled and
        // not cropped.
        var border = margin * Math.Min(1, Math.Min(
            area.Width / Math.Max(1, margin.X + margin.Z), area.Height / Math.Max(1, margin.Y + margin.W)));
        ReadOnlySpan<float> xs = [area.X, area.X + border.X, area.Max.X - border.Z, area.Max.X];
        // Runs from top to bottom to match vs, so that one row index serves both.
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - border.Y, area.Y + border.W, area.Y];
        ReadOnlySpan<float> us = [uv.X, uv.X + margin.X * perUnit.X, uv.Max.X - margin.Z * perUnit.X, uv.Max.X];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + margin.Y * perUnit.Y, uv.Max.Y - margin.W * perUnit.Y, uv.Max.Y];
        for (int cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            DrawCropped(list, frame, Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row])),
                Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])), visible);
        }
    }

    private void DrawTiles(DrawList list, SpriteFrame frame, Rect area)
    {
        // Tiles start at the top left; in a width of 100, 40-wide tiles begin at 0, 40 and 80, and
        // the last is cropped to 20.
        for (float top = area.Max.Y; top > area.Y; top -= frame.Size.Y)
        {
            for (float left = area.X; left < area.Max.X; left += frame.Size.X)
            {
                DrawCropped(
                    list, frame, new Rect(left, top - frame.Size.Y, frame.Size.X, frame.Size.Y), frame.Uv, area);
            }
        }
    }

    private void DrawCropped(DrawList list, SpriteFrame frame, Rect quad, Rect uv, Rect visible)
    {
        var part = quad.Intersect(visible);
        if (!part.IsEmpty)
        {
            var perUnit = uv.Size / quad.Size;
            // The vertical offset is measured from the quad's top, where its texture part begins.
            var corner = uv.Min + new Vector2(part.X - quad.X, quad.Max.Y - part.Max.Y) * perUnit;
            list.Add(frame.Texture, part, Rect.Between(corner, corner + part.Size * perUnit), Tint, Additive);
        }
    }

    private void DrawSector(DrawList list, SpriteFrame frame, Rect area)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> uvs = stackalloc Vector2[4];
        // One quad per started quarter: a fill of 0.6 takes three, and Rim stops the last one at
        // 0.6.
        for (float turn = 0; turn < FillAmount; turn += 0.25f)
        {
            // The middle point, an eighth of a turn on, is the rectangle's corner; without it a
            // full quarter would be cut off diagonally.
            ReadOnlySpan<Vector2> wedge = [Vector2.Zero, Rim(turn), Rim(turn + 0.125f), Rim(turn + 0.25f)];
            for (int i = 0; i < 4; i++)
            {
                corners[i] = area.Center + wedge[i] * area.Size;
                uvs[i] = frame.Uv.Center + wedge[i] * new Vector2(frame.Uv.Width, -frame.Uv.Height);
            }

            list.Add(frame.Texture, corners, uvs, Tint, Additive);
        }
    }

    /// <summary>Where a ray at this share of a turn leaves the unit square.</summary>
    private Vector2 Rim(float turn)
    {
        var (sin, cos) = MathF.SinCos(Math.Min(turn, FillAmount) * MathF.Tau);
        // Dividing by twice the larger part puts the point on the edge at 0.5 from the centre:
        // turn 0.125 gives (-0.5, 0.5), the top left. Turns start at the top and run
        // anticlockwise, or clockwise when inverted.
        return new Vector2(InvertFill ? sin : -sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }
}
