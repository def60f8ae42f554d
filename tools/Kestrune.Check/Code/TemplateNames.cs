using Microsoft.CodeAnalysis;

namespace Kestrune.Check;

/// <summary>
/// The words of the window, effect and figure templates, which name behaviours and the properties that they set: the
/// engine finds both by name when it builds a template.
/// </summary>
public sealed class TemplateNames(HashSet<string> words)
{
    public static TemplateNames Read(string content) => new(
        Directory.GetFiles(content, "*.yaml", SearchOption.AllDirectories)
            .SelectMany(file => File.ReadAllText(file).Split(Separators, StringSplitOptions.RemoveEmptyEntries))
            .ToHashSet(StringComparer.OrdinalIgnoreCase));

    /// <summary>Whether a template names this behaviour, or this public setting of a behaviour.</summary>
    public bool Name(ISymbol symbol) => symbol switch
    {
        INamedTypeSymbol type => IsBehaviour(type) && words.Contains(type.Name),
        IPropertySymbol or IFieldSymbol => symbol.DeclaredAccessibility == Accessibility.Public && !symbol.IsStatic
            && IsBehaviour(symbol.ContainingType) && words.Contains(symbol.Name),
        _ => false,
    };

    private static readonly char[] Separators = [.. " \t\r\n:,[]{}\"'#-=()/.".ToCharArray()];

    private static bool IsBehaviour(INamedTypeSymbol? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.ToDisplayString() == "Kestrune.Engine.Behaviour")
            {
                return true;
            }
        }

        return false;
    }
}
