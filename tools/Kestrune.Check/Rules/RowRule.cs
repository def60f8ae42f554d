namespace Kestrune.Check;

/// <summary>The rows that one table names in another, and the texts that stand under a row's id.</summary>
public static class RowRule
{
    public static IEnumerable<Need> Needs(string folder)
    {
        var (at, tables) = (new Origin(folder), GData.Tables);
        var stages = tables.mStageDataDic.Values;
        var chapters = stages.SelectMany(stage => stage.chapterDataAy).ToList();
        var spirits = tables.mMonsterDic.Values;
        var described = tables.mCharDic.Values.SelectMany(who => who.skillIDAy).Select(skill => skill.skillID)
            .Concat(spirits.SelectMany(spirit => spirit.enemySkIDAy)).ToList();

        // An id of 0 stands for none.
        IEnumerable<Need> Rows<TId, TRow>(string what, Dictionary<TId, TRow> table, params IEnumerable<TId>[] ids)
            where TId : struct =>
            from id in ids.SelectMany(some => some).Distinct()
            where !id.Equals(default(TId))
            select at.Needs($"{what} {id}", () => table.ContainsKey(id));

        return
        [
            .. Rows("enemy group", tables.mEnemyGroupDic, chapters.Select(chapter => chapter.enemyGroup)),
            .. Rows("character", tables.mCharDic,
                chapters.Select(chapter => chapter.joinNpcID),
                tables.mEquipDic.Values.Select(piece => piece.getCharID)),
            .. Rows("spirit", tables.mMonsterDic,
                stages.Select(stage => stage.bossID),
                tables.mEnemyGroupDic.Values.SelectMany(group => group.enemyIDAy),
                tables.mEggList.SelectMany(machine => machine.card),
                tables.mRandomSumList.Select(offer => offer.sumID)),
            .. Rows("skill", tables.mSkillDic,
                described,
                tables.mCharDic.Values.SelectMany(who => who.atkID),
                spirits.SelectMany(spirit => spirit.skillIDAy)),
            .. Rows("equipment", tables.mEquipDic,
                [.. GConst.PLAYER_FIRST_WP, .. GConst.PLAYER_FIRST_ARMOR],
                GConst.SUPPORT_FIRST_EQUIP.SelectMany(pieces => pieces),
                tables.mEquipDic.Values.Select(piece => piece.nextID),
                tables.mEquipGrpDic.Values.SelectMany(group => group.equipIdList)),
            .. Rows("equipment group", tables.mEquipGrpDic,
                stages.SelectMany(stage => new[] { stage.dropGroup, stage.dropGroupBonus }),
                chapters.SelectMany(chapter => new[] { chapter.dropGroup, chapter.dropGroupBonus }),
                tables.mEquipRankDic.Values.Select(rank => rank.group)),
            .. Rows("text of stage", tables.mStageStrDic, tables.mStageDataDic.Keys),
            .. Rows("text of character", tables.mCharStrDic, tables.mCharDic.Keys, tables.mMonsterDic.Keys),
            .. Rows("text of skill", tables.mSkillStrDic, described),
            .. Rows("text of equipment", tables.mEquipStrDic, tables.mEquipDic.Keys),
            .. Rows("text of node", tables.mWuxingStrDic, tables.mWuxingDic.Keys, tables.mWuxingSkillDic.Keys),
            .. Rows("text of achievement", tables.mAchieveStrDic, tables.mAchieveDic.Keys),
        ];
    }
}
