namespace Kestrune.Game;

/// <summary>The root behaviour: it starts the game, runs its clock, and saves when the player leaves.</summary>
public sealed partial class Main : Behaviour
{
    private const int FRAME_RATE = 45;
    private const int BGM_TITLE = 2;
    private const int STR_ENTRY_FAILED = 304;
    private const int STR_UPDATE_NEEDED = 109;

    /// <summary>The most play that a crash can take back, since the soul of a kill is not saved as it comes.</summary>
    private const float SAVE_EVERY_SEC = 20;

    private EntryState mEntryReady;
    private bool mLoadReady;
    private bool mRepairsTold;
    private double mNextSaveTime;

    private enum EntryState { Waiting, Answered, Failed }

    public static Main mInst { get; private set; } = null!;

    /// <summary>The sign-in plug-in sends its answer here, by name.</summary>
    public void NativeGoogleSignInResult(string resultStr) => GoogleFacade.NativeGoogleSignInResult(resultStr);

    /// <summary>The plug-in sends its log lines here, and they are dropped.</summary>
    public void UtilityLog(string resultStr)
    {
    }

    protected override void Awake() => mInst = this;

    protected override void Start()
    {
        App.KeepScreenAwake = true;
        GData.Init();
        LibraryInit();
        App.TargetFrameRate = FRAME_RATE;
        AudioSys.Inst.PlayMusic(BGM_TITLE);
        CoroutineManager.StartCoroutineEx(GSMsgManager.AskEntry(AskEntryCallback));
        CoroutineManager.StartCoroutineEx(DoStart(loadData: true));
        UI_Logo.Inst.OpenUI(ShowTitle);
    }

    protected override void Update()
    {
        GFunction.UpdateGameSec(Time.Delta);
        SaveWhenDue();
        if (Input.WasPressedKey(Key.Back))
        {
            OnBackKey();
        }

        if (mLoadReady)
        {
            GStorageNotice.Update();
        }
    }

    private void SaveWhenDue()
    {
        if (!GData.mIsEnterGame)
        {
            mNextSaveTime = Time.Real + SAVE_EVERY_SEC;
        }
        else if (Time.Real >= mNextSaveTime)
        {
            mNextSaveTime = Time.Real + SAVE_EVERY_SEC;
            GSaveManager.TotalSave();
        }
    }

    private static void LibraryInit()
    {
        ZLibUtil.Init();
        NotificationFacade.Init();
        SocialFacade.Initialize();
        GAdManager.Inst.AdInit();
        FacebookFacade.Initialize();
        GoogleFacade.Initialize();
    }

    /// <summary>Loads the given tables one after the other, all through one buffer.</summary>
    internal static IEnumerator LoadTables(bool loadData)
    {
        var gameplay = (loadData ? GameTables.GameplayTables : []).Select(table => (table, $"{table}"));
        var texts = GameTables.LanguageTables.Select(table => (table, GFunction.GetLanguageTranslateName($"{table}")));
        var (holder, packet) = (new ResObj(), new PacketData());
        foreach (var (table, resName) in gameplay.Concat(texts))
        {
            // Stepped here, since nesting each load would add two frames to it and the tables would outlast the logo.
            for (var load = RMS.Inst.LoadEx(resName, holder); load.MoveNext();)
            {
                yield return load.Current;
            }

            packet.LoadTextAstData(holder.loadedObj as byte[]);
            GData.Tables.Load(table, packet);
            packet.Clear();
            holder.DelObj();
        }
    }

    private IEnumerator DoStart(bool loadData)
    {
        mLoadReady = false;
        GameStart.ApplyLanguage();
        yield return LoadTables(loadData);
        yield return UI_Avg.Inst.LoadUI();
        yield return UI_BlurMask.Inst.LoadUI();

        // Built while the logo plays, its pictures decoded meanwhile, the title shows the moment the logo is over.
        yield return UI_Login.Inst.LoadUI();
        UI_Login.Inst.PrepareTitle();
        EffectManager.LoadTouchEffect();
        UI_AdFairy.Inst.Show(true);
        mLoadReady = true;
        while (mEntryReady == EntryState.Waiting)
        {
            yield return null;
        }

        ActOnEntry();
    }

    private void ShowTitle()
    {
        if (!mLoadReady || mEntryReady == EntryState.Waiting)
        {
            UI_Loading.Inst.OpenUI();
        }

        CoroutineManager.StartCoroutineEx(ShowTitleWhenLoaded());
    }

    // A window takes its texts once, as it is built, and a skipped logo is over before they are there.
    private IEnumerator ShowTitleWhenLoaded()
    {
        while (!mLoadReady)
        {
            yield return null;
        }

        UI_Login.Inst.Show(true);
    }

    private void AskEntryCallback(int resCode, string resMsg)
    {
        mEntryReady = EntryState.Failed;
        if (resCode == 1 && WireJson.TryDecode(resMsg, out TServerData answer) && answer.url.gs is { Length: > 0 })
        {
            (GData.mServerData, mEntryReady) = (answer, EntryState.Answered);
        }
    }

    private void AskEntryWithLoadUI(int[] praAy)
    {
        mEntryReady = EntryState.Waiting;
        UI_Login.Inst.Show(true);

        // The title must not be used before there is a game server.
        UI_Loading.Inst.OpenUI();
        CoroutineManager.StartCoroutineEx(GSMsgManager.AskEntry(AskEntryCallbackWithLoadUI));
    }

    private void AskEntryCallbackWithLoadUI(int resCode, string resMsg)
    {
        AskEntryCallback(resCode, resMsg);
        ActOnEntry();
    }

    private void ActOnEntry()
    {
        UI_Loading.Inst.CloseUI(isForce: true);
        if (mEntryReady == EntryState.Failed)
        {
            UI_MsgBox.Inst.ShowInsistentMsg(STR_ENTRY_FAILED, AskEntryWithLoadUI);
        }
        else if (!CheckVersion())
        {
            GFunction.AskServerTime(false, null, null);
            LoadSave();
        }
    }

    /// <summary>True when the server demands a newer game, which ends the start-up.</summary>
    private static bool CheckVersion()
    {
        bool isOutdated = GData.mServerData.product > GConst.ENTRY_VERSION;
        if (isOutdated)
        {
            UI_MsgBox.Inst.ShowOneBtnMsg(STR_UPDATE_NEEDED, isHard: true, GFunction.GoToAppStore);
        }

        return isOutdated;
    }

    private void LoadSave()
    {
        // The saves can be read only under the account that they were written for. The preferences were read at this
        // process's start, so a restart after they were cleared finds them as they were then, and adopts nothing.
        if (!mRepairsTold)
        {
            mRepairsTold = true;
            bool isAccountFound = GPlayerPrefs.AdoptLostAccount();
            GStorageNotice.Repaired(Runtime.Host.Preferences.Condition, isAccountFound, Runtime.Host.DamagedFiles);
        }

        GSaveManager.LoadAtStart();
    }
}
