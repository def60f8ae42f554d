namespace Kestrune.Engine;

/// <summary>A <see cref="SpriteFrame"/> as it is stored.</summary>
public sealed record AtlasEntry(string Name, int Page, Rect Uv, Vector2 Size, Vector4 Border);
