namespace Kestrune.Content;

/// <summary>The texts of one table by key. It notes which are asked for, to find the unused ones.</summary>
public sealed class TextFile(Yaml source)
{
    private readonly HashSet<string> _used = [];

    public bool Has(string key) => source[key] is not null;

    /// <summary>The text with its blanks filled. A blank that is left over is a fault.</summary>
    public Localized Get(string key, params (string Blank, Localized Value)[] values)
    {
        _used.Add(key);
        var text = values.Aggregate(
            Localized.Read(source.Require(key)), (all, next) => all.Fill(next.Blank, next.Value));
        var open = Localized.BlanksOf(text[Word.Languages[0]]);
        source.Require(key).Check(open.Count == 0, $"Nothing fills {{{open.FirstOrDefault()}}}.");
        return text;
    }

    public void RequireAllUsed()
    {
        foreach (var (key, _) in source.Pairs)
            key.Check(_used.Contains(key.Text), $"No table uses the text '{key.Text}'.");
    }
}
