namespace Kestrune.Engine;

/// <summary>Yielded to go on after everything else in the frame has run.</summary>
public sealed class WaitForEndOfFrame;
