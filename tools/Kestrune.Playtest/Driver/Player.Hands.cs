namespace Kestrune.Playtest;

// Objects are named by paths that begin with a window, such as "UI_Main/B_Auto"; links in between may be left out.
public sealed partial class Player
{
    /// <summary>A spot of the battlefield that no control covers.</summary>
    public static readonly Vector2 Battlefield = new(400, 560);

    public IEnumerable<string> ShownWindows => Windows.Where(window => window.IsActive).Select(window => window.Name);

    /// <summary>A point on everything that can be touched now.</summary>
    public IEnumerable<Vector2> Controls => Windows
        .Where(window => window.IsActive)
        .SelectMany(window => window.GetAllInChildren<BoxCollider>(includeInactive: false))
        .Select(collider => Reach(collider.Object))
        .OfType<Vector2>();

    private static IEnumerable<SceneObject> Windows =>
        Scene.Find("UI Root (2D)/Camera")?.Children
            .Where(child => child.GetInChildren<Widget>(includeInactive: true) != null) ?? [];

    /// <summary>The first object at this path that is showing.</summary>
    public SceneObject? Find(string path)
    {
        string[] names = path.Split('/');
        var found = Windows.Where(window => window.IsActive && window.Name == names[0]);
        foreach (string name in names.Skip(1))
        {
            found = found.SelectMany(parent => parent.Descend(includeInactive: false).Skip(1))
                .Where(child => child.Name == name);
        }

        return found.FirstOrDefault();
    }

    public bool Sees(string path) => Find(path) != null;

    public void WaitFor(string path, float seconds = 15) => WaitUntil(() => Sees(path), $"{path} to show", seconds);

    /// <summary>Waits, as a player looks before touching, until what has opened by itself takes touches.</summary>
    public void WaitUntilTouchable(SceneObject opened) =>
        WaitUntil(() => !Pointer.IsGuarded(opened), $"{opened.Name} to take touches", seconds: 5);

    public void WaitGone(string path, float seconds = 15) => WaitUntil(() => !Sees(path), $"{path} to go", seconds);

    public string TextOf(string path) => Find(path)?.GetInChildren<Label>()?.Text ?? "";

    /// <summary>
    /// Where a touch reaches the object now; null while it is hidden, disabled, covered or off the screen.
    /// </summary>
    public Vector2? Reach(string path) => Find(path) is { } target ? Reach(target) : null;

    public Vector2? Reach(SceneObject target)
    {
        if (target.GetInChildren<BoxCollider>() is not { } collider || Pointer.IsGuarded(collider.Object))
        {
            return null;
        }

        var area = collider.Area.Transform(collider.Object.WorldMatrix);
        ReadOnlySpan<Vector2> shares =
            [new(0.5f, 0.5f), new(0.2f, 0.8f), new(0.8f, 0.2f), new(0.1f, 0.1f), new(0.9f, 0.9f)];
        foreach (var share in shares)
        {
            var point = Screen.FromWorld(new Vector3(area.Min + area.Size * share, 0));
            if (Pointer.Raycast(point) == collider.Object)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Waits until the object can be touched and has stopped moving.</summary>
    public Vector2 Aim(string path)
    {
        Vector2? point = null, before;
        for (double end = Time.Real + 15; Time.Real < end; Step())
        {
            (before, point) = (point, Reach(path));
            if (point is { } now && before is { } then && Vector2.Distance(now, then) < 4)
            {
                return now;
            }
        }

        string cover = Find(path) is { } target
            ? $"{Pointer.Raycast(Screen.FromWorld(target.Position))} is touched there"
            : "it is not showing";
        throw new PlaytestFailure($"Cannot touch {path}: {cover}. On screen: {string.Join(", ", ShownWindows)}.");
    }

    public void Click(string path) => Hold(path, 0);

    public void Hold(string path, float seconds)
    {
        var point = Aim(path);
        Input.Press(point);
        Step();
        Wait(seconds);
        Input.Release(point);
        Wait(0.1f);
    }

    /// <summary>Clicks it if it can be touched now.</summary>
    public bool TryClick(string path)
    {
        var point = Reach(path);
        if (point != null)
        {
            Tap(point.Value);
        }

        return point != null;
    }

    /// <summary>Press and release within one frame.</summary>
    public void Tap(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        Step();
    }

    public void Drag(string from, string to) => Drag(Aim(from), Aim(to));

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 10;
        Input.Press(from);
        for (int i = 0; i <= Moves; i++)
        {
            Input.MoveTo(Vector2.Lerp(from, to, (float)i / Moves));
            Step();
        }

        Wait(0.2f);
        Input.Release(to);
        Wait(0.1f);
    }

    /// <summary>Turns the wheel over a list until one of its rows can be touched.</summary>
    public void ScrollTo(string path)
    {
        WaitFor(path);
        for (int turns = 0; Reach(path) is null; turns++)
        {
            var view = Find(path)?.GetInParents<ScrollView>();
            Check(view != null && turns < 200, $"{path} to scroll into view");
            var middle = Vector2.Transform(view!.Panel.ClipArea.Center, view.Object.WorldMatrix);
            Input.MoveTo(Screen.FromWorld(new Vector3(middle, 0)));
            Input.TurnWheel(Find(path)!.Position.Y > middle.Y ? 1 : -1);
            Wait(0.5f);
        }
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    public void Back()
    {
        Input.PressKey(Key.Back);
        Wait(0.4f);
    }

    /// <summary>Answers the message box with its only button, or with yes.</summary>
    public void Confirm()
    {
        WaitFor("UI_MsgBox");
        Click(Sees("UI_MsgBox/B_3") ? "UI_MsgBox/B_3" : "UI_MsgBox/B_Ok");
        Wait(0.3f);
    }
}
