using System.Collections.Concurrent;

namespace Kestrune.Engine;

/// <summary>
/// The host's handle on the engine: start it, then step and draw it once per frame, all on one thread.
/// </summary>
public static class Runtime
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly DrawList Frame = new();
    private static readonly HashSet<Texture> Expected = [];
    private static float _fixedTime;

    public static Host Host { get; private set; } = new();

    /// <summary>Begins with an empty scene at time 0.</summary>
    public static void Start(Host host)
    {
        Scene.Clear();
        Host = host;
        Posted.Clear();
        Expected.Clear();
        _fixedTime = 0;
        App.IsQuitRequested = false;
        Time.Reset();
        Routine.Reset();
        Tween.Reset();
        WebRequest.Reset();
        Input.Reset();
        Pointer.Reset();
        Glyphs.Reset();
        Resources.Reset();
    }

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
        {
            Guard(action, static posted => posted());
        }

        WebRequest.Collect();
        Input.NextFrame();
        Guard(0, static _ => Pointer.Dispatch());
        Scheduler.StartNewcomers();
        for (_fixedTime += Time.Delta; _fixedTime >= Time.FixedDelta; _fixedTime -= Time.FixedDelta)
        {
            Scheduler.Run(Hook.FixedUpdate);
        }

        Scheduler.Run(Hook.Update);
        Tween.AdvanceAll();
        Routine.ResumeAll(endOfFrame: false);
        Scheduler.StartNewcomers();
        Scheduler.Run(Hook.LateUpdate);
        Gui.BeginPass();
        Scheduler.Run(Hook.OnGui);
        Routine.ResumeAll(endOfFrame: true);
    }

    /// <summary>The scene as triangles. The list is reused by the next call.</summary>
    public static DrawList Draw()
    {
        Frame.Clear(Expected);
        Expected.Clear();
        Glyphs.BeginFrame();
        foreach (ref readonly var placed in DrawOrder.Collect())
        {
            Frame.Begin(placed);
            Guard(placed.Visual, static visual => visual.Draw(Frame));
        }

        Gui.Draw(Frame);
        Frame.Finish();
        return Frame;
    }

    /// <summary>
    /// Lets the host decode the pictures of an object built hidden, those of its parts that are not switched off, so
    /// that it shows at once when it is shown.
    /// </summary>
    public static void Expect(SceneObject shownSoon)
    {
        foreach (var visual in shownSoon.GetAllInChildren<Visual>())
        {
            if (visual.ExpectedTexture is { } texture && (texture.ReadEncoded != null || texture.Pixels != null))
            {
                Expected.Add(texture);
            }
        }
    }

    /// <summary>Tells the game that it went to the background, or came back.</summary>
    public static void Pause(bool paused)
    {
        foreach (var behaviour in Scene.FindAll<Behaviour>())
        {
            Guard(behaviour, target => target.NotifyPause(paused));
        }

        SavePreferences();
    }

    /// <summary>Gives the game its last chance to save.</summary>
    public static void Quit()
    {
        foreach (var behaviour in Scene.FindAll<Behaviour>())
        {
            Guard(behaviour, static target => target.NotifyQuit());
        }

        SavePreferences();
    }

    private static void SavePreferences()
    {
        if (Prefs.Save() is { } failure)
        {
            Log.Error($"The preferences were not saved: {failure.Message}");
        }
    }

    /// <summary>One faulty callback must not take the frame down with it.</summary>
    internal static void Guard<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
