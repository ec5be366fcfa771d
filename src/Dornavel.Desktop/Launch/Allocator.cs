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

    /// <summary>
    /// Blocks from this size on get a mapping of their own: a frame's vertices stay below it, a tile's pixels lie above
    /// it and are given back whole when they go.
    /// </summary>
    private const int OwnMappingFrom = 1 << 20;

    /// <summary>Heap above this much that is free at its top goes back to the system.</summary>
    private const int KeptFree = 64 << 20;

    /// <summary>Runs once, before the window and the libraries allocate anything.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MmapThreshold, OwnMappingFrom);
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
