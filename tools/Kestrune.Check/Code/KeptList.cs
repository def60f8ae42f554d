using Microsoft.CodeAnalysis;

namespace Kestrune.Check;

/// <summary>
/// The operations kept though no code calls them, each with what it is for: a line holds the documentation name of one
/// type or member, a semicolon and the reason. A type's line keeps the type alone, never the members added to it.
/// </summary>
public sealed class KeptList(Dictionary<string, (int Line, string Reason)> lines, string path)
{
    public const string FileName = "build/KeptSymbols.txt";

    public static KeptList Read(string root)
    {
        var path = Path.Combine(root, FileName);
        var lines = new Dictionary<string, (int, string)>();
        foreach (var (text, index) in File.ReadLines(path).Select((text, index) => (text, index)))
        {
            if (text.Trim().Length > 0 && !text.StartsWith("//", StringComparison.Ordinal))
            {
                var parts = text.Split(';', 2);
                lines.TryAdd(parts[0].Trim(), (index + 1, parts.ElementAtOrDefault(1)?.Trim() ?? ""));
            }
        }

        return new(lines, path);
    }

    /// <summary>Whether the list keeps this very symbol.</summary>
    public bool Holds(ISymbol symbol) => symbol.GetDocumentationCommentId() is { } id && lines.ContainsKey(id);

    /// <summary>The lines that give no reason, that name nothing declared, or whose symbol is used now.</summary>
    public IEnumerable<Fault> Stale(IEnumerable<ISymbol> declared, Func<ISymbol, bool> isUsed)
    {
        var symbols = declared.GroupBy(symbol => symbol.GetDocumentationCommentId() ?? "")
            .ToDictionary(group => group.Key, group => group.First());
        foreach (var (id, (line, reason)) in lines.OrderBy(line => line.Value.Line))
        {
            var origin = new Origin(path, line);
            if (reason.Length == 0)
            {
                yield return new Fault(origin, $"{id} gives no reason: say what it does and what would call it.");
            }

            if (!symbols.TryGetValue(id, out var symbol))
            {
                yield return new Fault(origin, $"Nothing is declared as {id}.");
            }
            else if (isUsed(symbol))
            {
                yield return new Fault(origin, $"{id} is used now: remove its line.");
            }
        }
    }
}
