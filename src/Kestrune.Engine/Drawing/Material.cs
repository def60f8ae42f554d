namespace Kestrune.Engine;

/// <summary>A picture stored as a colour half and an alpha half, with a tint.</summary>
public sealed class Material
{
    public Texture? MainTexture { get; set => (field, Joined) = (value, null); }

    public Texture? AlphaTexture { get; set => (field, Joined) = (value, null); }

    public Color Color { get; set; } = Color.White;

    internal Texture? Joined
    {
        get => field ??= AlphaTexture is null ? MainTexture : MainTexture?.WithAlphaFrom(AlphaTexture);
        private set;
    }
}
