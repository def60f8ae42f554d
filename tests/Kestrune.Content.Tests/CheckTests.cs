/*
 * Runs the content checks on tiny inputs made here: program text, tables filled by hand, and
 * temporary folders. The two tests of program text put each row's body in place of BODY, ask a
 * rule for its needs, and compare the reasons of those not met, "" standing for none. Strings are
 * looked up in the static GData.mCommonStrDic, which the first test fills, and paths in scene
 * objects built for each row. The other tests compare the place and wording of single faults.
 */
using Kestrune.Check;
using Kestrune.Data;
using Kestrune.Engine;
using Kestrune.Game;

namespace Kestrune.Content.Tests;

public sealed class CheckTests
{
    /// <summary>
    /// Gives a string's id several ways to reach GetCommStr: by parameter, constant, field, array,
    /// tuple or record. AskLater shows mPending, so an id assigned to that field counts as shown,
    /// although Run never calls AskLater.
    /// </summary>
    private const string Game = """
        static class GFunction
        {
            public static string GetCommStr(int id) => "";
            public static string GetFormatCommStr(int id, params object[] all) => string.Format(GetCommStr(id), all);
        }
        class Window
        {
            const int Plain = 1, TwoBlanks = 2, Missing = 3;
            static readonly int[] Answers = [Plain, Missing];
            int mPending;
            record Question(int Text);
            void Ask(int text) => GFunction.GetCommStr(text);
            void AskLater() => Ask(mPending);
            void Run(int n) { BODY }
        }
        """;

    /// <summary>
    /// String 2 is "{1} of {0}", whose highest index is 1, so it needs two arguments: one passed is
    /// a fault, and so is none. Missing + n is expected to pass, since the sum is no id that the
    /// rule could name.
    /// </summary>
    [Theory]
    [InlineData("Ask(Plain); GFunction.GetFormatCommStr(TwoBlanks, n, n);", "")]
    [InlineData("Ask(Missing + n);", "")]
    [InlineData("Ask(n > 0 ? Plain : Missing);", "There is no string 3.")]
    [InlineData("var text = n switch { 0 => Missing, _ => Plain }; Ask(text);", "There is no string 3.")]
    [InlineData("Ask(Answers[n]);", "There is no string 3.")]
    [InlineData("(n, mPending) = (4, Missing);", "There is no string 3.")]
    [InlineData("Ask(new Question(Missing).Text);", "There is no string 3.")]
    [InlineData("GFunction.GetFormatCommStr(TwoBlanks, n);", "String 2 needs more arguments than the 1 passed.")]
    [InlineData("Ask(TwoBlanks);", "String 2 needs more arguments than the 0 passed.")]
    public void AStringIsFollowedToWhereItIsShown(string body, string faults)
    {
        // The dictionary is static and outlives the row; setting by index, unlike Add, lets every
        // row store the same two strings again.
        GData.mCommonStrDic[1] = new TTextData { textStr = "Hello" };
        GData.mCommonStrDic[2] = new TTextData { textStr = "{1} of {0}" };

        var unmet = CodeRule.Texts(new GameCode([("Window.cs", Game.Replace("BODY", body))]))
            .Where(need => !need.IsMet());

        // The reasons are joined with nothing between them, so a fault reported twice fails the
        // row as surely as a missing one.
        Assert.Equal(faults, string.Concat(unmet.Select(need => need.Fault.Reason)));
    }

    /// <summary>
    /// BODY stands on the fourteenth line of this text, which is why some reasons below name
    /// UI_Shop.cs(14); a line added above it shifts them. Cell's default caption, L_Caption, is in
    /// no template, so new Cell(mCost) is a fault while Load's own call with "L_Num" is sound.
    /// </summary>
    private const string Window = """
        abstract class UISingleton<T> { protected SceneObject mGObjUI = null!; }
        static class Rows { public static SceneObject CopyOf(SceneObject model) => model.Copy(model.Parent); }
        readonly struct Cell(SceneObject row, string caption = "L_Caption")
        {
            public Label Text { get; } = row.Child<Label>(caption);
        }
        class UI_Shop : UISingleton<UI_Shop>
        {
            SceneObject mCost = null!;
            void Load(int n)
            {
                mCost = mGObjUI.Child("G_Cost");
                _ = new Cell(mCost, "L_Num");
                BODY
            }

            (SceneObject, SceneObject) Pair() => (mGObjUI.Child("G_Cost"), mGObjUI.Child("G_Item1"));
        }
        """;

    /// <summary>
    /// A hole in a path matches what the template has: G_Item{n} fits G_Item1, while G_Itm{n} fits
    /// nothing. Find may miss on some objects so long as it hits on one, so the loop over both rows
    /// passes although S_Icon is under G_Item1 alone. A path that cannot be followed is itself a
    /// fault, not skipped.
    /// </summary>
    [Theory]
    [InlineData("""mCost.Child<Label>("L_Num"); mGObjUI.Child<Sprite>($"G_Item{n}/S_Icon");""", "")]
    [InlineData("""
        Rows.CopyOf(mCost).Child("L_Num");
        foreach (var row in new[] { mCost, mGObjUI.Child("G_Item1") }) row.Find("S_Icon")?.SetActive(true);
        """, "")]
    [InlineData("""mCost.Child("L_Nun");""", "There is no object L_Nun under UI_Shop/G_Cost.")]
    [InlineData("""mCost.Child("S_Icon");""", "There is no object S_Icon under UI_Shop/G_Cost.")]
    [InlineData("""mCost.Child<Sprite>("L_Num");""", "There is no Sprite on L_Num under UI_Shop/G_Cost.")]
    [InlineData("""_ = mCost.Child("L_Num").Get<Label>()!; _ = mCost.Get<Label>()!;""",
        """There is no Label on mCost under UI_Shop/G_Cost.""")]
    [InlineData("""mGObjUI.Child($"G_Itm{n}/S_Icon");""", """There is no object $"G_Itm{n}/S_Icon" under UI_Shop.""")]
    [InlineData("""Rows.CopyOf(mCost).Child("S_Icon");""", "There is no object S_Icon under UI_Shop/G_Cost.")]
    [InlineData("""var (_, item) = Pair(); item.Child("L_Num");""", "There is no object L_Num under UI_Shop/G_Item1.")]
    [InlineData("""Resources.Load<SceneObject>("ui/" + nameof(UI_Shop))!.Child("G_Cots");""",
        "There is no object G_Cots under UI_Shop.")]
    [InlineData("""void Fill(SceneObject row) => row.Child("S_Icon"); Action<SceneObject> f = Fill; f(mCost);""",
        "There is no object S_Icon under UI_Shop/G_Cost when called from UI_Shop.cs(14).")]
    [InlineData("_ = new Cell(mCost);",
        "There is no Label on caption under UI_Shop/G_Cost when called from UI_Shop.cs(14).")]
    [InlineData("""mCost.Find("S_Nothing")?.SetActive(true);""",
        "There is no object S_Nothing under UI_Shop/G_Cost, nor anywhere else that it is looked for.")]
    [InlineData("mGObjUI.Child(n.ToString());", "The check cannot follow mGObjUI.Child(n.ToString()): its path is "
        + "worked out in a way that the check does not follow. Name the part plainly, or list UI_Shop.Load in PathRule "
        + "with the reason.")]
    public void ALookupLeadsToAPartOfItsTemplate(string body, string faults)
    {
        // The template is UI_Shop with two branches: G_Cost holding L_Num with a Label, and
        // G_Item1 holding S_Icon with a Sprite. Each part lacks the other's child, so a row can
        // tell which branch the rule followed.
        var shop = SceneObject.CreatePrototype("UI_Shop");
        new SceneObject("L_Num", new SceneObject("G_Cost", shop)).Add<Label>();
        new SceneObject("S_Icon", new SceneObject("G_Item1", shop)).Add<Sprite>();
        var code = new GameCode([("UI_Shop.cs", Window.Replace("BODY", body))]);
        var windows = new Dictionary<string, SceneObject[]> { ["UI_Shop"] = [shop] };
        var rule = new PathRule(code, windows, name => name == "UI_Shop" ? shop : null);

        var unmet = rule.Needs().Where(need => !need.IsMet());

        Assert.Equal(faults, string.Concat(unmet.Select(need => need.Fault.Reason)));
    }

    /// <summary>
    /// Stage 100 names enemy group 1 and equipment group 5, which leaves group 2 alone unnamed. The
    /// stage itself is named by nothing here either, and must not be reported.
    /// </summary>
    [Fact]
    public void ARowThatOnlyOthersCouldNameIsReportedWhereNoneDoes()
    {
        var tables = new GameTables();
        (tables.mEnemyGroupDic[1], tables.mEnemyGroupDic[2]) = (new(), new());
        tables.mEquipGrpDic[5] = new();
        tables.mStageDataDic[100] = new() { chapterDataAy = [new() { enemyGroup = 1, dropGroup = 5 }] };

        var faults = RowRule.Unused("tables", tables).Select(fault => fault.Reason);

        Assert.Equal(["Nothing names the enemy group 2."], faults);
    }

    [Fact]
    public void ACharacterWithoutAGlyphIsReportedAtItsLine()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The fox lies beyond U+FFFF and takes two UTF-16 units, so it must be read as one
        // character to be reported as U+1F98A. The first line mixes Chinese, Japanese and accented
        // Latin that the fonts do have; Single fails if any of it is reported.
        File.WriteAllText(Path.Combine(folder.FullName, "texts.yaml"), "1: 燈と灯 café\n2: 🦊");

        var fault = Assert.Single(FontRule.Check(Path.Combine(CompiledContent.Folder, "fonts"), folder.FullName));

        Assert.Equal((2, "The font lacks '🦊' (U+1F98A)."), (fault.Origin.Line, fault.Reason));
        folder.Delete(recursive: true);
    }

    /// <summary>A missing card or figure is reported where its nearest kin is made, naming who needs it.</summary>
    [Fact]
    public void AMissingPictureIsReportedBesideItsKin()
    {
        var sources = Directory.CreateTempSubdirectory().FullName;
        try
        {
            string[] folders = ["art/pictures", "figures", "audio", "effects", "text/words", "text/common"];
            foreach (var folder in folders)
            {
                Directory.CreateDirectory(Path.Combine(sources, folder));
            }

            File.WriteAllText(Path.Combine(sources, "audio", "aliases.yaml"), "");
            var cards = Path.Combine(sources, "art", "pictures", "cards.svg");
            File.WriteAllLines(cards, ["<svg>", "<metadata>", "  outputs:", "    sg20040: {}", "    sg20041: {}"]);
            var table = new Origin(Path.Combine(sources, "tables", "spirits.yaml"), 66);
            var places = SourcePlaces.Read(sources);

            var reason =
                "There is no resource sg20042, which tables/spirits.yaml(66) names: make it as sg20041 is made, here.";
            // The fault's origin keeps the full path of the cards, while the reason names the
            // table relative to the sources folder.
            Assert.Equal(new Fault(new(cards, 5), reason), table.Resource("sg20042").FaultIn(places, sources));
            // Nothing made here resembles "logo", so its fault stays where the table names it.
            Assert.Equal(table, table.Resource("logo").FaultIn(places, sources).Origin);
        }
        finally
        {
            Directory.Delete(sources, recursive: true);
        }
    }
}
