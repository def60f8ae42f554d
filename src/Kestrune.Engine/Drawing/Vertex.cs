namespace Kestrune.Engine;

/// <summary>A position in screen units from the top left, a premultiplied colour and a texture coordinate.</summary>
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
