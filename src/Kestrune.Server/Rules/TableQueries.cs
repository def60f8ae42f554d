namespace Kestrune.Server;

/// <summary>Questions that only the server asks of the tables.</summary>
internal static class TableQueries
{
    /// <summary>The highest equipment rank that a best chapter has reached.</summary>
    public static TEquipRankData EquipmentRankAt(this GameTables tables, ushort bestChapter) => tables.mEquipRankDic
        .Values.Where(rank => rank.stage <= bestChapter)
        .DefaultIfEmpty(tables.mEquipRankDic.GetValueOrDefault((byte)1) with { rank = 1 })
        .MaxBy(rank => rank.rank);

    /// <summary>The stage of a stage id or a chapter id.</summary>
    public static TStageData? StageOf(this GameTables tables, ushort place) =>
        tables.mStageDataDic.TryGetValue((ushort)(place - place % GConst.CHAPTER_OFFSET), out var stage) ? stage : null;

    public static bool IsChapter(this GameTables tables, ushort id) => ChaptersOf(tables.StageOf(id))
        .Any(chapter => chapter.chapterID == id);

    public static TChapterData[] ChaptersOf(TStageData? stage) => stage?.chapterDataAy ?? [];
}
