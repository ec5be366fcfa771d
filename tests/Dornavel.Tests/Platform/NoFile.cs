using System.Runtime.InteropServices;

namespace Dornavel.Tests.Platform;

/// <summary>Makes what may stand where the game looks for a file and is none: "a folder", "a pipe", "a device", or a link to one.</summary>
internal static class NoFile
{
    public static void Make(string name, string kind)
    {
        bool made = kind switch
        {
            "a folder" => Directory.CreateDirectory(name).Exists,
            "a pipe" => mkfifo(name, Convert.ToInt32("644", 8)) == 0,
            // The device that reads as zeros for ever.
            "a device" => mknod(name, Convert.ToInt32("20644", 8), (1 << 8) | 5) == 0,
            "a link to a device" => File.CreateSymbolicLink(name, "/dev/zero").Exists,
            "a link to a folder" => Directory.CreateSymbolicLink(name, Path.GetTempPath()).Exists,
            _ => throw new ArgumentException($"no such kind as {kind}", nameof(kind)),
        };
        if (!made)
            throw new IOException($"cannot make {kind} {name}");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string name, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int mknod(string name, int mode, ulong device);
}
