namespace Kestrune.Game;

/// <summary>Removes its object, a backdrop for the bars around the frame, on a screen that needs no bars.</summary>
public sealed class Com_BackCam : Behaviour
{
    protected override void Awake()
    {
        if (Com_CameraAdjust.ViewportFor(Screen.Width, Screen.Height) == Rect.Unit)
        {
            Object.Destroy();
        }
    }
}
