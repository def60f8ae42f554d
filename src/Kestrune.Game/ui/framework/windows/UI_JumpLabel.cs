namespace Kestrune.Game;

/// <summary>The damage numbers. A few are used in turn, so a new one may take the place of the oldest.</summary>
public sealed class UI_JumpLabel : UISingleton<UI_JumpLabel>
{
    private const int MAX_DAMAGE_NUM = 5;

    /// <summary>Numbers that start within this many seconds of each other land at once and are spread apart.</summary>
    private const float TogetherSeconds = 0.2f;

    private static readonly Color PROP_CLR1 = Color.Parse("#ff5136");
    private static readonly Color PROP_CLR2 = Color.Parse("#5484f4");

    /// <summary>
    /// Where the first to the fifth of the numbers that land together stand, so that none covers another. The enemy
    /// stands right of the middle, so they spread mostly to the left.
    /// </summary>
    private static readonly Vector3[] Spread =
        [new(0, 0, 0), new(-1.4f, 0.45f, 0), new(0.7f, 0.6f, 0), new(-0.7f, 1.1f, 0), new(-2.1f, 0.9f, 0)];

    private readonly JumpLabel?[] mDamageNumber = new JumpLabel[MAX_DAMAGE_NUM];
    private readonly double[] mStartTick = new double[MAX_DAMAGE_NUM];
    private SceneObject mJumpLblModel = null!;
    private int mDamageCountIdx;

    /// <param name="hitPos">In the world.</param>
    /// <param name="propKind">1 when the elements favour the hit, 2 when they weaken it.</param>
    public void HitDamage(double hitDamage, Vector3 hitPos, bool isCritical, int propKind)
    {
        var color = propKind switch { 1 => PROP_CLR1, 2 => PROP_CLR2, _ => Color.White };
        int together = mStartTick.Count(tick => GData.mGameSec - tick < TogetherSeconds);
        mStartTick[mDamageCountIdx] = GData.mGameSec;
        var place = hitPos + Spread[together % Spread.Length];
        mDamageNumber[mDamageCountIdx]?.StartJumpNumber(hitDamage, place, color, isCritical);
        mDamageCountIdx = (mDamageCountIdx + 1) % MAX_DAMAGE_NUM;
    }

    protected override void OnLoadComplete()
    {
        mJumpLblModel = mGObjUI.Child("G_JumpLabel");
        for (int i = 0; i < MAX_DAMAGE_NUM; i++)
        {
            var copy = mJumpLblModel.Copy();
            copy.Name = $"DamageNum_{i}";
            (mDamageNumber[i] = copy.Add<JumpLabel>()).Init(mJumpLblModel.Parent);
        }

        mDamageCountIdx = 0;
        Array.Fill(mStartTick, double.MinValue);
        mJumpLblModel.SetActive(false);
    }
}
