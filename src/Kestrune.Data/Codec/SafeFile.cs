using System.Runtime.InteropServices;

namespace Kestrune.Data;

/// <summary>
/// Replaces a file whole: the content goes to a draft beside it, reaches the disk, and is then moved over the old
/// file in one step, and that move reaches the disk too. Whichever step fails, the name holds the old content or the
/// new one. The file is readable by its owner only.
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
            beforeStep("flush folder");
            FlushFolder(Path.GetDirectoryName(path)!);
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

    /// <summary>
    /// The move lives in the folder, and until the folder reaches the disk a power cut can bring the old file back.
    /// Where a folder cannot be opened to flush it, as on Windows, this is left out.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return;
        }

        var handle = Posix.Open(folder, OperatingSystem.IsLinux() ? Posix.ReadFlagsLinux : Posix.ReadFlagsMac);
        if (handle < 0)
        {
            return;
        }

        try
        {
            // Some file systems cannot flush a folder at all, and say so with EINVAL.
            if (Posix.Sync(handle) != 0 && Marshal.GetLastPInvokeError() is var error and not Posix.InvalidArgument)
            {
                throw new IOException($"{folder} cannot reach the disk: {Marshal.GetPInvokeErrorMessage(error)}");
            }
        }
        finally
        {
            _ = Posix.Close(handle);
        }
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

    private static class Posix
    {
        public const int InvalidArgument = 22;

        // Read only, and closed in any program that this one starts.
        public const int ReadFlagsLinux = 0x80000;
        public const int ReadFlagsMac = 0x1000000;

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open(string path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static extern int Sync(int handle);

        [DllImport("libc", EntryPoint = "close", SetLastError = true)]
        public static extern int Close(int handle);
    }
}
