namespace Kestrune.Engine;

/// <summary>A named part of an atlas page.</summary>
/// <param name="Uv">Its place on the page, in fractions from the top left.</param>
/// <param name="Size">Its natural size in screen units.</param>
/// <param name="Border">Left, top, right and bottom margins that do not stretch, in screen units.</param>
/// <param name="Words">Where words are drawn on it, in fractions from the top left; empty where it shows none.</param>
public sealed record SpriteFrame(Texture Texture, Rect Uv, Vector2 Size, Vector4 Border = default, Rect Words = default);
