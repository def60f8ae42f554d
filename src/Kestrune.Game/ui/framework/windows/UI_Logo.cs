/*
 * Plays one video, then hands over to the caller's callback. Loading the interface hooks up the
 * player's events and starts loading the video, and playback needs both a shown window and a ready
 * player, in either order. The video's end, its failure and a failed load of the interface all
 * lead to the same fade, which runs the callback and then destroys the window.
 */
namespace Kestrune.Game;

/// <summary>Plays the logo video at start-up, and leaves the screen covered for the title to fade in.</summary>
public sealed class UI_Logo : UISingleton<UI_Logo>
{
    private const float FADE_SEC = 0.5f;

    private VideoPlayer mTavikLogo = null!;
    private bool mIsUiReady;
    private bool mIsTavikVideoReady;
    private bool mHasPlayTavik;
    private Action? mEndAction;

    public void OpenUI(Action? endAction)
    {
        mEndAction = endAction;
        Show(true);
    }

    protected override void OnLoadComplete()
    {
        mTavikLogo = mGObjUI.Child<VideoPlayer>("TavikLogo");
        (mTavikLogo.Ready, mTavikLogo.Ended, mTavikLogo.Failed) = (OnTavikReady, OnTavikEnd, OnTavikError);
        mTavikLogo.Load(GConst.TAVIK_LOGO_VIDEO);
    }

    protected override void OnLoadError() => OnTavikEnd();

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            OnUiReady();
        }
    }

    private void OnUiReady()
    {
        mIsUiReady = true;
        PlayTavikLogo();
    }

    private void OnTavikReady()
    {
        mIsTavikVideoReady = true;
        PlayTavikLogo();
    }

    private void PlayTavikLogo()
    {
        // The first of the two signals finds the other flag still false and does nothing;
        // mHasPlayTavik keeps a repeated one from starting the video again.
        if (mIsUiReady && mIsTavikVideoReady && !mHasPlayTavik)
        {
            mHasPlayTavik = true;
            mTavikLogo.Play();
        }
    }

    private void OnTavikError(int iCode, int iCodeExtra) => OnTavikEnd();

    private void OnTavikEnd() => CameraEff.Inst.StartEff(ENewCamEffect.FadeOut, FADE_SEC, _ =>
    {
        mEndAction?.Invoke();
        CloseAndDestroy();
    });
}
