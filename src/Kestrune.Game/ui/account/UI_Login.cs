/*
 * Shows the title screen and carries the player from it to the sign-in and on to the opening
 * story. OnLoadComplete finds the controls and binds the buttons, after which each showing
 * refreshes the pictures, closes the name page and fades in. A tap on the title or a Facebook or
 * Google sign-in sets mAccount and mPassword, and the device check that follows works on that
 * pair. GoToCharSelect is the way out for a player without a character: it destroys this window
 * and plays the story before the protagonist choice.
 */
namespace Kestrune.Game;

/// <summary>The title screen, and the way from it into the game.</summary>
public sealed partial class UI_Login : UISingleton<UI_Login>
{
    private const int MUSIC_TITLE = 2;
    private const int ACCOUNT_BOX_BLUR_DEPTH = 2;
    private const int OPENING_AVGID = 5001;
    private const float OPENING_FADE_TIME = 2;

    private SceneObject mTransAccountBox = null!, mChinaWarnObj = null!;
    private Picture mBgTexture = null!;
    private Sprite mLogoSprite = null!, mStartSprite = null!;

    protected override void OnLoadComplete()
    {
        (mTransAccountBox, mChinaWarnObj) = (mGObjUI.Child("AccountBox"), mGObjUI.Child("S_Warning"));
        mBgTexture = mGObjUI.Child<Picture>("GameLogo/Background");
        mLogoSprite = mGObjUI.Child<Sprite>("GameLogo/Logo");
        mStartSprite = mGObjUI.Child<Sprite>("Info_OnTouch/T_touch");
        mGObjUI.Child<Label>("L_Version").Text = GConst.BUNDLE_VERSION;
        AddBtnEvent(mGObjUI.Child("Info_OnTouch/TouchObject"), nameof(ClickedGameLogo));
        AddBtnEvent(mGObjUI.Child("B_Account"), nameof(ClickedAcountBtn));
        AddBtnEvent(mGObjUI.Child("B_Language"), nameof(ClickedLanguageBtn));
        AddBtnEvent(mTransAccountBox.Child("B_Close"), nameof(BtnCloseAccountBoxClick));
        AddBtnEvent(mTransAccountBox.Child("B_FB"), nameof(BtnFBLoginClick));
        AddBtnEvent(mTransAccountBox.Child("B_Google"), nameof(BtnGoogleLoginClick));
        BindNamePage();
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            ShowUI();
        }
    }

    /// <summary>Plays the opening story; the protagonist choice waits behind it.</summary>
    private static IEnumerator GoToCharSelect()
    {
        // Shared by the two local functions below, since both the story's end and the fade's end
        // call OpenChoice; the second call must do nothing.
        bool isChoiceOpen = false;
        CameraEff.Inst.StartEff(ENewCamEffect.FadeOut, 0.1f, null);
        // The window is gone from here on, so the rest of the coroutine may use none of its
        // fields; being static, it cannot.
        CloseAndDestroy();

        // The story's end opens the choice too, because a transition of the story's own can cut the fade short.
        yield return UI_Avg.Inst.PlayAvg(OPENING_AVGID, true, endCallBack: OpenChoice, loadCallBack: FadeIn);
        // With the story no longer on the screen the fade is started here, so that the view does
        // not stay dark and the choice opens when the fade ends.
        if (!UI_Avg.ExistAndVisible)
        {
            FadeIn();
        }

        void FadeIn() => CameraEff.Inst.StartEff(ENewCamEffect.FadeIn, OPENING_FADE_TIME, _ => OpenChoice());

        void OpenChoice()
        {
            if (!isChoiceOpen)
            {
                isChoiceOpen = true;
                UI_CharacterSelect.Inst.Show(true);
            }
        }
    }

    /// <summary>Takes the title's pictures while it is hidden, and has them made ready to draw.</summary>
    public void PrepareTitle()
    {
        TakePictures(atOnce: true);
        Runtime.Expect(mGObjUI);
    }

    private void TakePictures(bool atOnce)
    {
        // The synchronous call is for preparing the hidden title; ShowUI takes the other branch
        // when the title comes up.
        if (atOnce)
        {
            GTextureSys.SetTextureFuncSync(mBgTexture, TitleArt.Picture);
        }
        else
        {
            GTextureSys.SetTexture(mBgTexture, TitleArt.Picture);
        }

        GFunction.TranslateSprite(mLogoSprite, TitleArt.Logo);
        GFunction.TranslateSprite(mStartSprite, TitleArt.Prompt);
    }

    private void ShowUI()
    {
        AudioSys.Inst.PlayMusic(MUSIC_TITLE);
        TakePictures(atOnce: false);
        mChinaWarnObj.SetActive(GDefine._Version == EVersion._CHINA);
        // The name page belongs to a sign-in under way, so a fresh title starts without it.
        CloseNamePage();
        CameraEff.Inst.StartEff(ENewCamEffect.FadeIn, 1, null);
    }

    private void ClickedLanguageBtn() => UI_Option.Inst.OpenFromLogin();

    private void ClickedAcountBtn()
    {
        UI_BlurMask.Inst.OpenBlurMask(ACCOUNT_BOX_BLUR_DEPTH, true);
        // The account box is opened and closed by its position, not by SetActive: x 0 brings it
        // into view and HIDE_MSGBOX_X takes it out. The blur mask must be switched together with
        // it.
        TransformUtil.SetLocalPositionX(mTransAccountBox, 0);
    }

    private void BtnCloseAccountBoxClick()
    {
        UI_BlurMask.Inst.CloseBlurMask();
        TransformUtil.SetLocalPositionX(mTransAccountBox, GConst.HIDE_MSGBOX_X);
    }

    private void BtnFBLoginClick() => FBLogin();

    private void BtnGoogleLoginClick() => GoogleLogin();

    private void FBLogin()
    {
        // The overlay goes up before the platform's sign-in starts, which also makes IsSignInIdle
        // false, so a tap on the title cannot begin a second sign-in meanwhile.
        UI_Loading.Inst.OpenUI();
        FacebookFacade.Login(FBLoginCallback);
    }

    private void GoogleLogin()
    {
        UI_Loading.Inst.OpenUI();
        GoogleFacade.NativeGoogleSignIn(GoogleLoginCallback);
    }

    private void FBLoginCallback(bool resultBool, string resultString) =>
        UseIdentity(resultBool, resultString, GConst.FB_ACCOUNT_STR);

    private void GoogleLoginCallback(bool resultBool, string resultString) =>
        UseIdentity(resultBool, resultString, GConst.GOOGLE_ACCOUNT_STR);

    private void UseIdentity(bool isSignedIn, string userID, string suffix)
    {
        // A failed or cancelled sign-in leaves mAccount and mPassword as they were and the account
        // box open, so the player can choose again.
        if (!isSignedIn)
        {
            CloseLoading();
            return;
        }

        // Both fields must be set before AskDeviceBindStat, which sends mAccount, and whose
        // callback signs in with the pair. The suffix tells the two providers' identities apart.
        mAccount = GAccount.OfIdentity(userID, suffix);
        mPassword = GAccount.PasswordOf(mAccount);
        AskDeviceBindStat();
        BtnCloseAccountBoxClick();
    }
}
