namespace Kestrune.Engine;

/// <summary>Turns <see cref="Input"/> into presses, clicks and drags on the frontmost collider.</summary>
public static class Pointer
{
    private const float DragDistance = 14;
    private const float LongPressSeconds = 0.5f;

    /// <summary>Touches that follow one another closer than this are one burst of taps.</summary>
    private const float BurstGapSeconds = 0.25f;

    private static readonly List<GuardedRoot> Guards = [];

    private static Vector2 _pressPoint, _lastPoint;
    private static double _longPressTime;
    private static double _lastPressTime = double.NegativeInfinity;
    private static bool _isInBurst;
    private static ScrollView? _scrolled;
    private static SceneObject? _dragOver;
    private static bool _clickCancelled;
    private static bool _isGuardedPress;
    private static bool _isDown;

    /// <summary>What the latest touch went down on; null for the bare world.</summary>
    public static SceneObject? Pressed { get; private set; }

    public static bool IsDragging { get; private set; }

    /// <summary>At each move of a drag: its world point, and whether it is still over the same object.</summary>
    public static Action<Vector3, bool>? Dragged { get; set; }

    /// <summary>At each release, before any click: its world point, and whether it had pressed an object.</summary>
    public static Action<Vector3, bool>? Released { get; set; }

    /// <summary>Lifting the finger that is down now will not click.</summary>
    public static void CancelClick() => _clickCancelled = true;

    /// <summary>
    /// What has just opened under <paramref name="root"/> takes no tap that was meant for what stood there before: the
    /// touch that is down now never clicks, and one that goes down on it within <paramref name="seconds"/> does
    /// nothing. Each touch so refused holds it for <paramref name="seconds"/> more, but a finger that goes on tapping
    /// is let in <paramref name="longest"/> seconds after the guard began. With <paramref name="afterBurst"/> longer,
    /// a finger that was tapping in a burst when it opened, or that taps so on it, is held until it has rested that
    /// long, since the bursts of a finger aimed elsewhere come between rests shorter than that.
    /// </summary>
    public static void Guard(SceneObject root, float seconds, float longest, float afterBurst = 0)
    {
        for (int i = Guards.Count - 1; i >= 0; i--)
        {
            if (Guards[i].Root == root)
            {
                Guards.RemoveAt(i);
            }
        }

        double now = Time.Real;
        afterBurst = Math.Max(afterBurst, seconds);
        double until = Math.Max(now + seconds, _isInBurst ? _lastPressTime + afterBurst : now);
        Guards.Add(new GuardedRoot(root, seconds, afterBurst, until, now + Math.Max(seconds, longest)));
        _clickCancelled |= _isDown;
    }

    /// <summary>Whether a touch going down on this object now would be ignored.</summary>
    public static bool IsGuarded(SceneObject target) => GuardOver(target) >= 0;

    private static int GuardOver(SceneObject target)
    {
        int over = -1;
        for (int i = Guards.Count - 1; i >= 0; i--)
        {
            if (Guards[i].Until <= Time.Real || Guards[i].Root.IsDestroyed)
            {
                Guards.RemoveAt(i);
                over = over > i ? over - 1 : over;
            }
            else if (over < 0 && target.IsWithin(Guards[i].Root))
            {
                over = i;
            }
        }

        return over;
    }

    /// <summary>The object that a touch at this screen position would press.</summary>
    public static SceneObject? Raycast(Vector2 point)
    {
        SceneObject? front = null;
        foreach (ref readonly var placed in DrawOrder.Collect())
        {
            if (placed.Visual is BoxCollider collider && IsOver(placed, collider, point))
            {
                front = collider.Object;
            }
        }

        return front;
    }

    /// <summary>Every object with a collider at this screen position, front to back.</summary>
    public static List<SceneObject> RaycastAll(Vector2 point)
    {
        var hits = new List<SceneObject>();
        Collect(new ReadOnlySpan<Vector2>(in point), new Span<List<SceneObject>>(ref hits));
        return hits;
    }

    /// <summary>For each of these screen positions, every object with a collider there, front to back.</summary>
    public static List<SceneObject>[] RaycastAll(IReadOnlyList<Vector2> points)
    {
        var hits = new List<SceneObject>[points.Count];
        for (int i = 0; i < hits.Length; i++)
        {
            hits[i] = [];
        }

        Collect([.. points], hits);
        return hits;
    }

    private static void Collect(ReadOnlySpan<Vector2> points, Span<List<SceneObject>> hits)
    {
        foreach (ref readonly var placed in DrawOrder.Collect())
        {
            for (int i = 0; i < points.Length; i++)
            {
                if (placed.Visual is BoxCollider collider && IsOver(placed, collider, points[i]))
                {
                    hits[i].Add(collider.Object);
                }
            }
        }

        foreach (var list in hits)
        {
            list.Reverse();
        }
    }

    private static bool IsOver(in PlacedVisual placed, BoxCollider collider, Vector2 point)
    {
        point.Y = Screen.Height - point.Y;
        return placed.Clip.Contains(point) && Matrix3x2.Invert(placed.Transform, out var toLocal)
            && collider.Area.Contains(Vector2.Transform(point, toLocal));
    }

    internal static void Reset()
    {
        (Pressed, IsDragging, _isDown, _scrolled, Dragged, Released) = (null, false, false, null, null, null);
        (_lastPressTime, _isInBurst) = (double.NegativeInfinity, false);
        Guards.Clear();
    }

    internal static void Dispatch()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                Press(touch.Position);
                continue;
            }

            Hold(touch.Position);
            if (touch.Phase == TouchPhase.Ended)
            {
                Release(touch.Position);
            }
        }

        if (Input.Wheel != 0)
        {
            Raycast(Input.Position)?.GetInParents<ScrollView>()?.TurnWheel(Input.Wheel);
        }
    }

    private static void Press(Vector2 point)
    {
        (_pressPoint, _lastPoint, IsDragging, _longPressTime) = (point, point, false, Time.Real + LongPressSeconds);
        (_clickCancelled, _isDown) = (false, true);
        (_isInBurst, _lastPressTime) = (Time.Real - _lastPressTime < BurstGapSeconds, Time.Real);
        _dragOver = Pressed = Raycast(point);

        // The touch still belongs to what it landed on, so that nothing beneath takes it instead.
        int guard = Pressed is null ? -1 : GuardOver(Pressed);
        _isGuardedPress = guard >= 0;
        if (_isGuardedPress)
        {
            Guards[guard] = Guards[guard].HeldBy(Time.Real, _isInBurst);
        }

        _scrolled = _isGuardedPress ? null : Pressed?.GetInParents<ScrollView>();
        _scrolled?.StopMoving();
        Notify(static target => target.OnPress(true));
    }

    private static void Hold(Vector2 point)
    {
        if (!IsDragging && Vector2.Distance(point, _pressPoint) > DragDistance)
        {
            IsDragging = true;
            _scrolled?.BeginDrag();
            Notify(static target => target.OnDragStart());
        }

        if (IsDragging && point != _lastPoint)
        {
            Drag(point, point - _lastPoint);
        }
        else if (!IsDragging && Time.Real >= _longPressTime)
        {
            _longPressTime = double.MaxValue;
            Notify(static target => target.OnLongPress());
        }
    }

    private static void Drag(Vector2 point, Vector2 delta)
    {
        _lastPoint = point;
        _scrolled?.Drag(delta);
        Notify(target => target.OnDrag(delta));
        var over = Raycast(point);
        Dragged?.Invoke(Screen.ToWorld(point), over == _dragOver);
        _dragOver = over;
    }

    private static void Release(Vector2 point)
    {
        // A mouse often slips while it clicks; that still counts unless the slip meant something.
        bool dragMattered = _scrolled != null || Pressed?.Get<EventListener>() is { Dragged: not null };
        bool isClick = !IsDragging || (!dragMattered && Raycast(point) == Pressed);
        _isDown = false;
        Released?.Invoke(Screen.ToWorld(point), Pressed != null);
        if (IsDragging)
        {
            IsDragging = false;
            _scrolled?.EndDrag();
            Notify(static target => target.OnDragEnd());
        }

        Notify(static target => target.OnPress(false));
        if (isClick && !_clickCancelled && Pressed?.Get<BoxCollider>() is { IsRunning: true })
        {
            Notify(static target => target.OnClick());
        }
    }

    private static void Notify(Action<PointerTarget> tell)
    {
        if (SceneObject.Exists(Pressed) && !_isGuardedPress)
        {
            foreach (var target in Pressed.Behaviours.OfType<PointerTarget>().Where(target => target.Enabled).ToArray())
            {
                Runtime.Guard(target, tell);
            }
        }
    }
}
