/*
 * Lays out a temporary folder in the form that UnusedCode.Find reads: sources under src, a list of
 * compiler inputs for each project under artifacts/code, and the kept symbols under build. The
 * constructor writes it all, Find runs the check on it, and Dispose deletes it, so a tree must be
 * disposed of after its last Find.
 */
using Kestrune.Check;

namespace Kestrune.Content.Tests;

/// <summary>
/// A checkout of two projects, the game and its tests, made of a few lines each, as a build would have written them
/// down for the unused-code check.
/// </summary>
public sealed class FixtureTree : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("kestrune-unused");

    /// <summary>
    /// The program text stands at namespace level and main becomes the body of Main, the game's
    /// entry point. With tests left empty there is no second project; with kept null the list of
    /// kept symbols is an empty file.
    /// </summary>
    public FixtureTree(string program, string main, string tests = "", string[]? kept = null)
    {
        Directory.CreateDirectory(Path.Combine(_root.FullName, "content"));
        Write("build/KeptSymbols.txt", string.Join("\n", kept ?? []));
        Project("Kestrune.Game", $$"""
            namespace Kestrune.Game;
            {{program}}
            public static class Program { public static void Main() { {{main}} } }
            """);
        if (tests != "")
        {
            // Nothing here builds that assembly: the line only says that the tests are compiled
            // against the game.
            Project("Kestrune.Game.Tests", $$"""
                namespace Kestrune.Game.Tests;
                using Kestrune.Game;
                public sealed class ChapterAttribute : System.Attribute;
                {{tests}}
                """, "reference:/built/Kestrune.Game.dll");
        }
    }

    public IReadOnlyList<Fault> Find() => UnusedCode.Find(_root.FullName);

    public void Dispose() => _root.Delete(recursive: true);

    private void Project(string name, string source, string further = "")
    {
        var file = Write($"src/{name}.cs", source);
        var framework = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path) is var library
                && (library.StartsWith("System.", StringComparison.Ordinal)
                    || library is "netstandard.dll" or "mscorlib.dll"))
            .Select(path => $"reference:{path}");
        // One input a line. The source is given by the full path that Write returned; without a
        // further reference the list ends in an empty line.
        Write($"artifacts/code/{name}.txt", string.Join("\n",
            ["output:Library", "define:", "unsafe:false", $"source:{file}", .. framework, further]));
    }

    private string Write(string name, string text)
    {
        var path = Path.Combine(_root.FullName, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }
}
