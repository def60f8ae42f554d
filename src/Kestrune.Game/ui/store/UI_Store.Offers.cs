/*
 * Shows the spirits on offer, counts down to their renewal and sells them. Role holds the offers
 * slot by slot, and OfferAt combines them with the spirit table into an Offer for the cards.
 * Opening the box copies one into mChosenOffer, which the order and the payment then use in place
 * of the live list. GetRandomSumm fetches a new list, redraws the cards and closes a box that is
 * open on an old offer.
 */
namespace Kestrune.Game;

// The six spirits that the server offers by name, until it renews them.
public sealed partial class UI_Store
{
    private const int RenewalText = 91001;
    private const int BuyOfferText = 91004;
    private const int SkillText = 91012;
    private const double DiscountRate = 0.8;

    private readonly List<SceneObject> mSummObjList = [];
    private ScrollView mSummScrollView = null!;
    private Table mSummTable = null!;
    private Grid mSummGrid = null!;
    private SceneObject mSummObj = null!;
    private SceneObject mSummMsg = null!;
    private Label mTimeLeft = null!;

    /// <summary>What the offer box showed, which a new list must not change under a purchase.</summary>
    private Offer mChosenOffer;

    /// <summary>The renewal time whose passing has been acted on.</summary>
    private DateTime mRenewalAskedFor;

    public void ResetSummPage() => GetRandomSumm();

    /// <summary>Null for a slot whose spirit the table does not have.</summary>
    private static Offer? OfferAt(int slot)
    {
        // Role.sumRandom holds an index into the table. One outside it, or a record with sumID 0,
        // gives no offer.
        if (GData.mRandomSumList.ElementAtOrDefault(Role.sumRandom[slot]) is not { sumID: not 0 } record)
        {
            return null;
        }

        // Each slot has its own bit in Role.discount and in Role.canBuySumm. In the latter, 1
        // means that the spirit has been bought, whatever the name suggests. The cast keeps eight
        // bits, so only slots 0 to 7 can be told apart.
        bool isDiscounted = GFunction.GetBit0_7((byte)Role.discount, slot) == 1;
        return new(record.sumID, GetOfferPrice(record.sumCost, isDiscounted), isDiscounted,
            GFunction.GetBit0_7((byte)Role.canBuySumm, slot) == 1);
    }

    /// <summary>What an offer costs in whole koban, a discount rounded down.</summary>
    public static int GetOfferPrice(int sumCost, bool isDiscounted) =>
        isDiscounted ? (int)Math.Floor(sumCost * DiscountRate) : sumCost;

    private static void SetOfferCard(SceneObject card, ushort spiritID)
    {
        SpiritCard.Fill(card, spiritID);
        // The player's spirits are looked up by the ID less the offset. The mark shows only for
        // one that is found and has a level.
        card.Child("Get").SetActive(GData.GetSpirit(spiritID - GConst.SUMMON_ID_OFFSET) is { nowLV: not 0 });
    }

    private static void SetSummon(SceneObject card, Offer offer)
    {
        SetOfferCard(card, offer.SpiritID);
        card.Child("Discount").SetActive(offer.IsDiscounted);
        card.Child<Label>("L_Num").Text = $"{offer.Price}";
        card.Child<Picture>("MainTexture").Color = offer.IsBought ? Color.Gray : Color.White;
        card.Child("Sold").SetActive(offer.IsBought);
    }

    private void BindOffers()
    {
        mSummScrollView = mSummGrp.Child<ScrollView>("ListPanel");
        mSummTable = mSummGrp.Child<Table>("Table");
        mSummGrid = mSummGrp.Child<Grid>("G_Summ");
        mSummObj = mSummGrp.Child("G_Summ/G1");
        mTimeLeft = mSummGrp.Child<Label>("L_TimeLeft");
        mSummMsg = mMsgBoxParent.Child("ShikiGamiPage");
        AddBtnEvent(mSummMsg.Child("B_Ok"), nameof(ClickSummOk));
        AddBtnEvent(mSummMsg.Child("B_Cancel"), nameof(ClickBack));
    }

    private void CreateSummObjList()
    {
        // No renewal time means that no offers have been fetched yet. The cards are made
        // regardless, and an answer that comes later redraws them.
        if (Role.summonReset == default)
        {
            GetRandomSumm();
        }

        for (int slot = 0; slot < GConst.SHOP_SUMMON; slot++)
        {
            // The clone is named after its slot, which is how ClickedSummObj knows what was
            // clicked.
            mSummObjList.Add(Clone(mSummObj, slot));
            AddBtnEvent(mSummObjList[slot], nameof(ClickedSummObj));
        }

        RefreshSummObjList();
    }

    private void RefreshSummObjList()
    {
        foreach (var (slot, card) in mSummObjList.Index())
        {
            var offer = OfferAt(slot);
            // An empty slot hides its card, and the grid is laid out again below to close the gap.
            card.SetActive(offer.HasValue);
            if (offer.HasValue)
            {
                SetSummon(card, offer.Value);
            }
        }

        mSummGrid.Reposition();
        mSummScrollView.ResetPosition();
    }

    private void UpdateResetTime()
    {
        // A time already past counts as zero, not as a negative rest. Total hours are shown
        // because a wait may exceed a day: 25:10:05 gives 25, 10 and 5.
        var left = TimeSpan.FromTicks(Math.Max(0, (Role.summonReset - GFunction.GetFixedServerLocalTime()).Ticks));
        mTimeLeft.Text = GFunction.GetFormatCommStr(RenewalText, (int)left.TotalHours, left.Minutes, left.Seconds);
        // Time stays at zero until new offers arrive, so remembering the renewal acted on keeps
        // each update from asking again. A new renewal time differs from it and allows the next
        // request.
        if (left == TimeSpan.Zero && Role.summonReset != default && Role.summonReset != mRenewalAskedFor)
        {
            mRenewalAskedFor = Role.summonReset;
            GetRandomSumm();
        }
    }

    private void GetRandomSumm() => AskList(Api.SpiritOffers, offers =>
    {
        // Stored first, since redrawing the cards reads the offers back from Role.
        Role.SetOffers(offers);
        RefreshSummObjList();
        // The box still shows an offer of the old list, so it is closed.
        if (mMsgPage == EMsgPage.Sum)
        {
            ClickBack();
        }
    });

    private void ClickedSummObj(SceneObject card)
    {
        mSeletIdx = GameObjectUtil.GetIDFromObjName(card);
        // An empty slot fails this test as well as a bought one, so neither opens the box.
        if (OfferAt(mSeletIdx) is { IsBought: false })
        {
            OpenMsg(EMsgPage.Sum, mSeletIdx);
        }
    }

    private void SetSummMsg(int idx)
    {
        // The offer is fixed here, so the price shown is the price paid even if the list is
        // renewed during the purchase. An empty slot would give an Offer of zeros.
        var (spiritID, price, _, _) = mChosenOffer = OfferAt(idx).GetValueOrDefault();
        mSummRateMsg.SetActive(false);
        mSummMsg.SetActive(true);
        SetOfferCard(mSummMsg.Child("G1"), spiritID);
        var skills = GData.GetMonsterData(spiritID).skillIDAy;
        for (int i = 0; i < 2; i++)
        {
            // A spirit with fewer than two skills yields the default ID here, and an empty name
            // leaves the label blank.
            string skill = GFunction.GetSkillStrData(skills.ElementAtOrDefault(i)).skillName;
            mSummMsg.Child<Label>($"L_Skill{i + 1}").Text =
                string.IsNullOrEmpty(skill) ? "" : GFunction.GetFormatCommStr(SkillText, skill);
        }

        mSummMsg.Child<Label>("L_Text").Text = GFunction.GetFormatCommStr(BuyOfferText, price, NameOf(spiritID));
    }

    private void AskBuySumm()
    {
        UI_Loading.Inst.OpenUI();
        GFunction.SendSyncData(SendBuySumm, CloseLoading);
    }

    /// <summary>
    /// The order names the spirit and not its slot, since a slot can hold another spirit after a
    /// renewal.
    /// </summary>
    private void SendBuySumm() => GSMsgManager.Post(Api.BuyOffer, new() { id = mChosenOffer.SpiritID }, GetBuySumm);

    private void GetBuySumm(TCodeReply? answer)
    {
        CloseLoading();
        if (answer is not { } reply)
        {
            GSMsgManager.ShowFailure();
        }
        else if (reply.code is null or 0)
        {
            // A reply without a code counts as success, just like code 0. The price comes from the
            // stored offer and not from the current list.
            UI_Shokan.Inst.OpenUI([mChosenOffer.SpiritID]);
            Pay(mChosenOffer.Price);
        }
    }

    private readonly record struct Offer(ushort SpiritID, int Price, bool IsDiscounted, bool IsBought);
}
