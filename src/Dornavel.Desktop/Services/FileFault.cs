using System.Runtime.InteropServices;

namespace Dornavel.Desktop;

/// <summary>
/// Says why a file or a folder cannot be used, in the player's words where the system's error is one that a player can
/// mend: a read-only disk, a full one, a file that this user may not write, a file that is a running program.
/// </summary>
internal static partial class FileFault
{
    /// <summary>The system's numbers for these errors: Linux's own, and Windows' in the low bits of its codes.</summary>
    private const int LockTaken = 11, RunningProgram = 26, Full = 28, ReadOnlyDisk = 30, OverQuota = 122, NoAccess = 13,
        WindowsSharing = 32, WindowsLock = 33, WindowsReadOnlyDisk = 19, WindowsFull = 112, WindowsHandleFull = 39;

    /// <summary>What access is asked whether this user may do in a folder: make and remove a name in it.</summary>
    private const int WriteAndSearch = 3;

    /// <summary>Whether opening a file failed because another program holds it, which for a save is another game.</summary>
    public static bool IsTaken(IOException error) => Is(error, LockTaken, WindowsSharing) || Is(error, LockTaken, WindowsLock);

    public static string Why(Exception error) => error switch
    {
        FileNotFoundException or DirectoryNotFoundException => "it does not exist",
        UnauthorizedAccessException => "it may not be written",
        IOException when Is(error, ReadOnlyDisk, WindowsReadOnlyDisk) => "it is on a read-only disk",
        IOException when Is(error, Full, WindowsFull) || Is(error, OverQuota, WindowsHandleFull) => "it is full",
        IOException when Is(error, RunningProgram, -1) => "it is a running program",
        _ => error.Message,
    };

    /// <summary>
    /// Why this user may not make or remove files in the folder, or null when it may. A database whose journal cannot be
    /// made or removed beside it is changed by SQLite and then refused. Elsewhere than on Linux the opening says why.
    /// </summary>
    public static string? InFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() || access(folder, WriteAndSearch) == 0)
            return null;
        return Marshal.GetLastPInvokeError() switch
        {
            ReadOnlyDisk => "it is on a read-only disk",
            NoAccess => $"its folder {folder} may not be written",
            _ => null,
        };
    }

    private static bool Is(Exception error, int linux, int windows) =>
        OperatingSystem.IsWindows() ? (error.HResult & 0xFFFF) == windows : error.HResult == linux;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int access(string path, int mode);
}
