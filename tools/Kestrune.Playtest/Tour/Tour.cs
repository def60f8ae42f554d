/*
 * Finds the methods marked as chapters by reflection and plays them: RunChapter plays one in this
 * process, and RunAll starts a child process for each. A child reports through its exit code and
 * through the files it leaves in the shared folder. RunAll succeeds only if no chapter failed,
 * each window has a fresh picture and no lesson hand is left unchecked.
 */
using System.Diagnostics;
using System.Reflection;

namespace Kestrune.Playtest;

/// <summary>Opens every window as a player would, tries what it is for, and takes its picture.</summary>
public sealed partial class Tour(Player player)
{
    /// <summary>
    /// NonPublic is needed because the chapters are private. Helpers without the attribute stay
    /// out.
    /// </summary>
    private static readonly MethodInfo[] Chapters =
    [
        .. typeof(Tour).GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(ChapterAttribute))),
    ];

    public static string[] ChapterNames => [.. Chapters.Select(chapter => chapter.Name)];

    public static bool RunChapter(string name, string language, string folder)
    {
        using var player = new Player(language) { PictureFolder = folder };
        // Single throws if no chapter, or more than one, bears the name. DoNotWrapExceptions lets
        // a failure inside the chapter arrive as itself and not inside a
        // TargetInvocationException.
        bool passed = Report.Run($"tour {language} {name}", player, () =>
            Chapters.Single(chapter => chapter.Name == name)
                .Invoke(new Tour(player), BindingFlags.DoNotWrapExceptions, null, null, null));
        SaveHands(player, name, folder);
        if (!passed)
        {
            Console.WriteLine($"tour {language} {name}: to play it alone, {CommandFor(name, language, folder)}");
        }

        return passed;
    }

    public static bool RunAll(string language, string folder)
    {
        // Two seconds of slack keep a picture saved right at the start from looking old where file
        // times are coarse.
        var began = DateTime.UtcNow.AddSeconds(-2);
        // Chapters finish in no fixed order, so the failed names are sorted to keep the report
        // stable.
        string[] failed = [.. ChapterNames.AsParallel().Where(name =>
        {
            using var child = Process.Start(
                "dotnet",
                [typeof(Tour).Assembly.Location, "tour", "--chapter", name, "--language", language, "--out", folder]);
            child.WaitForExit();
            return child.ExitCode != 0;
        }).Order(StringComparer.Ordinal)];
        string[] windows = [.. typeof(GData).Assembly.GetTypes().Where(IsWindow).Select(type => type.Name)];
        // A file that does not exist reports a time in the year 1601, so a window never shot
        // counts as missed without a separate test.
        string[] missed =
            [.. windows.Where(window => File.GetLastWriteTimeUtc(Path.Combine(folder, window + ".png")) < began)];
        var hands = UncheckedHands(folder, began);
        Console.WriteLine(
            $"tour {language}: {windows.Length - missed.Length} of {windows.Length} windows, "
            + $"{failed.Length} chapters failed"
            + (failed.Length > 0 ? $" ({string.Join(", ", failed)})" : "")
            + (missed.Length > 0 ? $"; not reached: {string.Join(", ", missed)}" : "")
            + (hands.Length > 0 ? $"; lesson steps whose hand was not checked: {string.Join("; ", hands)}" : ""));
        foreach (string name in failed)
        {
            Console.WriteLine($"  {CommandFor(name, language, folder)}");
        }

        return failed.Length == 0 && missed.Length == 0 && hands.Length == 0;
    }

    /// <summary>The command line that plays one chapter again, from where this one was started.</summary>
    private static string CommandFor(string name, string language, string folder) =>
        $"dotnet {Quoted(Path.GetRelativePath(Environment.CurrentDirectory, typeof(Tour).Assembly.Location))} "
        + $"tour --chapter {name} --language {language} --out {Quoted(folder)}";

    /// <summary>
    /// Within single quotes a shell takes no escapes, so a quote in the word closes them, adds an
    /// escaped one and reopens them: it's becomes 'it'\''s'.
    /// </summary>
    private static string Quoted(string word) =>
        word.Any(char.IsWhiteSpace) || word.Contains('\'') ? $"'{word.Replace("'", "'\\''")}'" : word;

    private static bool IsWindow(Type type) =>
        type.Name.StartsWith("UI_", StringComparison.Ordinal) && type.IsAssignableTo(typeof(Behaviour));
}
