namespace Kestrune.Game;

/// <summary>One damage number with its unit. The template's tweens say how it moves.</summary>
public sealed class JumpLabel : Behaviour
{
    private const int MAX_TYPE = 1;
    private const int MAX_UNIT_TYPE = 2;
    private const int UNIT_NORMAL = 0;
    private const int UNIT_CRITICAL = 1;
    private const float SCATTER = 0.1f;

    private Label[] mLblTextAy = [];
    private TweenPosition[] mTweenPosAy = [];
    private TweenAlpha[] mTweenAlphaAy = [];
    private TweenScale[] mTweenScaleAy = [];
    private Sprite[] mUnitSprite = [];
    private TweenAlpha[] mUnitTweenAlpha = [];
    private int mUnitShown;

    /// <summary>Still in the air and readable.</summary>
    public bool IsFlying => mLblTextAy is [{ Alpha: > 0 }, ..];

    /// <summary>Where the number and its unit are drawn now, in the world.</summary>
    public Rect WorldArea
    {
        get
        {
            var (label, unit) = (mLblTextAy[0], mUnitSprite[mUnitShown]);
            var area = label.TextArea.Transform(label.Object.WorldMatrix);
            if (unit.Frame is { } frame && unit.Alpha > 0)
            {
                // The unit is fitted into its box, which is anchored to the text's right: once a frame has passed.
                var box = unit.Area;
                float width = frame.Size.X * Math.Min(box.Width / frame.Size.X, box.Height / frame.Size.Y);
                var size = (box with { Width = width }).Transform(unit.Object.WorldMatrix).Size;
                area = area.Union(Rect.Around(new(area.Max.X + size.X / 2, area.Center.Y), size));
            }

            return area;
        }
    }

    public void Init(SceneObject? rootTrans)
    {
        if (rootTrans != null)
        {
            Object.SetParent(rootTrans);
            Object.LocalScale = Vector3.One;
        }

        (mLblTextAy, mTweenPosAy) = (OfLabels<Label>(), OfLabels<TweenPosition>());
        (mTweenAlphaAy, mTweenScaleAy) = (OfLabels<TweenAlpha>(), OfLabels<TweenScale>());
        (mUnitSprite, mUnitTweenAlpha) = (OfUnits<Sprite>(), OfUnits<TweenAlpha>());
        Reset();
    }

    public void Reset()
    {
        // A tween still playing would undo this.
        Stop(mTweenAlphaAy);
        Stop(mTweenScaleAy);
        Stop(mUnitTweenAlpha);
        Object.LocalPosition = Vector3.Zero;
        Hide(mLblTextAy);
        Hide(mUnitSprite);
    }

    // One part list at a time, as every hit resets a number: joined, they would be a new array each time.
    private static void Stop(Tweener[] tweens)
    {
        foreach (var tween in tweens)
        {
            tween.Enabled = false;
        }
    }

    private static void Hide(Widget[] parts)
    {
        foreach (var part in parts)
        {
            (part.Alpha, part.Object.LocalScale) = (0, Vector3.One);
        }
    }

    public void StartJumpNumber(double aVal, Vector3 hitPos, Color textColor, bool isTweenScale)
    {
        Reset();
        Object.Position = hitPos with { X = hitPos.X + Rng.Range(-SCATTER, SCATTER) };
        int unit = mUnitShown = isTweenScale ? UNIT_CRITICAL : UNIT_NORMAL;
        GFunction.GetDoubleToShortStr(aVal, mLblTextAy[0], mUnitSprite[unit], isTweenScale);
        mLblTextAy[0].Color = mUnitSprite[unit].Color = textColor;
        Replay(mTweenPosAy[0]);
        Replay(mTweenAlphaAy[0]);
        Replay(mUnitTweenAlpha[unit]);
        if (isTweenScale)
        {
            Replay(mTweenScaleAy[0]);
        }
    }

    private static void Replay(Tweener tween)
    {
        tween.ResetToBeginning();
        tween.PlayForward();
    }

    private T[] OfLabels<T>() where T : Behaviour => Numbered<T>("L_Type_", MAX_TYPE);

    private T[] OfUnits<T>() where T : Behaviour => Numbered<T>("L_Unit_", MAX_UNIT_TYPE);

    private T[] Numbered<T>(string prefix, int count) where T : Behaviour =>
        [.. Enumerable.Range(1, count).Select(number => Object.Child<T>(prefix + number))];
}
