/*
 * Sells and opens boxes, and lists the rates of their equipment. TakeBox posts a newcomer box
 * directly and a paid one after a data sync; both answers reach GetMagicBox, which grants the
 * contents, plays the opening and leaves rewardAry for OpenRewardMsgBox. isProtocal is set from
 * TakeBox until AbandonBox or OpenRewardMsgBox clears it. The request, the answer and the reward
 * window each read mSeletIdx again, so it must keep its value all that time.
 */
namespace Kestrune.Game;

// Opening a box, and the rates of the equipment in it.
public sealed partial class UI_Store
{
    private const string BOX_ANI = "Act_01";
    private const int BOX_SHININGSOUND = 25;
    private const int BOX_OPENSOUND = 28;
    private const float BoxOpeningSeconds = 2;
    private const float RateRowStep = -40;
    private const int BoxRatesText = 91057;

    /// <summary>A box is being bought or opened.</summary>
    private bool isProtocal;

    private TCommItemData[] rewardAry = [];
    private SceneObject mBoxMsgParent = null!;
    private SceneObject mRatePage = null!;
    private SceneObject mTransBox = null!;
    private Skeleton mSkeBox = null!;
    private Particles mEfBox = null!;
    private Vector3 mBoxOutPos;

    private static bool IsNewcomerBox(TShopData box) => box.payID == 0;

    /// <summary>
    /// Books the contents of a box on the player. The money is replaced by the balance in the
    /// reply, not reduced by a price, and stays as it is when the reply has none. Extra equipment
    /// comes as bare ids, which are wrapped as items so that one loop grants everything.
    /// </summary>
    private static TCommItemData[] GrantBox(TSMagicReward reply)
    {
        Role.NowMoney = (uint?)reply.game_pt ?? Role.NowMoney;
        TCommItemData[] items =
        [
            .. reply.prizes ?? [],
            .. (reply.extra_equipment ?? []).Select(id =>
                new TCommItemData { kind = (byte)ECommItmKind.Equipment, pra1 = id }),
        ];
        Array.ForEach(items, item => GFunction.AddReward(item, isDecompose: true));
        return items;
    }

    private void BindBoxes()
    {
        mBoxMsgParent = mGObjUI.Child("BoxMsgBox");
        mRatePage = mBoxMsgParent.Child("ProbabilityPage");
        mTransBox = mGObjUI.Child("Box_02_Act");
        mSkeBox = mTransBox.Child<Skeleton>("Box");
        mEfBox = mTransBox.Child<Particles>("Box_Shine_01");
        // The box stays active but transparent between openings, and mBoxOutPos keeps the spot it
        // is put back to.
        mSkeBox.Alpha = 0;
        mBoxOutPos = mTransBox.LocalPosition;
        AddBtnEvent(mRatePage.Child("B_Back"), nameof(ClickBack));
    }

    private void TakeBox(TShopData box)
    {
        // A newcomer box skips the check of the player's money.
        if (!IsNewcomerBox(box) && !CanAfford(box.payCost))
        {
            return;
        }

        isProtocal = true;
        UI_Loading.Inst.OpenUI();
        if (IsNewcomerBox(box))
        {
            NewBox();
        }
        else
        {
            AskMagicBox();
        }
    }

    private void NewBox() =>
        GSMsgManager.Post(Api.NewcomerBox, new() { kind = 1 }, GetMagicBox);

    /// <summary>
    /// The order is posted from the sync's first callback; the second gives the purchase up.
    /// </summary>
    private void AskMagicBox() => GFunction.SendSyncData(SendMagicBox, AbandonBox);

    private void SendMagicBox() => GSMsgManager.Post(
        Api.MagicBox, new() { id = GData.mBoxList[mSeletIdx].payID }, GetMagicBox);

    private void AbandonBox()
    {
        isProtocal = false;
        CloseLoading();
        StopTutorial();
    }

    private void GetMagicBox(TSMagicReward? answer)
    {
        // A null answer fails this pattern just as a code other than 0 does.
        if (answer is not { code: 0 } reply)
        {
            AbandonBox();
            GSMsgManager.ShowFailure();
            return;
        }

        // Granted before anything is shown, so the player has the items even if the window was
        // closed meanwhile.
        rewardAry = GrantBox(reply);
        if (reply.extra_shikigami is { Length: > 0 } spirits)
        {
            UI_Shokan.Inst.OpenUI(spirits);
        }

        CloseLoading();
        if (IsNewcomerBox(GData.mBoxList[mSeletIdx]))
        {
            // The newcomer box leaves the list once taken: its banner is hidden, then the table
            // closes the gap and the scroll position is reset.
            Role.newHandFlag = 1;
            mBannerObjList.ElementAtOrDefault(mSeletIdx)?.SetActive(false);
            mBannerTable.Reposition();
            mSaleScrollView.ResetPosition();
        }

        // A destroyed window skips the animation and goes straight to the rewards.
        if (IsDestroyed)
        {
            OpenRewardMsgBox();
        }
        else
        {
            PlayBoxOpening();
        }
    }

    private void PlayBoxOpening()
    {
        mTransBox.LocalPosition = Vector3.Zero;
        mSkeBox.Alpha = 1;
        mSkeBox.Play(BOX_ANI, loop: false);
        mEfBox.Play();
        AudioSys.Inst.PlaySound(BOX_SHININGSOUND);
        AudioSys.Inst.PlaySound(BOX_OPENSOUND);
        // The rewards wait two seconds for the animation, and isProtocal stays set until then.
        Invoke(nameof(OpenRewardMsgBox), BoxOpeningSeconds);
    }

    private void OpenRewardMsgBox()
    {
        // Only the box at index 0 hands over the request for a review.
        UI_RewardBox.Inst.OpenUI(mSeletIdx == 0 ? GNoviceManager.AskForReview : null, rewardAry);
        mSkeBox.Alpha = 0;
        mTransBox.LocalPosition = mBoxOutPos;
        isProtocal = false;
    }

    private void SetBoxRate()
    {
        var list = mRatePage.Child<ScrollView>("ListPanel");
        var template = list.Object.Child("G_Info2");
        SetRatesFor(mRatePage, "", GFunction.GetCommStr(BoxRatesText));
        // The rank is one more than the number of partners with a level: three such partners give
        // rank 4.
        int rank = 1 + GData.mRoleSupportDataAy.Count(partner => partner.charLV != 0);
        foreach (var (index, rate) in RatesOfRank(rank).Index())
        {
            // Rows are named by their index, so a second visit finds and refills them instead of
            // adding copies. Each sits 40 below the one before: index 2 is 80 under the template.
            var row = list.Object.Find($"{index}") ?? Clone(template, index);
            row.LocalPosition = template.LocalPosition + new Vector3(0, RateRowStep * index, 0);
            row.Child<Label>("L_Name").Text = rate.name;
            // The table holds the rate as text and as a fraction: "0.05" becomes "5.00%".
            row.Child<Label>("L_Num").Text = Percent(StringUtil.ToFloat(rate.rate) * 100);
        }

        list.ResetPosition();
    }

    /// <summary>The protagonist's own rates where there are some, since Toma names a piece of the shared ones otherwise.</summary>
    private static List<TEquipRate> RatesOfRank(int rank)
    {
        // Each protagonist's ranks lie one offset further on in the same table. With CharSelect 0
        // both searches look for the same rank.
        int own = rank + GPlayerPrefs.CharSelect * GConst.EQUIP_RATE_CHAR_OFFSET;
        var rates = GData.mEquipRateList.FindAll(rate => rate.rank == own);
        return rates.Count > 0 ? rates : GData.mEquipRateList.FindAll(rate => rate.rank == rank);
    }

    /// <summary>Heads a list of rates with what they are of: a title picture, or else a line of text.</summary>
    private static void SetRatesFor(SceneObject page, string titleSprite, string text)
    {
        page.Child<Sprite>("S_For").SpriteName = titleSprite;
        page.Child<Label>("L_For").Text = text;
    }
}
