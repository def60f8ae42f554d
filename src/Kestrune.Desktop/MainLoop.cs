using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// Steps and draws the started game at its frame rate until it quits, the window closes or a signal comes.
/// </summary>
internal sealed class MainLoop(GameWindow window, Mixer? mixer)
{
    private static readonly TimeSpan MinimizedNap = TimeSpan.FromMilliseconds(150);

    private volatile bool _signalled;
    private bool _paused;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        var clock = Stopwatch.StartNew();
        TimeSpan lastStep = default, due = default;
        while (!_signalled && !window.IsCloseRequested && !App.IsQuitRequested)
        {
            window.PumpEvents();
            FollowMinimizing();
            var now = clock.Elapsed;
            if (!_paused)
            {
                RunFrame((float)(now - lastStep).TotalSeconds);
                lastStep = now;
            }

            // A late frame is not made up for.
            var interval = _paused ? MinimizedNap : TimeSpan.FromSeconds(1.0 / App.TargetFrameRate);
            due = (now - due > interval ? now : due) + interval;
            Thread.Sleep(Math.Max(0, (int)(due - clock.Elapsed).TotalMilliseconds));
        }

        Runtime.Quit();
    }

    private void RunFrame(float seconds)
    {
        window.Renderer.Fit();
        Runtime.Step(seconds);
        window.Renderer.Draw(Runtime.Draw());
        window.Renderer.Present();
    }

    private void FollowMinimizing()
    {
        if (window.IsMinimized != _paused)
        {
            _paused = window.IsMinimized;
            mixer?.IsPaused = _paused;
            Runtime.Pause(_paused);
        }
    }

    private void OnSignal(PosixSignalContext context) => context.Cancel = _signalled = true;
}
