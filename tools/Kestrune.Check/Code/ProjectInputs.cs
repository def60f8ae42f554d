/*
 * Reads the text files that the build left under artifacts/code, one for each project, and turns
 * each into an in-memory Roslyn compilation. ReadAll loads them with Read, compares them with the
 * solution's projects and sorts them by their references. Compile then works on one project at a
 * time and must be called in that order, with each result added to the dictionary handed to the
 * next call.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Kestrune.Check;

/// <summary>What one project is compiled from, as its build wrote it down.</summary>
public sealed record ProjectInputs(
    string Name, bool IsProgram, string[] Defines, bool AllowsUnsafe, string[] Sources, string[] References)
{
    /// <summary>Every project of the last build, each after the projects that it builds on.</summary>
    public static IReadOnlyList<ProjectInputs> ReadAll(string root)
    {
        var folder = Path.Combine(root, "artifacts", "code");
        var all = (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.txt") : []).Order(StringComparer.Ordinal)
            .Select(Read).ToDictionary(project => project.Name);
        // Files for projects outside the solution are let through; a missing folder makes all of
        // the solution's projects missing here.
        var missing = Solution(root).Except(all.Keys).ToList();
        if (missing.Count > 0)
        {
            throw new InvalidOperationException(
                $"Build the whole solution first: nothing says what {string.Join(", ", missing)} is compiled from.");
        }

        var ordered = new List<ProjectInputs>();
        // Depth first: when A references B, visiting A first visits B, and the list becomes B, A.
        // A project is added only after its references return, so they must form no cycle.
        void Visit(ProjectInputs project)
        {
            if (!ordered.Contains(project))
            {
                project.ProjectReferences(all.Keys).ToList().ForEach(name => Visit(all[name]));
                ordered.Add(project);
            }
        }

        all.Values.ToList().ForEach(Visit);
        return ordered;
    }

    /// <summary>The projects among these names that this one builds on.</summary>
    public IEnumerable<string> ProjectReferences(IEnumerable<string> projects) =>
        References.Select(Path.GetFileNameWithoutExtension).OfType<string>().Intersect(projects);

    /// <summary>
    /// A reference is matched to a built project by its file name without extension. One not yet in
    /// the dictionary is handed to the library callback as a file, which is why the order matters.
    /// </summary>
    public CSharpCompilation Compile(IReadOnlyDictionary<string, CSharpCompilation> built,
        Func<string, MetadataReference> library)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview, preprocessorSymbols: Defines);
        // Parsing runs in parallel but keeps the order of the sources, and each tree carries its
        // path, from which faults get their place.
        var trees = Sources.AsParallel().AsOrdered()
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), options, path)).ToList();
        var references = References.Select(path => built.TryGetValue(Path.GetFileNameWithoutExtension(path), out var on)
            ? on.ToMetadataReference() : library(path));
        return CSharpCompilation.Create(Name, trees, references, new CSharpCompilationOptions(
            IsProgram ? OutputKind.ConsoleApplication : OutputKind.DynamicallyLinkedLibrary,
            nullableContextOptions: NullableContextOptions.Enable, allowUnsafe: AllowsUnsafe));
    }

    /// <summary>The projects of the solution, when there is one: a checkout of a few projects is all there is.</summary>
    private static IEnumerable<string> Solution(string root) =>
        Directory.GetFiles(root, "*.slnx").SelectMany(File.ReadLines)
            .Select(line => System.Text.RegularExpressions.Regex.Match(line, @"Path=""[^""]*?([\w.]+)\.csproj"""))
            .Where(found => found.Success).Select(found => found.Groups[1].Value);

    /// <summary>
    /// Splits each line at its first colon only, so a value such as C:\a.dll stays whole. Repeated
    /// source and reference lines add up and may be absent, while output, define and unsafe must
    /// each occur exactly once or Single throws.
    /// </summary>
    private static ProjectInputs Read(string path)
    {
        var lines = File.ReadAllLines(path).Where(line => line.Contains(':')).Select(line => line.Split(':', 2))
            .ToLookup(pair => pair[0], pair => pair[1]);
        return new(
            Path.GetFileNameWithoutExtension(path),
            lines["output"].Single() == "Exe",
            lines["define"].Single().Split(',', StringSplitOptions.RemoveEmptyEntries),
            string.Equals(lines["unsafe"].Single(), "true", StringComparison.OrdinalIgnoreCase),
            [.. lines["source"]],
            [.. lines["reference"]]);
    }
}
