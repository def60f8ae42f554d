using System.Numerics;

namespace Kestrune.Game.Tests;

public sealed class StoryTests : ShellTest
{
    // The title's way to the protagonist choice relies on this end: a missing opening must not strand the player.
    [Fact]
    public void AStoryThatDoesNotLoadEndsAtOnceWithoutAWindowAndASecondStartMeanwhileDoesNothing()
    {
        var ended = new List<int>();
        CoroutineManager.StartCoroutineEx(UI_Avg.Inst.PlayAvg(4999, true, () => ended.Add(4999)));
        CoroutineManager.StartCoroutineEx(UI_Avg.Inst.PlayAvg(4998, true, () => ended.Add(4998)));
        Run(0.5f);

        Assert.Equal([4999], ended);
        Assert.False(UI_Avg.ExistAndVisible);
        Assert.False(UI_Avg.Inst.IsPlaying);
    }

    // A word that ran past the line's end while it was typed would jump to the next line.
    [Fact]
    public void ALineBeingTypedIsSetInTheLinesOfTheWholeLine()
    {
        var writer = new SceneObject("Talk").Add<Com_TypeWriter>();
        (writer.Lbl.FontSize, writer.Lbl.Size) = (20, new Vector2(100, 0));
        writer.SetText("一二三，四五六七", isInstant: false);
        var shapes = new HashSet<Vector2>();
        for (int frame = 0; frame < 50 && writer.IsTexting; frame++)
        {
            Run();
            shapes.Add(writer.Lbl.TextArea.Size);
        }

        Assert.False(writer.IsTexting);
        Assert.Equal((1, "一二三，四五六七", int.MaxValue), (shapes.Count, writer.Lbl.Text, writer.Lbl.ShownLength));
    }
}
