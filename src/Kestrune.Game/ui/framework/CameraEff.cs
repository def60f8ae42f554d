namespace Kestrune.Game;

/// <summary>Draws transitions over everything. A covered screen stays covered until the next transition.</summary>
public sealed class CameraEff : MonoSingleton<CameraEff>
{
    private const int STRIP_COUNT = 10;

    // A strip of the blind takes this share of the whole transition, and this many are moving at a time.
    private const float STRIP_TIME = 0.3125f;
    private const int STRIPS_MOVING = 5;

    // A little wider than its share of the screen, so that no seam shows.
    private const float mGap = (float)Screen.Width / STRIP_COUNT + 0.5f;

    private static readonly Rect mOffset = new(-1, -1, Screen.Width + 2, Screen.Height + 2);

    private float mNowTime;
    private float mEffTime = 1;
    private float mGapTime;
    private ENewCamEffect mEffType;
    private Color mEffColor = Color.Black;
    private bool mIsStart;
    private float mFadeValue;
    private float mFadeFrom;
    private float mFadeTo = 1;
    private EffEndFunc? mFuncEndFade2;
    private int[] mPraAy = [];

    public delegate void EffEndFunc(int[] praAy);

    /// <summary>A transition runs, or the screen is at least partly covered.</summary>
    public bool IsEffing => mIsStart || mFadeValue > 0;

    public bool IsNoScreen => mFadeValue >= 1;

    /// <summary>Replaces the running transition, whose callback is dropped. A time of 0 or less is 1 s.</summary>
    public void StartEff(ENewCamEffect effType, float effTime, EffEndFunc? endFunc, int[]? funcPraAy = null) =>
        StartEffWithColor(effType, effTime, Color.Black, endFunc, funcPraAy);

    public void StartEffWithColor(
        ENewCamEffect effType, float effTime, Color rectClr, EffEndFunc? endFunc, int[]? funcPraAy = null)
    {
        (mEffColor, mFuncEndFade2, mPraAy) = (rectClr, endFunc, funcPraAy ?? []);
        StartEff(effType, effTime);
    }

    /// <summary>Keeps the colour and the callback of the transition before.</summary>
    public void StartEff(ENewCamEffect effType, float effTime)
    {
        (mEffType, mEffTime) = (effType, effTime > 0 ? effTime : 1);
        InitByEffType();
    }

    public void InitOut() => (mFadeValue, mFadeFrom, mFadeTo) = (0, 0, 1);

    public void InitIn() => (mFadeValue, mFadeFrom, mFadeTo) = (1, 1, 0);

    public void DrawRect(float rectLeft, float rectTop, float rectWidth, float rectHeight, Color? rectClr = null)
    {
        if (rectWidth > 0 && rectHeight > 0)
        {
            Gui.Fill(new Rect(rectLeft, rectTop, rectWidth, rectHeight), rectClr ?? Color.Black);
        }
    }

    protected override void OnGui()
    {
        if (mIsStart)
        {
            Advance();
        }

        if (mFadeValue > 0)
        {
            Draw();
        }
    }

    private void InitByEffType()
    {
        switch (mEffType)
        {
            case ENewCamEffect.FadeOut or ENewCamEffect.VenetianBlindOut:
            case ENewCamEffect.SimpleBlackOut or ENewCamEffect.SquareOut:
                InitOut();
                break;
            case ENewCamEffect.FadeIn or ENewCamEffect.VenetianBlindIn:
            case ENewCamEffect.SimpleBlackIn or ENewCamEffect.SquareIn:
                InitIn();
                break;
            default:
                return;
        }

        (mIsStart, mNowTime, mGapTime) = (true, 0, mEffTime * STRIP_TIME);
    }

    private void Advance()
    {
        mNowTime += Time.Delta;
        mFadeValue = CoverAt(mNowTime / mEffTime);
        if (mNowTime >= mEffTime)
        {
            mIsStart = false;
            mFuncEndFade2?.Invoke(mPraAy);
        }
    }

    private float CoverAt(float progress) => float.Lerp(mFadeFrom, mFadeTo, Math.Clamp(progress, 0, 1));

    private void Draw()
    {
        switch (mEffType)
        {
            case ENewCamEffect.FadeOut or ENewCamEffect.FadeIn:
                Gui.Fill(mOffset, mEffColor with { A = mFadeValue });
                break;
            case ENewCamEffect.SimpleBlackOut or ENewCamEffect.SimpleBlackIn:
                DrawStrip(mOffset.X, mOffset.Width, mFadeValue);
                break;
            case ENewCamEffect.VenetianBlindOut or ENewCamEffect.VenetianBlindIn:
                DrawBlind();
                break;
        }
    }

    private void DrawBlind()
    {
        for (int i = 0; i < STRIP_COUNT; i++)
        {
            DrawStrip(mOffset.X + i * mGap, mGap, CoverAt(mNowTime / mGapTime - (i + 1f) / STRIPS_MOVING));
        }
    }

    // A cover comes from the left and leaves to the right.
    private void DrawStrip(float left, float width, float cover)
    {
        float uncovered = mFadeTo == 0 ? width * (1 - cover) : 0;
        DrawRect(left + uncovered, mOffset.Y, width * cover, mOffset.Height, mEffColor with { A = 1 });
    }
}
