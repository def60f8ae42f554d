/*
 * Walks the loaded game tables and lists what their rows refer to by id or by name. Needs gives
 * each table an origin, the yaml file of that name in the folder, and hands the rows to a helper
 * for their kind, which works out resource names with the game's own naming functions. A changed
 * naming rule in the game is therefore followed here without an edit. The list is built in full
 * during the call, so GData.Tables must be filled beforehand.
 */
using static Kestrune.Game.GFunction;

namespace Kestrune.Check;

/// <summary>The texts, pictures, music and stories that the rows of the tables name.</summary>
public static class TableRule
{
    /// <summary>
    /// Spirits are placed by their id modulo SUMMON_STATE_ID_ADD, so a row whose id had that amount
    /// added points back to the base entry. Keys of mEquipStrDic above EQUIP_STR_CHAR_OFFSET are
    /// reduced by it to reach the piece in mEquipDic, which must exist.
    /// </summary>
    public static IEnumerable<Need> Needs(string folder)
    {
        Origin In(string table) => new(Path.Combine(folder, table + ".yaml"));
        var tables = GData.Tables;
        return
        [
            .. tables.mStageDataDic.Values.SelectMany(stage => Stage(In("stages"), stage)),
            .. tables.mMonsterDic.Values.SelectMany(spirit =>
                Spirit(In("spirits").At($"{spirit.monsterID % GConst.SUMMON_STATE_ID_ADD}"), spirit)),
            .. tables.mCharDic.Keys.SelectMany(id => Character(In("characters"), id)),
            .. tables.mMemChaList.SelectMany(page => page.memAvgAy).SelectMany(memory => Memory(In("places"), memory)),
            .. tables.mMissionDataList.Select(mission => In("missions").Wording($"mission {mission.missionID}", () =>
                GMissionManager.GetMissionCondStr(mission.missionID, withNowVal: false))),
            .. from kind in Enum.GetValues<EMissionCondKind>().Where(kind => kind > 0)
               from need in In("missions").Text(GConst.MISSION_COND_STR_OFFSET + (int)kind, int.MaxValue)
               select need,
            .. tables.mEquipDic.Values.Select(piece => In("equipment").Sprite(GetEquipIconName(piece.icon))),

            // A piece that Toma names otherwise he also draws otherwise.
            .. from id in tables.mEquipStrDic.Keys.Where(id => id > GConst.EQUIP_STR_CHAR_OFFSET)
               let piece = tables.mEquipDic[id - GConst.EQUIP_STR_CHAR_OFFSET]
               select In("equipment").Sprite(GetOwnEquipIconName(piece, GConst.PLAYER_NPCID[1])),
            .. tables.mSkillStrDic.Values.Select(skill => Icon(In("characters"), skill.iconID)),
            .. tables.mWuxingStrDic.Values.Select(node => Icon(In("board"), node.iconID)),
            .. tables.mAchieveDic.Values.Select(achievement => Icon(In("achievements"), achievement.iconID)),
            .. Store(In("store"), tables),
        ];
    }

    /// <summary>
    /// The number is padded to at least three digits to match the sprite names: 7 gives UI_007, and
    /// 1234 stays UI_1234.
    /// </summary>
    private static Need Icon(Origin at, int id) => at.Sprite($"UI_{id:D3}");

    /// <summary>
    /// Story ids of 0 mean that there is none and are skipped. Any other id asks for two stories,
    /// itself and itself plus AVG_CHAR_OFFSET, because each protagonist has a telling of their own.
    /// </summary>
    private static IEnumerable<Need> Stage(Origin at, TStageData stage) =>
    [
        at.Resource(GetBattleBgName(stage.battleBG)),
        at.Music(stage.battleBGM),

        // A boss's id is also the number of its music.
        at.Music(stage.bossID),
        .. from story in stage.chapterDataAy.Select(chapter => chapter.endAvgID)
               .Concat([stage.startAvgID, stage.bossAvgID, stage.doneAvgID])
           where story != 0
           from told in new[] { story, story + GConst.AVG_CHAR_OFFSET }
           select at.Story(told),
    ];

    /// <summary>
    /// The model is named whole in the row, while the animator comes from animateID and the rest
    /// from monsterID, so spirits can share an animator and still need their own picture and two
    /// name sprites.
    /// </summary>
    private static IEnumerable<Need> Spirit(Origin at, TMonsterData spirit) =>
    [
        at.Resource(spirit.modelStr),
        at.Resource(GetCharSkillAnimatorFileName(spirit.animateID)),
        at.Resource(GetSummonPicName(spirit.monsterID)),
        at.Sprite(GetMonsterName(spirit.monsterID, isVertical: false)),
        at.Sprite(GetMonsterName(spirit.monsterID, isVertical: true)),
    ];

    private static IEnumerable<Need> Character(Origin at, ushort id) =>
    [
        at.Resource(GetBattleCharName(id)),
        at.Resource(GetCharPicName(id)),
        at.Resource(GetSummonPicName(id)),
        at.Resource(GetCharSkillAnimatorFileName(id)),
        at.Sprite(GetCharNameSprite(id)),
        at.Sprite(GetCharIconHeadSpriteName(id)),
        at.Sprite(GetCharIconNameSpriteName(id)),
    ];

    private static IEnumerable<Need> Memory(Origin at, TMemAvgData memory) =>
        [at.Story(memory.avgID), at.Resource(GetMemPicName(memory.cgID))];

    /// <summary>
    /// An egg machine's banner is needed twice: under its plain name as a resource, and under its
    /// translated name as a sprite.
    /// </summary>
    private static IEnumerable<Need> Store(Origin at, GameTables tables) =>
    [
        .. tables.mPayBagList.Concat(tables.mPayBagList_Test).Concat(tables.mBoxList)
            .Select(goods => at.Resource(GetLanguageTranslateName(goods.payBanner))),
        .. tables.mEggList.Select(machine => at.Resource(machine.eggBanner)),
        .. tables.mEggList.Select(machine => at.Sprite(GetLanguageTranslateName(machine.eggBanner))),
    ];
}
