using System.Reflection;

namespace Kestrune.Playtest;

public sealed partial class Tour
{
    private const int LeakRounds = 5;

    /// <summary>Small enough that the texture cache drops pictures in every round.</summary>
    private const long SmallTextureBudget = 8 << 20;

    /// <summary>
    /// Opens and closes every window many times, with a texture cache so small that it drops pictures all the while:
    /// every texture still alive is one the cache holds, and the sounds alive are no more than after the first round,
    /// when the music has been changed and whatever lasts has begun.
    /// </summary>
    [Chapter]
    private void EveryWindowAgainAndAgain()
    {
        player.StartPrepared();
        var textures = player.Renderer.Textures;
        textures.BudgetBytes = SmallTextureBudget;
        Type[] windows = [.. typeof(GData).Assembly.GetTypes().Where(IsWindow).OrderBy(type => type.Name)];
        OpenAndCloseEach(windows);
        string[] sounds = player.Sounds.Alive;
        for (int round = 1; round < LeakRounds; round++)
        {
            OpenAndCloseEach(windows);
        }

        player.Check(textures.Alive == textures.Held,
            $"every texture alive after {LeakRounds} rounds of every window to be one that the cache holds: "
            + $"{textures.Alive} alive, {textures.Held} held");
        player.Check(player.Sounds.Alive.Length <= sounds.Length,
            $"the sounds alive after {LeakRounds} rounds of every window to come back to as many as after the first "
            + $"({string.Join(", ", sounds)}), not {string.Join(", ", player.Sounds.Alive)}");
    }

    /// <summary>Opens each window as the game does, looks at it, and closes it.</summary>
    private void OpenAndCloseEach(Type[] windows)
    {
        foreach (var type in windows)
        {
            const BindingFlags Inherited = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
            var window = type.GetProperty("Inst", Inherited)!.GetValue(null)!;
            var show = type.GetMethod("Show", [typeof(bool)])!;
            show.Invoke(window, [true]);
            Look(0.5f);
            show.Invoke(window, [false]);
            Look(0.2f);
        }
    }

    /// <summary>Plays on, and draws the last frame as the window would.</summary>
    private void Look(float seconds)
    {
        player.Wait(seconds);
        player.Renderer.Fit();
        player.Renderer.Draw(Runtime.Draw());
    }
}
