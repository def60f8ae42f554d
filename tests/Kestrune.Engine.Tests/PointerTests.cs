/*
 * Feeds touches, wheel turns and keys into the static engine and checks which scene objects
 * answer. Clickable gives an object a handler that adds its name to _clicked, so the list shows
 * who was clicked and in what order. Click and Drag step the engine themselves, while Run puts a
 * chosen number of 0.02 s frames between touches. Boxes are 100 units wide and reach 50 to each
 * side of their position; the click points are chosen from that.
 */
namespace Kestrune.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private readonly List<string> _clicked = [];

    [Fact]
    public void TheFrontmostPanelTakesTheClickUnlessItIsFadedOrDisabled()
    {
        var front = Clickable(Box("Front"));
        var panel = front.Add(new Panel { Depth = 2 });
        Clickable(Box("Back")).Add(new Panel { Depth = 1 });

        Click(At(0, 0));
        panel.Alpha = 0;
        Click(At(0, 0));
        panel.Alpha = 1;
        // An uninteractable button takes the front box out of the running just as alpha 0 did, so
        // the third click falls through to Back.
        front.Add<Button>().IsInteractable = false;
        Click(At(0, 0));
        // 60 lies outside both boxes, so four clicks leave three names.
        Click(At(60, 0));

        Assert.Equal(["Front", "Back", "Back"], _clicked);
    }

    [Fact]
    public void EveryClickOfABurstCounts()
    {
        Clickable(Box("Target"));
        // No frame runs between the taps, so the presses have to be kept apart; remembering just
        // the latest would count one.
        for (int i = 0; i < 5; i++)
        {
            Input.Press(At(0, 0));
            Input.Release(At(0, 0));
        }

        Run(0.2f);
        Assert.Equal(5, _clicked.Count);
    }

    /// <summary>
    /// A finger taps a box that guards itself for half a second, at most a second in all: the taps that it takes, by
    /// the time since the box opened.
    /// </summary>
    [Theory]
    [InlineData("a burst of ten a second",
        new[] { 0.06f, 0.16f, 0.26f, 0.36f, 0.46f, 0.56f, 0.66f, 0.76f, 0.86f, 0.96f, 1.06f, 1.16f },
        new[] { 1.06f, 1.16f })]
    [InlineData("a tap every 0.36 s", new[] { 0.36f, 0.72f, 1.08f, 1.44f }, new[] { 1.08f, 1.44f })]
    [InlineData("twice a second", new[] { 0.46f, 0.92f, 1.38f }, new[] { 1.38f })]
    [InlineData("a double tap, then a rest", new[] { 0.12f, 0.24f, 0.8f }, new[] { 0.8f })]
    [InlineData("a rest, then a burst", new[] { 0.6f, 0.7f, 0.8f }, new[] { 0.6f, 0.7f, 0.8f })]
    public void AGuardedBoxShutsAFingerOutForASecondAtMost(string finger, float[] taps, float[] taken)
    {
        var box = Clickable(Box("Box"));
        // A tap during the guard starts the half second again, up to 1 s after opening. Taps at
        // 0.36 and 0.72 are both shut out, but 1.08 is past the limit and is taken.
        Pointer.Guard(box, 0.5f, 1);
        var clickedAt = new List<float>();
        float since = 0;
        foreach (float tap in taps)
        {
            // Click ends with a frame of its own, so the wait is one frame shorter and the clock
            // stands at the tap's time afterwards.
            Run(tap - since - Frame);
            int before = _clicked.Count;
            Click(At(0, 0));
            since = tap;
            if (_clicked.Count > before)
            {
                clickedAt.Add(tap);
            }
        }

        Assert.True(taken.SequenceEqual(clickedAt), $"{finger}: taken at {string.Join(", ", clickedAt)}");
    }

    /// <summary>
    /// A finger taps at the fight, beside where a window comes up by itself at time 0, and then on the window: the taps
    /// that the window takes, with a half-second guard that a burst makes 1.5 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(FingersAtAWindowThatOpensByItself))]
    public void AWindowThatOpensByItselfTakesNoTouchOfABurst(string finger, float[] taps, float[] taken)
    {
        var window = Clickable(Box("Window"));
        var clickedAt = new List<float>();
        float since = taps[0] - 1;
        foreach (float tap in taps)
        {
            // The window opens between the last tap before 0 and the first one after. The guard is
            // set one frame early, and since moves to that moment, so the next wait still ends on
            // time.
            if (since < 0 && tap >= 0)
            {
                Run(-since - Frame);
                Pointer.Guard(window, 0.5f, float.PositiveInfinity, 1.5f);
                since = -Frame;
            }

            Run(tap - since - Frame);
            int before = _clicked.Count;
            // Taps before the opening land at 300, clear of the window, and can matter only as
            // part of a burst.
            Click(At(tap < 0 ? 300 : 0, 0));
            since = tap;
            if (_clicked.Count > before)
            {
                clickedAt.Add(tap);
            }
        }

        Assert.True(taken.SequenceEqual(clickedAt), $"{finger}: taken at {string.Join(", ", clickedAt)}");
    }

    /// <summary>
    /// In the first row the longest rest is 1.2 s, from 1.6 to 2.8, which is under 1.5, so nothing
    /// is taken. In the last, 1.1 is still too soon after the burst, but 1.7 comes 0.6 s after that
    /// lone tap and needs to outlast just the half second.
    /// </summary>
    public static TheoryData<string, float[], float[]> FingersAtAWindowThatOpensByItself => new()
    {
        {
            "bursts ten a second with rests of 0.3 to 1.2 s, through its opening",
            [.. Burst(-0.8f, 8), .. Burst(0.5f, 12), .. Burst(2.8f, 20), .. Burst(5.1f, 8), .. Burst(6.2f, 10)],
            []
        },
        { "a lone tap ends what stood there, a look and a tap", [-0.1f, 0.6f], [0.6f] },
        { "a burst that stops as it opens, a look and a tap", [.. Burst(-1, 10), 1.5f], [1.5f] },
        { "a burst that stops, a tap too soon and one more", [.. Burst(-1, 10), 1.1f, 1.7f], [1.7f] },
    };

    private static IEnumerable<float> Burst(float from, int taps) =>
        Enumerable.Range(0, taps).Select(tap => MathF.Round(from + 0.1f * tap, 2));

    [Fact]
    public void ATouchThatWasDownBeforeABoxOpenedClicksNothing()
    {
        var under = Clickable(Box("Under"));
        Input.Press(At(0, 0));
        Run();
        var box = Clickable(Box("Box", 300));
        Pointer.Guard(box, 0.5f, 1);
        Run(2);
        // The touch ends on the object it began on, yet the list holds one "Under", which comes
        // from the new click below.
        Input.Release(At(0, 0));
        Run();
        Click(At(0, 0));

        Assert.Equal(["Under"], _clicked);
        Assert.False(Pointer.IsGuarded(box) || Pointer.IsGuarded(under));
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndSpringsBackAtItsEnds()
    {
        var list = new SceneObject("List", Root).Add(new Panel { ClipSize = new Vector2(200, 300) }).Object;
        var view = list.Add(new ScrollView { Padding = 0 });
        for (int row = 0; row < 10; row++)
        {
            Clickable(Box($"Row{row}", 0, -100 * row, list));
        }

        // The ten rows are 1000 units high in a window of 300. With the top aligned, Row0 lies
        // from 50 to 150, and -200 is outside the clip, so that click finds no row.
        view.ResetPosition();
        Click(At(0, -200));
        Drag(At(0, 0), At(0, -140));
        // The drag pulled the list below its top end; after the spring back, 140 is on Row0 again.
        Run(2);
        Click(At(0, 140));
        Drag(At(0, -100), At(0, 100));
        Run(0.1f);
        Assert.InRange(view.Progress, 0.3f, 0.9f);

        Input.MoveTo(At(0, 0));
        Input.TurnWheel(-20);
        Run(3);
        // At the bottom end Row9 lies from -150 to -50.
        Click(At(0, -140));
        Assert.Equal(["Row0", "Row9"], _clicked);
    }

    /// <summary>The fight is tapped many times a second, and each tap looks for what it lands on.</summary>
    [Fact]
    public void LookingForWhatATapLandsOnAllocatesNothing()
    {
        Clickable(Box("Front")).Add(new Panel { Depth = 2 });
        Clickable(Box("Back"));
        int fronts = 0;
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                fronts += Pointer.Raycast(At(i % 2 * 300, 0)) is { Name: "Front" } ? 1 : 0;
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round pays for one-time costs such as compiling, so that the second can be
        // held to zero bytes.
        Allocated();
        // The tuple is evaluated from left to right, so fronts is read after the second round: 50
        // hits at x = 0 in each, while x = 300 misses.
        Assert.Equal((0, 100), (Allocated(), fronts));
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsEnds()
    {
        var slider = Box("Slider").Add<Slider>();
        // The slider runs from -50 to 50, so 25 gives 75 / 100.
        Click(At(25, 0));
        Assert.Equal(0.75f, slider.Value, 0.001);
        Drag(At(0, 0), At(-300, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void AFieldTakesWholeCharactersUpToItsLimitInCodeUnitsWhileItHasTheKeyboard()
    {
        var field = Box("Field").Add(new TextInput { CharacterLimit = 4 });
        Input.Type("no");
        Run();
        Click(At(0, 0));
        // The line break is dropped. 鈴, a and b fill three of the four units, 𠮷 needs two and is
        // refused whole, and the input ends there although c would fit.
        Input.Type("鈴a\nb𠮷cd");
        Run();
        Assert.Equal("鈴ab", field.Value);

        Input.PressKey(Key.Backspace);
        Run();
        Input.Type("𠮷x");
        Run();
        Assert.Equal("鈴a𠮷", field.Value);

        Click(At(300, 0));
        Input.PressKey(Key.Backspace);
        Run();
        Assert.Equal("鈴a𠮷", field.Value);
    }

    /// <summary>
    /// Handing the target back lets a test chain more components on. The handler is assigned, not
    /// added, so a second call on an object replaces the first.
    /// </summary>
    private SceneObject Clickable(SceneObject target)
    {
        EventListener.Of(target).Clicked = clicked => _clicked.Add(clicked.Name);
        return target;
    }
}
