/*
 * Compiles the repository's content once and checks relations between the resulting tables, their
 * sources and their texts that no single table shows. The tests share the static Shipped and
 * Tables and only read them. Texts that differ by language are loaded from Shipped.Files into
 * fresh GameTables, one language at a time. AFaultySourceStopsTheBuild works on a copy of the
 * sources, breaks one place in it, and expects the compiler to refuse it with a given reason.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content.Tests;

public class TableTests
{
    /// <summary>
    /// Static fields are set in the order written, so Content must stay above Shipped, and Shipped
    /// above Tables. If the sources do not compile, every test of this class fails, whatever it
    /// checks.
    /// </summary>
    private static readonly string Content = ContentFolder();
    private static readonly TableSet Shipped = TableStep.Compile(Content);
    private static readonly GameTables Tables = Shipped.Loaded;

    /// <summary>
    /// Each kind scales its numbers its own way. AddDmg 30+1 gives 3100 and 100: hundredths, with
    /// the first growth step already added to the base. OneHitAttack 150+3 keeps the base bare, at
    /// 15000 and 300. ReduceAtkCD 15+0.1 leaves 15 whole but turns the growth into 10.
    /// </summary>
    [Theory]
    [InlineData("OneHitAttack 150+3", "1 Enemy 15000 10000 300 0")]
    [InlineData("AddDmg 30+1", "11 All 3100 100 0 0")]
    [InlineData("ReduceAtkCD 15+0.1 Self", "13 Self 15 10 0 0")]
    [InlineData("AddPropDmgLvUp 5+0.5 Fire", "21 All 500 4 50 0")]
    [InlineData("AddSkIDDmg 50 Leader skill=100", "33 Leader 100 5000 0 0")]
    [InlineData("BossTimeBonusLv 1+0.5", "185 All 1000 5000 0 0")]
    [InlineData("EnemyWall 70 below=150", "101 All 150 70 0 0")]
    [InlineData("EnemySkillDisable AddCritical", "104 All 15 0 0 0")]
    public void EffectsTakeTheUnitsOfTheirKind(string source, string expected)
    {
        var effect = Effect.ToRecords(Effect.Read(Yaml.Parse(source, "test")))[0];

        Assert.Equal(expected, $"{effect.effID} {(ESkillTarget)effect.target} {string.Join(' ', effect.parms)}");
    }

    [Fact]
    public void HitPointsMeetTheSourceAtBothEndsOfEveryStage()
    {
        foreach (var stage in Tables.mStageDataDic.Values)
        {
            var source = Shipped.Source("stages").Require($"{stage.stageID}");
            // monsterHPPra counts ten-thousandths, so 10500 is a factor of 1.05 for each step of
            // the exponent. The 9.2 and 180 are written out here, so this formula must change
            // along with the one that it follows.
            double HitPoints(TChapterData chapter) =>
                Math.Pow(stage.monsterHPPra * 1e-4, chapter.chapterPra + stage.monsterHpPow) * 9.2 + 180;

            // The source states hit points for the first and last chapters only; the curve may
            // miss either by up to 15 percent.
            Assert.InRange(HitPoints(stage.chapterDataAy[0]) / source.Get<double>("firstHp"), 0.85, 1.15);
            Assert.InRange(HitPoints(stage.chapterDataAy[^1]) / source.Get<double>("lastHp"), 0.85, 1.15);
        }
    }

    [Fact]
    public void TheRoadHasWhatTheFixedTutorialsAndRebirthRelyOn()
    {
        var first = Tables.mStageDataDic[DEFAULT_STAGE].chapterDataAy;
        var chapters = Tables.mStageDataDic.Values.SelectMany(stage => stage.chapterDataAy).ToList();

        Assert.Contains(first.Take(10), chapter => chapter.joinNpcID == SUPPORT_ID_OFFSET);
        // The list pattern looks at the last chapter alone, and fails on a stage without chapters.
        Assert.True(first is [.., { chapterID: >= 111, endAvgID: 0 }]);
        Assert.Contains(chapters, chapter => chapter.chapterID == REBORN_CHAPTER_NEED);
        // A joinNpcID of 0 means that nobody joins, and Distinct counts a companion once however
        // often it is named, so this asks that every companion joins somewhere.
        Assert.Equal(SUPPORT_NUM, chapters.Select(chapter => chapter.joinNpcID).Distinct().Count(id => id != 0));
        Assert.Empty(new ushort[] { 1, 102, 103, 104, 105 }.Except(Tables.mNoviceDataDic.Keys));

        // An enemy is loaded once, as one kind.
        var groups = Tables.mEnemyGroupDic.Values;
        // The last enemy of a group is a kind apart from those before it, and stage bosses are a
        // third. The first two lists are made distinct, so a repeat across the whole means one id
        // used as two kinds. The bosses are not, so two stages sharing a boss fail as well.
        ushort[][] kinds =
        [
            [.. groups.SelectMany(group => group.enemyIDAy[..^1]).Distinct()],
            [.. groups.Select(group => group.enemyIDAy[^1]).Distinct()],
            [.. Tables.mStageDataDic.Values.Select(stage => stage.bossID)],
        ];
        Assert.Distinct(kinds.SelectMany(ids => ids));
    }

    [Fact]
    public void TomasOwnSkillNamesStandWhereNoOtherSkillDoes()
    {
        // His game reads a skill's text at its id plus the offset first, which must not be another skill's.
        var shadowed = Tables.mSkillDic.Keys.Where(id => Tables.mSkillDic.ContainsKey((ushort)(id + SKILL_STR_CHAR_OFFSET)));

        Assert.Empty(shadowed);
    }

    [Fact]
    public void MadamFukuIsMetBeforeAnyLessonSendsThePlayerToHerStall()
    {
        // Single makes it a fault too if no chapter, or more than one, ends with story 19101.
        var met = Tables.mStageDataDic.Values.SelectMany(stage => stage.chapterDataAy)
            .Single(chapter => chapter.endAvgID == 19101).chapterID;
        // Missions numbered below 200 are the ones whose tutorials must not open UI_Store. The
        // lookup in VisitsTheStall throws for a mission whose tutorial is not in the table.
        var forced = Tables.mMissionDataList.Where(mission => mission.missionID < 200).Select(mission => mission.noviceID);
        bool VisitsTheStall(ushort tutorial) => Tables.mNoviceDataDic[tutorial].stepsAy
            .Any(step => step.waitUIName == "UI_Store");

        Assert.True(met < 201, $"the pedlar after chapter {met}, later than the gift's lesson");
        Assert.DoesNotContain(forced, VisitsTheStall);
    }

    [Fact]
    public void RankingUpNeverWeakensAWeaponOrMovesAPiece()
    {
        // A nextID of 0 ends a chain; each other piece is compared with its successor, so the
        // whole chain is covered link by link.
        foreach (var piece in Tables.mEquipDic.Values.Where(piece => piece.nextID != 0))
        {
            var next = Tables.mEquipDic[piece.nextID];

            Assert.Equal((piece.getCharID, piece.kind, piece.property), (next.getCharID, next.kind, next.property));
            // The successor at level 1 must at least equal this piece at its highest level, so a
            // player who ranks up a finished weapon loses no attack.
            Assert.True(next.rarity > piece.rarity && next.GetAtk(1) >= piece.GetAtk(EQUIP_MAX_LV), $"{piece.equipID}");
        }
    }

    [Fact]
    public void TomaHasHisOwnIconForTheSkillAndHisOwnRatesForThePieceThatHeNamesOtherwise()
    {
        var english = new GameTables();
        // Names and icons differ by language, so the English files are loaded into tables of their
        // own, and the shared ones stay as they were.
        foreach (var table in new[] { EFileName.SkillStr, EFileName.EquipmentProbabilityStr })
        {
            var packet = new PacketData();
            packet.PushBytes(Shipped.Files[$"{table}_en"]);
            english.Load(table, packet);
        }

        Assert.NotEqual(english.mSkillStrDic[101].iconID, english.mSkillStrDic[101 + SKILL_STR_CHAR_OFFSET].iconID);
        // Toma's rates for a rank stand at that rank plus EQUIP_RATE_CHAR_OFFSET.
        foreach (var rank in Enumerable.Range(1, SUPPORT_NUM + 1))
        {
            var suzu = english.mEquipRateList.FindAll(rate => rate.rank == rank);
            var toma = english.mEquipRateList.FindAll(rate => rate.rank == rank + EQUIP_RATE_CHAR_OFFSET);

            // Rates are compared in order, so his list must have the same length and sequence, not
            // just the same total.
            Assert.Equal(suzu.Select(rate => rate.rate), toma.Select(rate => rate.rate));
            // Except in both directions leaves the names that only one of them has, which must be
            // exactly one on each side.
            Assert.Equal(
                ("Bell", "Cart Bell"),
                (string.Join('|', suzu.Select(rate => rate.name).Except(toma.Select(rate => rate.name))),
                    string.Join('|', toma.Select(rate => rate.name).Except(suzu.Select(rate => rate.name)))));
        }
    }

    [Fact]
    public void MachinesPayTheOddsThatTheyState()
    {
        foreach (var machine in Tables.mEggList)
        {
            // Pairs each card with the rate at the same index and keeps the rates of rarity 5. Min
            // below throws on an empty list, so a machine without such a card fails.
            var topRates = machine.card.Zip(machine.cardRate)
                .Where(card => Tables.GetMonsterData(card.First).rarityVal == 5).Select(card => card.Second).ToList();

            Assert.Equal(1_000_000, machine.cardRate.Sum());
            // Rates are parts of a million, so dividing by 10,000 gives percent: rates adding up
            // to 5,000 are 0.5 percent. The stated figure may differ by 0.01.
            Assert.Equal(machine.rarity[4], topRates.Sum() / 10_000.0, 0.01);
            // Compares two truths: on machine 1 the third card must not be likelier than the
            // rarest top card, and on the others it must be.
            Assert.Equal(machine.eggID != 1, machine.cardRate[2] > topRates.Min());
        }
    }

    [Fact]
    public void WordsSayWhatThePlayerMeets()
    {
        // Single demands that the id has exactly one row in that language. Format throws if the
        // text asks for more values than are passed.
        string Text(string language, int id, params object[] values) => string.Format(
            CultureInfo.InvariantCulture, Shipped.Common.Rows(language).Single(row => row.textID == id).textStr, values);

        // A weapon at its first level multiplies by one, which "×1" would read as doing nothing.
        Assert.All(Word.Languages, language => Assert.Contains("1.00", Text(language, 20007, 1f)));

        // English leaves the count to the progress after it: "×1 (0/1)" reads as a table.
        Assert.DoesNotContain("×", Text("en", 11012, 1u, "your own ") + Text("en", 11013, 2u));

        // The box can come up when its time runs out, before the player has closed anything.
        Assert.DoesNotContain("もう一度", Text("jp", 60014));
        Assert.DoesNotContain("again", Text("en", 60014));

        // Notices close with this button too; Japanese keeps 決定 for a choice.
        var buttons = Yaml.Parse(File.ReadAllText(Path.Combine(Content, "text/words/buttons.yaml")), "buttons");
        Assert.NotEqual("決定", buttons.Require("UIbtn_025").Require("jp").Text);

        // The gift's lesson says where the gift lies and names the buttons its hands go on to: Grow, Store, Boxes.
        var giftLine = Tables.mNoviceDataDic[104].stepsAy[0].textID;
        // The captions are looked up and not written here, so renaming a button in any language
        // fails until the lesson's line follows.
        Assert.All(Word.Languages, language => Assert.All(
            new[] { 61001, 61015, 91041 }, button => Assert.Contains(Text(language, button), Text(language, giftLine))));

        // A spirit's skills stand beside its level, which does not change them: each says so.
        var spirits = Yaml.Parse(File.ReadAllText(Path.Combine(Content, "text/tables/spirits.yaml")), "spirits");
        // Spirits fill the first SUMMON_NUM numbers in each of three blocks that lie
        // SUMMON_STATE_ID_ADD apart. A skill of 0 is an empty slot.
        var skills = Tables.mMonsterDic.Values
            .Where(monster => monster.monsterID is >= SUMMON_ID_OFFSET and < SUMMON_ID_OFFSET + 3 * SUMMON_STATE_ID_ADD
                && monster.monsterID % SUMMON_STATE_ID_ADD is >= 1 and <= SUMMON_NUM)
            .SelectMany(monster => monster.skillIDAy).Where(id => id != 0).ToList();
        // Assert.All passes on an empty list, so this makes sure that the filter above found
        // skills to check.
        Assert.True(skills.Count > SUMMON_NUM);
        Assert.All(Word.Languages, language =>
        {
            var texts = new GameTables();
            var packet = new PacketData();
            packet.PushBytes(Shipped.Files[Word.Localize($"{EFileName.SkillStr}", language)]);
            texts.Load(EFileName.SkillStr, packet);
            var note = spirits.Require("byForm").Require(language).Text;

            Assert.All(skills, id => Assert.Contains(note, texts.mSkillStrDic[id].skillInfo));
        });

        // The missions' advice sends the player by the names that the buttons and tabs bear: Grow, and within it the
        // tabs of skills, equipment and spirits.
        var missions = Yaml.Parse(File.ReadAllText(Path.Combine(Content, "text/tables/missions.yaml")), "missions");
        (string Kind, int[] Names)[] ways =
        [
            ("RoleLv", [61001]), ("RoleSkillLv", [61001, 20104]), ("RoleFatalLv", [61001, 20104]),
            ("PartnerLv", [61001]), ("EquipLv", [61001, 20105]), ("SummonLv", [61001, 61013]),
        ];
        // Every name listed for a kind must occur in its advice: RoleSkillLv has to mention both
        // 61001, the button, and 20104, the tab within it.
        Assert.All(Word.Languages, language => Assert.All(ways, way => Assert.All(way.Names, name => Assert.Contains(
            Text(language, name), missions.Require($"advice.{way.Kind}").Require(language).Text))));
    }

    /// <summary>A lesson's line that says where its object is, as "below", says it from where its box stands.</summary>
    [Fact]
    public void ALessonsLineSaysWhereItsObjectIsFromItsBox()
    {
        // Maps an object's path to the second number of its "at" pair, its height. Two entries
        // with one path would throw here.
        var places = Shipped.Source("tutorials").Require("objects").Pairs
            .ToDictionary(entry => entry.Value.Require("path").Text, entry => entry.Value.Require("at").Exactly(2)[1]);
        // A step without a line or without an object to press has nothing to compare.
        var steps = Tables.mNoviceDataDic.Values.SelectMany(lesson => lesson.stepsAy)
            .Where(step => step.textID != 0 && step.clickObjPathAy[0] != "").ToList();
        int placed = 0;
        foreach (var step in steps)
        {
            string line = Shipped.Common.Rows("en").Single(row => row.textID == step.textID).textStr;
            // Heights grow upwards: a box at 200 may say "below" only of an object under 200. An
            // object missing from the tutorials' list throws here.
            float objectY = places[step.clickObjPathAy[0]].As<float>();
            if (line.Contains("below", StringComparison.OrdinalIgnoreCase))
            {
                Assert.True(step.textY > objectY, $"\"{line}\" is said from below its object.");
                placed++;
            }

            if (line.Contains("above", StringComparison.OrdinalIgnoreCase))
            {
                Assert.True(step.textY < objectY, $"\"{line}\" is said from above its object.");
                placed++;
            }
        }

        // Without this the test would pass if no line used either word, for instance after a
        // rewording.
        Assert.NotEqual(0, placed);
    }

    /// <summary>
    /// Each row replaces the sound text in one file and gives part of the reason expected.
    /// ReduceAtkCD 8.5 cannot be held because that effect stores its first number whole, as 15
    /// stays 15 in the rows for effects.
    /// </summary>
    [Theory]
    [InlineData("tables/characters.yaml", "AddAtk 50 Self", "AddAtk 50+1 Self", "does not grow")]
    [InlineData("tables/characters.yaml", "ReduceAtkCD 8", "ReduceAtkCD 8.5", "cannot hold")]
    [InlineData("tables/missions.yaml", "106: {", "106: {from: 103, ", "stuck")]
    [InlineData("tables/missions.yaml", "from: 310", "from: 399", "no chapter 399")]
    [InlineData("tables/missions.yaml", "tutorial: 206, ", "", "needs its tutorial")]
    [InlineData("tables/tutorials.yaml", "show: [claim], ", "", "stuck")]
    [InlineData("tables/tutorials.yaml", "hand: left}", "hand: inside}", "A hand comes from")]
    [InlineData("tables/tutorials.yaml", "{say: mapBoss, box: 200}", "{say: mapBoss, box: 200, mask: MaskArrow}", "it shows none")]
    [InlineData("tables/tutorials.yaml", "{say: mapBoss, box: 200}", "{say: mapBoss}", "'box' is missing")]
    [InlineData("tables/tutorials.yaml", "{say: mapBoss, box: 200}", "{say: mapBoss, box: 600}", "above and below its middle")]
    [InlineData("tables/tutorials.yaml", "{say: boss, show: [challenge]", "{say: boss, box: 0, show: [challenge]", "shows none says")]
    [InlineData("text/tables/board.yaml", "bonus.101:", "bonus.1: {}\nbonus.101:", "No table uses")]
    [InlineData("text/tables/achievements.yaml", "Clear {goal}", "Clear {count}", "other {blanks}")]
    [InlineData("text/common/currencies.yaml", ", en: \"Koban \"", "", "'en' is missing")]
    [InlineData("text/common/currencies.yaml", "11:", "100005:", "already in currencies.yaml")]
    [InlineData("tables/spirits.yaml", "  41: {", "  43: {", "numbered from 1 in order: this is 41")]
    [InlineData("tables/spirits.yaml", "EnemyRecover 2, EnemyShadow 2]}",
        "EnemyRecover 2, EnemyShadow 2]}\n  42: {element: Water, rarity: 1, gift: AddAtk 1}", "'42.name' is missing")]
    public void AFaultySourceStopsTheBuild(string file, string sound, string faulty, string reason)
    {
        var copy = Directory.CreateTempSubdirectory();
        try
        {
            CopySources(copy.FullName);
            var path = Path.Combine(copy.FullName, file);
            // Replace changes every occurrence and does nothing if there is none. A row whose
            // sound text has since been edited then compiles without a fault, and so fails at the
            // next assertion.
            File.WriteAllText(path, File.ReadAllText(path).Replace(sound, faulty));

            Assert.Contains(reason, Assert.Throws<ContentFault>(() => TableStep.Compile(copy.FullName)).Message);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Copies the files directly in these four folders, not those in folders below them. A folder
    /// that TableStep comes to read must be added here, or the rows would fail for want of it and
    /// not for the fault they plant.
    /// </summary>
    private static void CopySources(string target)
    {
        foreach (var folder in new[] { "tables", "text/tables", "text/common", "stories" })
        {
            var copy = Directory.CreateDirectory(Path.Combine(target, folder));
            foreach (var file in Directory.GetFiles(Path.Combine(Content, folder)))
                File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
        }
    }

    /// <summary>
    /// The compiler supplies the path of this source, so the content is read from the checkout and
    /// not from the build's output; callers must pass nothing.
    /// </summary>
    private static string ContentFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "content");
}
