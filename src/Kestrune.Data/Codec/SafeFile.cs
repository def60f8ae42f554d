namespace Kestrune.Data;

/// <summary>
/// Replaces a file whole: the content goes to a draft beside it, reaches the disk, and is then moved over the old
/// file in one step. Whichever step fails, the name holds the old content or the new one. The file is readable by its
/// owner only.
/// </summary>
public static class SafeFile
{
    private const string DraftEnding = ".new";

    public static void Replace(string path, ReadOnlySpan<byte> content) => Replace(path, content, static _ => { });

    /// <param name="beforeStep">Hears each step by name before it is taken; a throw from it fails that step.</param>
    internal static void Replace(string path, ReadOnlySpan<byte> content, Action<string> beforeStep)
    {
        path = Path.GetFullPath(path);
        var draft = path + DraftEnding;
        try
        {
            beforeStep("folder");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);

            // A draft that a crash left behind would keep its own permissions.
            beforeStep("clear");
            File.Delete(draft);
            beforeStep("open");
            using (var file = new FileStream(draft, DraftOptions()))
            {
                beforeStep("write");
                file.Write(content);
                beforeStep("flush");
                file.Flush(flushToDisk: true);
                beforeStep("close");
            }

            beforeStep("move");
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Discard(draft);
            throw;
        }
    }

    private static FileStreamOptions DraftOptions()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next write clears it.
        }
    }
}
