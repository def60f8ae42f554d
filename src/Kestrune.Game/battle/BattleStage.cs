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
        ("Monster", 1.85f, -2.75f, 0.54f),
        ("Player", -0.8f, -2.95f, 0.5f),
        ("Support_0", -1.7f, -1.95f, 0.42f),
        ("Support_1", -2.35f, -3.15f, 0.46f),
        ("Support_2", -2.9f, -2.05f, 0.42f),
        ("Summon_0", -2.75f, 0.75f, 0.62f),
        ("Summon_1", -1.45f, 1.15f, 0.62f),
        ("Extra_0", -0.35f, -1.85f, 0.42f),
        ("Extra_1", 0.4f, -2f, 0.62f),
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
