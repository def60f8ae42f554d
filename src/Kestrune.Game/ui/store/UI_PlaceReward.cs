/*
 * Shows what has built up since Role.placeStartTime and claims it. OnShow works out the amounts
 * from Role.GetPlaceSec, while Update keeps the clock and the claim button current. ClickedGet
 * syncs first and then asks the server; GetTimeReward adds the locally computed soul, takes over
 * the server's resources and restarts the clock. The amounts must be worked out before that
 * restart, since they depend on the elapsed time.
 */
namespace Kestrune.Game;

/// <summary>
/// The idle reward, which grows for up to twelve hours. Its soul is worked out here; the rest is the server's.
/// </summary>
public sealed class UI_PlaceReward : UISingleton<UI_PlaceReward>
{
    protected override bool IsOpenedOverTheFight => true;

    /// <summary>
    /// One second more than SecondsPerSoul, so a claim holds at least one full step of soul.
    /// </summary>
    private const int BLOCK_SEC = 61;
    private const int SecondsPerSoul = 60;
    private const int SecondsPerAmulet = 360;
    private const int SecondsPerEquip = 10800;
    private const int EquipIcons = 4;
    private const int SoulRateText = 110001;
    private const int AmuletRateText = 110002;
    private const int EquipRateText = 110003;
    private const int RankInfoText = 110007;

    private Label mTimeLabel = null!, mSoulLabel = null!, mAmuletLabel = null!, mEquipLabel = null!;
    private Label mSoulGet = null!, mAmuletGet = null!;
    private Sprite mSoulGetUnit = null!, mAmuletGetUnit = null!;
    private SceneObject[] mEquipObjAry = [];
    /// <summary>
    /// The second last written to the label; null at first, so the first Update after loading fills
    /// in the label and the button.
    /// </summary>
    private uint? mShownSec;

    private static TRoleData Role => GData.mRoleData;

    public void ClickedEsc() => ClickedClose();

    protected override void OnLoadComplete()
    {
        mTimeLabel = mGObjUI.Child<Label>("L_Time");
        mSoulLabel = mGObjUI.Child<Label>("SoulGems/L_Info");
        mAmuletLabel = mGObjUI.Child<Label>("ShikigamiPaper/L_Info");
        mEquipLabel = mGObjUI.Child<Label>("Equip/L_Info");
        (mSoulGet, mSoulGetUnit) = (mGObjUI.Child<Label>("G1/L_Num"), mGObjUI.Child<Sprite>("G1/S2"));
        (mAmuletGet, mAmuletGetUnit) = (mGObjUI.Child<Label>("G2/L_Num"), mGObjUI.Child<Sprite>("G2/S2"));
        // The icons are G3 to G6; G1 and G2 hold the soul and the amulets.
        mEquipObjAry = [.. Enumerable.Range(3, EquipIcons).Select(number => mGObjUI.Child($"G{number}"))];
        AddBtnEvent(mGObjUI.Child("B_RealMoney"), nameof(ClickedGet));
        AddBtnEvent(mGObjUI.Child("B_Ok"), nameof(ClickedClose));
        AddBtnEvent(mGObjUI.Child("B_Rank"), nameof(ClickedRank));
    }

    protected override void OnShow(bool isShow)
    {
        if (!isShow)
        {
            return;
        }

        UIRootUtil.GuardOpening(mGObjMain, true);
        uint seconds = Role.GetPlaceSec();
        mSoulLabel.Text = RateText(SoulRateText, GetMinSoul());
        mAmuletLabel.Text = RateText(AmuletRateText, GetMinAmulet());
        mEquipLabel.Text = GFunction.GetCommStr(EquipRateText);
        GFunction.GetDoubleToShortStr(GetPlaceSoul(seconds), mSoulGet, mSoulGetUnit);
        GFunction.GetDoubleToShortStr(GetPlaceAmulet(seconds), mAmuletGet, mAmuletGetUnit);
        foreach (var (index, icon) in mEquipObjAry.Index())
        {
            // One icon lights up per full three hours. Twelve hours are 43200 seconds, and 43200 /
            // 10800 = 4 lights all of them.
            icon.SetActive(index < GetPlaceEquip(seconds));
        }
    }

    protected override void Update()
    {
        // Runs each frame, so it touches the label and the button only when the second has
        // changed.
        if (IsLoaded && Role.GetPlaceSec() is var seconds && seconds != mShownSec)
        {
            (mShownSec, mTimeLabel.Text) = (seconds, GFunction.GetFullTime(seconds));
            mGObjUI.Child<Button>("B_RealMoney").IsInteractable = seconds >= BLOCK_SEC;
        }
    }

    private static double GetMinSoul()
    {
        // MaxChapter packs stage and chapter into one number: were the offset 100, 305 would mean
        // chapter 5 of stage 3. The stage is looked up by the packed number with its chapter part
        // set to zero.
        var (stageNumber, chapterNumber) = Math.DivRem((int)GData.mRoleStageData.MaxChapter, GConst.CHAPTER_OFFSET);
        var stage = GData.GetStageData((ushort)(stageNumber * GConst.CHAPTER_OFFSET));
        // Chapters count from 1 and the array from 0. A chapter outside the array counts with a
        // power of 1 instead of failing on the index.
        bool isKnown = chapterNumber >= 1 && chapterNumber <= stage.chapterDataAy.Length;
        double power = (isKnown ? stage.chapterDataAy[chapterNumber - 1].chapterPra : 1) + (double)stage.soulDropPow;
        return 2 * Math.Pow(1.09, power) + GConst.PLAYER_EXP_MULTI * Math.Pow(1.05, Role.RoleLv);
    }

    private static double GetMinAmulet() => 2 * GData.mRoleStageData.GetRank();

    /// <summary>
    /// The division is in whole numbers, so a step begun earns nothing: 119 seconds pay for one
    /// minute.
    /// </summary>
    private static double GetPlaceSoul(uint seconds) => seconds / SecondsPerSoul * GetMinSoul();

    /// <summary>
    /// At rank 3 the rate is 6 for each 6 minutes, so an hour gives 10 * 6 = 60.
    /// </summary>
    private static double GetPlaceAmulet(uint seconds) => seconds / SecondsPerAmulet * GetMinAmulet();

    private static uint GetPlaceEquip(uint seconds) => seconds / SecondsPerEquip;

    private static string RateText(int textID, double rate) =>
        GFunction.GetFormatCommStr(textID, GFunction.GetDoubleToShortStr(rate));

    private static TCommItemDataEX Points(ECommGamePoint kind, double amount) =>
        new() { kind = (byte)ECommItmKind.GamePoint, pra1 = (int)kind, pra2 = amount };

    private static void ClickedRank() => UI_RankInfoBox.Inst.OpenUI(RankInfoText);

    private static void ClickedGet()
    {
        // Checked again at the click, as the button's state is only as fresh as the last Update.
        if (Role.GetPlaceSec() >= BLOCK_SEC)
        {
            UI_Loading.Inst.OpenUI();
            GFunction.SendSyncData(
                () => GSMsgManager.Get(Api.TimeReward, GetTimeReward),
                () => UI_Loading.Inst.CloseUI(true));
        }
    }

    private static void GetTimeReward(TTimeReward? answer)
    {
        UI_Loading.Inst.CloseUI(true);
        // A missing reply and one with a start time of 0 both count as failure, and nothing is
        // booked.
        if (answer is not { time_reward_unix: not 0 } reply)
        {
            GSMsgManager.ShowFailure();
            return;
        }

        // Must come before placeStartTime is set below; after that the elapsed time would be
        // counted from the new start.
        double soul = GetPlaceSoul(Role.GetPlaceSec());
        // The server sends a total, so the gain is the difference to what is held now: 130 against
        // 100 shows 30. It has to be taken before SetServerResources, and a list of fewer than
        // four figures shows no amulets.
        double amulets = reply.resources is [_, _, var total, _, ..] ? total - Role.NowAmulet : 0;
        List<TCommItemDataEX> shown = [Points(ECommGamePoint.Soul, soul)];
        if (amulets > 0)
        {
            shown.Add(Points(ECommGamePoint.Amulet, amulets));
        }

        shown.AddRange(
            GFunction.GrantPrizes(null, null, reply.extra_equipment).Select(piece => (TCommItemDataEX)piece));
        // The soul is added here because it is computed on this side; the entries in shown only
        // serve the reward box.
        Role.NowSoul += soul;
        Role.SetServerResources(reply.resources);
        Role.placeStartTime = GFunction.UnixTimeToSystemDateTime(reply.time_reward_unix);
        ClickedClose();
        UI_RewardBox.Inst.OpenUI(null, shown.ToArray());
        UI_Main.IfVisible?.UpdateFuncBtn(false);
    }

    private static void ClickedClose()
    {
        BattleMag.Inst.DoPause(false);
        CloseAndDestroy();
        UI_BlurMask.Inst.CloseBlurMask();
    }
}
