/*
 * Checks where a hint of 200 by 100 lands for a pointer position, using a bare singleton of the
 * shared hint base.
 */
using System.Numerics;

namespace Kestrune.Game.Tests;

public sealed class HintTests : ShellTest
{
    /// <summary>
    /// The centre lies half the box's size from the pointer, 100 and 50, on either side; the last
    /// case is pushed back to 620 and 50.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 200, 150)]
    [InlineData(600, 100, 500, 150)]
    [InlineData(100, 1200, 200, 1150)]
    [InlineData(900, -50, 620, 50)]
    public void AHintOpensBesideThePointerOnTheSideWhereItFits(float x, float y, float centreX, float centreY)
    {
        var hint = Hint.Inst.Object;
        var box = new SceneObject("BOX", hint);
        box.Add(new Widget { Size = new Vector2(200, 100) });
        box.Add<BoxCollider>();
        Input.Press(new Vector2(x, y));
        Run();

        Hint.Inst.ReSetPositision(hint);

        Assert.InRange(Vector2.Distance(new(centreX, centreY), Screen.FromWorld(hint.Position)), 0, 0.01);
    }

    private sealed class Hint : HintSingleton<Hint>;
}
