namespace Kestrune.Desktop;

/// <summary>
/// One turn of the program at a time: input, a step of the game and, when due, a drawing. Elsewhere than in front of
/// the player the game steps as often as ever but is drawn less often; minimised, it pauses.
/// </summary>
public sealed class FrameLoop(GameWindow window, Mixer? mixer = null)
{
    /// <summary>Frames drawn a second while the window is unfocused or hidden behind others.</summary>
    public const int RestingFrameRate = 15;

    private static readonly TimeSpan MinimizedNap = TimeSpan.FromMilliseconds(150);

    private TimeSpan _lastStep, _due;
    private bool _paused, _hasStepped;
    private int _stepsUndrawn = int.MaxValue / 2;

    /// <summary>Whether the last turn drew.</summary>
    public bool HasDrawn { get; private set; }

    /// <summary>Runs a turn at the time given, counted from any start, and says when the next is due.</summary>
    public TimeSpan Turn(TimeSpan now)
    {
        window.PumpEvents();
        FollowMinimizing();
        HasDrawn = false;
        if (!_paused)
        {
            window.Renderer.Fit();
            Runtime.Step(_hasStepped ? (float)(now - _lastStep).TotalSeconds : 0);
            (_lastStep, _hasStepped) = (now, true);
            if (++_stepsUndrawn >= StepsPerDrawing)
            {
                window.Renderer.Draw(Runtime.Draw());
                window.Renderer.Present();
                (_stepsUndrawn, HasDrawn) = (0, true);
            }
        }

        // A late frame is not made up for.
        var interval = _paused ? MinimizedNap : TimeSpan.FromSeconds(1.0 / App.TargetFrameRate);
        _due = (now - _due > interval ? now : _due) + interval;
        return _due;
    }

    private int StepsPerDrawing => window.IsInFront ? 1 : Math.Max(1, App.TargetFrameRate / RestingFrameRate);

    private void FollowMinimizing()
    {
        if (window.IsMinimized != _paused)
        {
            _paused = window.IsMinimized;
            mixer?.IsPaused = _paused;
            Runtime.Pause(_paused);
        }
    }
}
