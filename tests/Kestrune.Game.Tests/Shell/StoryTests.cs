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
}
