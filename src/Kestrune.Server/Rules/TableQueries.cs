namespace Kestrune.Server;

/// <summary>Questions that only the server asks of the tables.</summary>
internal static class TableQueries
{
    /// <summary>The stage of a stage id or a chapter id.</summary>
    public static TStageData? StageOf(this GameTables tables, ushort place) =>
        tables.mStageDataDic.TryGetValue((ushort)(place - place % GConst.CHAPTER_OFFSET), out var stage) ? stage : null;

    public static bool IsChapter(this GameTables tables, ushort id) => ChaptersOf(tables.StageOf(id))
        .Any(chapter => chapter.chapterID == id);

    public static TChapterData[] ChaptersOf(TStageData? stage) => stage?.chapterDataAy ?? [];
}
