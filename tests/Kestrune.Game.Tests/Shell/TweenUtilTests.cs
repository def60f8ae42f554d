/*
 * Drives tweens on one scene object by stepping time with Run, then reads position, scale, alpha
 * or label text between steps. The object is built anew in the constructor, and a test starts its
 * tweens before its first Run, so the steps add up to the tween's age.
 */
using System.Numerics;

namespace Kestrune.Game.Tests;

public sealed class TweenUtilTests : ShellTest
{
    private readonly SceneObject _object;

    public TweenUtilTests() => _object = new("tweened");

    [Fact]
    public void ADelayedMoveStartsWhereItsTargetIsThenButAFadeFromTheAlphaAtTheCall()
    {
        var (widget, ends) = (_object.Add<Widget>(), 0);
        TweenUtil.LocalMove(_object, new Vector3(10, 0, 0), 1, delaySecs: 1, Ease.Linear, () => ends++);
        TweenUtil.FadeAlpha(widget, endValue: 0, spendSecs: 1, delaySecs: 1);
        Run(0.5f);
        (_object.LocalPosition, widget.Alpha) = (new Vector3(6, 0, 0), 0.2f);

        // The age is now 1.5 s, halfway through both. The move took its start, 6, when its delay
        // ended, so it stands at 8; the fade ignores the 0.2 set meanwhile.
        Run(1);
        Assert.Equal(8, _object.LocalPosition.X, 0.1);
        Assert.Equal(0.5, widget.Alpha, 0.03);
        Run(2);
        Assert.Equal((10, 0, 1), (_object.LocalPosition.X, widget.Alpha, ends));
    }

    [Fact]
    public void TweensOfDifferentAxesDoNotOverwriteEachOther()
    {
        TweenUtil.LocalSizeX(_object, 3, 1);
        TweenUtil.LocalSizeY(_object, 5, 0.5f);
        Run(1.1f);
        Assert.Equal(new Vector3(3, 5, 1), _object.LocalScale);
    }

    [Fact]
    public void ATweenOfADestroyedTargetNeverCompletes()
    {
        var completed = false;
        TweenUtil.LocalJump(_object, Vector3.UnitX, jumpPower: 2, 1, () => completed = true);
        Run(0.5f);
        Assert.Equal(2, _object.LocalPosition.Y, 0.05);

        _object.Destroy();
        Run(1);
        Assert.False(completed);
    }

    [Fact]
    public void ARunningNumberIsRoundedDown()
    {
        var label = _object.Add<Label>();
        TweenUtil.LabelNumRun(label, 99, 100, 1, prefix: "x", suffix: "!");
        // About 99.9 by now, which rounding to nearest would already show as 100.
        Run(0.9f);
        Assert.Equal("x99!", label.Text);
        Run(0.2f);
        Assert.Equal("x100!", label.Text);
    }

    [Fact]
    public void AScrambledTextIsRevealedFromTheLeftAndKeepsItsMarkup()
    {
        var label = _object.Add<Label>();
        TweenUtil.ScrambleString(label, "abcdefgh[ff0000]ij[-]", 1, TweenUtil.ScrambleMode.Numerals);
        Run(0.1f);
        // Ten letters are visible; the tags are neither scrambled nor counted out.
        Assert.Matches(@"^a[b-g]*\d+\[ff0000\]\d\d\[-\]$", label.Text);
        Run(1);
        Assert.Equal("abcdefgh[ff0000]ij[-]", label.Text);
    }
}
