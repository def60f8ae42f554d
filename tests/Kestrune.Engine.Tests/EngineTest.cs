namespace Kestrune.Engine.Tests;

/// <summary>
/// A fresh engine with an interface root. The engine is static, so its tests run one at a time. An error in the log
/// fails the test, unless the test takes it out of <see cref="Errors"/>.
/// </summary>
[Collection(nameof(EngineTest))]
public abstract class EngineTest : IDisposable
{
    protected const float Frame = 0.02f;

    protected EngineTest()
    {
        Runtime.Start(new Host { Log = (level, line) => (level == LogLevel.Error ? Errors : Logged).Add(line) });
        Atlas.Add("box", new SpriteFrame(Texture.White, Rect.Unit, new Vector2(40), new Vector4(10)));
        Root = new SceneObject("Root") { LocalScale = new Vector3(1 / Screen.UnitsPerWorldUnit) };
    }

    protected List<string> Logged { get; } = [];

    protected List<string> Errors { get; } = [];

    protected SceneObject Root { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void Run(float seconds = Frame)
    {
        for (int i = 0; i < MathF.Round(seconds / Frame); i++)
        {
            Runtime.Step(Frame);
        }
    }

    /// <summary>The screen position of a point counted from the middle.</summary>
    protected static Vector2 At(float x, float y) => new(x + Screen.Width / 2f, y + Screen.Height / 2f);

    protected static void Click(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        Run();
    }

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Input.Press(from);
        for (int i = 0; i <= 5; i++)
        {
            Input.MoveTo(Vector2.Lerp(from, to, i / 5f));
            Run();
        }

        Input.Release(to);
        Run();
    }

    protected SceneObject Box(string name, float x = 0, float y = 0, SceneObject? parent = null) =>
        new SceneObject(name, parent ?? Root) { LocalPosition = new Vector3(x, y, 0) }
            .Add(new Sprite { SpriteName = "box", Size = new Vector2(100) }).Object;
}
