using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Stumpfire.Backend;

/// <summary>
/// What stopped a file from being opened or locked, told by the system's own code for it, which every language and version
/// of the system keeps, rather than by its message. Windows gives its error in the low word of the result, other systems
/// their error number.
/// </summary>
internal static class FileFailure
{
    private const int WindowsWriteProtected = 19, WindowsSharingViolation = 32, WindowsLockViolation = 33;

    // The number for a lock that would have to wait differs between Linux and the systems derived from BSD.
    private const int LinuxWouldBlock = 11, BsdWouldBlock = 35;
    private const int ReadOnlyFileSystem = 30;

    // No room left, or none left to this user.
    private const int WindowsHandleDiskFull = 39, WindowsDiskFull = 112;
    private const int NoSpace = 28, LinuxQuotaExceeded = 122, BsdQuotaExceeded = 69;

    /// <summary>Another process has the file open, or locked, in a way that keeps this one out.</summary>
    public static bool IsHeldElsewhere(Exception failure) => failure is IOException && Code(failure) is var code && (
        OperatingSystem.IsWindows() ? code is WindowsSharingViolation or WindowsLockViolation
        : code == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock));

    /// <summary>The disk or the file system that holds the file takes no writes at all.</summary>
    public static bool IsReadOnlyDisk(Exception failure) => failure is IOException &&
        Code(failure) == (OperatingSystem.IsWindows() ? WindowsWriteProtected : ReadOnlyFileSystem);

    /// <summary>The disk that holds the file has no room left for it, as the system or SQLite tells it.</summary>
    public static bool IsDiskFull(Exception failure) => failure switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode == raw.SQLITE_FULL,
        IOException => Code(failure) is var code && (OperatingSystem.IsWindows()
            ? code is WindowsHandleDiskFull or WindowsDiskFull
            : code == NoSpace || code == (OperatingSystem.IsLinux() ? LinuxQuotaExceeded : BsdQuotaExceeded)),
        _ => false,
    };

    private static int Code(Exception failure) => OperatingSystem.IsWindows() ? failure.HResult & 0xFFFF : failure.HResult;
}
