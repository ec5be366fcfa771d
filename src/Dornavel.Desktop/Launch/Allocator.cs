using System.Runtime.InteropServices;

namespace Dornavel.Desktop;

/// <summary>
/// Keeps the C library's large blocks in its heap on Linux. The graphics driver copies each frame's vertices into
/// freshly allocated memory; left to its defaults the C library maps and unmaps such blocks one by one, which costs
/// thousands of page faults a frame.
/// </summary>
public static partial class Allocator
{
    private const int TrimThreshold = -1, MmapThreshold = -3;

    /// <summary>The largest threshold that the C library accepts for handing a block its own mapping.</summary>
    private const int LargestMmapThreshold = 32 << 20;

    /// <summary>Heap above this much that is free at its top goes back to the system.</summary>
    private const int KeptFree = 256 << 20;

    /// <summary>Runs once, before the window and the libraries allocate anything.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MmapThreshold, LargestMmapThreshold);
            _ = mallopt(TrimThreshold, KeptFree);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without these settings keeps its own ways.
        }
        catch (DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
