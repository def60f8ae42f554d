namespace Kestrune.Engine;

/// <summary>An encoded picture inside an <see cref="ArtFile"/>. See <see cref="Texture.Density"/>.</summary>
public sealed record ArtImage(int Width, int Height, float Density, byte[] Encoded);
