/*
 * Runs the table compilers in a fixed order over one TableSet and hands the resulting files, words
 * and captions to the build. Compile can also be called alone, as it needs only the content folder
 * and leaves the build untouched.
 */
using Kestrune.Data;
using static Kestrune.Data.GConst;

namespace Kestrune.Content;

/// <summary>Turns the sources of tables/, text/tables/ and text/common/ into the game's tables.</summary>
public static class TableStep
{
    public static void Run(ContentBuild build)
    {
        var set = Compile(build.SourceFolder);
        foreach (var (name, bytes) in set.Files)
            build.Add(Asset.Binary(name, bytes));
        build.Words.AddRange(set.Words);
        build.Captions.AddRange(set.Captions);
    }

    public static TableSet Compile(string contentFolder)
    {
        var set = new TableSet(contentFolder);
        var effects = new EffectTexts(set);
        var roster = new Roster(set, effects);

        new CharacterTables(set, roster, effects).Compile();
        new SpiritTables(set, roster).Compile();
        // Writes the rows that the characters and spirits have collected. StageTables looks
        // partners up in the loaded tables and StoreTables reads the spirits there, so neither may
        // move above this.
        roster.Write();
        new StageTables(set).Compile();
        new EquipmentTables(set, effects).Compile();
        new BoardTables(set, effects).Compile();
        new AchievementTables(set).Compile();
        new TutorialTables(set).Compile();
        new MissionTables(set).Compile();
        new StoreTables(set).Compile();
        new RewardTables(set).Compile();
        new GalleryTables(set).Compile();

        // Loaded directly and not through set.Texts, so the check for unused texts does not cover
        // it.
        var forbidden = Yaml.Load(Path.Combine(contentFolder, "text", "tables", "forbidden-words.yaml"));
        forbidden.Check(forbidden.Items.All(word => word.Text.Length > 0), "An empty word would forbid every name.");
        set.Add(EFileName.DirtyStr, _ => TableWriter.DirtyWords(forbidden.Items.Select(word => word.Text)));
        // Tutorials add their lines to the common strings, so these are written after them.
        set.AddRows(EFileName.CommonStr, set.Common.Rows);
        // Must stay behind every step that reads texts, or texts still to be read would count as
        // unused.
        set.RequireAllTextsUsed();
        return set;
    }
}
