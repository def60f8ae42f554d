/*
 * Binds the main screen's buttons, shows or hides them as the battle changes, and opens the
 * screens behind them. BindFuncButtons must run first, because it fills the array that FuncBtn
 * reads by enum value. UpdateFuncBtn then sets which buttons are seen and refreshes their counts
 * and pictures. A click goes through Navigate, which checks CanNavigate, opens the screen and
 * pauses the battle.
 */
namespace Kestrune.Game;

// The buttons that lead to the other screens.
public sealed partial class UI_Main
{
    private const int ChallengeSound = 29;
    private const int FullCount = 999;
    private const int PopUpBlurDepth = 66;

    /// <summary>The hours of idle time at which the chest opens, and at which it brims.</summary>
    private static readonly uint[] PLACE_ICON_HR = [1, 6];

    /// <summary>
    /// Indexed by the value of EFuncBtn, so the enum's members must keep counting up from 0 without
    /// gaps.
    /// </summary>
    private readonly SceneObject[] mObjBtnFuncAy = new SceneObject[Enum.GetValues<EFuncBtn>().Length];
    private SceneObject[] mBtnChallengeAy = [];
    private SceneObject mPlaceHint = null!;

    private enum EFuncBtn { Main, Story, Team, Rank, Challenge, WarPrize, Option, Mail }

    /// <summary>
    /// Hiding is not enough to keep the player in a boss fight: the Main button stays visible, and
    /// this test stops its click.
    /// </summary>
    private bool CanNavigate => BattleMag.IsCanUIClick && !mIsBoss;

    /// <summary>Refreshes the buttons. A boss fight hides all that lead away from it.</summary>
    public void UpdateFuncBtn(bool isBoss)
    {
        if (!mIsBound)
        {
            return;
        }

        // Runs before the boss check because this button follows IsCanBoss and not isBoss.
        UpdateChallengeBtn();
        foreach (var button in new[] { EFuncBtn.Story, EFuncBtn.Team, EFuncBtn.Option, EFuncBtn.Mail })
        {
            FuncBtn(button).SetActive(!isBoss);
        }

        // The ranking and war prize buttons need a reason to be shown besides the absence of a
        // boss: ranking business, or at least one prize.
        FuncBtn(EFuncBtn.Rank).SetActive(!isBoss && HasRankBusiness());
        FuncBtn(EFuncBtn.WarPrize).SetActive(!isBoss && GData.mBattleRewardList.Count > 0);
        mPlaceHint.SetActive(!isBoss);
        if (isBoss)
        {
            HideMissionHint();
            return;
        }

        GMissionManager.ChkGetMissionAndUI();
        UpdateWarPrizeBtn(FuncBtn(EFuncBtn.WarPrize), GData.mBattleRewardList.Count);
        UpdateMailBtn(FuncBtn(EFuncBtn.Mail), GData.mMailCount);
        UpdatePlaceHint(TimeSpan.FromSeconds(Role.GetPlaceSec()).TotalHours);
    }

    /// <summary>
    /// The full artwork starts at 999, while the label goes on showing the real count.
    /// </summary>
    private static void UpdateWarPrizeBtn(SceneObject button, int count)
    {
        button.Child<Sprite>("Background").SpriteName = count < FullCount ? "UIbtn_048" : "UIbtn_048a";
        button.Child<Sprite>("S_Hint").SpriteName = count < FullCount ? "UIbtn_067" : "UIbtn_067a";
        button.Child<Label>("L_Num").Text = $"{count}";
    }

    private static void UpdateMailBtn(SceneObject button, int count)
    {
        button.Child("Sprite").SetActive(count > 0);
        button.Child<Sprite>("Background").SpriteName = count < FullCount ? "UIbtn_062" : "UIbtn_062a";
    }

    private SceneObject FuncBtn(EFuncBtn button) => mObjBtnFuncAy[(int)button];

    private void UpdateChallengeBtn()
    {
        var button = FuncBtn(EFuncBtn.Challenge);
        // Read before SetActive changes it, so the sound plays only when the button goes from
        // hidden to shown, not at each refresh.
        var wasShown = button.IsActive;
        var language = (int)GPlayerPrefs.PlayLanguage;
        button.SetActive(BattleMag.Inst.IsCanBoss);
        // The language number picks the picture: 0 the first, 1 the second. From 2 on there is
        // none, and the text label appears instead.
        foreach (var (index, art) in mBtnChallengeAy.Index())
        {
            art.SetActive(index == language);
        }

        button.Child("L_Challange").SetActive(language >= mBtnChallengeAy.Length);
        if (button.IsActive && !wasShown)
        {
            AudioSys.Inst.PlaySound(ChallengeSound);
        }
    }

    private void UpdatePlaceHint(double idleHours)
    {
        string[] pictures = ["UIbtn_068", "UIbtn_069", "UIbtn_070"];
        // Counts the thresholds reached, both inclusive. Half an hour gives 0 and the first
        // picture, 3 hours give 1, and 6 hours give 2. The pictures must therefore be one more
        // than the thresholds.
        var fullness = PLACE_ICON_HR.Count(hours => idleHours >= hours);
        mPlaceHint.Child<Sprite>("Background").SpriteName = pictures[fullness];
        mPlaceHint.Child("Box_Shine_01").SetActive(fullness > 0);
    }

    private void BindFuncButtons(SceneObject root)
    {
        Bind(EFuncBtn.Main, "B_Main/Background", nameof(ButtonMainClick));
        Bind(EFuncBtn.Story, "B_Story/Background", nameof(ButtonStoryClick));
        Bind(EFuncBtn.Team, "B_Team/Background", nameof(ButtonTeamClick));
        Bind(EFuncBtn.Rank, "B_Rank/Background", nameof(ButtonRankClick));
        Bind(EFuncBtn.Challenge, "B_Challange", nameof(ButtonChallangeClick));
        Bind(EFuncBtn.WarPrize, "EquipHint", nameof(ButtonRewardClick));
        Bind(EFuncBtn.Option, "B_Option/Background", nameof(ButtonOptionClick));
        Bind(EFuncBtn.Mail, "B_Mail", nameof(ButtonMailClick));
        // The order must match the language numbers that UpdateChallengeBtn compares with the
        // index.
        mBtnChallengeAy = [root.Child("B_Challange/Challange"), root.Child("B_Challange/Challange_cn")];
        mPlaceHint = root.Child("P_DynamicObj/PlaceHint");
        AddBtnEvent(mPlaceHint, nameof(ButtonPlaceRewardClick));

        // Keeps the object at the full path for showing and hiding, but puts the click on the
        // first part of that path. For "B_Main/Background" the picture is kept and B_Main takes
        // the click; for "B_Mail" both are the same object.
        void Bind(EFuncBtn button, string path, string handler)
        {
            mObjBtnFuncAy[(int)button] = root.Child(path);
            AddBtnEvent(root.Child(path.Split('/')[0]), handler);
        }
    }

    /// <summary>
    /// The guard is checked at the click, and a refused click neither opens a screen nor pauses the
    /// battle.
    /// </summary>
    private void Navigate(Action open)
    {
        if (!CanNavigate)
        {
            return;
        }

        open();
        PauseBattle();
    }

    private void ButtonMainClick() => Navigate(() => UI_Menu.Inst.OpenUI((int)UI_Menu.EPage.Partner));

    private void ButtonStoryClick() => Navigate(() => UI_map.Inst.Show(true));

    private void ButtonOptionClick() => Navigate(() => UI_Option.Inst.OpenFromMain());

    private void ButtonMailClick() => Navigate(() => UI_Mail.Inst.OpenUI());

    private void ButtonTeamClick() => Navigate(() =>
    {
        UI_BlurMask.Inst.OpenBlurMask(PopUpBlurDepth, false);
        UI_Party.Inst.Show(true);
    });

    private void ButtonPlaceRewardClick() => Navigate(() =>
    {
        UI_BlurMask.Inst.OpenBlurMask(PopUpBlurDepth, true);
        UI_PlaceReward.Inst.Show(true);
    });
}
