/*
 * Runs enumerators step by step on behalf of a behaviour. Constructing a routine lists it in
 * Running and takes its first step at once; ResumeAll later resumes those that IsDue lets through.
 * Nested enumerators sit on a stack whose top one runs. An empty stack means done, whether by a
 * normal end, Stop or an exception.
 */
using System.Collections;

namespace Kestrune.Engine;

/// <summary>
/// An enumerator resumed across frames. It may yield another enumerator, an <see cref="IWait"/>, a
/// <see cref="WaitForSeconds"/> or a <see cref="WaitForEndOfFrame"/>; anything else waits for the next frame.
/// </summary>
public sealed class Routine : IWait
{
    private static readonly List<Routine> Running = [];

    private readonly Behaviour _owner;
    private readonly Stack<IEnumerator> _steps = new();
    private readonly string? _timerMethod;
    private object? _awaited;
    private double _wakeTime;
    private long _frame;

    private Routine(Behaviour owner, IEnumerator steps, string? timerMethod)
    {
        (_owner, _timerMethod) = (owner, timerMethod);
        _steps.Push(steps);
        Running.Add(this);
        Resume();
    }

    public static int Count => Running.Count(routine => !routine.IsDone);

    public bool IsDone => _steps.Count == 0;

    public void Stop() => _steps.Clear();

    internal static Routine Start(Behaviour owner, IEnumerator steps) => new(owner, steps, null);

    internal static void StartTimer(MethodCall call, float seconds) =>
        _ = new Routine(call.Target, CallLater(call, seconds), call.Method);

    internal static void StopTimers(Behaviour owner, string? method)
    {
        foreach (var routine in Running)
        {
            // A null method matches every timer of the owner; routines that are not timers have no
            // name and never match.
            if (routine._owner == owner && routine._timerMethod is { } name && name == (method ?? name))
            {
                routine.Stop();
            }
        }
    }

    internal static void Reset() => Running.Clear();

    internal static void ResumeAll(bool endOfFrame)
    {
        // Resuming may start routines, which append to the list. The count taken beforehand leaves
        // them for a later call, as they have already run their first step.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            // A hidden object ends ordinary routines but not timers; a destroyed owner ends both.
            if (routine._owner.IsDestroyed || (routine._timerMethod is null && !routine._owner.Object.IsActiveInScene))
            {
                routine.Stop();
            }
            else if (!routine.IsDone && routine.IsDue(endOfFrame))
            {
                routine.Resume();
            }
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    private static IEnumerator CallLater(MethodCall call, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        call.Invoke();
    }

    /// <summary>
    /// The order of the cases matters: past the first, nothing is due at the end of a frame or in
    /// the frame of its last step.
    /// </summary>
    private bool IsDue(bool endOfFrame) => _awaited switch
    {
        WaitForEndOfFrame => endOfFrame,
        _ when endOfFrame || _frame == Time.Frame => false,
        WaitForSeconds => Time.Now >= _wakeTime,
        IWait wait => wait.IsDone,
        _ => true,
    };

    private void Resume()
    {
        _frame = Time.Frame;
        try
        {
            while (_steps.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    // The step may have called Stop and emptied the stack, hence no plain Pop.
                    _steps.TryPop(out _);
                }
                else if (steps.Current is IEnumerator nested && !IsDone)
                {
                    // The nested enumerator takes its first step in this same loop, without
                    // waiting a frame.
                    _steps.Push(nested);
                }
                else
                {
                    _awaited = steps.Current;
                    // Waiting 2 seconds from 10 wakes at 12.
                    _wakeTime = Time.Now + ((_awaited as WaitForSeconds)?.Seconds ?? 0);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }
}
