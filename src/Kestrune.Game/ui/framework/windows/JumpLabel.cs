namespace Kestrune.Game;

/// <summary>One damage number with its unit. The template's tweens say how it moves.</summary>
public sealed class JumpLabel : Behaviour
{
    private const float SCATTER = 0.1f;

    private Label mLblText = null!;
    private Sprite mUnit = null!, mCriticalUnit = null!;

    public void Init(SceneObject? rootTrans)
    {
        if (rootTrans != null)
        {
            Object.SetParent(rootTrans);
            Object.LocalScale = Vector3.One;
        }

        mLblText = Object.Child<Label>("L_Type_1");
        mUnit = Object.Child<Sprite>("L_Unit_1");
        mCriticalUnit = Object.Child<Sprite>("L_Unit_2");
        Reset();
    }

    public void Reset()
    {
        Object.LocalPosition = Vector3.Zero;
        Hide(mLblText);
        Hide(mUnit);
        Hide(mCriticalUnit);
    }

    public void StartJumpNumber(double aVal, Vector3 hitPos, Color textColor, bool isTweenScale)
    {
        Reset();
        Object.Position = hitPos with { X = hitPos.X + Rng.Range(-SCATTER, SCATTER) };
        var unit = isTweenScale ? mCriticalUnit : mUnit;
        GFunction.GetDoubleToShortStr(aVal, mLblText, unit, isTweenScale);
        mLblText.Color = unit.Color = textColor;
        Replay<TweenPosition>(mLblText);
        Replay<TweenAlpha>(mLblText);
        Replay<TweenAlpha>(unit);
        if (isTweenScale)
        {
            Replay<TweenScale>(mLblText);
        }
    }

    private static void Hide(Widget part)
    {
        // A tween still playing would undo this.
        part.Object.Get<TweenAlpha>()?.Enabled = false;
        part.Object.Get<TweenScale>()?.Enabled = false;
        (part.Alpha, part.Object.LocalScale) = (0, Vector3.One);
    }

    private static void Replay<T>(Widget part) where T : Tweener
    {
        var tween = part.Object.Get<T>();
        tween?.ResetToBeginning();
        tween?.PlayForward();
    }
}
