using System.Runtime.InteropServices;

namespace Dornavel.Desktop;

/// <summary>
/// Tells a regular file from a pipe, a device, a folder or a link by its name, before anything opens it: opening a pipe
/// waits for a writer for as long as there is none, and reading a device may never end.
/// </summary>
internal static partial class FileKind
{
    /// <summary>What statx is asked for and where it answers: the same on every processor that Linux runs on.</summary>
    private const int FromTheCurrentFolder = -100, NoFollowing = 0x100, KindOnly = 1, Answer = 256, ModeAt = 28;

    private const int KindBits = 0xF000, Regular = 0x8000;

    private static readonly Dictionary<int, string> Kinds = new()
    {
        [0x1000] = "a pipe",
        [0x2000] = "a device",
        [0x4000] = "a folder",
        [0x6000] = "a device",
        [0xA000] = "a link",
        [0xC000] = "a socket",
    };

    /// <summary>
    /// What the path names when that is neither a regular file nor nothing yet, such as "a pipe"; otherwise null. A link
    /// counts as what it leads to, unless it is to be taken as it stands. Elsewhere than on Linux only a folder and a link
    /// are told from a file.
    /// </summary>
    public static string? NotAFile(string path, bool followLink = true)
    {
        if (!OperatingSystem.IsLinux())
            return !followLink && new FileInfo(path).LinkTarget is not null ? "a link" : Directory.Exists(path) ? "a folder" : null;
        Span<byte> status = stackalloc byte[Answer];
        // A name that cannot be looked up is left to the opening, which says why.
        if (statx(FromTheCurrentFolder, path, followLink ? 0 : NoFollowing, KindOnly, ref status[0]) != 0)
            return null;
        int kind = BitConverter.ToUInt16(status[ModeAt..]) & KindBits;
        return kind == Regular ? null : Kinds.GetValueOrDefault(kind, "no file");
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, ref byte status);
}
