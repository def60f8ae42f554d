namespace Kestrune.Engine;

/// <summary>A visual with what it inherits. Transform and clip are in screen units from the top left.</summary>
public readonly record struct PlacedVisual(Visual Visual, Matrix3x2 Transform, Rect Clip, float Alpha);
