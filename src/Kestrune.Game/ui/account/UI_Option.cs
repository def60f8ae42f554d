/*
 * Lets the player change volume, language, number style and notifications, and opens the boxes and
 * windows reached from there. Open records where the player came from before it shows the window,
 * and OnShow reads that flag to draw either the full settings or the language box alone. These
 * choices go to GPlayerPrefs or AudioSys as soon as they are made, while a new head picture waits
 * in mHeadPicID until Close uploads it. Box buttons end in CloseView, the window itself in Close,
 * whose optional callback carries the restart that a new language needs.
 */
namespace Kestrune.Game;

/// <summary>
/// The settings, and the way to the player's account views. From the title it offers only the language.
/// </summary>
public sealed partial class UI_Option : UISingleton<UI_Option>
{
    protected override bool IsOpenedOverTheFight => true;

    private const int BlurDepth = 70;
    private const int TickSound = 5;
    private const int ChineseUnitsText = 92008;
    private const int LetterUnitsText = 92009;

    /// <summary>The languages' names, by <see cref="ELanguage"/>.</summary>
    private static readonly int[] SELECT_LAN = [92006, 92007, 92031, 92032];

    /// <summary>The language box's buttons, by <see cref="ELanguage"/>: every language that the game ships.</summary>
    private static readonly string[] LanguageButtons = ["B_Traditional", "B_Simplified", "B_Japanese", "B_English"];

    /// <summary>The number style box's buttons: the Chinese style first.</summary>
    private static readonly string[] NumberStyleButtons = ["B_Chinese", "B_English"];

    private bool mOpenFromLogin;
    /// <summary>
    /// Whether this window has the blur mask open, so that a repeated show or hide does not open or
    /// close it twice.
    /// </summary>
    private bool mHasBlur;
    private Slider mBGMSlider = null!;
    private Slider mSESlider = null!;
    private Label mLanguageLabel = null!, mSILabel = null!;
    private Sprite mNoticeSprite = null!;
    private SceneObject mLanguagePanel = null!, mSIPanel = null!, mAccountPanel = null!;
    private SceneObject mInfoPanel = null!, mObjIDPanel = null!, mObjGuideBox = null!;

    /// <summary>In the order in which the back key closes them.</summary>
    private SceneObject[] mBoxes = [];
    private SceneObject mBtnClose = null!;
    private SceneObject mBtnFanPage = null!;

    public void OpenFromMain() => Open(fromLogin: false);

    public void OpenFromLogin() => Open(fromLogin: true);

    /// <summary>
    /// Closes one layer per press: the first active box in the order of mBoxes, or the whole window
    /// when no box is open. Before loading has finished mBoxes is still empty and the controls are
    /// null, hence the early return.
    /// </summary>
    public void ClickedEsc()
    {
        if (!IsLoaded)
        {
            return;
        }

        if (mBoxes.FirstOrDefault(box => box.IsActive) is { } open)
        {
            open.SetActive(false);
        }
        else
        {
            ClickedClose();
        }
    }

    protected override void OnLoadComplete()
    {
        // Starts equal to the saved picture, so closing without a new choice sends nothing to the
        // server.
        mHeadPicID = GData.mRoleData.rolePic;
        BindSettings();
        BindBoxes();
        Bind("Menu/G_Info", nameof(ClickedInfo));
        Bind("G_AccountMag", nameof(ClickedAccountMag));
        Bind("G_Language", nameof(ClickedLanguage));
        Bind("G_SI", nameof(ClickedSI));
        Bind("G_Notice", nameof(ClickedNotice));
        Bind("G_Account", nameof(ClickedAccount));
        Bind("G_FB", nameof(ClickedFB));
        mBtnFanPage = mGObjUI.Child("Menu/G_FB");
        Bind("G_Guide", nameof(ClickedGuide));
        Bind("G_Login", nameof(ClickedLogin));
        Bind("Menu/B_Close", nameof(ClickedClose));
        mBtnClose = mGObjUI.Child("Menu/B_Close");
        // All language buttons share one handler, which tells them apart by the button's name. The
        // names here must therefore match the scene objects exactly.
        Array.ForEach(LanguageButtons, name => Bind($"Panel_Language/{name}", nameof(ClickedTranslateBtn)));
        Array.ForEach(NumberStyleButtons, name => Bind($"Panel_SI/{name}", nameof(ClickedSIChangeBtn)));
        BindViews();
        BindAccountBox();
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow != mHasBlur)
        {
            mHasBlur = isShow;
            SetBlur(isShow);
        }

        if (isShow && mOpenFromLogin)
        {
            // The children are hidden first because the language panel is one of them; in the
            // other order it would be hidden again at once.
            TransformUtil.SetChildActive(mGObjUI, false);
            ClickedLanguage();
        }
        else if (isShow)
        {
            ShowSettings();
        }
    }

    private static void SetBlur(bool isShown)
    {
        if (isShown)
        {
            UI_BlurMask.Inst.OpenBlurMask(BlurDepth);
        }
        else
        {
            UI_BlurMask.Inst.CloseBlurMask();
        }
    }

    private static void ClickedFB() => App.OpenUrl(GDefine.WEB_FANS);

    /// <summary>
    /// Picks the reward window by the day reached: days below BetweenCardsDay belong to the
    /// seven-day window, that day and later ones to the other.
    /// </summary>
    private static void ClickedLogin()
    {
        if (GData.loginRewardDay < UI_LoginReward.BetweenCardsDay)
        {
            UI_LoginReward7.Inst.OpenFromOption();
        }
        else
        {
            UI_LoginReward.Inst.OpenFromOption();
        }
    }

    private void Open(bool fromLogin)
    {
        // Must be set before Show, since OnShow reads it to choose what to display.
        mOpenFromLogin = fromLogin;
        Show(true);
    }

    private void Bind(string path, string handler) => AddBtnEvent(mGObjUI.Child(path), handler);

    /// <summary>
    /// The sliders take their stored volumes before their Changed handlers are attached, so filling
    /// them in cannot play the tick sound or write the volumes back.
    /// </summary>
    private void BindSettings()
    {
        (mBGMSlider, mSESlider) = (mGObjUI.Child<Slider>("G_BGM/Slider"), mGObjUI.Child<Slider>("G_SE/Slider"));
        (mBGMSlider.Value, mSESlider.Value) = (AudioSys.Inst.BGMVol, AudioSys.Inst.SEVol);
        (mBGMSlider.Changed, mSESlider.Changed) = (ChangeBGM, ChangeSE);
        (mLanguageLabel, mSILabel) = (mGObjUI.Child<Label>("G_Language/L_Text"), mGObjUI.Child<Label>("G_SI/L_Text"));
        mNoticeSprite = mGObjUI.Child<Sprite>("G_Notice/S_Switch");
    }

    private void BindBoxes()
    {
        (mLanguagePanel, mSIPanel) = (mGObjUI.Child("Panel_Language"), mGObjUI.Child("Panel_SI"));
        (mAccountPanel, mInfoPanel) = (mGObjUI.Child("AccountBox"), mGObjUI.Child("InfoBox"));
        (mObjIDPanel, mObjGuideBox) = (mGObjUI.Child("IDBox"), mGObjUI.Child("GuideBox"));
        mBoxes = [mLanguagePanel, mSIPanel, mAccountPanel, mInfoPanel, mObjIDPanel, mObjGuideBox];
        // Every box needs a child named B_Close. They can share one handler because CloseView
        // finds the box from the button pressed.
        Array.ForEach(mBoxes, box => AddBtnEvent(box.Child("B_Close"), nameof(ClickedCloseBtn)));
    }

    /// <summary>
    /// Redraws the labels and the switch from the stored preferences, so handlers change the
    /// preference first and then call this. A language value outside SELECT_LAN yields text number
    /// 0 instead of an exception.
    /// </summary>
    private void ShowSettings()
    {
        mLanguageLabel.Text = GFunction.GetCommStr(SELECT_LAN.ElementAtOrDefault((int)GPlayerPrefs.PlayLanguage));
        mSILabel.Text = GFunction.GetCommStr(GPlayerPrefs.PlaySI ? ChineseUnitsText : LetterUnitsText);
        mNoticeSprite.SpriteName = GPlayerPrefs.NotifyOn ? "UI_056" : "UI_057";

        // Without an address there is no page to open, and a button that opens nothing is better not there.
        mBtnFanPage.SetActive(GDefine.WEB_FANS != "");
    }

    /// <summary>
    /// Runs on slider changes and applies the volume at once; there is no confirming step that
    /// could undo it.
    /// </summary>
    private void ChangeBGM()
    {
        AudioSys.Inst.PlaySound(TickSound);
        AudioSys.Inst.BGMVol = mBGMSlider.Value;
    }

    private void ChangeSE()
    {
        AudioSys.Inst.PlaySound(TickSound);
        AudioSys.Inst.SEVol = mSESlider.Value;
    }

    private void ClickedLanguage() => OpenChoices(mLanguagePanel, LanguageButtons, (int)GPlayerPrefs.PlayLanguage);

    private void ClickedTranslateBtn(SceneObject button)
    {
        // The position in LanguageButtons is the enum value, so the array must keep the order of
        // ELanguage. B_Japanese, for example, is at index 2 and becomes (ELanguage)2, whose name
        // is SELECT_LAN[2], text 92031.
        var choice = (ELanguage)Array.IndexOf(LanguageButtons, button.Name);
        if (choice == GPlayerPrefs.PlayLanguage)
        {
            // Choosing the current language needs no restart, so only the box closes.
            CloseView(button);
            return;
        }

        // Stored before closing, so the choice is already in place when the restart runs.
        GPlayerPrefs.PlayLanguage = choice;

        // A restart stops every request, so it waits for the head picture's.
        Close(then: () => Main.mInst.Restart([]));
    }

    /// <summary>
    /// The index passed is a position in NumberStyleButtons: 0 for the Chinese style when PlaySI is
    /// true, otherwise 1.
    /// </summary>
    private void ClickedSI() => OpenChoices(mSIPanel, NumberStyleButtons, GPlayerPrefs.PlaySI ? 0 : 1);

    private void ClickedSIChangeBtn(SceneObject button)
    {
        GPlayerPrefs.PlaySI = button.Name == NumberStyleButtons[0];
        ShowSettings();
        // The main screen is refreshed only if visible, so that figures already on it follow the
        // new number style.
        UI_Main.IfVisible?.UpdateSoul();
        UI_Main.IfVisible?.UpdateNowHP(false);
        CloseView(button);
    }

    private void ClickedNotice()
    {
        AudioSys.Inst.PlaySound(TickSound);
        GPlayerPrefs.NotifyOn = !GPlayerPrefs.NotifyOn;
        ShowSettings();
    }

    private void ClickedCloseBtn(SceneObject button) => CloseView(button);

    /// <summary>Hides the box that holds the button.</summary>
    private void CloseView(SceneObject button)
    {
        // First throws if the button lies in none of the boxes, so a new box must be added to
        // mBoxes before its buttons can use this.
        mBoxes.First(button.IsWithin).SetActive(false);
        // From the title the box was all there was to see, so the window goes with it.
        if (mOpenFromLogin)
        {
            CloseAndDestroy();
        }
    }

    private void ClickedClose() => Close(then: null);

    /// <summary>
    /// Closes in up to two passes. With a changed head picture the first pass only sends it and
    /// returns; the successful reply stores the picture and calls this again, and now the two
    /// values match, so the battle resumes, the window is destroyed and the callback runs.
    /// </summary>
    private void Close(Action? then)
    {
        if (mHeadPicID != GData.mRoleData.rolePic)
        {
            SendSetPic(then);
            return;
        }

        if (BattleMag.IsInsted)
        {
            BattleMag.Inst.DoPause(false);
        }

        CloseAndDestroy();
        then?.Invoke();
    }

    private void SendSetPic(Action? then)
    {
        UI_Loading.Inst.OpenUI();
        GSMsgManager.Post(Api.SetPicture, new() { pic_id = (ushort)mHeadPicID }, GetSetPic);

        void GetSetPic(bool isDone)
        {
            UI_Loading.Inst.CloseUI(true);
            if (isDone)
            {
                // Must precede the second Close, which would otherwise find the same difference
                // and send the picture again.
                GData.mRoleData.rolePic = mHeadPicID;
                Close(then);
                return;
            }

            GSMsgManager.ShowFailure();
            // After a failure a waiting restart still goes ahead. With no callback the window
            // stays open and the difference remains, so the next attempt to close sends the
            // picture again.
            then?.Invoke();
        }
    }
}
