/*
 * Offers the endings the player can watch and plays the chosen one. ShowUI gives each banner a
 * character, and SetBannerObj stores the ID in the name of the banner's object, where
 * ClickedBannerObj reads it back. A character who is not locked leads to a question, with mCharID
 * carrying the choice over to the answer. PlayAvg then records the progress and starts the story,
 * and OnAvgEnd brings the battle back when the story is over.
 */
using System.Globalization;

namespace Kestrune.Game;

/// <summary>At the summit: the choice of whose ending to watch.</summary>
public sealed class UI_EndingList : UISingleton<UI_EndingList>
{
    private const int BANNER_COUNT = 4;
    private const ushort STAGE_AFTER_ENDING = 1200;
    private const int FIRST_TITLE = 178;
    private const int TEXT_BOND_TOO_LOW = 90002;
    private const int TEXT_ASK_ENDING = 90003;

    private TBannerObj[] mBannObjAry = [];
    private ushort mCharID;

    protected override void OnLoadComplete() =>
        mBannObjAry = [.. Enumerable.Range(1, BANNER_COUNT).Select(n => new TBannerObj(mGObjUI.Child($"B{n}")))];

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            UI_Loading.Inst.CloseUI(true);
            CameraEff.Inst.StartEff(ENewCamEffect.FadeIn, 1, null);
            ShowUI();
        }
    }

    /// <summary>
    /// An ID below the support offset is never locked. A support without an entry in the data is
    /// locked, and so is one whose bond level is below the length of KIZUNA_LV.
    /// </summary>
    private static bool ChkIsLock(ushort charID)
    {
        int partner = charID - GConst.SUPPORT_ID_OFFSET;
        return partner >= 0 && (partner >= GData.mRoleSupportDataAy.Length
            || GData.mRoleSupportDataAy[partner].KizunaLV < GConst.KIZUNA_LV.Length);
    }

    public static string GetCharTitleName(ushort charID)
    {
        // The support at the offset itself gives 1 and the next one 2, while all IDs below the
        // offset share 0.
        int ending = Math.Max(charID - GConst.SUPPORT_ID_OFFSET + 1, 0);
        // With CharSelect 0, an ID below the offset gives UIword_178 and the first support
        // UIword_179. Each step of CharSelect moves on by CHAR_ENDING_COUNT titles.
        int title = FIRST_TITLE + GPlayerPrefs.CharSelect * GConst.CHAR_ENDING_COUNT + ending;
        return GFunction.GetLanguageTranslateName($"UIword_{title:D3}");
    }

    private static IEnumerator OnAvgEnd()
    {
        UI_Main.Inst.Show(true);
        // StartMag has to wait until the battle is set up again, hence the yield.
        yield return BattleMag.Inst.InitMag();
        BattleMag.Inst.StartMag(false);
        BattleMag.Inst.DoPause(false, false);
        CloseAndDestroy();
    }

    private void ShowUI()
    {
        // A support slot that points outside the data is dropped and the later ones move up, so no
        // gap is left between banners.
        var partners = GData.mRoleData.nowSupportAy
            .Where(partner => StringUtil.ChkIdxInAyRange(GData.mRoleSupportDataAy, partner))
            .Select(partner => GData.mRoleSupportDataAy[partner].CharID);
        // The first banner goes to the other player character: CharSelect 0 takes entry 1, and 1
        // takes entry 0.
        ushort[] charIDs = [GConst.PLAYER_NPCID[1 - GPlayerPrefs.CharSelect], .. partners];
        foreach (var (i, banner) in mBannObjAry.Index())
        {
            // Two supports make three IDs, so the fourth banner gets 0, which SetBannerObj takes
            // as a sign to hide it.
            SetBannerObj(banner, charIDs.ElementAtOrDefault(i));
        }
    }

    private void SetBannerObj(TBannerObj banner, ushort charID)
    {
        banner.obj.Name = charID.ToString();
        banner.obj.SetActive(charID != 0);
        if (charID == 0)
        {
            return;
        }

        bool isLock = ChkIsLock(charID);
        banner.title.SpriteName = GetCharTitleName(charID);
        banner.charHead.SpriteName = GFunction.GetCharIconHeadSpriteName(charID);
        banner.lockObj.SetActive(isLock);
        // A locked banner turns grey but keeps its click, so that the player can be told why it is
        // closed.
        banner.title.Color = banner.bg.Color = banner.charHead.Color = isLock ? Color.Gray : Color.White;
        AddBtnEvent(banner.obj, nameof(ClickedBannerObj));
    }

    private void ClickedBannerObj(SceneObject banner)
    {
        ushort charID = ushort.Parse(banner.Name, CultureInfo.InvariantCulture);
        if (ChkIsLock(charID))
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(TEXT_BOND_TOO_LOW);
            return;
        }

        mCharID = charID;
        string question = GFunction.GetFormatCommStr(TEXT_ASK_ENDING, GFunction.GetCharStrData(charID).charName);
        UI_MsgBox.Inst.ShowTwoBtnMsg(question, PlayAvg);
    }

    private void PlayAvg(int[] praAy)
    {
        Show(false);
        if (GData.mRoleStageData.MaxChapter < GConst.FINAL_STAGE)
        {
            GData.mRoleStageData.NowStageWave = 0;
        }

        // Stage, ending flag and phase are set before the story starts, so they do not depend on
        // its being watched to the end.
        GData.mRoleStageData.NowStage = STAGE_AFTER_ENDING;
        GAchieve.SetEndingFlag(mCharID);
        GPlayerPrefs.EndingPhase = false;
        GFunction.SendSyncData();
        // The story calls back through a plain action, so OnAvgEnd needs a coroutine of its own.
        // UI_Avg also makes this call when it finds no such story, and the battle then resumes at
        // once.
        CoroutineManager.StartCoroutineEx(UI_Avg.Inst.PlayAvg(
            GFunction.GetEndingAvgID(mCharID), true, () => CoroutineManager.StartCoroutineEx(OnAvgEnd())));
    }

    private readonly struct TBannerObj(SceneObject banner)
    {
        public readonly SceneObject obj = banner;
        public readonly Sprite charHead = banner.Child<Sprite>("MainHead/Head");
        public readonly Sprite bg = banner.Child<Sprite>("Background");
        public readonly Sprite title = banner.Child<Sprite>("Title");
        public readonly SceneObject lockObj = banner.Child("Lock");
    }
}
