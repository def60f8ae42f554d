using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>Runs the started game at its frame rate until it quits, the window closes or a signal comes.</summary>
/// <param name="failure">Checked each turn; a reason ends the game as a refusal to start.</param>
internal sealed class MainLoop(GameWindow window, Mixer? mixer, Func<string?> failure, Action? beforeEachTurn = null)
{
    private volatile bool _signalled;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        var loop = new FrameLoop(window, mixer);
        var clock = Stopwatch.StartNew();
        while (!_signalled && !window.IsCloseRequested && !App.IsQuitRequested)
        {
            if (failure() is { } reason)
            {
                throw new StartupException(reason);
            }

            beforeEachTurn?.Invoke();
            var due = loop.Turn(clock.Elapsed);
            Thread.Sleep(Math.Max(0, (int)(due - clock.Elapsed).TotalMilliseconds));
        }

        Runtime.Quit();
    }

    private void OnSignal(PosixSignalContext context) => context.Cancel = _signalled = true;
}
