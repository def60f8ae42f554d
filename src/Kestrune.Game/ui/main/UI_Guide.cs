/*
 * Shows the current mission and its progress, and offers one of two ways on. OpenUI shows the
 * window only if there is a mission; OnShow then fills it from the role's data and raises the
 * blurred backdrop. Go starts the mission's tutorial and destroys the window, Get asks for the
 * reward behind the loading cover, and closing destroys the window and calls DoPause on the
 * battle.
 */
namespace Kestrune.Game;

/// <summary>The current mission, with the way to its tutorial or, once it is done, to its reward.</summary>
public sealed partial class UI_Guide : UISingleton<UI_Guide>
{
    private const int BlurDepth = 72;

    /// <summary>
    /// These four are nullable because UpdateMissionVal and UpdateBtn are public and may run before
    /// loading has bound them; such a call then changes nothing, and SetUI repeats both on show.
    /// </summary>
    private Label? mLblMissionNum;
    private Sprite? mImgMissionBar;
    private Widget? mWgtBtnGo;
    private Widget? mWgtBtnGet;
    private Label mLblMissionName = null!;
    private Label mLblMissionInfo = null!;
    private SceneObject mGObjReward = null!;
    private TMissionData mNowMissionData;

    public static void OpenUI()
    {
        if (GMissionManager.ChkHasMission())
        {
            Inst.Show(true);
        }
    }

    public void UpdateMissionVal(TMissionData mission)
    {
        var value = GData.mRoleData.nowMissionVal;
        mLblMissionNum?.Text = $"{value}/{mission.needVal}";
        // A mission that needs nothing shows a full bar, which also avoids dividing by zero.
        // Otherwise 3 of 4 fills 0.75.
        mImgMissionBar?.FillAmount = mission.needVal == 0 ? 1 : (float)value / mission.needVal;
    }

    public void UpdateBtn()
    {
        var isDone = GMissionManager.ChkMissionDone();
        mWgtBtnGo?.Alpha = isDone ? 0 : 1;
        mWgtBtnGet?.Alpha = isDone ? 1 : 0;
    }

    public void ClickedEsc() => BtnCloseClick();

    protected override void OnLoadComplete()
    {
        mLblMissionName = mGObjUI.Child<Label>("L_MissionName");
        mLblMissionInfo = mGObjUI.Child<Label>("L_MissionInfo");
        mLblMissionNum = mGObjUI.Child<Label>("L_MissionNum");
        mImgMissionBar = mGObjUI.Child<Sprite>("S_MissionBar");
        mGObjReward = mGObjUI.Child("G_CommItem");
        mWgtBtnGo = mGObjUI.Child<Widget>("B_Go");
        mWgtBtnGet = mGObjUI.Child<Widget>("B_Get");
        AddBtnEvent(mWgtBtnGo.Object, nameof(BtnGoClick));
        AddBtnEvent(mWgtBtnGet.Object, nameof(BtnGetClick));
        AddBtnEvent(mGObjUI.Child("B_Close"), nameof(BtnCloseClick));
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            // The tap on the banner that opened it is often one of a burst, whose next tap would claim unseen.
            UIRootUtil.GuardOpening(mGObjMain, true);
            SetUI();
            UI_BlurMask.Inst.OpenBlurMask(BlurDepth, false);
        }
        else
        {
            // Pairs with OpenBlurMask above: the mask stacks the depths of the pop-ups below, so
            // an open without its close would leave the backdrop up.
            UI_BlurMask.Inst.CloseBlurMask();
        }
    }

    private void SetUI()
    {
        var missionID = GData.mRoleData.nowMissionID;
        mNowMissionData = GData.GetMissionData(missionID);
        mLblMissionName.Text = GData.GetMissionStr(missionID, 0);
        mLblMissionInfo.Text = GData.GetMissionStr(missionID, 1);
        // Only the first reward is shown; an empty list passes the default value on.
        GFunction.SetReward(mGObjReward, mNowMissionData.rewardAy.FirstOrDefault());
        UpdateMissionVal(mNowMissionData);
        UpdateBtn();
    }

    private void BtnGoClick()
    {
        GNoviceManager.StartNovice(mNowMissionData.noviceID);
        CloseAndDestroy();
        // Asked after StartNovice, so that a tutorial just started counts. Only when none is
        // running does the battle get its DoPause call here.
        if (!GNoviceManager.IsNovice)
        {
            BattleMag.Inst.DoPause(false, false);
        }
    }

    private void BtnGetClick()
    {
        // Checked again at the tap, since UpdateBtn changes only the alpha of the buttons.
        if (!GMissionManager.ChkMissionDone())
        {
            return;
        }

        // The cover goes up before the request, and nothing in this method takes it down or closes
        // the window.
        UI_Loading.Inst.OpenUI();
        GMissionManager.MissionClear();
    }

    private void BtnCloseClick()
    {
        CloseAndDestroy();
        BattleMag.Inst.DoPause(false, false);
    }
}
