using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Kestrune.Check;

/// <summary>
/// The records whose fields and properties a serializer reads and writes by reflection, for the wire, a stored file or
/// a table: a field of one is used though no code names it, since the bytes hold it.
/// </summary>
public static class Serialized
{
    // What hands its type arguments to a serializer.
    private static readonly string[] Serializers =
    [
        "System.Text.Json.JsonSerializer", "Kestrune.Data.WireJson", "Kestrune.Data.ApiCall<TRequest, TReply>",
        "Kestrune.Data.PacketData",
    ];

    // What is written by its fields, whatever the declared type of the value.
    private const string Body = "Kestrune.Data.IPairBody";

    /// <summary>
    /// The types that the named symbols hand to a serializer, themselves or through generic methods of the projects'
    /// own that hand it their type arguments.
    /// </summary>
    public static IEnumerable<ITypeSymbol> Roots(IReadOnlyCollection<ISymbol> named)
    {
        var generic = named.Select(symbol => (Definition: Key(symbol), Arguments: Arguments(symbol)))
            .Where(use => use.Arguments.Length > 0).ToList();
        var forwarders = new HashSet<string>(Serializers);
        var roots = new List<ITypeSymbol>(named.OfType<INamedTypeSymbol>()
            .Where(type => type.AllInterfaces.Any(face => face.ToDisplayString() == Body)));
        for (int count = -1; count != forwarders.Count;)
        {
            count = forwarders.Count;
            foreach (var argument in generic.Where(use => forwarders.Contains(use.Definition))
                .SelectMany(use => use.Arguments))
            {
                if (argument is ITypeParameterSymbol { DeclaringMethod: { } method })
                {
                    forwarders.Add(Key(method));
                }
                else if (argument is ITypeParameterSymbol { DeclaringType: { } type })
                {
                    forwarders.Add(Key(type));
                }
                else
                {
                    roots.Add(argument);
                }
            }
        }

        return roots;
    }

    /// <summary>Whether a symbol is generic, or a body, and so worth keeping for finding the roots.</summary>
    public static bool IsGeneric(ISymbol symbol) =>
        Arguments(symbol).Length > 0
        || symbol is INamedTypeSymbol type && type.AllInterfaces.Any(face => face.ToDisplayString() == Body);

    // A serializer's own type arguments, or those of the type that holds the method.
    private static ITypeSymbol[] Arguments(ISymbol symbol) => symbol switch
    {
        IMethodSymbol { IsGenericMethod: true } method => [.. method.TypeArguments],
        IMethodSymbol { ContainingType.IsGenericType: true } method when IsSerializer(method.ContainingType) =>
            [.. method.ContainingType.TypeArguments],
        INamedTypeSymbol { IsGenericType: true } type => [.. type.TypeArguments],
        _ => [],
    };

    // A generic method by its containing type when that is a serializer, so that all its methods count.
    private static string Key(ISymbol symbol) => symbol switch
    {
        IMethodSymbol method when IsSerializer(method.ContainingType) => Name(method.ContainingType),
        IMethodSymbol method => method.OriginalDefinition.ToDisplayString(),
        INamedTypeSymbol type => Name(type),
        _ => symbol.ToDisplayString(),
    };

    private static string Name(INamedTypeSymbol type) => type.OriginalDefinition.ToDisplayString();

    /// <summary>The fields and properties written and read with these types, and with those that they hold.</summary>
    public static IEnumerable<ISymbol> Members(IEnumerable<ITypeSymbol> roots)
    {
        var seen = new HashSet<ITypeSymbol>(SymbolEqualityComparer.Default);
        var pending = new Stack<ITypeSymbol>(roots);
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type))
            {
                continue;
            }

            if (type is IArrayTypeSymbol array)
            {
                pending.Push(array.ElementType);
                continue;
            }

            if (type is not INamedTypeSymbol named || !named.Locations.Any(place => place.IsInSource))
            {
                (type as INamedTypeSymbol)?.TypeArguments.ToList().ForEach(pending.Push);
                continue;
            }

            named.TypeArguments.ToList().ForEach(pending.Push);
            if (named.BaseType is { } baseType)
            {
                pending.Push(baseType);
            }

            foreach (var member in named.OriginalDefinition.GetMembers()
                .Where(member => !member.IsStatic && member.DeclaredAccessibility == Accessibility.Public))
            {
                if (Held(member) is { } held)
                {
                    pending.Push(held);
                    if (!IsAlwaysNull(member, held))
                    {
                        yield return member;
                    }
                }
            }
        }
    }

    private static ITypeSymbol? Held(ISymbol member) => member switch
    {
        IFieldSymbol field => field.Type,
        IPropertySymbol property => property.Type,
        _ => null,
    };

    /// <summary>
    /// A field that may be null and starts so is written only once code sets it: the wire leaves out what is null.
    /// </summary>
    private static bool IsAlwaysNull(ISymbol member, ITypeSymbol type) =>
        type.IsReferenceType && type.NullableAnnotation == NullableAnnotation.Annotated
        && member.DeclaringSyntaxReferences.All(reference => reference.GetSyntax() switch
        {
            VariableDeclaratorSyntax field => field.Initializer is null,
            PropertyDeclarationSyntax property => property.Initializer is null,
            _ => false,
        });

    private static bool IsSerializer(INamedTypeSymbol? type) => type is not null && Serializers.Contains(Name(type));
}
