using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Kestrune.Check;

/// <summary>The types and members that one file declares, and what makes one of them used without a name.</summary>
public static class Declarations
{
    public static IEnumerable<ISymbol> In(SemanticModel model) =>
        from node in model.SyntaxTree.GetRoot().DescendantNodes()
        where node is BaseTypeDeclarationSyntax or DelegateDeclarationSyntax
        let type = (INamedTypeSymbol)model.GetDeclaredSymbol(node)!
        from symbol in type.GetMembers().Where(IsChecked).Prepend(type)
        where symbol.Locations.Any(place => place.IsInSource && place.SourceTree == model.SyntaxTree)
        select Definition(symbol);

    /// <summary>The one symbol of a declaration that is made in parts or in a generic form.</summary>
    public static ISymbol Definition(ISymbol symbol) => symbol.OriginalDefinition switch
    {
        IMethodSymbol { ReducedFrom: { } extension } => Definition(extension),
        IMethodSymbol { PartialDefinitionPart: { } definition } => definition,
        IPropertySymbol { PartialDefinitionPart: { } definition } => definition,
        var plain => plain,
    };

    /// <summary>What a member overrides, implements, or is overridden or implemented by.</summary>
    public static IEnumerable<ISymbol> Overrides(ISymbol symbol)
    {
        for (var other = Overridden(symbol); other is not null; other = Overridden(other))
        {
            yield return other;
        }

        if (symbol.ContainingType is { } type
            && symbol.Kind is SymbolKind.Method or SymbolKind.Property or SymbolKind.Event)
        {
            foreach (var member in type.AllInterfaces.SelectMany(face => face.GetMembers()))
            {
                if (SymbolEqualityComparer.Default.Equals(type.FindImplementationForInterfaceMember(member), symbol))
                {
                    yield return member;
                }
            }
        }
    }

    /// <summary>
    /// Called from outside the code: by the test runner, by the runtime, by the compiler that loads an analyser, or by
    /// code that finds it by an attribute of the projects' own.
    /// </summary>
    public static bool IsRoot(ISymbol symbol) =>
        symbol.GetAttributes().Any(attribute => attribute.AttributeClass is { } type
            && (type.ContainingNamespace?.ToDisplayString() == "Xunit"
                || type.ToDisplayString() is "System.Runtime.CompilerServices.ModuleInitializerAttribute"
                    or "Microsoft.CodeAnalysis.Diagnostics.DiagnosticAnalyzerAttribute"
                || type.Locations.Any(place => place.IsInSource)))
        || symbol is IMethodSymbol { Name: "Main", IsStatic: true };

    private static ISymbol? Overridden(ISymbol symbol) => symbol switch
    {
        IMethodSymbol method => method.OverriddenMethod,
        IPropertySymbol property => property.OverriddenProperty,
        IEventSymbol ev => ev.OverriddenEvent,
        _ => null,
    };

    private static bool IsChecked(ISymbol member) => !member.IsImplicitlyDeclared && member switch
    {
        IMethodSymbol method => method.MethodKind is MethodKind.Ordinary or MethodKind.UserDefinedOperator
            or MethodKind.Conversion && method.PartialDefinitionPart is null,
        IFieldSymbol field => field.ContainingType.TypeKind != TypeKind.Enum,
        IPropertySymbol or IEventSymbol => true,
        _ => false,
    };
}
