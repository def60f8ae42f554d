namespace Kestrune.Game;

/// <summary>
/// The way through the stages. A stage id is a multiple of 100, and a chapter id adds the chapter's number.
/// </summary>
public sealed class TRoleStageData
{
    /// <summary>When each stage's boss was last beaten, by stage number - 1.</summary>
    public readonly List<DateTime> BossPass = [];

    /// <summary>The highest chapter cleared.</summary>
    public ushort maxChapter;
    public ushort nowChapter;
    public ushort nowStage;

    /// <summary>Counts over the whole stage.</summary>
    public ushort nowStageWave;

    /// <summary>It only grows, and only to the next chapter.</summary>
    public ushort MaxChapter
    {
        get => maxChapter;
        set
        {
            if (maxChapter < value && value <= NextChapter)
            {
                maxChapter = value;
                GAchieve.ChkMaxChapter();
            }
        }
    }

    public ushort NextChapter
    {
        get
        {
            var stage = StageOf(maxChapter);
            if (maxChapter == 0 || !GFunction.ChkStageID(stage))
            {
                return GConst.DEFAULT_CHAPTER;
            }

            if (maxChapter < LastChapterOf(stage))
            {
                return (ushort)(maxChapter + 1);
            }

            var next = (ushort)(stage + GConst.CHAPTER_OFFSET);
            return GFunction.ChkStageID(next) ? (ushort)(next + 1) : GConst.ALL_CLEAR_CHAPTER;
        }
    }

    public ushort NextStage => StageOf(NextChapter);

    public ushort NowStage
    {
        get => nowStage == 0 ? GConst.DEFAULT_STAGE : nowStage;
        set
        {
            if (!GFunction.ChkStageID(value))
            {
                return;
            }

            nowStage = value;
            nowChapter = value < StageOf(maxChapter) ? LastChapterOf(value) : maxChapter;
            GAchieve.ChkMaxChapter();
        }
    }

    /// <summary>
    /// The chapter being fought: the next one in the newest stage, the last one in a stage already cleared.
    /// </summary>
    public ushort NowChapter
    {
        get
        {
            if (NowStage == NextStage)
            {
                return NextChapter;
            }

            return NowStage < NextStage && GFunction.ChkStageID(NowStage)
                ? LastChapterOf(NowStage)
                : GConst.DEFAULT_CHAPTER;
        }

        set => MaxChapter = nowChapter = value;
    }

    public ushort NowStageWave
    {
        get => nowStageWave;
        set
        {
            nowStageWave = value;
            GAchieve.ChkMaxChapter();
        }
    }

    public long TotalChapterNum => GFunction.GetTotalChapterNum(maxChapter);

    public bool IsCanReborn => maxChapter >= GConst.REBORN_CHAPTER_NEED;

    /// <summary>The share of the way to a rebirth that is still to go.</summary>
    public float RebornFillAmount =>
        IsCanReborn ? 0 : 1 - (float)TotalChapterNum / GFunction.GetTotalChapterNum(GConst.REBORN_CHAPTER_NEED);

    /// <summary>The equipment rank, which follows the best chapter ever and so survives a rebirth.</summary>
    public byte GetRank() => GData.Tables.GetEquipRankAt(GAchieve.mMaxChapter).rank;

    private static ushort StageOf(ushort chapter) => (ushort)(chapter - chapter % GConst.CHAPTER_OFFSET);

    private static ushort LastChapterOf(ushort stage) => (ushort)(stage + GData.GetStageData(stage).chapterNum);
}
