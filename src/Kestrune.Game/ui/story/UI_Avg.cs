namespace Kestrune.Game;

/// <summary>The story player: a picture, up to three actors and a talk box, driven by a story's events.</summary>
public sealed partial class UI_Avg : UISingleton<UI_Avg>
{
    protected override bool IsModal => true;

    // Taps aimed at the fight would read its lines away unseen.
    protected override bool IsOpenedByItself => true;

    private const int SHOP_AVGID = 19101;
    private const float CG_FADE_TIME = 0.5f;

    private readonly TAvgData mAvgData = new();
    private Action? mEndAvgCallBack;
    private TCharItem?[] mActorCharAy = [];
    private Vector3[] mActorPosAy = [];
    private int mAvgNowStep;
    private bool mIsLoadingAvg;
    private bool mIsLock;
    private bool mIsDoStep;
    private SceneObject mActorLayer = null!;
    private Com_TweenCurve mTweenCurve = null!;
    private TweenItem mTweenUI = null!;

    public bool IsPlaying => mAvgData.avgID != 0 && HasNextEvent;

    public int PlayingAvgID => mAvgData.avgID;

    /// <summary>The window is still sliding in.</summary>
    public bool IsTweening { get; set; }

    private bool HasNextEvent => StringUtil.ChkIdxInAyRange(mAvgData.avgEventAy, mAvgNowStep);

    private IEnumerable<int> EventPictures => mAvgData.avgEventAy
        .Where(evt => (EAvgEffType)evt.effID is EAvgEffType.ChangeBgPic or EAvgEffType.ShowCG)
        .Select(evt => evt.praAy.FirstOrDefault())
        .Where(picID => picID != 0);

    /// <param name="doStep">False leaves the first event to the caller.</param>
    /// <param name="endCallBack">Runs when the window has hidden, or at once if there is no such story.</param>
    /// <param name="loadCallBack">Runs when the story is loaded and shown.</param>
    public IEnumerator PlayAvg(int avgID, bool doStep, Action? endCallBack = null, Action? loadCallBack = null)
    {
        if (!BeginLoad(doStep))
        {
            yield break;
        }

        var file = new ResObj();
        yield return RMS.Inst.LoadEx(GFunction.GetAvgFileName(avgID), file);
        if (file.loadedObj is not byte[] bytes)
        {
            mIsLoadingAvg = false;
            endCallBack?.Invoke();
            yield break;
        }

        var packet = new PacketData();
        packet.LoadTextAstData(bytes);
        GData.LoadAvgData(packet, mAvgData);
        packet.Release();
        file.DelObj();

        yield return SetStage(endCallBack);
        loadCallBack?.Invoke();
    }

    /// <summary>Plays a copy of a story that is already in memory, from one of its events on.</summary>
    public IEnumerator PlayAvg(TAvgData avgData, int startIdx)
    {
        if (BeginLoad(doStep: true))
        {
            mAvgData.CopyFrom(avgData, startIdx);
            yield return SetStage(null);
        }
    }

    /// <param name="isClose">False keeps the window up for the story that follows.</param>
    public void DoStop(bool isClose)
    {
        Lock();
        if (mAvgData.avgID == GFunction.GetAvgIDByCharSelect(SHOP_AVGID))
        {
            OpenStore();
        }

        CancelInvoke();
        mAvgViEff?.StopAll();
        mTypeWriter.Stop();
        mNowCgPicID = mAvgData.avgID = 0;
        ReleaseActors();
        foreach (int picID in EventPictures)
        {
            RMSPreLoadMgr.DelResObj(GFunction.GetCgPicName(picID));
        }

        if (isClose)
        {
            mTweenUI.TweenShow(false, () => Show(false));
            FadeCg(0);
        }
    }

    public void Lock() => mIsLock = true;

    public void UnLock() => mIsLock = false;

    protected override void OnLoadComplete()
    {
        mActorLayer = mGObjUI.Child("G_Character");
        string[] slots = ["G_Right", "G_Middle", "G_Left"];
        mActorPosAy = [.. slots.Select(slot => mActorLayer.Child(slot).LocalPosition)];
        mBigCg = mGObjUI.Child<Picture>("T_BigCg");
        mBigCg.Alpha = 0;
        mTweenCurve = mGObjUI.GetOrAdd<Com_TweenCurve>();
        mTweenUI = new TweenItem(mGObjUI);
        BindTalk();
        BindButtons();
        BindLog();
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            Begin();
        }
        else
        {
            Finish();
        }

        UI_AdFairy.Inst.MuteAdFairy(isShow);
    }

    protected override void Update()
    {
        CheckAutoNext();
        CheckLogList();
    }

    protected override void OnDestroy()
    {
        ClearLog();
        base.OnDestroy();
    }

    private static void OpenStore()
    {
        BattleMag.Inst.DoPause(true);
        UI_Menu.Inst.OpenUI((int)UI_Menu.EPage.Shop);

        // The finger that was turning the pages has not seen the store come.
        if (UIRootUtil.CameraFor2DUI is { } camera)
        {
            UIRootUtil.GuardOpenedByItself(camera.Object);
        }
    }

    private static IEnumerator PreloadPicture(int picID)
    {
        string name = GFunction.GetCgPicName(picID);
        if (RMSPreLoadMgr.ChkResObj(name))
        {
            yield break;
        }

        var picture = new ResObj();
        yield return RMS.Inst.LoadEx(name, picture);
        if (picture.loadedObj is { } loaded)
        {
            RMSPreLoadMgr.AddResObj(name, loaded);
        }
    }

    private bool BeginLoad(bool doStep)
    {
        if (mIsLoadingAvg)
        {
            return false;
        }

        // Not IsPlaying: a story that shows its last line still has its actors on stage.
        if (mAvgData.avgID != 0)
        {
            DoStop(false);
        }

        (mIsLoadingAvg, mIsDoStep) = (true, doStep);
        return true;
    }

    private IEnumerator SetStage(Action? endCallBack)
    {
        yield return LoadUI();
        if (mAvgData.initBgmID != 0)
        {
            AudioSys.Inst.PlayMusic(mAvgData.initBgmID);
        }

        if (mAvgData.initBgPicID != 0)
        {
            yield return PreloadPicture(mAvgData.initBgPicID);
            SetBGPic(mAvgData.initBgPicID, fadeAlpha: true);
        }

        yield return LoadActors();
        foreach (int picID in EventPictures)
        {
            yield return PreloadPicture(picID);
        }

        mIsLoadingAvg = false;
        mEndAvgCallBack = endCallBack ?? mEndAvgCallBack;
        Show(true);
    }

    private void Begin()
    {
        (mNowHideTalk, mAvgNowStep, mAutoAvgNextTick) = (false, 0, 0);
        mBottomObj.SetActive(true);
        ClearTalk();
        CreateLogObj();
        CloseLog();
        IsTweening = true;
        mTweenUI.TweenShow(true, () => IsTweening = false);
        if (mIsDoStep)
        {
            DoAvgEvt();
        }
    }

    private void Finish()
    {
        // Cleared first, because the callback may start the next story with a callback of its own.
        (var ended, mEndAvgCallBack) = (mEndAvgCallBack, null);
        if (BattleMag.IsReady)
        {
            BattleMag.Inst.PlayStageBgm();
        }

        ended?.Invoke();
    }
}
