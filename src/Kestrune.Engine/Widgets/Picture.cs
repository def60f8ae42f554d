namespace Kestrune.Engine;

/// <summary>A widget that shows a whole texture. Without a size it takes the texture's own.</summary>
public class Picture : Widget
{
    public Texture? Texture { get; set; }

    /// <summary>Shown when there is no <see cref="Texture"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>The part shown, in fractions from the top left. The picture repeats beyond 0 and 1.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    /// <summary>Keeps the texture's proportions by cutting off what does not fit, evenly on both sides.</summary>
    public bool Crops { get; set; }

    /// <summary>The name last asked for, by which a slow load finds out that it is no longer wanted.</summary>
    public string WantedName { get; set; } = "";

    protected override Vector2 ActualSize =>
        Size == Vector2.Zero && Shown is { } shown ? new Vector2(shown.Width, shown.Height) / shown.Density : Size;

    protected virtual Texture? Shown => Texture ?? Material?.Joined;

    internal override Texture? ExpectedTexture => Shown;

    public override void Draw(DrawList list)
    {
        if (Shown is not { } texture)
        {
            return;
        }

        var (area, tint) = (Area, Tint * (Material?.Color ?? Color.White));
        if (Crops)
        {
            var share = area.Size / new Vector2(texture.Width, texture.Height);
            list.Add(texture, area, Rect.Around(Rect.Unit.Center, share / Math.Max(share.X, share.Y)), tint);
            return;
        }

        var scale = area.Size / Uv.Size;
        for (float v = MathF.Floor(Uv.Y); v < Uv.Max.Y; v++)
        {
            for (float u = MathF.Floor(Uv.X); u < Uv.Max.X; u++)
            {
                var part = Uv.Intersect(new Rect(u, v, 1, 1));
                var corner = area.Min + new Vector2(part.X - Uv.X, Uv.Max.Y - part.Max.Y) * scale;
                list.Add(texture, Rect.Between(corner, corner + part.Size * scale),
                    part with { X = part.X - u, Y = part.Y - v }, tint);
            }
        }
    }
}
