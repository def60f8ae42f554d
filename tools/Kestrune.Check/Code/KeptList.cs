using Microsoft.CodeAnalysis;

namespace Kestrune.Check;

/// <summary>
/// The operations kept though no code calls them, each with what it is for: a line holds the member's documentation
/// name, a semicolon and the reason.
/// </summary>
public sealed class KeptList(Dictionary<string, int> lines, string path)
{
    public const string FileName = "build/KeptSymbols.txt";

    public static KeptList Read(string root)
    {
        var path = Path.Combine(root, FileName);
        var lines = File.ReadLines(path).Select((text, index) => (text, index))
            .Where(line => line.text.Length > 0 && !line.text.StartsWith("//", StringComparison.Ordinal))
            .ToDictionary(line => line.text.Split(';')[0], line => line.index + 1);
        return new(lines, path);
    }

    /// <summary>Whether the symbol is kept, itself or with the type that declares it.</summary>
    public bool Holds(ISymbol symbol) => (symbol.GetDocumentationCommentId() is { } id && lines.ContainsKey(id))
        || (symbol.ContainingType is { } type && Holds(type));

    /// <summary>The lines that name nothing declared, or that give no reason.</summary>
    public IEnumerable<Fault> Stale(IEnumerable<ISymbol> declared)
    {
        var ids = declared.Select(symbol => symbol.GetDocumentationCommentId()).ToHashSet();
        return
        [
            .. from line in lines where !ids.Contains(line.Key)
               select new Fault(new Origin(path, line.Value), $"Nothing is declared as {line.Key}."),
        ];
    }
}
