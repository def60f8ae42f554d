namespace Kestrune.Engine;

/// <summary>A piece of paper that moves with a bone. Its area is in the drawing's coordinates, y down.</summary>
public sealed record Piece(int Bone, Rect Area, int Page, Rect Uv, bool Glows);
