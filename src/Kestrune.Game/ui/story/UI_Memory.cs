/*
 * Shows one page of memories at a time, as a two-column list of copies of a template, and replays
 * the one tapped. OnLoadComplete finds the tabs and the template, and OnShow then opens the page
 * that the saved character choice names. Each change of page goes through SwitchMode, which sets
 * mOpenPage before the list is rebuilt, since Memories and IsUnlocked read it. MaxStage must be
 * filled before the gallery is shown, because the protagonists' pages are unlocked by it.
 */
using System.Globalization;

namespace Kestrune.Game;

/// <summary>The gallery, where the stories already seen can be played again.</summary>
public sealed partial class UI_Memory : UISingleton<UI_Memory>
{
    private const int OBJ_X_SIZE = 308;
    private const int OBJ_Y_SIZE = -246;
    private const int COLUMNS = 2;
    private const int SOUND_REPLAY = 19;
    private const int MUSIC_AFTER_REPLAY = 101;
    private const string LOCKED_CAPTION = "？？？";

    private static readonly Color OtherPageColor = new(0.2f, 0.2f, 0.2f);

    private readonly List<SceneObject> mMemObjList = [];
    private Sprite[] mChaHeadAry = [];
    private ScrollView mMemScrollView = null!;
    private SceneObject mMemObj = null!;
    private EPage mOpenPage = EPage.Partner;

    /// <summary>
    /// The values double as indexes into the tabs, mMemChaList and, for the first two, MaxStage, so
    /// a change of order must be made in all of them.
    /// </summary>
    private enum EPage
    {
        CharacterG,
        CharacterB,
        Partner,
    }

    private TMemAvgData[] Memories => GData.mMemChaList.ElementAtOrDefault((int)mOpenPage).memAvgAy ?? [];

    public void ClickedEsc() => ClickedClose();

    protected override void OnLoadComplete()
    {
        string[] handlers = [nameof(ClickedChaG), nameof(ClickedChaB), nameof(ClickedPartner)];
        mChaHeadAry = new Sprite[handlers.Length];
        foreach (var (page, handler) in handlers.Index())
        {
            var tab = mGObjUI.Child($"Cha{page + 1}");
            mChaHeadAry[page] = tab.Child<Sprite>("ChaHead");
            AddBtnEvent(tab, handler);
        }

        mMemScrollView = mGObjUI.Child<ScrollView>("G_List/ListPanel");
        mMemObj = mMemScrollView.Object.Child("Grp_Cg1");
        AddBtnEvent(mGObjUI.Child("B_Close"), nameof(ClickedClose));
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            // SwitchMode is called directly, because ClickedPage ignores a page that is already
            // open and the list would stay unbuilt.
            SwitchMode((EPage)GPlayerPrefs.CharSelect);
        }
    }

    private static void OnReplayEnd()
    {
        BattleMag.Inst.DoPause(false, false);
        AudioSys.Inst.PlayMusic(MUSIC_AFTER_REPLAY);
    }

    private void ClickedChaG() => ClickedPage(EPage.CharacterG);

    private void ClickedChaB() => ClickedPage(EPage.CharacterB);

    private void ClickedPartner() => ClickedPage(EPage.Partner);

    private void ClickedPage(EPage page)
    {
        if (page != mOpenPage)
        {
            SwitchMode(page);
        }
    }

    private void ClickedClose() => CloseAndDestroy();

    private void ClickedMemObj(SceneObject item)
    {
        AudioSys.Inst.PlaySound(SOUND_REPLAY);
        BattleMag.Inst.DoPause(true);
        // The name is the index that RefreshMemObjList gave the copy, and it counts within the
        // page that is still open.
        var memory = Memories[int.Parse(item.Name, CultureInfo.InvariantCulture)];
        CoroutineManager.StartCoroutineEx(UI_Avg.Inst.PlayAvg(memory.avgID, true, OnReplayEnd));
    }

    private void SwitchMode(EPage page)
    {
        mOpenPage = page;
        foreach (var (i, head) in mChaHeadAry.Index())
        {
            head.Color = i == (int)page ? Color.White : OtherPageColor;
        }

        RefreshMemObjList();
    }

    private void RefreshMemObjList()
    {
        mMemObjList.ForEach(item => item.Destroy());
        mMemObjList.Clear();
        foreach (var (i, memory) in Memories.Index())
        {
            var item = mMemObj.Copy(mMemObj.Parent);
            item.Name = i.ToString();
            // Item 3, for example, stands in column 3 % 2 = 1 and row 3 / 2 = 1, so it is moved by
            // (308, -246).
            item.LocalPosition += new Vector3(i % COLUMNS * OBJ_X_SIZE, i / COLUMNS * OBJ_Y_SIZE, 0);
            // Partner memory 3, for example, is ending 3 / 2 = 1 as the second protagonist saw it,
            // and its bit in partnerEnd is 1 + CHAR_ENDING_COUNT.
            SetMem(item, memory, IsUnlocked(i));
            mMemObjList.Add(item);
        }

        mMemScrollView.ResetPosition();
    }

    // The endings come in pairs: each as the first protagonist saw it, then as the second did.
    private bool IsUnlocked(int memory) => mOpenPage == EPage.Partner
        ? (GData.mRoleData.partnerEnd >> (memory / 2 + memory % 2 * GConst.CHAR_ENDING_COUNT) & 1) != 0
        : memory <= MaxStage[(int)mOpenPage];

    private void SetMem(SceneObject item, TMemAvgData memory, bool isUnlocked)
    {
        var picture = item.Child<Picture>("MainTexture");
        var caption = item.Child<Label>("L_CgInfo");
        item.SetActive(true);
        picture.Alpha = isUnlocked ? 1 : 0;
        item.Child("Lock").SetActive(!isUnlocked);
        caption.Text = isUnlocked ? GData.mMemStrDic.GetValueOrDefault(memory.memID).textStr : LOCKED_CAPTION;
        // A locked item gets no handler, so a tap cannot replay it.
        if (isUnlocked)
        {
            GTextureSys.SetTexture(picture, GFunction.GetMemPicName(memory.cgID));
            AddBtnEvent(item, nameof(ClickedMemObj));
        }
    }
}
