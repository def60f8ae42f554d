/*
 * Puts the owed blur capture into the draw list ahead of its own quad, then clears the shared flag
 * so that it is recorded once.
 */
namespace Kestrune.Engine;

/// <summary>Shows what a <see cref="BlurCamera"/> last saw.</summary>
public sealed class BlurPicture : Picture
{
    protected override Texture Shown => Texture.Blurred;

    public override void Draw(DrawList list)
    {
        if (BlurCamera.IsCaptureOwed)
        {
            list.CaptureBlur();
            BlurCamera.IsCaptureOwed = false;
        }

        base.Draw(list);
    }
}
