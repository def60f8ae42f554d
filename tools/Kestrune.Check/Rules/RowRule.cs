namespace Kestrune.Check;

/// <summary>
/// The rows that one table names in another, and the texts that stand under a row's id; and the other way, the rows
/// that nothing names, of the tables that the game reaches only by a name.
/// </summary>
public static class RowRule
{
    public static IEnumerable<Need> Needs(string folder) =>
        from table in References(GData.Tables)
        from id in table.Named
        select new Origin(folder).Needs($"{table.What} {id}", () => table.Rows.Contains(id));

    public static IEnumerable<Fault> Unused(string folder, GameTables tables) =>
        from table in References(tables)
        where table.IsOnlyNamed
        from id in table.Rows.Except(table.Named).Order()
        select new Fault(new Origin(folder), $"Nothing names the {table.What} {id}.");

    /// <summary>A table, the ids that others name in it, and whether only they reach its rows.</summary>
    private sealed record Table(string What, HashSet<object> Rows, HashSet<object> Named, bool IsOnlyNamed);

    private static IEnumerable<Table> References(GameTables tables)
    {
        var stages = tables.mStageDataDic.Values;
        var chapters = stages.SelectMany(stage => stage.chapterDataAy).ToList();
        var spirits = tables.mMonsterDic.Values;
        var described = tables.mCharDic.Values.SelectMany(who => who.skillIDAy).Select(skill => skill.skillID)
            .Concat(spirits.SelectMany(spirit => spirit.enemySkIDAy)).ToList();

        // An id of 0 stands for none.
        Table Rows<TId, TRow>(string what, Dictionary<TId, TRow> table, params IEnumerable<TId>[] ids)
            where TId : struct => new(what, [.. table.Keys.Cast<object>()],
            [.. ids.SelectMany(some => some).Where(id => !id.Equals(default(TId))).Cast<object>()], false);

        // The game reaches these rows only where another row names them; of the others it works out some ids, such as
        // a spirit's other forms, a story's stages and a skill's levels, or lists them all.
        Table Only(Table named) => named with { IsOnlyNamed = true };

        return
        [
            Only(Rows("enemy group", tables.mEnemyGroupDic, chapters.Select(chapter => chapter.enemyGroup))),
            Rows("character", tables.mCharDic,
                chapters.Select(chapter => chapter.joinNpcID),
                tables.mEquipDic.Values.Select(piece => piece.getCharID)),
            Rows("spirit", tables.mMonsterDic,
                stages.Select(stage => stage.bossID),
                tables.mEnemyGroupDic.Values.SelectMany(group => group.enemyIDAy),
                tables.mEggList.SelectMany(machine => machine.card),
                tables.mRandomSumList.Select(offer => offer.sumID)),
            Rows("skill", tables.mSkillDic,
                described,
                tables.mCharDic.Values.SelectMany(who => who.atkID),
                spirits.SelectMany(spirit => spirit.skillIDAy)),
            Only(Rows("equipment", tables.mEquipDic,
                [.. GConst.PLAYER_FIRST_WP, .. GConst.PLAYER_FIRST_ARMOR],
                GConst.SUPPORT_FIRST_EQUIP.SelectMany(pieces => pieces),
                tables.mEquipDic.Values.Select(piece => piece.nextID),
                tables.mEquipGrpDic.Values.SelectMany(group => group.equipIdList))),
            Only(Rows("equipment group", tables.mEquipGrpDic,
                stages.SelectMany(stage => new[] { stage.dropGroup, stage.dropGroupBonus }),
                chapters.SelectMany(chapter => new[] { chapter.dropGroup, chapter.dropGroupBonus }),
                tables.mEquipRankDic.Values.Select(rank => rank.group))),
            Rows("text of stage", tables.mStageStrDic, tables.mStageDataDic.Keys),
            Rows("text of character", tables.mCharStrDic, tables.mCharDic.Keys, tables.mMonsterDic.Keys),
            Rows("text of skill", tables.mSkillStrDic, described),
            Rows("text of equipment", tables.mEquipStrDic, tables.mEquipDic.Keys),
            Rows("text of node", tables.mWuxingStrDic, tables.mWuxingDic.Keys, tables.mWuxingSkillDic.Keys),
            Rows("text of achievement", tables.mAchieveStrDic, tables.mAchieveDic.Keys),
        ];
    }
}
