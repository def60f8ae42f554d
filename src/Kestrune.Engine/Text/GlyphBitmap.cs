namespace Kestrune.Engine;

/// <summary>Coverage, one byte a pixel. Left and top are offsets from the pen on the baseline, y down.</summary>
public readonly record struct GlyphBitmap(int Left, int Top, int Width, int Height, byte[] Coverage);
