namespace Kestrune.Engine;

public enum SpriteMode
{
    /// <summary>Sliced when the sprite has a border, else <see cref="Fit"/>.</summary>
    Auto,

    /// <summary>As large as fits the widget in its own proportions, at the pivot.</summary>
    Fit,

    /// <summary>Like <see cref="Fit"/>, but never above its natural size: for words that differ by language.</summary>
    Shrink,
    Stretch,
    Tile,

    /// <summary>The fill amount, from the left.</summary>
    FillHorizontal,

    /// <summary>The fill amount, from the bottom.</summary>
    FillVertical,

    /// <summary>The fill amount, anticlockwise from the top, so that it empties clockwise.</summary>
    FillRadial,
}
