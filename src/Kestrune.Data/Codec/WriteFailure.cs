namespace Kestrune.Data;

/// <summary>Why a file could not be written, in the few kinds that a player can act on.</summary>
public enum WriteFailure
{
    Other,
    DiskFull,

    /// <summary>No right to write there, or a file system that is mounted read-only.</summary>
    NoPermission,
}

public static class WriteFailures
{
    // Unix gives the error number itself; Windows its code in the low half.
    private const int ENOSPC = 28, EROFS = 30, EDQUOT_LINUX = 122, EDQUOT_BSD = 69;
    private const int ERROR_WRITE_PROTECT = 19, ERROR_HANDLE_DISK_FULL = 39, ERROR_DISK_FULL = 112;

    public static WriteFailure Of(Exception error) => error switch
    {
        UnauthorizedAccessException => WriteFailure.NoPermission,
        IOException when OperatingSystem.IsWindows() => (error.HResult & 0xFFFF) switch
        {
            ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL => WriteFailure.DiskFull,
            ERROR_WRITE_PROTECT => WriteFailure.NoPermission,
            _ => WriteFailure.Other,
        },
        IOException => error.HResult switch
        {
            ENOSPC => WriteFailure.DiskFull,
            EDQUOT_LINUX when OperatingSystem.IsLinux() => WriteFailure.DiskFull,
            EDQUOT_BSD when !OperatingSystem.IsLinux() => WriteFailure.DiskFull,
            EROFS => WriteFailure.NoPermission,
            _ => WriteFailure.Other,
        },
        _ => WriteFailure.Other,
    };
}
