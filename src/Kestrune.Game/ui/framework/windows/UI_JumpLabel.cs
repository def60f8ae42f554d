namespace Kestrune.Game;

/// <summary>The damage numbers. A few are used in turn, so a new one may take the place of the oldest.</summary>
public sealed class UI_JumpLabel : UISingleton<UI_JumpLabel>
{
    private const int MAX_DAMAGE_NUM = 5;

    private static readonly Color PROP_CLR1 = Color.Parse("#ff5136");
    private static readonly Color PROP_CLR2 = Color.Parse("#5484f4");

    private readonly JumpLabel?[] mDamageNumber = new JumpLabel[MAX_DAMAGE_NUM];
    private SceneObject mJumpLblModel = null!;
    private int mDamageCountIdx;

    /// <param name="hitPos">In the world.</param>
    /// <param name="propKind">1 when the elements favour the hit, 2 when they weaken it.</param>
    public void HitDamage(double hitDamage, Vector3 hitPos, bool isCritical, int propKind)
    {
        var color = propKind switch { 1 => PROP_CLR1, 2 => PROP_CLR2, _ => Color.White };
        mDamageNumber[mDamageCountIdx]?.StartJumpNumber(hitDamage, hitPos, color, isCritical);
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
        mJumpLblModel.SetActive(false);
    }
}
