using System.Runtime.InteropServices;

namespace Dornavel.Desktop;

/// <summary>
/// Tells a regular file from a pipe, a device or a folder by its name, before anything opens it: opening a pipe waits
/// for a writer for as long as there is none.
/// </summary>
internal static partial class FileKind
{
    /// <summary>What statx is asked for and where it answers: the same on every processor that Linux runs on.</summary>
    private const int FromTheCurrentFolder = -100, KindOnly = 1, Answer = 256, ModeAt = 28;

    private const int KindBits = 0xF000, Regular = 0x8000;

    /// <summary>
    /// Whether the path names a regular file, or nothing yet; a link counts as what it leads to. Elsewhere than on Linux
    /// only a folder is told from a file.
    /// </summary>
    public static bool IsFileOrNothing(string path)
    {
        if (!OperatingSystem.IsLinux())
            return !Directory.Exists(path);
        Span<byte> status = stackalloc byte[Answer];
        // A name that cannot be looked up is left to the opening, which says why.
        return statx(FromTheCurrentFolder, path, 0, KindOnly, ref status[0]) != 0
            || (BitConverter.ToUInt16(status[ModeAt..]) & KindBits) == Regular;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, ref byte status);
}
