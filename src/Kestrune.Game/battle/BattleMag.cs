namespace Kestrune.Game;

/// <summary>
/// The idle battle: it owns the actors and the background, and runs one step at a time on the game clock.
/// The frontier is the first chapter, or its stage, that the player has not cleared.
/// </summary>
public sealed partial class BattleMag : MonoSingleton<BattleMag>
{
    public const ushort PREVIEW_MONSTER_ID = 20001;

    private const float TIME_MONSTER_BORN = 0.5f;
    private const float TIME_CHAPTER_MONSTER = 0.25f;
    private const float TIME_CHK_SKILL_FATAL_END = 0.25f;
    private const float TIME_NEXT = 1.5f;
    private const float TIME_RUN_NEXT = 2f;

    private static bool mIsReady;
    private static bool mIsInited;

    private readonly Dictionary<ushort, BattleChar> mMonsterDic = [];
    private readonly BattleChar?[] mPlayerTeamAy = new BattleChar?[GConst.TEAM_NUM];
    private readonly BattleChar?[] mSummonAy = new BattleChar?[GConst.ROLE_SUMMON_NUM];

    private SceneObject mOtherContainer = null!;
    private SceneObject mMonsterContainer = null!;
    private SceneObject[] mExtraContainer = [];
    private SceneObject[] mPlayerContainerAy = [];
    private SceneObject[] mSummonContainerAy = [];

    private TStageData mStageData = new();
    private TStageData mNextStageData = new();
    private TEnemyGroupData mEnemyGrpData = new();
    private int mNowChapterDataIdx;
    private ushort mNowMonsterID;
    private BattleBackground? mBattleBg;

    /// <summary>The step that comes next, or the phase that the battle is in when none is scheduled.</summary>
    private EStageStep mNextStep = EStageStep.Monster;

    /// <summary>When <see cref="mNextStep"/> runs, whatever pauses the battle; 0 when none is scheduled.</summary>
    private float mNextStepTick;

    private bool mIsBattlePause;
    private bool mIsPause;
    private bool mIsEditorPlay;

    public enum EStageStep
    {
        Start,
        Monster,
        Boss,
        BossFail,
        ChkBossDown,
        BossDown,
        ChkEnterChapter,
        Chapter,
        ChkStageDone,
        StageDone,
        NextStage,
    }

    /// <summary>The party's actors are loaded.</summary>
    public static bool IsInsted => mIsInited;

    /// <summary>The current stage is loaded.</summary>
    public static bool IsReady => mIsReady;

    public static bool IsCanAvgNext => !mIsInited || mIsReady;

    public SceneObject OtherContainer => mOtherContainer;

    public SceneObject MonsterContainer => mMonsterContainer;

    public Vector3 MonsterPos => mMonsterContainer.Position;

    public Vector3 MonsterLocalPos => mMonsterContainer.LocalPosition;

    public Vector3 MonsterHitPos => NowMonster?.mHitPos ?? MonsterPos;

    public Vector3 ScreenPos => mOtherContainer.Position;

    public ushort NowMonsterID => mNowMonsterID;

    public bool IsNowBoss => mNextStep == EStageStep.Boss;

    public bool IsPause => mIsPause || mIsBattlePause;

    /// <summary>
    /// Paused, or a window, a question or a lesson stands over the fight, which the player cannot answer then: its
    /// clocks, the boss's time and the skills', wait.
    /// </summary>
    public bool IsHeld => IsPause || IsCovered || GNoviceManager.HoldsTaps;

    /// <summary>A window, or a box of the main screen, that asks for an answer stands over the fight.</summary>
    public static bool IsCovered => UIRootUtil.IsModalShown || MainScreen is { IsMsgBoxOpen: true };

    /// <summary>Paused by its own flow (between monsters, on the road, in a story) and not by a window.</summary>
    public bool IsBattlePause => mIsBattlePause;

    public bool IsEditorPlay { get => mIsEditorPlay; set => mIsEditorPlay = value; }

    public bool IsFatalPlaying => Player is { IsFatalPlaying: true };

    public BattleBackground? BattleBg => mBattleBg;

    public BattleChar? Player => mPlayerTeamAy[0];

    private static TRoleStageData Progress => GData.mRoleStageData;

    private static UI_Main? MainScreen => UI_Main.IfVisible;


    private static bool IsOnFrontierStage => Progress.NowStage >= Progress.NextStage;

    private static bool IsOnFrontierChapter => Progress.NowChapter == Progress.NextChapter;

    private BattleChar? NowMonster => mMonsterDic.GetValueOrDefault(mIsEditorPlay ? PREVIEW_MONSTER_ID : mNowMonsterID);

    private TChapterData NowChapterData => GetChapterData(mNowChapterDataIdx);

    private bool IsTeamRunning => mBattleBg is { IsRun: true };

    public static string GetPropEffStr(string effStr, EProperty effProp) => $"{effStr}_{(int)effProp}";

    public bool IsSkillFatalPlaying() =>
        Array.Exists(mPlayerTeamAy, actor => actor is { IsSkillPlaying: true } or { IsFatalPlaying: true });

    // On waking, because the first load may finish in the frame that creates the manager.
    protected override void Awake()
    {
        mOtherContainer = Scene.Find(BattleStage.ROOT_NAME) ?? BattleStage.Create();
        mMonsterContainer = mOtherContainer.Child("Monster");
        mPlayerContainerAy = [mOtherContainer.Child("Player"), .. Numbered("Support_", GConst.ROLE_SUPPORT_NUM)];
        mSummonContainerAy = [.. Numbered("Summon_", GConst.ROLE_SUMMON_NUM)];
        mExtraContainer = [.. Numbered("Extra_", 2)];

        IEnumerable<SceneObject> Numbered(string prefix, int count) =>
            Enumerable.Range(0, count).Select(i => mOtherContainer.Child(prefix + i));
    }

    protected override void Update()
    {
        if (mNextStepTick > 0)
        {
            if (GData.mGameSec >= mNextStepTick)
            {
                NextStep();
            }
        }
        else if (!IsPause && !IsFatalPlaying)
        {
            UpdateBossCountDown(Time.Delta);
            if (IsTeamRunning)
            {
                return;
            }

            UpdateFight(Time.Delta);
        }

        foreach (var actor in mPlayerTeamAy)
        {
            actor?.Update();
        }

        foreach (var actor in mSummonAy)
        {
            actor?.Update();
        }
    }

    private static void Run(IEnumerator routine) => CoroutineManager.StartCoroutineEx(routine, notStop: false);

    private void UpdateFight(float deltaTime)
    {
        if (Player?.CheckPlayerAttack() == true)
        {
            PlayerAttack();
        }

        foreach (var partner in mPlayerTeamAy.AsSpan(1))
        {
            if (partner?.CheckSupportAttack() == true)
            {
                partner.SupportAttack();
            }
        }

        UpdateRoleSkillCDTime(deltaTime);
        UpdateMonsterHeal(deltaTime);
        UpdateBossTime();
    }

    private void Schedule(EStageStep step, float delay) => (mNextStep, mNextStepTick) = (step, GData.mGameSec + delay);

    /// <summary>Comes back to a step later while a skill plays, so that no change of scene cuts it.</summary>
    private bool PostponeForSkill(EStageStep retry)
    {
        if (!IsSkillFatalPlaying())
        {
            return false;
        }

        Schedule(retry, TIME_CHK_SKILL_FATAL_END);
        return true;
    }

    private void DropScheduledSteps()
    {
        (mNextStep, mNextStepTick, mBossCountDownTick) = (EStageStep.Monster, 0, 0);
        CancelInvoke();
    }

    private void NextStep()
    {
        mNextStepTick = 0;
        switch (mNextStep)
        {
            case EStageStep.Start:
                UI_AdFairy.Inst.SetAdTime(0);
                goto case EStageStep.Monster;
            case EStageStep.Monster:
                DoBattlePause(false);
                NextMonster();
                break;
            case EStageStep.Boss:
                // Without a background nothing says whether the party runs; stopping it does no harm.
                if (IsTeamRunning || mBattleBg is null)
                {
                    RunOnStageEnd();
                }

                NextBoss();
                break;
            case EStageStep.BossFail:
                BossFail2();
                break;
            case EStageStep.ChkBossDown:
                ChkBossDown();
                break;
            case EStageStep.BossDown:
                BossDown1();
                break;
            case EStageStep.ChkEnterChapter:
                ChkNextChapter();
                break;
            case EStageStep.Chapter:
                RunOnStageEnd();
                mIsBattlePause = true;
                Run(EnterStage(Progress.NextStage, isStart: false, map_boss: false));
                break;
            case EStageStep.ChkStageDone:
                ChkStageDone();
                break;
            case EStageStep.StageDone:
                PlayStageDoneAvg();
                break;
        }
    }

    private TChapterData GetChapterData(int index) => StringUtil.ChkIdxInAyRange(mStageData.chapterDataAy, index)
        ? mStageData.chapterDataAy[index]
        : new TChapterData { chapterPra = 1 };
}
