/*
 * Checks how the coroutine manager ends routines: normally, by error, by timeout or by being
 * stopped. Small enumerators act as routines, Note collects the kind of each ending and _steps
 * counts the steps that Frames has taken.
 */
using System.Collections;
using static Kestrune.Game.CoroutineManager;

namespace Kestrune.Game.Tests;

public sealed class RoutineTests : ShellTest
{
    private readonly List<CrNotifyKind> _endings = [];
    private int _steps;

    [Fact]
    public void EachRoutineReportsOnceHowItEnded()
    {
        StartCoroutineEx(Frames(0), Note);
        Assert.Equal([CrNotifyKind.nkOk], _endings);

        // The limit of 2 seconds is not reported after 4; it shows by 6, once the wait of 5 is
        // over.
        StartCoroutineEx(Of(new WaitForSeconds(5)), Note, timeout: 2);
        var failing = StartCoroutineEx(Of(Of(Failing()), Frames(1)), Note);
        Run(4);
        Assert.Equal([CrNotifyKind.nkOk, CrNotifyKind.nkError], _endings);
        Run(2);

        Assert.Equal([CrNotifyKind.nkOk, CrNotifyKind.nkError, CrNotifyKind.nkTimeOut], _endings);
        // The inner error reaches the outer routine, and Frames(1), queued behind it, never takes
        // its step.
        Assert.Equal(("broken", 0, 0), (failing.error, _steps, CoroutineCount));
        Assert.Contains("broken", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void StoppingAllSparesTheExemptButStoppingByOwnerDoesNot()
    {
        object owner = new();
        var plain = StartCoroutineEx(Frames(100), Note);
        var exempt = StartCoroutineEx(Frames(100), Note, owner, 0, notStop: true);
        StopAllCoroutineEx();
        Run();
        // Each routine takes a step on starting, and only the exempt one takes another in the
        // frame, which makes 3.
        Assert.Equal((false, true, 3), (plain.IsRunning, exempt.IsRunning, _steps));

        StopAllCustomCoroutineEx(owner);
        Run();
        Assert.Equal([CrNotifyKind.nkBreak, CrNotifyKind.nkBreak], _endings);
    }

    private static IEnumerator Of(params object[] waits) => waits.GetEnumerator();

    /// <summary>
    /// Select is lazy, so the exception comes on the first step and not when the routine is made.
    /// </summary>
    private static IEnumerator Failing() =>
        Enumerable.Range(0, 1).Select<int, object>(_ => throw new InvalidOperationException("broken")).GetEnumerator();

    private IEnumerator Frames(int count) => Enumerable.Range(0, count).Select(_ => _steps++).GetEnumerator();

    private void Note(CoroutineEx routine, CrNotifyKind kind) => _endings.Add(kind);
}
