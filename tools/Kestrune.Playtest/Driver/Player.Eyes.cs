using SkiaSharp;

namespace Kestrune.Playtest;

public sealed partial class Player
{
    private GameWindow? _window;

    public string PictureFolder { get; init; } = Path.GetTempPath();

    /// <summary>The height in pixels of the window that <see cref="Window"/> opens.</summary>
    public int WindowHeight { get; init; } = 960;

    /// <summary>Draws into memory; the first use opens it.</summary>
    public GameWindow Window => _window ??= new GameWindow(offscreenHeight: WindowHeight);

    public Renderer Renderer => Window.Renderer;

    /// <summary>Lets things settle, saves NAME.png, and complains of every label in it that overflows.</summary>
    public void Shoot(string name, float settleSeconds = 0.5f)
    {
        Wait(settleSeconds);
        Renderer.Fit();

        // A backdrop is blurred in the frames in which it opens, and those were not drawn.
        var cameras = Windows.SelectMany(window => window.GetAllInChildren<BlurCamera>(includeInactive: true))
            .Where(camera => !camera.Object.IsActive)
            .ToList();
        cameras.ForEach(camera => camera.Object.SetActive(true));
        Renderer.Draw(Runtime.Draw());
        cameras.ForEach(camera => camera.Object.SetActive(false));

        using var picture = Renderer.ReadPixels();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(PictureFolder);
        File.WriteAllBytes(Path.Combine(PictureFolder, name + ".png"), png.ToArray());
        foreach (var placed in DrawOrder.Collect())
        {
            if (placed.Visual is Label { Overflows: true } label)
            {
                Complain($"{label.Object} overflows: {label.Text}");
            }
        }
    }
}
