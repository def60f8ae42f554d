namespace Kestrune.Game;

/// <summary>The settings, and the way to the player's account views. From the title it offers only the language.</summary>
public sealed partial class UI_Option : UISingleton<UI_Option>
{
    private const int BlurDepth = 70;
    private const int TickSound = 5;
    private const int ChineseUnitsText = 92008;
    private const int LetterUnitsText = 92009;

    /// <summary>The languages' names, by <see cref="ELanguage"/>.</summary>
    private static readonly int[] SELECT_LAN = [92006, 92007, 92031, 92032];

    /// <summary>In the order in which the back key closes them.</summary>
    private static readonly string[] BoxNames = ["Panel_Language", "Panel_SI", "AccountBox", "InfoBox", "IDBox", "GuideBox"];

    private bool mOpenFromLogin;
    private bool mHasBlur;
    private Slider mBGMSlider = null!;
    private Slider mSESlider = null!;

    public void OpenFromMain() => Open(fromLogin: false);

    public void OpenFromLogin() => Open(fromLogin: true);

    public void ClickedEsc()
    {
        if (!IsLoaded)
        {
            return;
        }

        if (BoxNames.Select(mGObjUI.Child).FirstOrDefault(box => box.IsActive) is { } open)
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
        mHeadPicID = GData.mRoleData.rolePic;
        (mBGMSlider, mSESlider) = (mGObjUI.Child<Slider>("G_BGM/Slider"), mGObjUI.Child<Slider>("G_SE/Slider"));
        (mBGMSlider.Value, mSESlider.Value) = (AudioSys.Inst.BGMVol, AudioSys.Inst.SEVol);
        (mBGMSlider.Changed, mSESlider.Changed) = (ChangeBGM, ChangeSE);
        Bind("Menu/G_Info", nameof(ClickedInfo));
        Bind("G_AccountMag", nameof(ClickedAccountMag));
        Bind("G_Language", nameof(ClickedLanguage));
        Bind("G_SI", nameof(ClickedSI));
        Bind("G_Notice", nameof(ClickedNotice));
        Bind("G_Account", nameof(ClickedAccount));
        Bind("G_FB", nameof(ClickedFB));
        Bind("G_Guide", nameof(ClickedGuide));
        Bind("G_Login", nameof(ClickedLogin));
        Bind("Menu/B_Close", nameof(ClickedClose));
        Bind("B_Traditional", nameof(ClickedTranslateBtn));
        Bind("B_Simplified", nameof(ClickedTranslateBtn));
        Bind("B_Chinese", nameof(ClickedSIChangeBtn));
        Bind("B_English", nameof(ClickedSIChangeBtn));
        Array.ForEach(BoxNames, box => Bind($"{box}/B_Close", nameof(CloseView)));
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
        mOpenFromLogin = fromLogin;
        Show(true);
    }

    private void Bind(string path, string handler) => AddBtnEvent(mGObjUI.Child(path), handler);

    private void SetText(string path, string text) => mGObjUI.Child<Label>(path).Text = text;

    private void ShowSettings()
    {
        SetText("G_Language/L_Text", GFunction.GetCommStr(SELECT_LAN.ElementAtOrDefault((int)GPlayerPrefs.PlayLanguage)));
        SetText("G_SI/L_Text", GFunction.GetCommStr(GPlayerPrefs.PlaySI ? ChineseUnitsText : LetterUnitsText));
        mGObjUI.Child<Sprite>("G_Notice/S_Switch").SpriteName = GPlayerPrefs.NotifyOn ? "UI_056" : "UI_057";
    }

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

    private void ClickedLanguage() => mGObjUI.Child("Panel_Language").SetActive(true);

    private void ClickedTranslateBtn(SceneObject button)
    {
        var choice = button.Name == "B_Traditional" ? ELanguage.Traditional : ELanguage.Simple;
        if (choice == GPlayerPrefs.PlayLanguage)
        {
            CloseView(button);
            return;
        }

        GPlayerPrefs.PlayLanguage = choice;

        // A restart stops every request, so it waits for the head picture's.
        Close(then: () => Main.mInst.Restart([]));
    }

    private void ClickedSI() => mGObjUI.Child("Panel_SI").SetActive(true);

    private void ClickedSIChangeBtn(SceneObject button)
    {
        GPlayerPrefs.PlaySI = button.Name == "B_Chinese";
        ShowSettings();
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

    /// <summary>Hides the box that holds the button.</summary>
    private void CloseView(SceneObject button)
    {
        mGObjUI.Children.First(button.IsWithin).SetActive(false);
        if (mOpenFromLogin)
        {
            CloseAndDestroy();
        }
    }

    private void ClickedClose() => Close(then: null);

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
        GSMsgManager.Post(GetSetPic, ApiPath.SetPicture, StringUtil.GetBodyJsonStr(("pic_id", mHeadPicID)));

        void GetSetPic(int msgCode, string resMsg)
        {
            UI_Loading.Inst.CloseUI(true);
            if (msgCode == GSMsgManager.Succeeded)
            {
                GData.mRoleData.rolePic = mHeadPicID;
                Close(then);
                return;
            }

            GSMsgManager.ShowFailure();
            then?.Invoke();
        }
    }
}
