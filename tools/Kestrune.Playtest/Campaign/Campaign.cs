namespace Kestrune.Playtest;

/// <summary>
/// Plays from a new account to an ending as a keen player would: by hand, reading the stories, and with no video.
/// It looks at the game's state to decide, but changes it only through the pointer and the back key.
/// </summary>
public sealed partial class Campaign(Player player)
{
    private const float BetweenClicksSeconds = 0.25f;
    private const int FramesPerTap = 9;
    private const int BossTries = 3;
    private const int RebirthMission = 335;

    private static readonly TimeSpan BetweenBossTries = TimeSpan.FromMinutes(2.5);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);

    private readonly Pacing _pacing = new();
    private TimeSpan _lastBossTry, _lastProgress;
    private int _bossLosses;
    private ushort _chapter;

    /// <summary>Skips the stories rather than reading them, as an impatient player would.</summary>
    public bool SkipsStories { get; init; }

    /// <summary>Spends what there is to spend ten times as often.</summary>
    public bool IsHasty { get; init; }

    private static TRoleData Role => GData.mRoleData;

    private static TRoleStageData Progress => GData.mRoleStageData;

    private static TStageData NextStage => GData.GetStageData(Progress.NextStage);

    private static BattleMag Battle => BattleMag.Inst;

    private static TimeSpan Now => TimeSpan.FromSeconds(Time.Real);

    /// <summary>This enemy's fall may start a story, which a blow in flight would do behind an open window.</summary>
    private static bool IsChapterEnding => Progress.NowStage == Progress.NextStage
        && (Progress.NowStageWave + 1) % NextStage.chapterMonsterNum == 0;

    private bool IsStuck => _bossLosses >= BossTries || (_bossLosses == 0 && Now - _lastProgress > Patience);

    /// <summary>The first when the missions advise it, and more if the furthest chapter will not yield.</summary>
    private bool IsRebirthDue => (Role.rebornCount == 0 && Role.missionFlag >= RebirthMission)
        || (IsStuck && Progress.IsCanReborn && Progress.MaxChapter >= GAchieve.mMaxChapter);

    public static bool Run(int seed)
    {
        using var player = new Player(seed: seed);
        return Report.Run($"campaign {seed}", player, () => new Campaign(player).Play(protagonist: (seed + 1) % 2));
    }

    private void Play(int protagonist)
    {
        player.StartNewGame(protagonist);
        while (!UI_Staff.ExistAndVisible)
        {
            player.Check(Now < Pacing.LongestGame, $"the ending within {Pacing.LongestGame}, not chapter {_chapter}");
            Continue();
        }

        WatchEnding(GConst.PLAYER_NPCID[1 - protagonist]);
        _pacing.Judge(Now).ToList().ForEach(player.Complain);
        player.CheckTotals();
        CheckServerRecord();
    }

    /// <summary>One move: whatever is in front, an errand, or a blow.</summary>
    public void Continue()
    {
        if (!Attend() && !CloseLeftovers() && !RunErrand())
        {
            Fight();
        }

        NoteProgress();
    }

    private void NoteProgress()
    {
        _pacing.Observe(Now);
        if (Progress.MaxChapter != _chapter)
        {
            (_chapter, _lastProgress, _bossLosses) = (Progress.MaxChapter, Now, 0);
        }
    }

    /// <summary>One touch, of five a second: a skill that is ready, or else the enemy.</summary>
    private void Fight()
    {
        long next = Time.Frame + FramesPerTap;
        if (Battle.IsCanAttack && !(ReadySkill() is { } button && player.TryClick(button)))
        {
            player.Tap(Player.Battlefield);
        }

        while (Time.Frame < next)
        {
            player.Step();
        }
    }

    private static string? ReadySkill()
    {
        // The ultimate is kept for a boss that is near.
        bool isBossNear = Progress.NextChapter - Progress.NextStage >= NextStage.chapterNum;
        if (Battle.FatalCDTime <= 0 && (Battle.IsNowBoss || !isBossNear))
        {
            return "UI_Main/B_Skill";
        }

        int slot = Enumerable.Range(0, GConst.TEAM_NUM).FirstOrDefault(Battle.CheckCanSkill, -1);
        return slot < 0 ? null : $"UI_Main/B_{slot}";
    }

    /// <summary>Does the most pressing thing other than fighting; false when there is none.</summary>
    private bool RunErrand()
    {
        if (!Battle.IsCanAttack || Battle.IsNowBoss || GNoviceManager.ForceMissionKind != 0
            || (IsChapterEnding && Now - _lastProgress < LongestStint))
        {
            return false;
        }

        Action? errand =
            GMissionManager.ChkMissionDone() ? ClaimMission
            : MissionErrand() is { } lesson ? lesson
            : !WantedParty().Order().SequenceEqual(Party.Order()) ? FormParty
            : Progress.NextStage == GConst.FINAL_STAGE && Progress.NowStage != GConst.FINAL_STAGE ? GoToFinalStage
            : IsShoppingDue ? Shop
            : IsRebirthDue ? BeReborn
            : Battle.IsCanBoss && Battle.FatalCDTime <= 0 && Now - _lastBossTry > BetweenBossTries ? ChallengeBoss
            : null;
        errand?.Invoke();
        return errand != null;
    }

    private void ChallengeBoss()
    {
        Shop();
        player.WaitUntil(() => !Attend() && !Battle.IsSkillFatalPlaying(), "the skills to end");
        Agree("UI_Main/B_Challange");
    }

    private void GiveUpBoss()
    {
        (_lastBossTry, _bossLosses) = (Now, _bossLosses + 1);
        _pacing.BossLosses++;
        player.Click("UI_Main/BossAd/B_Close");
        player.Click("UI_Main/BossAd/B_Close");
    }

    private void GoToFinalStage()
    {
        Press("UI_Main/B_Story");
        player.ScrollTo($"UI_map/{GConst.FINAL_STAGE}");
        Agree($"UI_map/{GConst.FINAL_STAGE}");
    }

    private void WatchEnding(ushort companion)
    {
        player.WaitFor("UI_EndingList", seconds: 180);
        Agree($"UI_EndingList/{companion}");
        player.WaitFor("UI_Avg");
        player.WaitUntil(() => !Attend() && !UI_EndingList.IsExist && Battle.IsCanAttack, "the second walk", 600);
        player.Check(GAchieve.GetEndingCount() == 1, "the ending to be recorded");
    }

    /// <summary>What the game decides by itself must have reached the server too.</summary>
    private void CheckServerRecord()
    {
        WireJson.TryDecode(player.Ask(Api.UserStatus, default), out TUserStatus status);
        var slot = status.subs![Role.bagIdx - 1];
        var server = (slot.last_stageid, slot.reborn_cnt, slot.mission_flag, slot.wuxing?.Length ?? 0);
        var game = (Progress.MaxChapter, Role.rebornCount, Role.missionFlag, Role.wuxingBoard.Count);
        player.Check(server == game, $"chapter, rebirths, mission and nodes {game} to be the server's {server}");
    }
}
