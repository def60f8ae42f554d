/*
 * Pairs a touch's phase with its position as one immutable value.
 */
namespace Kestrune.Engine;

public readonly record struct Touch(TouchPhase Phase, Vector2 Position);
