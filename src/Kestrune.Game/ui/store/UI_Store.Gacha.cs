/*
 * Shows the open summoning machines, sells draws from them and lists their rates. A click on a
 * banner puts the machine's index into mSeletIdx, and ClickDraw puts the number of draws into
 * mEggCount before the confirmation appears. AskSummEgg then syncs data, SendSummEgg posts the
 * order, and GetSummEgg shows the spirits and pays. The request and DrawPrice both read those two
 * fields afresh, so neither may change between the order and its answer.
 */
using System.Globalization;

namespace Kestrune.Game;

// The summoning machines: their banners, the box that sells draws, and their rates.
public sealed partial class UI_Store
{
    private const int PICK_UP_NUM = 3;
    private const int SUMM_CARD_NUM = 50;
    private const int GuaranteedDraw = 70;
    /// <summary>
    /// Rates are whole numbers in ten-thousandths of a percent: 12500 is shown as "1.25%".
    /// </summary>
    private const float RatePerPercent = 10000;

    /// <summary>The machine that features no spirits.</summary>
    private const int PlainMachine = 1;

    private const int FeaturedMachineText = 91005;
    private const int PlainMachineText = 91009;
    private const int ConfirmDrawText = 91010;
    private const int GuaranteeText = 91011;

    private int mEggCount = 1;
    private Grid mSummBannerGrid = null!;
    private SceneObject mSummBanner = null!;
    private SceneObject mBannerBoxParent = null!;
    private SceneObject mBannerStep1 = null!;
    private SceneObject mBannerStep2 = null!;
    private SceneObject mSummRateMsg = null!;

    /// <summary>
    /// Worked out on each read from the current selection, so it is only right while mSeletIdx
    /// points into mEggList and not into another list.
    /// </summary>
    private int DrawPrice => GData.mEggList[mSeletIdx].eggCost * mEggCount;

    /// <summary>
    /// Gives -1 for a machine the table lacks. CreateMachineBanners drops those, which lets the
    /// sorting and the click handler use the index unchecked.
    /// </summary>
    private static int MachineIndex(int eggID) => GData.mEggList.FindIndex(machine => machine.eggID == eggID);

    /// <summary>
    /// A banner's name carries the eggID, not the index, so it has to be looked up.
    /// </summary>
    private static int MachineIndex(SceneObject banner) => MachineIndex(GameObjectUtil.GetIDFromObjName(banner));

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every language: 1.5 gives "1.50%".
    /// </summary>
    private static string Percent(float value) => value.ToString("#0.00", CultureInfo.InvariantCulture) + "%";

    // One picture serves every language, so the title is a sprite of the same name laid over it.
    private static void SetMachinePicture(SceneObject banner, TEggData machine)
    {
        GTextureSys.SetTexture(banner.Get<Picture>(), machine.eggBanner);
        banner.Child<Sprite>("S_Title").SpriteName = GFunction.GetLanguageTranslateName(machine.eggBanner);
    }

    private static void SetRateRow(SceneObject row, ushort spiritID, int rate)
    {
        // Spirit 0 marks an empty place in the machine's list, whose row is hidden.
        row.SetActive(spiritID != 0);
        row.Child<Label>("L_Name").Text = NameOf(spiritID);
        row.Child<Label>("L_Num").Text = Percent(rate / RatePerPercent);
        SpiritCard.SetStars(row.Child("Rare"), spiritID);
    }

    /// <summary>
    /// Needs mSummGrp, mMsgBoxParent and mGObjUI to be set already, as everything here is found
    /// beneath them.
    /// </summary>
    private void BindMachines()
    {
        mSummBannerGrid = mSummGrp.Child<Grid>("G_Banner");
        // Sorts by rising eggSort, whatever order the server lists the machines in.
        mSummBannerGrid.Order = (a, b) =>
            GData.mEggList[MachineIndex(a)].eggSort - GData.mEggList[MachineIndex(b)].eggSort;
        mSummBanner = mSummGrp.Child("G_Banner/Banner1");
        mSummRateMsg = mMsgBoxParent.Child("ProbabilityPage");
        mBannerBoxParent = mGObjUI.Child("BannerBox");
        mBannerStep1 = mBannerBoxParent.Child("Grp1");
        mBannerStep2 = mBannerBoxParent.Child("Grp2");
        AddBtnEvent(mBannerStep1.Child("B_01"), nameof(ClickDraw));
        AddBtnEvent(mBannerStep1.Child("B_10"), nameof(ClickDraw));
        AddBtnEvent(mBannerStep1.Child("B1"), nameof(ClickRate));
        AddBtnEvent(mBannerStep1.Child("B_Close"), nameof(ClickBack));
        AddBtnEvent(mBannerStep2.Child("B_Ok"), nameof(ClickSummOk));
        AddBtnEvent(mBannerStep2.Child("B_Cancel"), nameof(ClickCancelDraw));
        AddBtnEvent(mSummRateMsg.Child("B_Back"), nameof(ClickBack));
    }

    private void CreateMachineBanners(GachaMachine[]? machines)
    {
        double now = GFunction.GetServerUnix();
        foreach (var machine in machines ?? [])
        {
            // An end of 0 means the machine has no closing time, and its start is then not looked
            // at. Otherwise now must lie strictly between the two.
            bool isOpen = machine.end_unix == 0 || (machine.start_unix < now && now < machine.end_unix);
            if (isOpen && MachineIndex(machine.id) is >= 0 and var index)
            {
                var banner = Clone(mSummBanner, machine.id);
                SetMachinePicture(banner, GData.mEggList[index]);
                AddBtnEvent(banner, nameof(ClickSummBanner));
            }
        }

        mSummBannerGrid.Reposition();
        mSummTable.Reposition();
        mSummScrollView.ResetPosition();
    }

    private void ClickSummBanner(SceneObject banner)
    {
        mSeletIdx = MachineIndex(banner);
        OpenMsg(EMsgPage.Banner, mSeletIdx);
    }

    private void SetBannerMsg(int idx)
    {
        var machine = GData.mEggList[idx];
        // Goes back to the first step, since the box may have been left at the confirmation last
        // time.
        ShowConfirmation(false);
        SetMachinePicture(mBannerBoxParent.Child("Banner"), machine);
        // A featured machine names the first three entries of its card list, so it needs at least
        // three.
        mBannerStep1.Child<Label>("L_Text").Text = machine.eggID == PlainMachine
            ? GFunction.GetFormatCommStr(PlainMachineText, machine.eggCost)
            : GFunction.GetFormatCommStr(
                FeaturedMachineText, NameOf(machine.card[0]), NameOf(machine.card[1]), NameOf(machine.card[2]),
                machine.eggCost);
    }

    /// <summary>
    /// The two steps share one box, and exactly one of them is switched on.
    /// </summary>
    private void ShowConfirmation(bool isShow)
    {
        mBannerStep1.SetActive(!isShow);
        mBannerStep2.SetActive(isShow);
        UIRootUtil.GuardOpening(mBannerStep2, isShow, untilRest: true);
    }

    // The button's name ends in the number of draws.
    private void ClickDraw(SceneObject button)
    {
        // Cutting off the first two characters leaves the count: "B_01" gives 1 and "B_10" gives
        // 10. A renamed button would change what is ordered.
        mEggCount = StringUtil.ToInt(button.Name[2..]);
        SetBannerChackMsg(mSeletIdx, mEggCount);
    }

    private void SetBannerChackMsg(int idx, int count)
    {
        var machine = GData.mEggList[idx];
        ShowConfirmation(true);
        // The price for the chosen count is the same product that DrawPrice charges later: a cost
        // of 30 and 10 draws give 300.
        mBannerStep2.Child<Label>("L1").Text =
            GFunction.GetFormatCommStr(ConfirmDrawText, machine.eggCost * count, count);
        // The number shown is 70 less the machine's nossr, so 12 there reads as 58.
        mBannerStep2.Child<Label>("L_InfoText").Text =
            GFunction.GetFormatCommStr(GuaranteeText, GuaranteedDraw - machine.nossr);
    }

    private void ClickCancelDraw() => ShowConfirmation(false);

    private void ClickRate()
    {
        // A negative index means no machine is selected, and there are no rates to show.
        if (mSeletIdx >= 0)
        {
            OpenMsg(EMsgPage.Rate, mSeletIdx);
        }
    }

    private void SetRateMsg(int idx)
    {
        var machine = GData.mEggList[idx];
        // The rates and the spirit's page lie in the same message box, so each hides the other
        // when it opens; SetSummMsg does the reverse.
        mSummMsg.SetActive(false);
        mSummRateMsg.SetActive(true);
        SetRatesFor(mSummRateMsg, GFunction.GetLanguageTranslateName(machine.eggBanner), "");
        var pickUp = mSummRateMsg.Child("PickUp");
        // The featured block is left out for the plain machine, and also while the sale page is
        // open.
        pickUp.SetActive(machine.eggID != PlainMachine && mOpenPage != EOpenPage.Sale);
        for (int i = 0; i < PICK_UP_NUM; i++)
        {
            // The featured spirits are the first three entries of the same lists that fill the
            // full table below.
            SetRateRow(pickUp.Child($"{i}"), machine.card[i], machine.cardRate[i]);
        }

        var cards = mSummRateMsg.Child<Grid>("Card/Grid");
        for (int i = 0; i < SUMM_CARD_NUM; i++)
        {
            // Clones are made on the first visit and found by name afterwards. Both lists must
            // hold at least 50 entries, as empty places are marked with 0 and not left out.
            var row = cards.Object.Find($"{i}") ?? Clone(cards.Object.Child("G_Info2"), i);
            SetRateRow(row, machine.card[i], machine.cardRate[i]);
        }

        // Laid out after the loop, when it is settled which rows are hidden.
        cards.Reposition();
        mSummRateMsg.Child<Table>("Table").Reposition();
        mSummRateMsg.Child<ScrollView>("ListPanel").ResetPosition();
    }

    private void AskSummEgg()
    {
        UI_Loading.Inst.OpenUI();
        // If the sync fails, nothing has been ordered and only the loading screen has to go.
        GFunction.SendSyncData(SendSummEgg, CloseLoading);
    }

    private void SendSummEgg() => GSMsgManager.Post(
        Api.Gacha, new() { id = GData.mEggList[mSeletIdx].eggID, times = mEggCount }, GetSummEgg);

    private void GetSummEgg(TGetGacha? answer)
    {
        CloseLoading();
        // Without an answer the box stays open and nothing is paid.
        if (answer is not { } reply)
        {
            GSMsgManager.ShowFailure();
            return;
        }

        mBannerBoxParent.SetActive(false);
        // The price is taken only when spirits have come; an answer without them costs nothing
        // here.
        if (reply.shikigamis is { Length: > 0 } spirits)
        {
            UI_Shokan.Inst.OpenUI(spirits);
            Pay(DrawPrice);
        }

        // The records are taken over even when the reply holds no spirits.
        GFunction.TakeGachaRecords(reply.rec);
    }
}
