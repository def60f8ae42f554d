namespace Kestrune.Engine;

/// <summary>A backdrop of layers that scroll at their own speeds. At world scale 1 it fills the screen.</summary>
public sealed class Place(PlaceLayer[] layers, Texture[] textures) : Visual
{
    /// <summary>How far the ground has moved to the left, in screen units.</summary>
    public float Scroll { get; set; }

    public Color Color { get; set; } = Color.White;

    public override void Draw(DrawList list)
    {
        list.Transform = Matrix3x2.CreateScale(1 / Screen.UnitsPerWorldUnit) * list.Transform;
        for (int i = 0; i < layers.Length; i++)
        {
            var (area, speed) = layers[i];
            for (float x = -(Scroll * speed % area.Width); x < Screen.Width; x += area.Width)
            {
                var placed = area with { X = x - Screen.Width / 2f, Y = Screen.Height / 2f - area.Max.Y };
                list.Add(textures[i], placed, Rect.Unit, Color);
            }
        }
    }
}
