namespace Kestrune.Game;

/// <summary>Where everybody stands. Each actor lives in a container, which gives it its place and its size.</summary>
public static class BattleStage
{
    public const string ROOT_NAME = "ActorContainer";

    // Effects have order 0 unless they ask otherwise, so they cover every actor.
    public const int ORDER_BACKGROUND = -1000;
    private const int ORDER_ACTORS = -100;

    private static readonly (string name, float x, float y, float scale)[] PLACES =
    [
        ("Monster", 1.85f, -2.65f, 0.47f),
        ("Player", -0.65f, -2.85f, 0.47f),
        ("Support_0", -1.55f, -1.75f, 0.36f),
        ("Support_1", -2.05f, -3.4f, 0.39f),
        ("Support_2", -2.85f, -1.9f, 0.36f),
        ("Summon_0", -2.75f, 0.85f, 0.62f),
        ("Summon_1", -1.4f, 1.25f, 0.62f),
        ("Extra_0", 0.05f, -1.45f, 0.44f),
        ("Extra_1", 0.3f, -2.6f, 0.6f),
    ];

    public static SceneObject Create()
    {
        var root = new SceneObject(ROOT_NAME);
        root.Add<VibrateEff>().SetParamsForPosition();
        foreach (var (name, x, y, scale) in PLACES)
        {
            var container = new SceneObject(name, root) { LocalPosition = new(x, y, 0), LocalScale = new(scale) };
            if (name.StartsWith("Summon", StringComparison.Ordinal))
            {
                AddFlame(container);
            }
        }

        return root;
    }

    /// <summary>Whoever stands lower on the screen is nearer.</summary>
    public static int GetActorOrder(SceneObject container) => ORDER_ACTORS - (int)(container.LocalPosition.Y * 10);

    private static void AddFlame(SceneObject container)
    {
        var flame = new SceneObject(BattleChar.EFF_SUMM_FIRE, container);
        flame.Add<SortingGroup>().Order = GetActorOrder(container) - 1;
        flame.SetActive(false);
        EffectManager.LoadTemplate(BattleChar.EFF_SUMM_FIRE, template => template.Copy(flame));
    }
}
