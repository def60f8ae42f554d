/*
 * Measures a campaign against its aims, from times that the caller passes in. Campaign calls
 * Observe after each move to note the first boss, cleared stages and the longest lull, then Judge
 * once at the end to print the figures and return the missed aims. The length of _cleared decides
 * which stage is being timed, and BossLosses gathers the losses that GiveUpBoss adds until that
 * stage is noted.
 */
namespace Kestrune.Playtest;

/// <summary>Times a campaign, stage by stage, and holds the times against what the game aims for.</summary>
public sealed class Pacing
{
    public static readonly TimeSpan LongestGame = TimeSpan.FromHours(8);

    private static readonly TimeSpan ShortestGame = TimeSpan.FromHours(4);
    private static readonly TimeSpan FirstBossBy = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan LongestStage = TimeSpan.FromHours(1);
    private static readonly TimeSpan Opening = TimeSpan.FromHours(1);
    private static readonly TimeSpan LongestOpeningLull = TimeSpan.FromMinutes(8);

    /// <summary>The start, then each stage's first clearing. The walk back from a rebirth counts to the next.</summary>
    private readonly List<TimeSpan> _cleared = [TimeSpan.Zero];
    /// <summary>
    /// Null until a boss is seen. A null fails the comparison in Judge, so a game without a boss
    /// misses that aim.
    /// </summary>
    private TimeSpan? _firstBoss;
    private TimeSpan _lastNovelty, _lull;
    private int _novelties;

    public int BossLosses { get; set; }

    private static TRoleData Role => GData.mRoleData;

    /// <summary>
    /// The stage under way: after two clearings the list holds three entries, the start included,
    /// which gives the third stage.
    /// </summary>
    private int Stage => _cleared.Count * GConst.CHAPTER_OFFSET;

    public void Observe(TimeSpan now)
    {
        _firstBoss ??= BattleMag.IsInsted && BattleMag.Inst.IsNowBoss ? now : null;
        if (GAchieve.mMaxChapter >= Stage + GData.GetStageData((ushort)Stage).chapterNum)
        {
            NoteStage(now);
        }

        // A stage, a partner, a spirit or a mission's reward is something new. None of these counts ever falls.
        int novelties = Stage + GData.mRoleSupportDataAy.Count(partner => partner.charLV > 0)
            + GAchieve.GetSummonCount() + Role.missionFlag;
        // A lull counts in full if it began in the first hour: new things at 0:55 and 1:10 make 15
        // minutes, and later gaps are not measured.
        if (novelties != _novelties && _lastNovelty < Opening)
        {
            _lull = now - _lastNovelty > _lull ? now - _lastNovelty : _lull;
            (_novelties, _lastNovelty) = (novelties, now);
        }
    }

    /// <summary>Prints the figures, and returns the aims that were missed.</summary>
    public IEnumerable<string> Judge(TimeSpan ending)
    {
        // Clearings at 0:40 and 1:30 make stages of 40 and 50 minutes, so the longest is 50. At
        // least one stage must have been noted, as Max throws on an empty sequence.
        var longest = _cleared.Skip(1).Zip(_cleared, (end, start) => end - start).Max();
        (string Figure, bool IsMet)[] figures =
        [
            ($"first boss: {Clock(_firstBoss)} (within {Clock(FirstBossBy)})", _firstBoss <= FirstBossBy),
            ($"longest with nothing new in the first hour: {Clock(_lull)} (at most {Clock(LongestOpeningLull)})",
                _lull <= LongestOpeningLull),
            ($"longest stage: {Clock(longest)} (at most {Clock(LongestStage)})", longest <= LongestStage),
            ($"rebirths: {Role.rebornCount} (at least 1)", Role.rebornCount > 0),
            ($"ending: {Clock(ending)} ({Clock(ShortestGame)} to {Clock(LongestGame)})",
                ending >= ShortestGame && ending <= LongestGame),
        ];
        Console.WriteLine(string.Join('\n', figures.Select(figure => figure.Figure)));
        return figures.Where(figure => !figure.IsMet).Select(figure => $"Missed {figure.Figure}");
    }

    /// <summary>
    /// Shows the hours without any whole days, so it suits times below 24 hours; null gives an
    /// empty text.
    /// </summary>
    private static string Clock(TimeSpan? time) => $@"{time:h\:mm\:ss}";

    private void NoteStage(TimeSpan now)
    {
        if (_cleared.Count == 1)
        {
            Console.WriteLine("stage     took  cleared  level  spirits  bosses lost  rebirths");
        }

        // The row is printed before the Add, which changes both Stage and the last entry of
        // _cleared.
        Console.WriteLine($"{Stage,5}  {Clock(now - _cleared[^1])}  {Clock(now)}  {Role.RoleLv,5}  "
            + $"{GAchieve.GetSummonCount(),7}  {BossLosses,11}  {Role.rebornCount,8}");
        _cleared.Add(now);
        BossLosses = 0;
    }
}
