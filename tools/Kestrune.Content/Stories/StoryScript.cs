using System.Text.RegularExpressions;

namespace Kestrune.Content;

/// <summary>Splits a script file into stories, and those into cues.</summary>
internal static partial class StoryScript
{
    /// <summary>A story begins with its heading. Of each <c>{a|b}</c> only the protagonist's half is kept.</summary>
    public static List<List<StoryCue>> Parse(string path, string text, int protagonist)
    {
        List<List<StoryCue>> stories = [];
        foreach (var (index, source) in text.Split('\n').Index())
        {
            var line = Variation().Replace(source, match => match.Groups[protagonist + 1].Value).TrimEnd();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            var place = $"{path}({index + 1})";
            if (line.StartsWith("story ", StringComparison.Ordinal))
                stories.Add([]);
            if (stories.Count == 0)
                throw new StoryException(place, "a script begins with 'story'");

            if (line.StartsWith(' '))
                stories[^1][^1].AddText(place, line.TrimStart());
            else
                stories[^1].Add(new StoryCue(place, line));
        }

        return stories;
    }

    [GeneratedRegex(@"\{([^{|}]*)\|([^{|}]*)\}")]
    private static partial Regex Variation();
}
