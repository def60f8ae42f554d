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

    /// <summary>
    /// Lets things settle, saves NAME.png, and complains of every label in it that overflows, of every text that a
    /// player cannot see whole where it belongs (<see cref="TextCheck"/>), and of every pixel that leaving out what the
    /// plan finds hidden changed.
    /// </summary>
    public void Shoot(string name, float settleSeconds = 0.5f)
    {
        Wait(settleSeconds);
        Renderer.Fit();

        // A backdrop is blurred in the frames in which it opens, and those were not drawn.
        var cameras = Windows.SelectMany(window => window.GetAllInChildren<BlurCamera>(includeInactive: true))
            .Where(camera => !camera.Object.IsActive)
            .ToList();
        cameras.ForEach(camera => camera.Object.SetActive(true));
        var frame = Runtime.Draw();
        Renderer.Draw(frame);
        using var picture = Renderer.ReadPixels();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(PictureFolder);
        File.WriteAllBytes(Path.Combine(PictureFolder, name + ".png"), png.ToArray());
        if (PlanCheck.Compare(Renderer, frame, picture, PictureFolder, $"plan-{name}").Fault is { } fault)
        {
            Complain(fault);
        }

        TextCheck.Find(name, Renderer, picture).ForEach(Complain);
        cameras.ForEach(camera => camera.Object.SetActive(false));

        var drawn = DrawOrder.Collect().ToArray();
        var frames = drawn.Where(placed => placed.Visual is Sprite).ToLookup(placed => placed.Visual.Object);
        foreach (var placed in drawn)
        {
            if (placed.Visual is Label { Overflows: true } label)
            {
                Complain($"{name}: {label.Object} overflows: {label.Text}");
            }
            else if (placed.Visual is Label { Text.Length: > 0 } shown && RunsOut(shown, placed, frames))
            {
                Complain($"{name}: {shown.Object} runs out of its frame: {shown.Text}");
            }
        }
    }

    /// <summary>
    /// What shows of the text stands partly outside the screen, or partly outside the sprite that holds it and holds its
    /// middle. A scrolled list hides the rest, a caption beside its picture is meant to be there, and wholly off the
    /// screen is a thing put away.
    /// </summary>
    private static bool RunsOut(Label label, PlacedVisual placed, ILookup<SceneObject, PlacedVisual> frames)
    {
        var text = label.TextArea.Transform(placed.Transform);
        var shown = text.Intersect(placed.Clip);
        if (shown.IsEmpty)
        {
            return false;
        }

        var frame = label.Object.Parent is { } holder
            ? frames[holder].Select(sprite => ((Sprite)sprite.Visual).Area.Transform(sprite.Transform))
                .FirstOrDefault(area => area.Contains(text.Center))
            : default;
        return PartlyOutside(shown, new Rect(0, 0, Screen.Width, Screen.Height))
            || (!frame.IsEmpty && PartlyOutside(shown, frame));
    }

    private static bool PartlyOutside(Rect inner, Rect outer, float slack = 1) =>
        inner.Overlaps(outer) && (inner.X < outer.X - slack || inner.Y < outer.Y - slack
            || inner.Max.X > outer.Max.X + slack || inner.Max.Y > outer.Max.Y + slack);
}
