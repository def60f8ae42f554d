/*
 * Reads the compiled tables back from the build's assets and throws one fault that lists the
 * sprites, stories, music and spirit pictures they name but the build lacks. It has to run after
 * the steps that add those assets and sprite names, or it would report them as missing.
 */
using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>Checks that what the compiled tables name has been made by the other steps.</summary>
public static class TableLinks
{
    public static void Check(ContentBuild build)
    {
        var tables = new GameTables();
        foreach (var table in GameTables.GameplayTables.Concat(GameTables.LanguageTables))
        {
            var packet = new PacketData();
            packet.PushBytes(build.Assets[table.ToString()].Bytes);
            tables.Load(table, packet);
        }

        // Sprites are looked up by sprite name, the rest by asset name. Except also drops repeats,
        // so a name used by many rows is listed once in its group.
        var missing = Sprites(tables).Except(build.SpriteNames)
            .Concat(Stories(tables).Concat(Music(tables)).Concat(Spirits(tables)).Except(build.Assets.Keys));
        if (string.Join(", ", missing) is { Length: > 0 } names)
            throw new ContentFault(Path.Combine(build.SourceFolder, "tables"), 1, $"These are missing: {names}.");
    }

    /// <summary>
    /// D3 pads to three digits: icon 7 is UI_007.
    /// </summary>
    private static IEnumerable<string> Sprites(GameTables tables) =>
    [
        .. tables.mSkillStrDic.Values.Select(skill => $"UI_{skill.iconID:D3}"),
        .. tables.mWuxingStrDic.Values.Select(node => $"UI_{node.iconID:D3}"),
        .. tables.mAchieveDic.Values.Select(achievement => $"UI_{achievement.iconID:D3}"),
        .. tables.mEquipDic.Values.Select(piece => string.Format(EQUIP_ICON_NAME, piece.icon)),
    ];

    /// <summary>
    /// Each monster row needs two assets: its model, and a picture named after the row's id.
    /// </summary>
    private static IEnumerable<string> Spirits(GameTables tables) =>
        tables.mMonsterDic.SelectMany(row => new[] { row.Value.modelStr, string.Format(SUMM_PICS_NAME, row.Key) });

    // A boss's id is also the number of its music.
    private static IEnumerable<string> Music(GameTables tables) =>
        from stage in tables.mStageDataDic.Values
        from music in new[] { stage.battleBGM, stage.bossID }
        select string.Format(BGM_NAME, music);

    /// <summary>
    /// Story 0 means that none is told. Any other needs two files, one under its own number and one
    /// under that number plus AVG_CHAR_OFFSET.
    /// </summary>
    private static IEnumerable<string> Stories(GameTables tables) =>
        from stage in tables.mStageDataDic.Values
        from story in stage.chapterDataAy.Select(chapter => chapter.endAvgID)
            .Concat([stage.startAvgID, stage.doneAvgID])
        where story != 0
        from told in new[] { story, story + AVG_CHAR_OFFSET }
        select string.Format(AVG_FILE_NAME, told);
}
