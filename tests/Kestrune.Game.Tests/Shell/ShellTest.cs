using System.Numerics;

namespace Kestrune.Game.Tests;

/// <summary>An interface root over the compiled content, with no game running in it.</summary>
public abstract class ShellTest : StateTest
{
    protected const float Frame = 0.02f;

    protected ShellTest()
    {
        Runtime.Start(Runtime.Host with { ContentFolder = CompiledContent.Folder });
        GameStart.BuildInterfaceRoot();
    }

    protected static void Run(float seconds = Frame)
    {
        for (int i = 0; i < MathF.Round(seconds / Frame); i++)
        {
            Runtime.Step(Frame);
        }
    }

    protected static Vector2 PlaceOf(string path) => Screen.FromWorld(GameObjectUtil.FindGameObject(path)!.Position);

    /// <summary>As a player would: once what has just opened takes a touch.</summary>
    protected static void Click(string path)
    {
        for (int frames = 0; Pointer.IsGuarded(GameObjectUtil.FindGameObject(path)!); frames++)
        {
            Assert.True(frames < 100, $"{path} takes no touch.");
            Run();
        }

        Input.Press(PlaceOf(path));
        Input.Release(PlaceOf(path));
        Run(0.5f);
    }
}
