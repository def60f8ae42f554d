using System.Runtime.InteropServices;

namespace Kestrune.Engine;

/// <summary>What the player did since the last frame, in screen positions. The host feeds it between frames.</summary>
public static class Input
{
    private static readonly Queue<Event> Queued = new();
    private static readonly List<Touch> FrameTouches = [];
    private static readonly List<Key> FrameKeys = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    public static Vector2 Position { get; private set; }

    public static bool IsPressed { get; private set; }

    /// <summary>The one finger. A tap within a single frame is listed twice: as it began and as it ended.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(FrameTouches);

    public static bool WasPressed => Touches is [{ Phase: TouchPhase.Began }, ..];

    public static bool WasReleased => Touches is [.., { Phase: TouchPhase.Ended }];

    /// <summary>Notches; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>What an input method is still composing.</summary>
    public static string Composition { get; set; } = "";

    /// <summary>While a field has the keyboard, its area in screen units from the top left.</summary>
    public static Rect? TextEntryArea { get; internal set; }

    /// <summary>While the host's own screen covers the game, it takes the back key.</summary>
    public static Action? BackKeyTaker { get; set; }

    public static bool WasPressedKey(Key key) => FrameKeys.Contains(key);

    public static void MoveTo(Vector2 position) => Queued.Enqueue(new Event(Kind.Move, position));

    public static void Press(Vector2 position) => Queued.Enqueue(new Event(Kind.Press, position));

    public static void Release(Vector2 position) => Queued.Enqueue(new Event(Kind.Release, position));

    public static void TurnWheel(float notches) => Queued.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public static void PressKey(Key key) => Queued.Enqueue(new Event(Kind.Key, Key: key));

    public static void Type(string text) => Queued.Enqueue(new Event(Kind.Text, Text: text));

    internal static void Reset()
    {
        Queued.Clear();
        (IsPressed, Composition, BackKeyTaker) = (false, "", null);
        NextFrame();
    }

    internal static void NextFrame()
    {
        FrameTouches.Clear();
        FrameKeys.Clear();
        (Wheel, TypedText) = (0, "");
        TextEntryArea = null;
        var before = Position;

        // What follows a release or a key waits for the next frame, so that the game has answered the one before.
        while (!WasReleased && FrameKeys.Count == 0 && Queued.TryDequeue(out var next))
        {
            Apply(next);
        }

        if (IsPressed && FrameTouches.Count == 0)
        {
            FrameTouches.Add(new Touch(Position == before ? TouchPhase.Stationary : TouchPhase.Moved, Position));
        }
    }

    private static void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Position = next.Point;
                break;
            case Kind.Press when !IsPressed:
            case Kind.Release when IsPressed:
                (Position, IsPressed) = (next.Point, !IsPressed);
                FrameTouches.Add(new Touch(IsPressed ? TouchPhase.Began : TouchPhase.Ended, Position));
                break;
            case Kind.Wheel:
                Wheel += next.Point.Y;
                break;
            case Kind.Key when next.Key == Key.Back && BackKeyTaker != null:
                BackKeyTaker();
                break;
            case Kind.Key:
                FrameKeys.Add(next.Key);
                break;
            case Kind.Text:
                TypedText += next.Text;
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");
}
