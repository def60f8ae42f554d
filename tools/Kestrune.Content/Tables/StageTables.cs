/*
 * Builds the stages with their chapters, the enemy groups and the stage names from the stage and
 * place sources. Compile goes through the stages in ascending order and keeps them in _stages,
 * which Stage reads to total the chapters that came before. The second walk reuses the places of
 * the first, but without their stories. Partners are looked up in set.Loaded, so the characters
 * must have been added to the set before Compile runs.
 */
using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>The two walks through the eleven places: stages, chapters and their enemies.</summary>
public sealed class StageTables(TableSet set)
{
    private const int GroupSize = 6;
    /// <summary>
    /// Half the distance between two stage ids, so a portal's name never takes the id of a stage.
    /// </summary>
    private const int PortalOffset = CHAPTER_OFFSET / 2;

    private readonly Yaml _places = set.Source("places");
    private readonly TextFile _texts = set.Texts("places");
    private readonly List<TStageData> _stages = [];
    private readonly List<TEnemyGroupData> _groups = [];

    /// <summary>
    /// Works for a chapter id too, as the division drops the chapter. With eleven places, stage
    /// 1200 is number 12, which is past the last place and so becomes the "again" text around the
    /// name of place 1.
    /// </summary>
    public static Localized Name(TableSet set, int stageID)
    {
        var texts = set.Texts("places");
        var number = stageID / CHAPTER_OFFSET;
        return number <= Ids.Places
            ? texts.Get($"{number}")
            : texts.Get("again", ("place", texts.Get($"{number - Ids.Places}")));
    }

    public void Compile()
    {
        for (var number = 1; number <= STAGE_NUM; number++)
        {
            var source = set.Source("stages").Require($"{number * CHAPTER_OFFSET}");
            // Wraps the second walk onto the same places: with eleven of them, stage 12 gives 11 %
            // 11 + 1 = 1, while stage 11 gives 10 % 11 + 1 = 11 and not 0.
            var place = _places.Require("places").Require($"{(number - 1) % Ids.Places + 1}");
            _groups.Add(EnemyGroup(number, place, source.Get<int>("form")));
            // Stage runs before its result is added, so the sum of earlier chapters leaves out the
            // stage itself.
            _stages.Add(Stage(number, source, place));
        }

        set.Add(EFileName.Stage_C, TableWriter.Stages(_stages));
        set.Add(EFileName.MonsterGroup_C, TableWriter.EnemyGroups(_groups));

        List<(int Id, Localized Name)> names =
        [
            .. _stages.Select(stage => (stage.stageID, Name(set, stage.stageID))),
            (FINAL_STAGE + PortalOffset, _texts.Get("portal.forth")),
            (2 * FINAL_STAGE + PortalOffset, _texts.Get("portal.back")),
        ];

        // The battle puts "(1/12)" right behind the name, where English wants a space.
        set.AddRows(EFileName.StageStr, language => names.Select(row => new TUshortTextData
        {
            textID = (ushort)row.Id,
            textStr = row.Name[language] + (language == "en" ? " " : ""),
        }));
    }

    private TEnemyGroupData EnemyGroup(int number, Yaml place, int form)
    {
        // Weights and spirits belong together by position, so both lists must have exactly
        // GroupSize entries; the weights are the same for every stage.
        var weights = _places.Require("spiritWeights").Exactly(GroupSize);
        weights[^1].Check(weights[^1].Text == "100", "Effects that draw rare spirits count in percent of this weight.");
        return new()
        {
            grpID = (byte)number,
            enemyIDAy = [.. place.Require("spirits").Exactly(GroupSize).Select(spirit => set.Spirit(spirit, form))],
            enemyRateAy = [.. weights.Select(weight => weight.As<ushort>())],
        };
    }

    private TStageData Stage(int number, Yaml source, Yaml place)
    {
        // Only the first walk has stories. On the second the story ids stay at their default, and
        // neither a partner nor the pedlar is placed.
        var hasStories = number <= Ids.Places;
        var chapters = Chapters(number, source.Require("chapters"), hasStories ? place["join"] : null);
        if (hasStories && place["pedlar"] is { } pedlar)
        {
            // Has to come after Chapters, which may have given a chapter its joining story;
            // MeetPedlar refuses a chapter that already has one.
            MeetPedlar(chapters, pedlar);
        }

        var (growth, offset) = HitPointCurve(source, chapters.Length);
        // The first stage of the second walk stands at the portal instead of on its place's map
        // position.
        var position = (number == Ids.Places + 1 ? _places.Require("portal") : place.Require("map")).Exactly(2);
        return new()
        {
            stageID = (ushort)(number * CHAPTER_OFFSET),
            battleBG = (byte)number,
            battleBGM = place.Get<ushort>("music"),
            startAvgID = hasStories ? Ids.StartStory(number) : default,
            doneAvgID = hasStories ? Ids.DoneStory(number) : default,
            chapterMonsterNum = source.Get<byte>("enemies"),
            monsterHPPra = growth,
            monsterHpPow = offset,
            soulDropPow = (ushort)_stages.Sum(earlier => earlier.chapterNum),
            summonExpNum = source.Get<ushort>("amulets"),
            bossID = set.Spirit(place.Require("boss"), source.Get<int>("form")),
            bossHPPra = (uint)(source.Get<decimal>("bossHp") * RATE_BASE),
            bossSoulDropNum = source.Get<uint>("bossSoul"),
            dropGroup = Ids.WeaponGroup(RankAt((number + 1) * CHAPTER_OFFSET + 1)),
            chapterDataAy = chapters,
            chapterNum = chapters.Length,
            icon_X = position[0].As<short>(),
            icon_Y = position[1].As<short>(),
        };
    }

    private TChapterData[] Chapters(int stageNumber, Yaml count, Yaml? join)
    {
        // Chapter ids are the stage id plus the number, so a hundredth chapter of stage 3 would
        // get id 400, which is stage 4. At least two are needed for a chapter to exist before the
        // last.
        count.Check(count.As<int>() is > 1 and < CHAPTER_OFFSET, "A stage has 2 to 99 chapters.");
        var chapters = Enumerable.Range(1, count.As<int>()).Select(number => new TChapterData
        {
            chapterID = (ushort)(stageNumber * CHAPTER_OFFSET + number),
            chapterPra = (ushort)number,
            enemyGroup = (byte)stageNumber,
            dropGroup = (ushort)RankAt(stageNumber * CHAPTER_OFFSET + number),
        }).ToArray();
        if (join is not null)
        {
            // The source counts chapters from 1, the array from 0.
            var index = join.Get<int>("chapter") - 1;
            join.Check(index >= 0 && index < chapters.Length - 1, "A partner joins before the last chapter.");
            chapters[index].endAvgID = Ids.JoinStory(stageNumber);
            chapters[index].joinNpcID = join.Get<ushort>("partner");
            join.Check(set.Loaded.mCharDic.ContainsKey(chapters[index].joinNpcID), "There is no such partner.");
        }

        return chapters;
    }

    private static void MeetPedlar(TChapterData[] chapters, Yaml chapter)
    {
        var index = chapter.As<int>() - 1;
        // The range is tested first, so a number outside the array ends in this fault and not in
        // an index error.
        chapter.Check(index >= 0 && index < chapters.Length - 1 && chapters[index].endAvgID == 0,
            "The pedlar is met before the last chapter, in one without another story.");
        chapters[index].endAvgID = Ids.StoreStory;
    }

    /// <summary>
    /// Rank 1, plus one for each threshold reached: with thresholds 301 and 601, chapter 450 has
    /// rank 2. A chapter asks for its own id, while Stage asks for the first chapter of the next
    /// stage, so its weapon group can be a rank ahead.
    /// </summary>
    private int RankAt(int chapterID) =>
        1 + set.Source("equipment").Require("ranks").Items.Count(from => from.As<int>() <= chapterID);

    /// <summary>Fits the battle's base x growth ^ (chapter + offset) + addend to both ends of a stage.</summary>
    private static (uint Growth, ushort Offset) HitPointCurve(Yaml stage, int chapters)
    {
        // Inverts the formula: the logarithm equals (chapter + offset) x log(growth). Hit points
        // at or below the addend give no finite logarithm, and the check below refuses them as
        // well.
        double LogOf(string key) => Math.Log((stage.Get<double>(key) - MOB_BASE_HP_ADD) / MOB_BASE_HP);
        var (first, last) = (LogOf("firstHp"), LogOf("lastHp"));
        stage.Check(first > 0 && last > first, "Hit points start at 190 and must grow.");

        // Solves first = (1 + offset) x g and last = (chapters + offset) x g. With first 1, last 3
        // and 5 chapters, 1 * 4 / 2 - 1 gives offset 1. Negative results become 0, and then only
        // the last chapter is matched closely.
        var offset = Math.Max(0, Math.Round(first * (chapters - 1) / (last - first)) - 1);
        // Taken from the last chapter with the rounded offset: in the same example e ^ (3 / 6),
        // about 1.65, times RATE_BASE.
        var growth = Math.Round(Math.Exp(last / (chapters + offset)) * RATE_BASE);

        // The growth is stored coarsely, so the offset is fitted once more to the stored value.
        return ((uint)growth, (ushort)Math.Max(0, Math.Round(last / Math.Log(growth / RATE_BASE)) - chapters));
    }
}
