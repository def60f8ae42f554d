namespace Kestrune.Engine;

/// <summary>A <see cref="SpriteFrame"/> as it is stored.</summary>
/// <param name="Words">As <see cref="SpriteFrame.Words"/>; an atlas written before it was kept reads as none.</param>
public sealed record AtlasEntry(string Name, int Page, Rect Uv, Vector2 Size, Vector4 Border, Rect Words = default);
