/*
 * Keeps the battle screen's counters, mission banner and hint up to date, and drives the timed
 * work of its other panels. OnLoadComplete looks up the scene objects and sets mIsBound; until
 * then Update returns at once. A change of currency comes in through one of the public update
 * methods, is compared with the last amount in PopUp, and brings up a counter that fades away.
 * OnShow takes the current amounts as the new baseline, so that only later changes pop up.
 */
namespace Kestrune.Game;

/// <summary>The screen that lies over the running battle, which pushes its changes into it.</summary>
public sealed partial class UI_Main : UISingleton<UI_Main>
{
    public const float TWEEN_TIME = 5;
    /// <summary>
    /// The number is padded to three digits: 7 gives UI_007.
    /// </summary>
    public const string SKILL_ICON_SPRITE = "UI_{0:D3}";

    private const float WuxingHintSec = 5;
    private const int ShortLoginRewardDays = 30;

    private TNumUnit mLblSoul = null!;
    private TNumUnit mLblCrystal = null!;
    private TNumUnit mLblAmulet = null!;
    private TNumUnit mLblYingYang = null!;
    private TNumUnit mLblMoney = null!;
    /// <summary>
    /// The amounts last shown, or taken as a baseline by OnShow. PopUp stays quiet while the new
    /// amount equals them.
    /// </summary>
    private double mLastCrystal;
    private double mLastAmulet;
    private double mLastYingYang;
    private uint mLastMoney;

    private SceneObject? mWuxingHint;
    private TweenPosition? mGuideTween;
    private Label mLblGuide = null!;
    private Sprite mImgGuide = null!;

    // Calls arrive from the moment the window is asked for, some frames before its template is there.
    private bool mIsBound;

    /// <summary>
    /// Read from GData on each use, so role data that is replaced later is picked up without
    /// binding again.
    /// </summary>
    private static TRoleData Role => GData.mRoleData;

    /// <summary>
    /// Empty until the template is bound, so OnShow and OnDestroy can loop over it without a check
    /// of their own.
    /// </summary>
    private TNumUnit[] PopUpCounters => mIsBound ? [mLblCrystal, mLblAmulet, mLblYingYang, mLblMoney] : [];

    /// <summary>
    /// Souls have no last amount and no fade: the counter stays up and is simply rewritten.
    /// </summary>
    public void UpdateSoul() => mLblSoul?.Set(Role.NowSoul);

    public void UpdateCrystal() => PopUp(mLblCrystal, ref mLastCrystal, Role.NowCrystal);

    public void UpdateAmulet() => PopUp(mLblAmulet, ref mLastAmulet, Role.NowAmulet);

    public void UpdateYingYang() => PopUp(mLblYingYang, ref mLastYingYang, Role.NowYinYangStone);

    public void UpdateRealMoney()
    {
        // mLastMoney is a uint and cannot be passed as a ref double, so a local carries the old
        // amount. The field moves on even when PopUp finds no counter yet.
        double last = mLastMoney;
        mLastMoney = Role.NowMoney;
        PopUp(mLblMoney, ref last, mLastMoney);
    }

    public void OpenWuxingHint()
    {
        mWuxingHint?.SetActive(true);
        // The pending close is dropped first, so a repeated call keeps the hint up for a full 5
        // seconds from the last one.
        CancelInvoke(nameof(CloseWuxingHint));
        Invoke(nameof(CloseWuxingHint), WuxingHintSec);
    }

    public void PopUpMissionHint()
    {
        if (mGuideTween is null)
        {
            return;
        }

        // Also turns a banner round that is still on its way out, or the next mission would never show.
        mGuideTween.PlayForward();
        mLblGuide.Text = GMissionManager.GetMissionCondStr(Role.nowMissionID, true);
        mImgGuide.SpriteName = GMissionManager.ChkMissionDone() ? "UI_066" : "UI_065";
    }

    public void HideMissionHint()
    {
        // Sends back only a banner that is fully out. One that is still coming, or already on its
        // way back, is left alone, so repeated calls do no harm to the movement.
        if (mGuideTween is { Factor: >= 1, IsForward: true })
        {
            mGuideTween.PlayReverse();
        }
    }

    protected override void OnLoadComplete()
    {
        var root = mGObjUI.Child("P_UI");
        mIsBound = true;
        BindCounters(root);
        BindMissionHint(root.Child("G_GuideHint"));
        BindEnemyPanel(root);
        BindFuncButtons(root);
        BindSkillButtons(root);
        BindBossSkills(root);
        BindAutoButtons(root);
        BindRewardBox(root.Child("ItemAd"));
        BindBossContinueBox(root.Child("BossAd"));
        mDropTemplate = root.Child("DropObject/Icon");
        mWuxingHint = root.Child("G_WuxingHint");
        CloseWuxingHint();
        // The one-second step of the auto-battle clock in Update is measured from here.
        mChkTime = GData.mGameSec;
    }

    protected override void OnShow(bool isShow)
    {
        if (!isShow)
        {
            return;
        }

        UpdateSoul();
        UpdateFuncBtn(false);
        // Hides counters left over from the last showing; each comes back when its amount changes.
        foreach (var counter in PopUpCounters)
        {
            counter.obj.SetActive(false);
        }

        (mLastCrystal, mLastAmulet, mLastYingYang) = (Role.NowCrystal, Role.NowAmulet, Role.NowYinYangStone);
        mLastMoney = Role.NowMoney;
    }

    protected override void Update()
    {
        if (!mIsBound)
        {
            return;
        }

        UpdateSkillBtn();
        // Needs an end time and a full game second since mChkTime, so the clock is not rewritten
        // on every frame.
        if (mAutoBattleEndTime > 0 && GData.mGameSec >= mChkTime + 1)
        {
            UpdateAutoBattleTime();
        }

        UpdateBossAskTime();
        // The login reward waits until no mission is forced and the battle is running.
        if (GNoviceManager.ForceMissionKind == 0 && !BattleMag.Inst.IsPause)
        {
            ChkLoginReward();
        }
    }

    protected override void OnDestroy()
    {
        // A fade still running would go on setting the alpha of labels that are being destroyed.
        foreach (var counter in PopUpCounters)
        {
            counter.TweenKill();
        }

        ReleaseDrops();
        base.OnDestroy();
    }

    /// <summary>
    /// Shows a counter only when its amount differs from the last one. Without a counter, last
    /// stays untouched, so the change is not taken as shown.
    /// </summary>
    private static void PopUp(TNumUnit? counter, ref double last, double now)
    {
        if (counter is null || last == now)
        {
            return;
        }

        last = now;
        counter.Set(now);
        counter.TweenShow();
    }

    private static void PauseBattle() => BattleMag.Inst.DoPause(true, false);

    private static void ResumeBattle() => BattleMag.Inst.DoPause(false, false);

    // The pause keeps this from repeating while the window is open.
    private static void ChkLoginReward()
    {
        if (UI_Loading.ExistAndVisible || UI_Guide.ExistAndVisible
            || !GFunction.IsLaterServerDay(GData.loginReward))
        {
            return;
        }

        PauseBattle();
        // Day 29 still opens the first window, and day 30 the second.
        if (GData.loginRewardDay < ShortLoginRewardDays)
        {
            UI_LoginReward7.Inst.OpenFromLogin();
        }
        else
        {
            UI_LoginReward.Inst.OpenFromLogin();
        }
    }

    private void BindCounters(SceneObject root)
    {
        mLblSoul = new(root.Child("SoulGems"));
        mLblCrystal = new(root.Child("EnergyCrystal"));
        mLblAmulet = new(root.Child("ShikigamiPaper"));
        mLblYingYang = new(root.Child("YinYang"));
        mLblMoney = new(root.Child("Koban"));
    }

    private void BindMissionHint(SceneObject banner)
    {
        mGuideTween = banner.Get<TweenPosition>();
        mLblGuide = banner.Child<Label>("L_InfoText");
        mImgGuide = banner.Child<Sprite>("S1");
        AddBtnEvent(banner, nameof(BtnGuideClick));
    }

    private void CloseWuxingHint() => mWuxingHint?.SetActive(false);

    private void BtnGuideClick()
    {
        // During a forced mission the click counts only in the novice teaching, and only when that
        // is ready for its next step.
        var isExpected = GNoviceManager.ForceMissionKind == 0
            || (GNoviceManager.IsNovice && UI_NoviceTeaching.Inst.IsCanNext);
        if (!BattleMag.IsCanUIClick || !isExpected)
        {
            return;
        }

        UI_Guide.Inst.Show(true);
        PauseBattle();
    }

    /// <summary>A number with its icon and unit.</summary>
    private sealed class TNumUnit(SceneObject root)
    {
        public readonly SceneObject obj = root;

        /// <summary>
        /// The icon is optional: a counter without S_Icon leaves this null, and SetAlpha passes
        /// over it.
        /// </summary>
        private readonly Sprite? itemPic = root.Find("S_Icon")?.Get<Sprite>();
        private readonly Label numLabel = root.Child<Label>("L_Num");
        private readonly Sprite unitPic = root.Child<Sprite>("L_Unit");
        private Tween? fade;

        public void Set(double value) => GFunction.GetDoubleToShortStr(value, numLabel, unitPic);

        public void Clear()
        {
            numLabel.Text = "";
            unitPic.Object.SetActive(false);
        }

        public void TweenShow()
        {
            obj.SetActive(true);
            // The old fade has to stop before alpha returns to 1, or it would pull the counter
            // down again. The new one falls evenly over TWEEN_TIME, so after 2.5 seconds alpha is
            // 0.5. At the end the object is transparent but still active.
            TweenKill();
            SetAlpha(1);
            fade = Tween.Between(1, 0, TWEEN_TIME, SetAlpha).SetEase(Ease.Linear);
        }

        public void TweenKill() => fade?.Kill();

        private void SetAlpha(float alpha)
        {
            itemPic?.Alpha = alpha;
            numLabel.Alpha = unitPic.Alpha = alpha;
        }
    }
}
