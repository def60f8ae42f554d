namespace Kestrune.Game;

/// <summary>The damage numbers. A few are used in turn, so a new one may take the place of the oldest.</summary>
public sealed class UI_JumpLabel : UISingleton<UI_JumpLabel>
{
    private const int MAX_DAMAGE_NUM = 5;

    /// <summary>How far right a number drifts as it rises, in world units.</summary>
    private const float Drift = 0.25f;

    private static readonly Color PROP_CLR1 = Color.Parse("#ff5136");
    private static readonly Color PROP_CLR2 = Color.Parse("#5484f4");

    /// <summary>
    /// Where a new number may stand, from its hit outwards, in world units: the first that no number in the air
    /// covers. The enemy stands right of the middle, so they lie mostly to the left.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        .. ((float[])[0, 0.7f, -0.7f, 1.4f, -1.4f, 2.1f, -2.1f])
            .SelectMany(y => ((float[])[0, -2.4f, -1.2f]).Select(x => new Vector2(x, y))),
    ];

    /// <summary>Half the screen's width, in world units.</summary>
    private static readonly float HalfWidth = Screen.Width / 2f / Screen.UnitsPerWorldUnit;

    private readonly JumpLabel?[] mDamageNumber = new JumpLabel[MAX_DAMAGE_NUM];

    /// <summary>Where the other numbers in the air are, kept from one hit to the next so that a hit allocates none.</summary>
    private readonly Rect[] mOthers = new Rect[MAX_DAMAGE_NUM];
    private SceneObject mJumpLblModel = null!;
    private int mDamageCountIdx;

    /// <param name="hitPos">In the world.</param>
    /// <param name="propKind">1 when the elements favour the hit, 2 when they weaken it.</param>
    public void HitDamage(double hitDamage, Vector3 hitPos, bool isCritical, int propKind)
    {
        var color = propKind switch { 1 => PROP_CLR1, 2 => PROP_CLR2, _ => Color.White };
        var number = mDamageNumber[mDamageCountIdx];
        mDamageCountIdx = (mDamageCountIdx + 1) % MAX_DAMAGE_NUM;
        if (number != null)
        {
            number.StartJumpNumber(hitDamage, hitPos, color, isCritical);
            Settle(number);
        }
    }

    /// <summary>Moves a new number to the first of its places that no number in the air covers, on the screen.</summary>
    /// <remarks>All rise alike, so numbers apart where they start stay apart.</remarks>
    private void Settle(JumpLabel number)
    {
        int count = 0;
        foreach (var other in mDamageNumber)
        {
            if (other != null && other != number && other.IsFlying)
            {
                mOthers[count++] = other.WorldArea;
            }
        }

        var others = mOthers.AsSpan(0, count);
        var hit = number.Object.Position;
        var (leastCovered, best) = (float.MaxValue, hit);
        foreach (var place in Places)
        {
            number.Object.Position = OnScreen(number, hit + new Vector3(place, 0));
            float covered = Covered(number.WorldArea, others);
            if (covered < leastCovered)
            {
                (leastCovered, best) = (covered, number.Object.Position);
            }

            if (covered == 0)
            {
                break;
            }
        }

        number.Object.Position = best;
    }

    private static float Covered(Rect area, ReadOnlySpan<Rect> others)
    {
        double covered = 0;
        foreach (var other in others)
        {
            if (area.Overlaps(other))
            {
                var both = other.Intersect(area);
                covered += both.Width * both.Height;
            }
        }

        return (float)covered;
    }

    private static Vector3 OnScreen(JumpLabel number, Vector3 position)
    {
        number.Object.Position = position;
        var area = number.WorldArea;
        float shift = Math.Min(HalfWidth - Drift - area.Max.X, 0);
        shift = Math.Max(shift, -HalfWidth - area.X);
        return position with { X = position.X + shift };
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
