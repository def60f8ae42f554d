using System.Text;

namespace Kestrune.Check;

/// <summary>A place in the sources that names content, and the kinds of thing that it can need.</summary>
public sealed record Origin(string File, int Line = 1)
{
    public Need Needs(string what, Func<bool> isThere, string name = "") =>
        new(new Fault(this, $"There is no {what}."), isThere, name);

    public Need Sprite(string name) =>
        Needs($"sprite {name}", () => Atlas.Find(name) is not null, name) with { IsMadeBesideKin = true };

    public Need Resource(string name) =>
        Needs($"resource {name}", () => LoadedContent.Has(name), name) with { IsMadeBesideKin = true };

    /// <summary>The line of the file where a key of a map is given, or this place when there is none.</summary>
    public Origin At(string key)
    {
        var lines = System.IO.File.ReadAllLines(File);
        var line = Array.FindIndex(lines, text => text.TrimStart().StartsWith(key + ":", StringComparison.Ordinal));
        return line < 0 ? this : this with { Line = line + 1 };
    }

    public Need Sound(int id) => Resource(GFunction.GetSoundFileName(id));

    public Need Music(int id) => Resource(GFunction.GetBGMFileName(id));

    public Need Story(int id) => Resource(GFunction.GetAvgFileName(id));

    /// <summary>A common string that can be shown by a caller who passes this many arguments.</summary>
    public IEnumerable<Need> Text(int id, int arguments = 0) =>
    [
        Needs($"string {id}", () => GData.mCommonStrDic.ContainsKey(id), TextName(id)),
        new(new Fault(this, $"String {id} needs more arguments than the {arguments} passed."), () => Formats(() =>
            CompositeFormat.Parse(GFunction.GetCommStr(id) ?? "").MinimumArgumentCount <= arguments)),
    ];

    /// <summary>How a common string is written among the names of sprites and resources.</summary>
    public static string TextName(int id) => $"string {id}";

    /// <summary>A text as the game puts it together.</summary>
    public Need Wording(string what, Func<string?> text) =>
        Needs($"text that fits {what}", () => Formats(() => !string.IsNullOrEmpty(text())));

    private static bool Formats(Func<bool> attempt)
    {
        try
        {
            return attempt();
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
