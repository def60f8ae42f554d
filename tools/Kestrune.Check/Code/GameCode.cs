/*
 * Compiles a set of C# sources in memory and lists the operations that Roslyn binds in their
 * bodies, for checks to search. Read collects the files of a folder, and the constructor parses
 * them, compiles them against the libraries of the running process, binds each tree and hands the
 * result to ValueFlow. OriginOf and TypeOf tell where an operation stands, and Calls finds the
 * invocations of a method by name.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Kestrune.Check;

/// <summary>The game's sources, or a host's that build on the game, as the compiler understands them.</summary>
public sealed class GameCode
{
    /// <summary>
    /// Parsed as one more source file, because the files rely on global usings that are not written
    /// in them; without these, names such as List would not bind.
    /// </summary>
    private const string Usings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        global using Kestrune.Data;
        global using Kestrune.Engine;
        global using IEnumerator = System.Collections.IEnumerator;
        global using Vector2 = System.Numerics.Vector2;
        global using Vector3 = System.Numerics.Vector3;
        """;

    /// <param name="onGame">Whether the sources build on the game's own assembly, as a host's do.</param>
    public GameCode(IEnumerable<(string Path, string Text)> files, bool onGame = false)
    {
        // AsOrdered keeps the trees, and later the operations, in the order of the files although
        // the work runs in parallel, so results come out alike on each run.
        var trees = files.Append((Path: "", Text: Usings)).AsParallel().AsOrdered()
            .Select(file => CSharpSyntaxTree.ParseText(file.Text, path: file.Path)).ToList();
        var compilation = CSharpCompilation.Create("Game", trees, Libraries(onGame));
        Operations = [.. trees.AsParallel().AsOrdered().SelectMany(tree => Bind(compilation.GetSemanticModel(tree)))];
        Flow = new ValueFlow(Operations);
    }

    /// <summary>Every statement and expression.</summary>
    public IReadOnlyList<IOperation> Operations { get; }

    public ValueFlow Flow { get; }

    public static GameCode Read(string folder, bool onGame = false) => new(
        Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Order()
            .Select(path => (path, File.ReadAllText(path))),
        onGame);

    /// <summary>
    /// Roslyn counts lines from 0, and an Origin counts from 1.
    /// </summary>
    public static Origin OriginOf(IOperation operation) => new(
        operation.Syntax.SyntaxTree.FilePath, operation.Syntax.GetLocation().GetLineSpan().StartLinePosition.Line + 1);

    /// <summary>The name of the outermost type whose code holds the operation.</summary>
    public static string TypeOf(IOperation operation)
    {
        var type = operation.SemanticModel?.GetEnclosingSymbol(operation.Syntax.SpanStart)?.ContainingType;
        while (type?.ContainingType is { } outer)
        {
            type = outer;
        }

        return type?.Name ?? "";
    }

    /// <summary>The calls of all overloads of a method, which is named as "Type.Method".</summary>
    public IEnumerable<IInvocationOperation> Calls(string method) =>
        Operations.OfType<IInvocationOperation>().Where(call => ValueFlow.NameOf(call.TargetMethod) == method);

    /// <summary>
    /// The walk stops at a body and takes its whole operation tree, lambdas included. Going further
    /// down would list operations twice, as the arrow of an expression-bodied method is itself a
    /// body. An abstract method has no operation and adds nothing.
    /// </summary>
    private static IEnumerable<IOperation> Bind(SemanticModel model) =>
        from node in model.SyntaxTree.GetRoot().DescendantNodes(parent => !IsBody(parent))
        where IsBody(node)
        from operation in model.GetOperation(node).DescendantsAndSelf()
        select operation;

    private static bool IsBody(SyntaxNode node) => node is BaseMethodDeclarationSyntax or AccessorDeclarationSyntax
        or ArrowExpressionClauseSyntax or EqualsValueClauseSyntax;

    /// <summary>
    /// The runtime lists the assemblies of the running process under this key, so the Kestrune ones
    /// are found only if this process ships with them. Kestrune.Game is left out for the game's own
    /// sources, which declare the same types.
    /// </summary>
    private static IEnumerable<MetadataReference> Libraries(bool onGame) =>
        from path in ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
        let name = Path.GetFileNameWithoutExtension(path)
        where name is "Kestrune.Data" or "Kestrune.Engine" || (onGame && name == "Kestrune.Game")
            || name.StartsWith("System.", StringComparison.Ordinal)
        select MetadataReference.CreateFromFile(path);
}
