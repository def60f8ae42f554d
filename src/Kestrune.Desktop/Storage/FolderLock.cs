using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// Holds a folder for one program while it runs. Where a folder can be opened, as on Linux and macOS, the lock is on
/// the folder itself, which cannot be deleted while it holds the player's files; elsewhere it is on a file inside it
/// that is opened for this program alone, and so cannot be deleted while open.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "lock";

    private readonly IDisposable _held;

    private FolderLock(IDisposable held) => _held = held;

    /// <exception cref="StartupException">Another program holds the folder, or it cannot be held.</exception>
    public static FolderLock Take(string folder) =>
        new(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? Posix.Take(folder) : TakeFile(folder));

    public void Dispose() => _held.Dispose();

    /// <summary>Names the folder that is in play, where a link led to it.</summary>
    private static StartupException Running(string folder) =>
        new($"Kestrune is already running on {new DirectoryInfo(folder).ResolveLinkTarget(true)?.FullName ?? folder}.");

    private static FileStream TakeFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw Running(folder);
        }
    }

    private sealed class Posix : IDisposable
    {
        private const int Exclusive = 2;
        private const int NotWaiting = 4;

        // Read only, and closed in any program that this one starts, such as a browser that would keep the lock.
        private const int ReadFlagsLinux = 0x80000;
        private const int ReadFlagsMac = 0x1000000;

        private static readonly int WouldWait = OperatingSystem.IsLinux() ? 11 : 35;

        private readonly int _handle;

        private Posix(int handle) => _handle = handle;

        public static Posix Take(string folder)
        {
            var held = new Posix(Lock(folder) ?? throw Running(folder));

            // The lock is checked by taking it again: a folder put in this one's place since it was opened, or a file
            // system on which such locks exclude nobody, lets a second one through.
            if (Lock(folder) is { } second)
            {
                _ = Close(second);
                held.Dispose();
                throw new StartupException($"The data folder {folder} cannot be held for one game at a time.");
            }

            return held;
        }

        public void Dispose() => _ = Close(_handle);

        /// <summary>The handle of the folder, locked; null when another holds it.</summary>
        private static int? Lock(string folder)
        {
            var handle = Open(folder, OperatingSystem.IsLinux() ? ReadFlagsLinux : ReadFlagsMac);
            if (handle < 0)
            {
                throw new StartupException($"The data folder {folder} cannot be opened: {LastError()}");
            }

            if (Flock(handle, Exclusive | NotWaiting) == 0)
            {
                return handle;
            }

            var (error, message) = (Marshal.GetLastPInvokeError(), LastError());
            _ = Close(handle);
            return error == WouldWait
                ? null
                : throw new StartupException($"The data folder {folder} cannot be locked: {message}");
        }

        private static string LastError() => Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        private static extern int Open(string path, int flags);

        [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
        private static extern int Flock(int handle, int operation);

        [DllImport("libc", EntryPoint = "close", SetLastError = true)]
        private static extern int Close(int handle);
    }
}
