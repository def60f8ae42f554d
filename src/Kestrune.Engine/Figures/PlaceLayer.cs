namespace Kestrune.Engine;

/// <summary>A band of a place, in screen units from the top left, that repeats at its width.</summary>
public sealed record PlaceLayer(Rect Area, float Speed);
