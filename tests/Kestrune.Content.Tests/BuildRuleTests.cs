/*
 * Compiles small snippets in memory and checks what the build's rules say of them: the messages of
 * the culture analyzer, and the banned-symbol lists under build. Compile binds a source string
 * against the assemblies in Framework, and Banned reads the lists as documentation ids with their
 * messages. The ban tests resolve those ids in such a compilation, so lists and snippets are
 * matched as symbols and not as text. Two further tests look at the running process itself, and so
 * depend on the culture of the machine and the settings of the runtime.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Runtime.CompilerServices;
using Kestrune.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Kestrune.Content.Tests;

public sealed class BuildRuleTests
{
    /// <summary>
    /// The runtime gives the paths of its platform assemblies as one string joined by the path
    /// separator. Only System.* and netstandard.dll are kept, which includes
    /// System.Private.CoreLib, where string and double live, and leaves out the test's other
    /// libraries.
    /// </summary>
    private static readonly MetadataReference[] Framework =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path) is var library
                && (library.StartsWith("System.", StringComparison.Ordinal) || library == "netstandard.dll"))
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    [Theory]
    [InlineData("$\"{rate:#0.00}%\"", "'{rate:#0.00}' formats a double")]
    [InlineData("$\"{date:yyyy-MM-dd}\"", "'{date:yyyy-MM-dd}' formats a date")]
    [InlineData("$\"{(float)rate} and {stamp}\"", "'{(float)rate}' formats a float, '{stamp}' formats a date")]
    [InlineData("$\"{maybe}\"", "'{maybe}' formats a decimal")]
    [InlineData("$\"{gold:N0} and {gold:#,0}\"", "'{gold:N0}' formats a number with separators, "
        + "'{gold:#,0}' formats a number with separators")]
    [InlineData("\"at \" + rate", "'+ rate' formats a double")]
    [InlineData("new StringBuilder().Append($\"{rate:F1}\").ToString()", "'{rate:F1}' formats a double")]
    [InlineData("$\"{gold} {gold:X4} {gold:D3} {name} {rate.ToString(CultureInfo.InvariantCulture)}\"", "")]
    [InlineData("string.Create(CultureInfo.InvariantCulture, $\"{rate:#0.00}%\" + $\"{date:yyyy}\")", "")]
    [InlineData("FormattableString.Invariant($\"{date:yyyy-MM-dd}\")", "")]
    [InlineData("new StringBuilder().Append(CultureInfo.InvariantCulture, $\"{rate:F1}\").ToString()", "")]
    [InlineData("name + gold", "")]
    [InlineData("long.Parse(digits) + name", "'long.Parse(digits)' formats or parses what it is handed")]
    [InlineData("name + long.Parse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture)", "")]
    public async Task TextMadeByTheMachinesCultureFailsTheBuild(string expression, string faults)
    {
        // The expression becomes the whole body of Make, so a row can use only these parameters,
        // and its value must be a string.
        var source = "using System.Globalization; using System.Text; public static class Slip { public static string "
            + "Make(double rate, DateTime date, DateTimeOffset stamp, decimal? maybe, int gold, string name, "
            + "ReadOnlySpan<char> digits) => "
            + expression + "; }";
        var found = await Compile(source).WithAnalyzers([new MachineCultureAnalyzer()])
            .GetAnalyzerDiagnosticsAsync(TestContext.Current.CancellationToken);

        // Messages are cut before " by the machine's culture", so a row states just the piece and
        // its kind. They are joined in the order found; with no diagnostics the join gives "",
        // which is what the sound rows expect.
        Assert.Equal(faults, string.Join(", ", found.Select(fault => fault.GetMessage(CultureInfo.InvariantCulture)
            .Split(" by the machine's culture")[0])));
        Assert.All(found, fault => Assert.Equal(DiagnosticSeverity.Error, fault.Severity));
    }

    /// <summary>
    /// An id that resolves to nothing would ban nothing and raise no error, for instance after a
    /// typing slip in a parameter list. The empty source is enough, as only the references of the
    /// compilation are searched.
    /// </summary>
    [Fact]
    public void EveryBannedLineNamesAFrameworkSymbol()
    {
        var framework = Compile("");
        var unknown = Banned().Keys.Where(id =>
            DocumentationCommentId.GetSymbolsForDeclarationId(id, framework).IsEmpty).Order().ToList();
        Assert.True(unknown.Count == 0, $"Banned, yet no such symbol:\n{string.Join("\n", unknown)}");
    }

    [Theory]
    [InlineData("task.Wait()")]
    [InlineData("task.Wait(10, CancellationToken.None)")]
    [InlineData("_ = counted.Result")]
    [InlineData("task.GetAwaiter().GetResult()")]
    [InlineData("task.ConfigureAwait(false).GetAwaiter().GetResult()")]
    [InlineData("_ = counted.ConfigureAwait(false).GetAwaiter().GetResult()")]
    [InlineData("_ = new ValueTask<int>(counted).GetAwaiter().GetResult()")]
    [InlineData("new ValueTask(task).ConfigureAwait(false).GetAwaiter().GetResult()")]
    [InlineData("_ = new ValueTask<int>(counted).ConfigureAwait(true).GetAwaiter().GetResult()")]
    [InlineData("Task.WaitAll([task], TimeSpan.FromSeconds(1))")]
    [InlineData("Task.WaitAny([task], 5)")]
    [InlineData("Thread.Sleep(5)")]
    public void AWaitOnTheFrameIsBanned(string statement)
    {
        // Rows that only read a value begin with "_ = ", because a bare property read such as
        // counted.Result is no statement in C#.
        var source = "public static class Slip { public static void Make(Task task, Task<int> counted) { "
            + statement + "; } }";
        var compilation = Compile(source);
        var tree = compilation.SyntaxTrees[0];
        var model = compilation.GetSemanticModel(tree);
        var cancel = TestContext.Current.CancellationToken;
        // Only the list of waits is read, so a snippet cannot pass through a symbol that is banned
        // in another list.
        var waits = Banned("Waits").Keys
            .SelectMany(id => DocumentationCommentId.GetSymbolsForDeclarationId(id, compilation)).ToList();
        // Calls and properties are reduced to their original definitions, since the list's ids
        // name the open generic type: Result of Task<int> is compared as Result of Task<TResult>.
        // A property also yields its getter, so the list may name either of the two.
        var used = tree.GetRoot(cancel).DescendantNodes().Select(node => model.GetOperation(node, cancel))
            .SelectMany(IEnumerable<ISymbol?> (operation) => operation switch
            {
                IInvocationOperation call => [call.TargetMethod.OriginalDefinition],
                IPropertyReferenceOperation property =>
                    [property.Property.OriginalDefinition, property.Property.GetMethod?.OriginalDefinition],
                _ => [],
            });

        // One banned symbol anywhere in the statement is enough, so a chain such as
        // GetAwaiter().GetResult() is caught by whichever link the list names.
        Assert.Contains(used, symbol => waits.Contains(symbol, SymbolEqualityComparer.Default));
    }

    /// <summary>
    /// The same text is made on the test's thread, a new thread and a pool thread, and Distinct
    /// must leave one. Under a Thai culture the year would read 2569, and under a German one the
    /// number 12,50.
    /// </summary>
    [Fact]
    public async Task EveryThreadOfAProgramWritesAsEveryMachineDoes()
    {
        // The test host is built as the programs are; CI runs it on Thai and German machines.
        static string Written() => new DateTime(2026, 1, 2).ToString("yyyy-MM-dd", CultureInfo.CurrentCulture)
            + " " + 12.5.ToString("#0.00", CultureInfo.CurrentCulture) + "%";
        var onThread = "";
        var thread = new Thread(() => onThread = Written());
        thread.Start();
        thread.Join();

        var pooled = await Task.Run(Written, TestContext.Current.CancellationToken);

        Assert.Equal(["2026-01-02 12.50%"], new[] { Written(), onThread, pooled }.Distinct());
    }

    /// <summary>
    /// The expected name comes from the first of the three variables that is not empty, in the
    /// order that the runtime prefers them. Thus th_TH.UTF-8 becomes th-TH, while C, POSIX or no
    /// value at all gives "", the name of the invariant culture.
    /// </summary>
    [Fact]
    public void TheMachinesCultureStillReachesTheRuntime()
    {
        // Else a run on a Thai or German machine would prove nothing: the runtime would not have seen the culture.
        var named = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "C";
        var culture = named.Split('.', '@')[0] is "C" or "POSIX" ? "" : named.Split('.', '@')[0].Replace('_', '-');

        Assert.Equal(culture, CultureInfo.InstalledUICulture.Name);
    }

    private static CSharpCompilation Compile(string source) => CSharpCompilation.Create("Slips",
        [CSharpSyntaxTree.ParseText("global using System; global using System.Threading; "
            + "global using System.Threading.Tasks;\n" + source)],
        Framework, new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));

    /// <summary>
    /// The compiler fills in thisFile, so callers must leave it out; build is found two folders
    /// above this source. Each line splits at its first semicolon, which leaves later ones in the
    /// message. A line with no semicolon throws, and so does an id listed twice with different
    /// messages.
    /// </summary>
    private static ImmutableDictionary<string, string> Banned(string list = "*", [CallerFilePath] string thisFile = "") =>
        Directory.GetFiles(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "build"), $"BannedSymbols.{list}.txt")
            .SelectMany(File.ReadLines).Where(line => line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal))
            .Select(line => line.Split(';', 2)).ToImmutableDictionary(pair => pair[0], pair => pair[1]);
}
