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
        front.Add<Button>().IsInteractable = false;
        Click(At(0, 0));
        Click(At(60, 0));

        Assert.Equal(["Front", "Back", "Back"], _clicked);
    }

    [Fact]
    public void EveryClickOfABurstCounts()
    {
        Clickable(Box("Target"));
        for (int i = 0; i < 5; i++)
        {
            Input.Press(At(0, 0));
            Input.Release(At(0, 0));
        }

        Run(0.2f);
        Assert.Equal(5, _clicked.Count);
    }

    /// <summary>
    /// Taps every tenth of a second, a second in all; then one after a pause too short to have seen the box, which
    /// the box also refuses, and one after a rest.
    /// </summary>
    [Fact]
    public void AGuardedBoxTakesNoTapUntilTheFingerRests()
    {
        var box = Clickable(Box("Box"));
        Pointer.Guard(box, 0.5f);
        for (int i = 0; i < 10; i++)
        {
            Click(At(0, 0));
            Run(0.08f);
        }

        Assert.True(Pointer.IsGuarded(box) && _clicked.Count == 0 && Pointer.Pressed == box);
        Run(0.4f);
        Click(At(0, 0));
        Assert.Empty(_clicked);
        Run(0.6f);
        Click(At(0, 0));
        Assert.Equal(["Box"], _clicked);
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

        view.ResetPosition();
        Click(At(0, -200));
        Drag(At(0, 0), At(0, -140));
        Run(2);
        Click(At(0, 140));
        Drag(At(0, -100), At(0, 100));
        Run(0.1f);
        Assert.InRange(view.Progress, 0.3f, 0.9f);

        Input.MoveTo(At(0, 0));
        Input.TurnWheel(-20);
        Run(3);
        Click(At(0, -140));
        Assert.Equal(["Row0", "Row9"], _clicked);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsEnds()
    {
        var slider = Box("Slider").Add<Slider>();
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

    private SceneObject Clickable(SceneObject target)
    {
        EventListener.Of(target).Clicked = clicked => _clicked.Add(clicked.Name);
        return target;
    }
}
