/*
 * Walks the syntax tree of one file and asks the semantic model what each node refers to,
 * including methods that the compiler calls without their names being written. In pairs each
 * symbol found by Named or Converted with the declaration around it, which Owner looks up.
 * UnusedCode uses that pair to tell a use from outside from a symbol that merely names itself.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Kestrune.Check;

/// <summary>Every symbol that the code of a file names, said or implied, with the declaration that names it.</summary>
public static class References
{
    /// <summary>
    /// Pairs come lazily in document order, and a symbol named several times comes several times.
    /// From is null where no declaration encloses the node, as in a using directive.
    /// </summary>
    public static IEnumerable<(ISymbol? From, ISymbol To)> In(SemanticModel model)
    {
        // Many nodes share one declaration, so its symbol is looked up once for each walk.
        var owners = new Dictionary<SyntaxNode, ISymbol?>();
        foreach (var node in model.SyntaxTree.GetRoot().DescendantNodes())
        {
            var named = Named(model, node).Append(Converted(model, node)).OfType<ISymbol>().ToList();
            if (named.Count > 0)
            {
                var from = Owner(model, node, owners);
                foreach (var symbol in named)
                {
                    yield return (from, symbol);
                }
            }
        }
    }

    /// <summary>
    /// Covers calls that the text doesn't spell out: a foreach reaches GetEnumerator, MoveNext,
    /// Current and Dispose, and an await reaches its awaiter's members. A deconstruction or a
    /// positional pattern likewise reaches Deconstruct. Parts that the compiler doesn't need come
    /// back null and are dropped by In.
    /// </summary>
    private static IEnumerable<ISymbol?> Named(SemanticModel model, SyntaxNode node) => node switch
    {
        SimpleNameSyntax or ObjectCreationExpressionSyntax or ImplicitObjectCreationExpressionSyntax
            or ConstructorInitializerSyntax or PrimaryConstructorBaseTypeSyntax or AttributeSyntax
            or ElementAccessExpressionSyntax or ImplicitElementAccessSyntax or BinaryExpressionSyntax
            or PrefixUnaryExpressionSyntax or PostfixUnaryExpressionSyntax or CastExpressionSyntax
            or CrefSyntax => Symbols(model.GetSymbolInfo(node)),
        AssignmentExpressionSyntax assignment => [.. Symbols(model.GetSymbolInfo(node)),
            model.GetDeconstructionInfo(assignment).Method],
        CommonForEachStatementSyntax loop => model.GetForEachStatementInfo(loop) is var info
            ? [info.GetEnumeratorMethod, info.MoveNextMethod, info.CurrentProperty, info.DisposeMethod]
            : [],
        AwaitExpressionSyntax wait => model.GetAwaitExpressionInfo(wait) is var info
            ? [info.GetAwaiterMethod, info.IsCompletedProperty, info.GetResultMethod]
            : [],
        InitializerExpressionSyntax list => list.Expressions
            .SelectMany(item => Symbols(model.GetCollectionInitializerSymbolInfo(item))),
        PositionalPatternClauseSyntax pattern when pattern.Parent is RecursivePatternSyntax whole =>
            Symbols(model.GetSymbolInfo(whole)),
        _ => [],
    };

    /// <summary>The operator that converts a value that is handed on: to a parameter, a variable, a result.</summary>
    private static ISymbol? Converted(SemanticModel model, SyntaxNode node) =>
        node is ExpressionSyntax expression && node.Parent is ArgumentSyntax or EqualsValueClauseSyntax
            or ReturnStatementSyntax or ArrowExpressionClauseSyntax or ExpressionElementSyntax
            or InitializerExpressionSyntax or AssignmentExpressionSyntax or ConditionalExpressionSyntax
            or SwitchExpressionArmSyntax or YieldStatementSyntax or BinaryExpressionSyntax
            ? model.GetConversion(expression).MethodSymbol
            : null;

    /// <summary>
    /// Where a name doesn't settle on one symbol, such as nameof of an overloaded method, all the
    /// candidates count, so none of them is reported as unused on a guess.
    /// </summary>
    private static IEnumerable<ISymbol?> Symbols(SymbolInfo info) =>
        info.Symbol is { } symbol ? [symbol] : info.CandidateSymbols;

    /// <summary>The member or type whose declaration holds the node; none for the statements of a program.</summary>
    private static ISymbol? Owner(SemanticModel model, SyntaxNode node, Dictionary<SyntaxNode, ISymbol?> owners)
    {
        // Ancestors run from the inside out, so code in a method belongs to the method and not to
        // its type, while a name in a base list belongs to the type.
        var declaration = node.Ancestors().FirstOrDefault(IsDeclaration);
        if (declaration is null)
        {
            return null;
        }

        if (!owners.TryGetValue(declaration, out var owner))
        {
            // The model gives no symbol for a field declaration as a whole, since it may declare
            // several. In "int a = F(), b = G();" the field a stands as owner for both
            // initializers.
            owners[declaration] = owner = declaration switch
            {
                BaseFieldDeclarationSyntax field => model.GetDeclaredSymbol(field.Declaration.Variables[0]),
                _ => model.GetDeclaredSymbol(declaration),
            };
        }

        return owner;
    }

    /// <summary>
    /// Lambdas, local functions and accessors are left out, so their code belongs to the method or
    /// property around them.
    /// </summary>
    private static bool IsDeclaration(SyntaxNode node) => node is BaseMethodDeclarationSyntax
        or BasePropertyDeclarationSyntax or BaseFieldDeclarationSyntax or BaseTypeDeclarationSyntax
        or DelegateDeclarationSyntax or EnumMemberDeclarationSyntax;
}
