using System.Globalization;

namespace Kestrune.Content;

/// <summary>A line of a script with the text under it. Its parts are taken one by one; none may be left over.</summary>
internal sealed class StoryCue(string place, string line)
{
    private readonly Queue<string> words = new(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    private Dictionary<string, string> text = [];

    public StoryException Fault(string reason) => new(place, reason);

    public void AddText(string textPlace, string source)
    {
        if (source.Split(' ', 2) is not [var language, var content] || !StoryText.Languages.Contains(language))
            throw new StoryException(textPlace, "expected tw, cn, jp or en, and a text");
        content = StoryText.Unescape(content);
        if (StoryText.FindFault(content) is { } fault)
            throw new StoryException(textPlace, fault);
        if (!text.TryAdd(language, content))
            throw new StoryException(textPlace, $"a second {language} text");
    }

    public IReadOnlyDictionary<string, string> TakeText()
    {
        if (StoryText.Languages.FirstOrDefault(language => !text.ContainsKey(language)) is { } missing)
            throw Fault($"the {missing} text is missing");

        var taken = text;
        text = [];
        return taken;
    }

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Take(string word) => words.TryPeek(out var next) && next == word && words.TryDequeue(out _);

    /// <summary>Takes the next word if it is one of these.</summary>
    public T? Take<T>(Dictionary<string, T> choices) where T : struct =>
        words.TryPeek(out var next) && choices.ContainsKey(next) ? choices[words.Dequeue()] : null;

    public T Require<T>(Dictionary<string, T> choices) where T : struct =>
        Take(choices) ?? throw Fault($"expected one of {string.Join(", ", choices.Keys)}");

    public ushort RequireNumber() =>
        words.TryDequeue(out var word) && ushort.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault("expected a number up to 65535");

    /// <summary>Takes a #rrggbb, black if there is none, in the game's order: red in the low byte.</summary>
    public int TakeColour()
    {
        if (!words.TryDequeue(out var word))
            return 0;
        if (word is not ['#', _, _, _, _, _, _] || !int.TryParse(word[1..], NumberStyles.HexNumber, null, out var rgb))
            throw Fault($"'{word}' is not a colour");
        return (rgb & 0xFF) << 16 | rgb & 0xFF00 | rgb >> 16;
    }

    public void RequireEnd()
    {
        if (words.TryPeek(out var word))
            throw Fault($"unexpected '{word}'");
        if (text.Count > 0)
            throw Fault("this takes no text");
    }
}
