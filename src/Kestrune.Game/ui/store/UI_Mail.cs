/*
 * Shows the waiting mails as rows of a grid and claims them from the server. OpenUI fetches the
 * mails before the window appears, and RefreshMailList then builds one row per entry of
 * GData.mMailList. A click on a row or on the button for all puts serial numbers into mSeletID,
 * which SendMailBox posts after a sync. GetMailBox books the reply, drops the claimed mails and
 * rebuilds the rows. A row finds its mail by its position in GData.mMailList, so a change to that
 * list calls for a rebuild.
 */
namespace Kestrune.Game;

/// <summary>The mails that wait on the server, claimed one at a time or all at once.</summary>
public sealed class UI_Mail : UISingleton<UI_Mail>
{
    protected override bool IsOpenedOverTheFight => true;

    private const int BlurDepth = 66;
    private const int OtherProtagonistText = 60015;
    private const int NothingToClaimText = 93007;
    private const int TooMuchAutoBattleText = 93008;
    private const int AutoBattleRight = 2;
    private const int NormalAutoBattleRight = 3;

    // The addressee for the targets -1, 0 and 1; the second when the slots were filled in the other order.
    private static readonly int[] RECIPIENT = [93004, 93005, 93006];
    private static readonly int[] RECIPIENT2 = [93004, 93006, 93005];

    private readonly List<SceneObject> mMailList = [];
    private SceneObject mItemObj = null!;
    private Label mNum = null!;
    private Grid mListGrid = null!;
    private ScrollView mMailScrollView = null!;

    /// <summary>The serial numbers of the claim under way.</summary>
    private ulong[] mSeletID = [];

    /// <summary>
    /// Set when a claim brings an auto-battle right while one was still missing, and read on
    /// hiding, so the tutorial waits until the window closes.
    /// </summary>
    private bool mNeedAutoNovice;

    /// <summary>The window is opening or open.</summary>
    public bool openUI { get; private set; }

    private static TRoleData Role => GData.mRoleData;

    public void OpenUI()
    {
        if (openUI)
        {
            return;
        }

        // Set before the request goes out, so a second call while the mails are still loading
        // returns at once instead of asking again.
        openUI = true;
        UI_Store.CloseAndDestroy();
        UI_Menu.IfVisible?.Show(false);
        UI_Top.IfVisible?.Show(false);
        UI_Loading.Inst.OpenUI();
        // ShowUI runs once the mails have come; the other callback undoes the opening, so the
        // window can be asked for again and the pause ends.
        GFunction.AskMail(ShowUI, () =>
        {
            openUI = false;
            UI_Loading.Inst.CloseUI(true);
            BattleMag.Inst.DoPause(false);
        });
    }

    public void ClickedEsc() => ClickedClose();

    protected override void OnLoadComplete()
    {
        mItemObj = mGObjUI.Child("Grid/G1");
        (mNum, mListGrid) = (mGObjUI.Child<Label>("L_Num"), mGObjUI.Child<Grid>("Grid"));
        mMailScrollView = mGObjUI.Child<ScrollView>("ListPanel");
        mListGrid.Order = MailSort;
        AddBtnEvent(mGObjUI.Child("B_Close"), nameof(ClickedClose));
        AddBtnEvent(mGObjUI.Child("B_Get"), nameof(ClickedGet));
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            RefreshMailList();
            UI_BlurMask.Inst.OpenBlurMask(BlurDepth);
            return;
        }

        UI_BlurMask.Inst.CloseBlurMask();
        if (mNeedAutoNovice && !GPlayerPrefs.ChkAutoBattleNoviceLog() && Role.AutoBattle != 0)
        {
            GNoviceManager.StartNovice(GNoviceManager.NOVICE_BATTLEAUTO);
        }
    }

    /// <summary>
    /// The row's name is an index into the list, so it holds only until the list changes: removing
    /// a mail shifts the later ones to other indices.
    /// </summary>
    private static TMailData MailOf(SceneObject row) => GData.mMailList[GameObjectUtil.GetIDFromObjName(row)];

    /// <summary>
    /// Comparing b with a puts the highest serial number first: 9 comes before 5.
    /// </summary>
    private static int MailSort(SceneObject a, SceneObject b) => MailOf(b).sn.CompareTo(MailOf(a).sn);

    /// <summary>
    /// With a pra2 of 0 or less the right is not timed, so it never waits in MustWait and still
    /// gets the addressee check in ClickedMailObj.
    /// </summary>
    private static bool IsTimedAutoBattle(TMailData mail) =>
        mail.prize is { kind: (byte)ECommItmKind.VipStat, pra1: AutoBattleRight, pra2: > 0 };

    private static bool MustWait(TMailData mail) =>
        IsTimedAutoBattle(mail) && Role.AutoBattleTimeSec >= GConst.DAYS_30_SEC;

    private static void SetMail(SceneObject row, TMailData mail)
    {
        int[] recipients = Role.bagIdx == GPlayerPrefs.CharSelect + 1 ? RECIPIENT : RECIPIENT2;
        var prize = mail.prize;
        row.Child<Label>("L_Text").Text = mail.text_id != 0 ? GFunction.GetCommStr(mail.text_id) : mail.text;
        // The index is target + 1, so -1, 0 and 1 read the entries 0, 1 and 2; a target outside
        // that range falls back to text 0.
        row.Child<Label>("L_Info").Text = GFunction.GetCommStr(recipients.ElementAtOrDefault(mail.target + 1));
        row.Child<Sprite>("Icon").SpriteName = GFunction.GetRewardPicName(prize.kind, prize.pra1, prize.pra2);
    }

    private static void ClickedClose()
    {
        BattleMag.Inst.DoPause(false);
        UI_Main.IfVisible?.UpdateFuncBtn(false);
        CloseAndDestroy();
    }

    private void ShowUI()
    {
        Show(true);
        UI_Loading.Inst.CloseUI(true);
    }

    private void ClearMailList()
    {
        // The template mItemObj is not in this list, so it survives for the next CreateMailList.
        mMailList.ForEach(row => row.Destroy());
        mMailList.Clear();
    }

    private void CreateMailList()
    {
        foreach (var (index, mail) in GData.mMailList.Index())
        {
            var row = mItemObj.Copy(mItemObj.Parent);
            // The name must be set before the grid is repositioned, because MailSort reads it
            // through MailOf.
            row.Name = $"{index}";
            SetMail(row, mail);
            AddBtnEvent(row, nameof(ClickedMailObj));
            row.SetActive(true);
            mMailList.Add(row);
        }
    }

    private void RefreshMailList()
    {
        ClearMailList();
        CreateMailList();
        mListGrid.Reposition();
        mMailScrollView.ResetPosition();
        mNum.Text = $"{mMailList.Count}/{GConst.MAIL_MAX}";
        mGObjUI.Child("L_Empty").SetActive(mMailList.Count == 0);
    }

    private void ClickedMailObj(SceneObject row)
    {
        // Bag numbers lie one above targets: with bagIdx 1, a mail for target 0 passes and one for
        // target 1 is refused. Target -1 suits either, and a timed auto-battle right skips this
        // check, so only MustWait can hold it back.
        var mail = MailOf(row);
        if (MustWait(mail))
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(TooMuchAutoBattleText);
        }
        else if (!IsTimedAutoBattle(mail) && mail.target != -1 && mail.target + 1 != Role.bagIdx)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(OtherProtagonistText);
        }
        else
        {
            mSeletID = [mail.sn];
            SendMailBox();
        }
    }

    private void ClickedGet()
    {
        if (GData.mMailList.Count == 0)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(NothingToClaimText);
            return;
        }

        // Mails that must wait are left out without a message, so they do not hold up the rest.
        mSeletID = [.. GData.mMailList.Where(mail => !MustWait(mail)).Select(mail => mail.sn)];
        SendMailBox();
    }

    // The reply replaces the soul with the server's total, so the server must know the present one first.
    private void SendMailBox()
    {
        UI_Loading.Inst.OpenUI();
        GFunction.SendSyncData(
            () => GSMsgManager.Post(Api.ClaimMail, new() { sn = mSeletID }, GetMailBox),
            () => UI_Loading.Inst.CloseUI(true));
    }

    private void GetMailBox(TMailBox? answer)
    {
        UI_Loading.Inst.CloseUI(true);
        if (answer is not { } reply)
        {
            GSMsgManager.ShowFailure();
            return;
        }

        var rights = (reply.prizes ?? []).Where(prize => prize.kind == (byte)ECommItmKind.VipStat).ToList();
        // Judged before the prizes are booked, while Role still shows the rights held until now.
        // The |= keeps the result of an earlier claim when a later one brings no right.
        mNeedAutoNovice |= (Role.AutoBattle == 0 || !Role.NormalAutoBattle)
            && rights.Exists(right => right.pra1 is AutoBattleRight or NormalAutoBattleRight);
        var showItems = GFunction.GrantPrizes(reply.prizes, reply.extra_shikigami, reply.extra_equipment);
        Role.SetServerResources(reply.resources);
        // The total is taken only from a list of at least four figures; a shorter or missing list
        // leaves the present soul as it is.
        Role.NowSoul = reply.resources is [var soul, _, _, _, ..] ? soul : Role.NowSoul;
        Role.NowMoney = reply.game_pt ?? Role.NowMoney;
        if (rights.Count > 0)
        {
            GFunction.RefreshAutoBattle();
        }

        if (reply.sn is { Length: > 0 } claimed)
        {
            // The serial numbers in the reply decide what is removed, not those asked for in
            // mSeletID.
            GData.mMailList.RemoveAll(mail => claimed.Contains(mail.sn));
            UI_RewardBox.Inst.OpenUI(null, showItems);
        }
        else
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(NothingToClaimText);
        }

        // The count follows the shortened list, and the rebuild renames the remaining rows to
        // match their new positions.
        GData.mMailCount = GData.mMailList.Count;
        RefreshMailList();
    }
}
