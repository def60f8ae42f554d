using System.Globalization;
using Kestrune.Data;

namespace Kestrune.Content;

/// <summary>Every story of a folder of scripts, compiled and checked.</summary>
public sealed class StoryBook
{
    private readonly SortedDictionary<int, Story> stories = [];

    /// <param name="spirits">How many spirits there are for a story to name.</param>
    public StoryBook(IEnumerable<(string Path, string Text)> scripts, int spirits)
    {
        var tellings = scripts.SelectMany(script => Tell(script.Path, script.Text, spirits)).ToList();
        foreach (var telling in tellings)
        {
            if (!stories.TryAdd(telling.Story.Data.avgID, telling.Story))
                throw telling.Heading.Fault($"there is already a story {telling.Story.Data.avgID}");
        }

        foreach (var telling in tellings)
        {
            if (telling.JumpTarget is { } target && Find(target) is null)
                throw telling.Heading.Fault($"it jumps to story {target}, which does not exist");
        }
    }

    public IEnumerable<Story> Stories => stories.Values;

    /// <summary>The stories of the content's folder of scripts, which may name the spirits of its tables.</summary>
    public static StoryBook Read(string folder) => new(
        Directory.GetFiles(folder, "*.story").Order().Select(path => (path, File.ReadAllText(path))),
        Ids.CountSpirits(Path.Combine(folder, "..")));

    public Story? Find(int id) => stories.GetValueOrDefault(id);

    /// <summary>A file for each story, and the table of their lines in each language.</summary>
    public IEnumerable<(string Name, byte[] Bytes)> Files()
    {
        foreach (var (id, story) in stories)
            yield return (
                string.Format(CultureInfo.InvariantCulture, GConst.AVG_FILE_NAME, id) + GConst.DATA_SAVE_EXT,
                StoryFile.Write(story.Data));

        foreach (var language in StoryText.Languages)
        {
            var suffix = language == "tw" ? "" : $"_{language}";
            var rows = Stories.SelectMany(story => story.Lines)
                .Select(line => new TTextData { textID = line.Key, textStr = line.Value[language] });
            yield return ($"{GConst.EFileName.TextData}{suffix}{GConst.DATA_SAVE_EXT}", TableWriter.Rows(rows));
        }
    }

    private static IEnumerable<StoryTelling> Tell(string path, string text, int spirits) =>
        from protagonist in Enumerable.Range(0, GConst.PLAYER_NPCID.Length)
        from script in StoryScript.Parse(path, text, protagonist)
        let telling = new StoryTelling(script, protagonist, spirits)
        where protagonist == 0 || !telling.IsShared
        select telling;
}
