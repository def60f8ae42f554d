using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Kestrune.Check;

/// <summary>
/// The types and members of all the projects that no code names, by the compiler's own resolution of every name, less
/// those that the kept list gives a reason for. A member that only tests name is unused in the program.
/// </summary>
public static class UnusedCode
{
    // What the player runs; the tools that build and try it may be driven by tests alone.
    private static readonly string[] Program =
        ["Kestrune.Data", "Kestrune.Engine", "Kestrune.Game", "Kestrune.Desktop", "Kestrune.Server"];

    public static IReadOnlyList<Fault> Find(string root)
    {
        var kept = KeptList.Read(root);
        var templates = TemplateNames.Read(Path.Combine(root, "content"));
        var compilations = Compile(ProjectInputs.ReadAll(root));
        var named = new ConcurrentDictionary<string, byte>();
        var generic = new ConcurrentBag<ISymbol>();

        // Every file of every project at once: the projects' sizes differ too much for one at a time.
        var files = (from compilation in compilations
                     from tree in compilation.SyntaxTrees
                     where !IsGenerated(tree)
                     select compilation.GetSemanticModel(tree)).ToList();
        var declared = files.AsParallel().SelectMany(model =>
        {
            bool fromTests = IsTests(model.Compilation.Assembly);
            foreach (var (from, to) in References.In(model))
            {
                if (Serialized.IsGeneric(to))
                {
                    generic.Add(to);
                }

                if (!fromTests || !IsProgram(to.ContainingAssembly))
                {
                    Uses(from, to).ToList().ForEach(symbol => named.TryAdd(Key(symbol), 0));
                }
            }

            return Declarations.In(model).ToList();
        }).ToList();

        Serialized.Members(Serialized.Roots(generic)).ToList().ForEach(member => named.TryAdd(Key(member), 0));
        // A type is used through a member that is kept or called from outside, and a kept line needs neither.
        bool IsNamed(ISymbol symbol) => named.ContainsKey(Key(symbol)) || templates.Name(symbol)
            || Declarations.IsRoot(symbol)
            || Declarations.Overrides(symbol).Any(other => !other.Locations.Any(place => place.IsInSource)
                || named.ContainsKey(Key(other.OriginalDefinition)))
            || (symbol is INamedTypeSymbol type
                && type.GetMembers().Any(member => kept.Holds(member) || Declarations.IsRoot(member)));
        var unused = declared.Distinct(SymbolEqualityComparer.Default).OfType<ISymbol>()
            .Where(symbol => !IsNamed(symbol) && !kept.Holds(symbol)).ToList();

        // A member of a type that nothing names is said once, with its type.
        var unusedTypes = unused.OfType<INamedTypeSymbol>().ToHashSet(SymbolEqualityComparer.Default);
        return
        [
            .. from symbol in unused
               where symbol.ContainingType is null || !Outers(symbol.ContainingType).Any(unusedTypes.Contains)
               let place = symbol.Locations.First(location => location.IsInSource).GetLineSpan()
               orderby place.Path, place.StartLinePosition.Line
               select new Fault(new Origin(place.Path, place.StartLinePosition.Line + 1),
                   $"Nothing names the {Describe(symbol)}; remove it, or keep {symbol.GetDocumentationCommentId()} in "
                   + $"{KeptList.FileName} saying why."),
            .. kept.Stale(declared, IsNamed),
        ];
    }

    /// <summary>The symbols that a name stands for, and those that it reaches through them.</summary>
    private static IEnumerable<ISymbol> Uses(ISymbol? from, ISymbol to)
    {
        var symbol = Declarations.Definition(to);
        if (SymbolEqualityComparer.Default.Equals(from, symbol)
            || (symbol is INamedTypeSymbol && from is not null
                && Outers(from).Contains(symbol, SymbolEqualityComparer.Default)))
        {
            yield break;
        }

        // A record's parameter is the same value as the property that it makes.
        if (symbol is IParameterSymbol { ContainingSymbol: IMethodSymbol { MethodKind: MethodKind.Constructor } made }
            && made.ContainingType.IsRecord && made.ContainingType.GetMembers(symbol.Name).FirstOrDefault() is { } held)
        {
            yield return held;
            yield break;
        }

        if (symbol is IParameterSymbol or ILocalSymbol or ITypeParameterSymbol or IRangeVariableSymbol
            or ILabelSymbol or IDiscardSymbol or INamespaceSymbol)
        {
            yield break;
        }

        yield return symbol;

        // A member named from outside its type names the type.
        var inside = from is null ? [] : Outers(from).ToHashSet(SymbolEqualityComparer.Default);
        foreach (var type in Outers(symbol).Where(type => !inside.Contains(type)))
        {
            yield return type;
        }

        if (symbol is IMethodSymbol { AssociatedSymbol: { } property })
        {
            yield return property.OriginalDefinition;
        }

        // A call of an override or of an implementation calls what it overrides or implements.
        foreach (var other in Declarations.Overrides(symbol))
        {
            yield return other.OriginalDefinition;
        }
    }

    /// <summary>The same for a symbol wherever it is seen from: a project sees the others through references.</summary>
    private static string Key(ISymbol symbol) =>
        $"{symbol.ContainingAssembly?.Name}|{symbol.GetDocumentationCommentId()}";

    private static IEnumerable<ISymbol> Outers(ISymbol symbol)
    {
        for (var type = symbol as INamedTypeSymbol ?? symbol.ContainingType; type is not null;
             type = type.ContainingType)
        {
            yield return type;
        }
    }

    private static List<CSharpCompilation> Compile(IReadOnlyList<ProjectInputs> projects)
    {
        var libraries = new ConcurrentDictionary<string, MetadataReference>();
        var built = new Dictionary<string, CSharpCompilation>();
        foreach (var project in projects)
        {
            built[project.Name] = project.Compile(built,
                path => libraries.GetOrAdd(path, _ => MetadataReference.CreateFromFile(path)));
        }

        return [.. built.Values];
    }

    private static bool IsProgram(IAssemblySymbol? assembly) => assembly?.Name is { } name && Program.Contains(name);

    private static bool IsTests(IAssemblySymbol? assembly) =>
        assembly?.Name.EndsWith(".Tests", StringComparison.Ordinal) == true;

    private static bool IsGenerated(SyntaxTree tree) =>
        tree.FilePath.Contains(
            $"{Path.DirectorySeparatorChar}artifacts{Path.DirectorySeparatorChar}", StringComparison.Ordinal);

    private static string Describe(ISymbol symbol) =>
        (symbol.DeclaredAccessibility == Accessibility.Private ? "private " : "") + symbol switch
        {
            INamedTypeSymbol type => $"{type.TypeKind.ToString().ToLowerInvariant()} {type.Name}",
            IMethodSymbol method => $"method {method.ContainingType.Name}.{method.Name}",
            IPropertySymbol property => $"property {property.ContainingType.Name}.{property.Name}",
            IFieldSymbol field => $"field {field.ContainingType.Name}.{field.Name}",
            _ => $"{symbol.Kind.ToString().ToLowerInvariant()} {symbol.ContainingType?.Name}.{symbol.Name}",
        };
}
