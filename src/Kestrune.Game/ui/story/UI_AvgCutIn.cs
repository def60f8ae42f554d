/*
 * Plays a short banner with a sound, a title, a filling brush stroke, a spark that crosses it and
 * two drifting sprites. OpenUI stores the title and the action and shows the window, and OnShow
 * then starts the tweens. When the last drift ends, TweenEnd starts the closing fade and calls the
 * action, and the end of that fade hides the window. mTweenList holds the tweens so that a new
 * start can end the old ones.
 */
namespace Kestrune.Game;

/// <summary>The three seconds of brushwork that announce a story in the middle of the battle.</summary>
public sealed class UI_AvgCutIn : UISingleton<UI_AvgCutIn>
{
    private const int SOUND_CUT_IN = 23;
    private const int TALE_TITLE = 81113;
    private const float STROKE_TIME = 1.6f;
    private const float SPARK_TIME = 1.7f;
    private const float SPARK_REACH = 403;
    private const float DRIFT_TIME = 3;
    private const float FADE_TIME = 0.5f;

    private readonly List<Tween> mTweenList = [];
    private Panel mPanUI = null!;
    private Action? mEndAction;
    private string mTitle = "";

    /// <param name="title">What the banner names, the tale's own title when empty.</param>
    public void OpenUI(Action? endAct, string? title = null)
    {
        (mEndAction, mTitle) = (endAct, title ?? "");
        // OnShow reads the title, so both fields are set before this.
        Show(true);
    }

    protected override void OnLoadComplete() => mPanUI = mGObjUI.GetOrAdd<Panel>();

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            mGObjUI.Child<Label>("L_Title").Text = mTitle.Length > 0 ? mTitle : GFunction.GetCommStr(TALE_TITLE);
            TweenStart();
        }
    }

    private void TweenStart()
    {
        AudioSys.Inst.PlaySound(SOUND_CUT_IN);
        // The closing fade of the last showing left the panel at alpha 0.
        mPanUI.Alpha = 1;
        // This also ends a closing fade that is still running, whose Close would hide the new
        // banner.
        ClearTweenList();

        var stroke = mGObjUI.Child<Sprite>("S1");
        stroke.FillAmount = 0;
        mTweenList.Add(TweenUtil.SpriteBar(stroke, 0, 1, STROKE_TIME));

        var spark = mGObjUI.Child("S2");
        spark.LocalPosition = new Vector3(-SPARK_REACH, 0, 0);
        mTweenList.Add(TweenUtil.LocalMove(spark, new Vector3(SPARK_REACH, 0, 0), SPARK_TIME));

        Drift("S3", new Vector3(-180, -140, 0), new Vector3(-205, -140, 0));
        // The drifts last 3 seconds, longer than the stroke's 1.6 and the spark's 1.7, so the end
        // of this one marks the end of the whole scene.
        Drift("S4", new Vector3(180, 120, 0), new Vector3(205, 120, 0)).OnComplete(TweenEnd);
    }

    private Tween Drift(string name, Vector3 from, Vector3 to)
    {
        var sprite = mGObjUI.Child<Sprite>(name);
        (sprite.Alpha, sprite.Object.LocalPosition) = (0, from);
        mTweenList.Add(TweenUtil.FadeAlpha(sprite, 1, DRIFT_TIME));
        mTweenList.Add(TweenUtil.LocalMove(sprite.Object, to, DRIFT_TIME, Ease.OutQuad));
        // The last tween added is the move, and the caller hangs its completion on that one.
        return mTweenList[^1];
    }

    private void TweenEnd()
    {
        ClearTweenList();
        mTweenList.Add(TweenUtil.FadeAlpha(mPanUI, mPanUI.Alpha, 0, FADE_TIME).OnComplete(Close));
        (var ended, mEndAction) = (mEndAction, null);
        // Called as the fade begins, so the banner is still visible for half a second while the
        // action's work starts. The field is emptied first, so the action runs once.
        ended?.Invoke();
    }

    private void ClearTweenList()
    {
        mTweenList.ForEach(tween => tween.Kill());
        mTweenList.Clear();
    }

    private void Close() => Show(false);
}
