/*
 * Shows the stages reached as icons, counts down the rest of beaten bosses and sends the party to
 * the stage that is clicked. CreateStageObjList builds one set of icons; TurnTo sets mNowPage and
 * refreshes them for that page. An icon's position in mStageObjList plus 11 per page turned is the
 * stage index used for BossPass and mBossEvent, while GetStageID makes the stage ID from the
 * icon's name and the page. A click stores mGoStage, may ask a question first, and ends in
 * ChangeStage, which closes the map and starts the battle.
 */
namespace Kestrune.Game;

/// <summary>The map of the stages reached. Its second page, the second walk, reuses the icons of the first.</summary>
public sealed partial class UI_map : UISingleton<UI_map>
{
    protected override bool IsOpenedOverTheFight => true;

    private const int StagesPerPage = 11;
    /// <summary>
    /// Stage IDs go up in steps of CHAPTER_OFFSET: index 0 is one step, and index 11, the first of
    /// the second page, is twelve steps, which is SecondWalkStage.
    /// </summary>
    private const int PageOffset = StagesPerPage * GConst.CHAPTER_OFFSET;
    private const int SecondWalkStage = PageOffset + GConst.CHAPTER_OFFSET;
    /// <summary>
    /// Stands in the portal icon's name where the other icons carry their stage ID.
    /// </summary>
    private const ushort PortalID = 1150;
    private const int BlurDepth = 70;
    private const int AskFinalStageText = 90005;

    private static readonly TimeSpan BossRest = TimeSpan.FromHours(6);

    /// <summary>By stage index: its boss may be fought again.</summary>
    private readonly bool[] mBossEvent = new bool[2 * StagesPerPage];

    /// <summary>The stages of one page, then the portal.</summary>
    private readonly List<SceneObject> mStageObjList = [];
    private SceneObject mStageObj = null!;
    private SceneObject mBtnClose = null!;
    private Picture mBG2 = null!;
    private ScrollView mMapScrollView = null!;
    private int mMaxStage;
    /// <summary>
    /// Set by a click and read again when a message box is answered, so it has to outlive the
    /// click.
    /// </summary>
    private int mGoStage;
    private int mNowPage;

    private static TRoleStageData Progress => GData.mRoleStageData;

    private bool IsGoingToFinalFrontier => mGoStage == GConst.FINAL_STAGE && Progress.NextStage == GConst.FINAL_STAGE;

    public void GoNextMap() => TurnTo(1);

    public void GoBackMap() => TurnTo(0);

    public void ClickedEsc() => ClickedClose();

    protected override void OnLoadComplete()
    {
        mMapScrollView = mGObjUI.Child<ScrollView>("G_Place/Map_Bg");
        mBG2 = mGObjUI.Child<Picture>("BG_02");
        mStageObj = mGObjUI.Child("area01");
        mBtnClose = mGObjUI.Child("B_Close");
        AddBtnEvent(mBtnClose, nameof(ClickedClose));
        CreateStageObjList();
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            if (!UI_map_menu.ExistAndVisible)
            {
                UI_map_menu.Inst.Show(true);
            }

            TurnTo(Progress.NowChapter > SecondWalkStage ? 1 : 0);
            UI_BlurMask.Inst.OpenBlurMask(BlurDepth, true);
            return;
        }

        // The gallery and the side buttons belong to the map and go when it is hidden.
        if (UI_Memory.ExistAndVisible)
        {
            UI_Memory.CloseAndDestroy();
        }

        if (UI_map_menu.ExistAndVisible)
        {
            UI_map_menu.CloseAndDestroy();
        }

        UI_BlurMask.Inst.CloseBlurMask();
    }

    protected override void Update()
    {
        // The memories open over the map with a close ring of their own.
        if (IsLoaded)
        {
            mBtnClose.SetActive(!UI_Memory.ExistAndVisible);
        }

        UpdateBoss();
    }

    private void CreateStageObjList()
    {
        // List positions serve as stage indexes, so the dictionary must yield the stages in
        // ascending order. The portal then comes last and can use the template itself, once the
        // copies have been taken from it.
        foreach (var stage in GData.mStageDataDic.Values.Where(stage => stage.stageID <= SecondWalkStage))
        {
            var isPortal = stage.stageID == SecondWalkStage;
            var icon = isPortal ? mStageObj : mStageObj.Copy(mStageObj.Parent);
            SetStage(icon, stage, isPortal ? PortalID : stage.stageID);
            mStageObjList.Add(icon);
        }
    }

    private void SetStage(SceneObject icon, TStageData stage, ushort id)
    {
        // GetStageID reads the number back from this name, so it must stay a plain number.
        icon.Name = $"{id}";
        icon.LocalPosition = new(stage.icon_X, stage.icon_Y, 0);
        icon.Child<Label>("name").Text = GFunction.GetStageName(id);
        icon.Child<Sprite>("icon01").SpriteName = GFunction.GetStageIconName(stage.stageID);
        AddBtnEvent(icon, nameof(ClickedStageObj));
    }

    private void TurnTo(int page)
    {
        mNowPage = page;
        RefreshStageObjList();
    }

    private void RefreshStageObjList()
    {
        mMaxStage = Progress.NextChapter / GConst.CHAPTER_OFFSET;
        mBG2.Object.SetActive(mNowPage == 1);
        // Back to the start first, because BringIntoView scrolls by a distance that is counted
        // from there.
        mMapScrollView.ResetPosition();
        foreach (var (index, icon) in mStageObjList.Index())
        {
            // The second walk's stages have names of their own, like the portal's way back.
            icon.Child<Label>("name").Text = GFunction.GetStageName((ushort)GetStageID(icon));
            var isWayBack = icon == mStageObj && mNowPage == 1;
            var isHere = GetStageID(icon) == Progress.NowStage;
            // With mMaxStage at 5, icons 0 to 4 show on the first page, and only the way back on
            // the second. The portal, at index 11, appears on the first page once mMaxStage is 12.
            icon.SetActive(isWayBack || index + mNowPage * StagesPerPage < mMaxStage);
            icon.Child("Here").SetActive(isHere);
            if (isHere)
            {
                BringIntoView(icon);
            }
        }
    }

    private void BringIntoView(SceneObject icon)
    {
        // Scrolls only vertically, by the icon's and the view's heights added and negated: -300
        // and 50 give 250.
        mMapScrollView.Panel.Scroll(new(0, -icon.LocalPosition.Y - mMapScrollView.Object.LocalPosition.Y));
        mMapScrollView.UpdatePosition();
    }

    private int GetStageID(SceneObject icon) => StringUtil.ToInt(icon.Name) + mNowPage * PageOffset;

    private void UpdateBoss()
    {
        var now = GFunction.GetFixedServerUtcTime();
        foreach (var (index, icon) in mStageObjList.Index())
        {
            var stageIdx = index + mNowPage * StagesPerPage;
            // The portal has no boss. Its index 11 would read a stage of the second page while on
            // the first, and 22 would lie past the end of mBossEvent on the second.
            var isCleared = index < StagesPerPage && stageIdx < Progress.BossPass.Count;
            // A boss beaten 2 hours ago has 4 hours left. After 6 hours the wait is zero or less,
            // and the boss is open again.
            var wait = isCleared ? BossRest - (now - Progress.BossPass[stageIdx]) : TimeSpan.Zero;
            var clock = icon.Child<Label>("Boss_Time");
            if (isCleared)
            {
                mBossEvent[stageIdx] = wait <= TimeSpan.Zero;
            }

            icon.Child("Boss").SetActive(isCleared && mBossEvent[stageIdx]);
            clock.Object.SetActive(wait > TimeSpan.Zero);
            // One tick less makes a full six hours read 05:59:59.
            clock.Text = $@"{wait - TimeSpan.FromTicks(1):hh\:mm\:ss}";
        }
    }

    private void ClickedStageObj(SceneObject icon)
    {
        mGoStage = GetStageID(icon);
        // The portal only swaps pages 0 and 1. It has to return before the checks below, because
        // its number is no stage ID and would give a wrong index into mBossEvent.
        if (icon == mStageObj)
        {
            TurnTo(1 - mNowPage);
            return;
        }

        var battle = BattleMag.Inst;
        // Nothing happens while the battle is not ready, is paused or plays the ultimate, or when
        // the party is already in that stage.
        if (!BattleMag.IsReady || battle.IsFatalPlaying || battle.IsBattlePause || mGoStage == Progress.NowStage)
        {
            return;
        }

        // Turns the ID back into a stage index: twelve steps of CHAPTER_OFFSET give 11. Stages
        // whose boss has not been beaten keep false here.
        if (mBossEvent[mGoStage / GConst.CHAPTER_OFFSET - 1])
        {
            UI_MsgBox.Inst.ShowTwoBtnMsg(UI_Main.AskBossText, _ => ChangeStage_Boss(), _ => ChangeStage_Normal());
        }
        else if (IsGoingToFinalFrontier)
        {
            UI_MsgBox.Inst.ShowTwoBtnMsg(AskFinalStageText, _ => ChangeStage_Normal(), _ => CloseAllUI());
        }
        else
        {
            ChangeStage_Normal();
        }
    }

    private void ChangeStage_Normal() => ChangeStage(isMapBoss: false);

    private void ChangeStage_Boss() => ChangeStage(isMapBoss: true);

    private void ChangeStage(bool isMapBoss)
    {
        CloseAllUI();
        // Both saves are called while NowStage still holds the stage being left.
        GSaveManager.SaveGameData();
        GSaveManager.SaveStageData();
        // Entering the final stage as the next one starts at wave 0; a boss fight leaves the wave
        // alone.
        if (!isMapBoss && IsGoingToFinalFrontier)
        {
            Progress.NowStageWave = 0;
        }

        Progress.NowStage = (ushort)mGoStage;
        BattleMag.Inst.StartMag(isMapBoss);
    }

    private void CloseAllUI()
    {
        // Hides the map and keeps it for the next opening, where ClickedClose destroys it. Both
        // let the battle run on.
        Show(false);
        BattleMag.Inst.DoPause(false, false);
    }

    private void ClickedClose()
    {
        CloseAndDestroy();
        BattleMag.Inst.DoPause(false, false);
    }
}
