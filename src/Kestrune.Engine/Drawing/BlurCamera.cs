namespace Kestrune.Engine;

/// <summary>While active, blurs everything drawn before it into <see cref="Texture.Blurred"/>.</summary>
public sealed class BlurCamera : Visual
{
    public override void Draw(DrawList list) => list.CaptureBlur();
}
