/*
 * Opens the memory gallery and changes the protagonist through a chain of server calls.
 * ClickedChangeBtn leads to ChangeChar, which saves and pauses; then come the upload, the
 * selection of the other role and the request for its status, each started by the success of the
 * one before. A failure in the first two ends in CancelSwitch and the battle goes on. After
 * InitSelectCharSuccess the screens are gone, and a failure leads to a restart.
 */
namespace Kestrune.Game;

/// <summary>The buttons beside the map: the memory gallery, and the switch to the other protagonist.</summary>
public sealed partial class UI_map_menu : UISingleton<UI_map_menu>
{
    private const int AskSwitchText = 94001;

    private static readonly ushort[] SELECT_ID = GConst.PLAYER_NPCID;
    private static readonly Color LockedColor = new(0.2f, 0.2f, 0.2f);

    private Button mSelectBtn = null!;

    private static bool HasBothRoles => GPlayerPrefs.RoleCount >= SELECT_ID.Length;

    protected override void OnLoadComplete()
    {
        mSelectBtn = mGObjUI.Child<Button>("btn03");
        AddBtnEvent(mGObjUI.Child("btn01"), nameof(ClickedMemory));
    }

    protected override void OnShow(bool isShow)
    {
        if (!isShow)
        {
            return;
        }

        // Open to a player whose partnerEnd is set, or who has both roles already.
        var canSwitch = GData.mRoleData.partnerEnd != 0 || HasBothRoles;
        mSelectBtn.Object.Child("S_Lock").SetActive(!canSwitch);
        if (canSwitch)
        {
            // The handler is attached only on this branch; the locked one just darkens the button.
            AddBtnEvent(mSelectBtn.Object, nameof(ClickedChangeBtn));
        }
        else
        {
            mSelectBtn.NormalColor = LockedColor;
        }
    }

    // The switch closes this window half way, so its steps are static.
    private static void ChangeChar()
    {
        // Saved and uploaded before the roles change, so the progress of the protagonist being
        // left goes along.
        GSaveManager.SaveGameData();
        GSaveManager.SaveStageData();
        BattleMag.Inst.DoPause(true, false);
        SendSync();
    }

    private static void SendSync()
    {
        UI_Loading.Inst.OpenUI();
        GFunction.SendSyncData(SendInitSelectChar, CancelSwitch);
    }

    /// <summary>
    /// Picks the role not in play: CharSelect 1 asks for entry 0, and other values for entry 1.
    /// </summary>
    private static void SendInitSelectChar() => GFunction.InitSelectCharacter(
        SELECT_ID[GPlayerPrefs.CharSelect == 1 ? 0 : 1], InitSelectCharSuccess, CancelSwitch);

    /// <summary>
    /// Fits only the steps before InitSelectCharSuccess, while the main screen and the old role
    /// data still stand.
    /// </summary>
    private static void CancelSwitch()
    {
        UI_Loading.Inst.CloseUI(false);
        BattleMag.Inst.DoPause(false, false);
    }

    private static void InitSelectCharSuccess()
    {
        AudioSys.Inst.StopMusic();
        UI_map.CloseAndDestroy();
        UI_Main.CloseAndDestroy();
        UI_JumpLabel.CloseAndDestroy();
        BattleMag.Inst.DoPause(true, false);
        LoadOtherRole();
        GFunction.AskUserStatus(AskUserStatusSuccess, AskUserStatusFail);
    }

    private static void LoadOtherRole()
    {
        // Read before a load or InitProtagonist can replace the role data, and written back at the
        // end, so both values carry over to the other role.
        var (bagIdx, partnerEnd) = (GData.mRoleData.bagIdx, GData.mRoleData.partnerEnd);
        var existed = GPlayerPrefs.RoleCount > SELECT_ID.Length;
        var isLoaded = existed && GSaveManager.LoadSwitchedSlot();

        // Without its saves nothing of the last protagonist may remain, and nothing is saved until the download.
        GData.mUseServerData = !isLoaded;
        if (!isLoaded)
        {
            GData.InitProtagonist();
        }

        (GData.mRoleData.bagIdx, GData.mRoleData.partnerEnd) = (bagIdx, partnerEnd);
    }

    private static void AskUserStatusSuccess()
    {
        UI_Loading.Inst.CloseUI(true);
        // Comes before the saves, so that they include it.
        GData.SetSummonValChanged(-1);
        GSaveManager.SaveGameData();
        GSaveManager.SaveStageData();
        CoroutineManager.StartCoroutineEx(GFunction.EnterGame(), false);
    }

    // The main screen has gone by now, so the only way on is through the title.
    private static void AskUserStatusFail()
    {
        UI_Loading.Inst.CloseUI(true);
        UI_MsgBox.Inst.ShowOneBtnMsg(GSMsgManager.FailureText, false, Main.mInst.Restart);
    }

    private void ClickedMemory() => UI_Memory.Inst.ShowUI();

    private void ClickedChangeBtn()
    {
        if (BattleMag.Inst.IsBattlePause)
        {
            return;
        }

        // The question comes only before a first switch; with both roles present the change starts
        // at once.
        if (HasBothRoles)
        {
            ChangeChar();
        }
        else
        {
            UI_MsgBox.Inst.ShowTwoBtnMsg(AskSwitchText, _ => ChangeChar());
        }
    }
}
