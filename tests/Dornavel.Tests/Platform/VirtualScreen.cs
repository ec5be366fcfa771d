/*
 * Starts an Xvfb server as a child process, connects to it through Xlib, and lets a test find a
 * window by title, resize it and count its pixels by colour. The constructor must have the
 * server's display number before it can connect, and Name is what the program under test gets as
 * its DISPLAY. Windows are plain X ids that can go stale whenever their program ends, which the
 * error handler turns into failed calls. Dispose closes the connection and then stops the server.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Dornavel.Tests.Platform;

/// <summary>
/// An X server of its own in memory, with no window manager, for the real game's window; and what that window shows, read
/// straight from the screen, as a player would see it.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    /// <summary>
    /// Besides Xlib's own constants, these are byte offsets into its C structs as laid out on
    /// 64-bit Linux: map_state in XWindowAttributes, data and bytes_per_line in XImage.
    /// AttributesSize is larger than the struct, which Xlib fills in whole.
    /// </summary>
    private const int ZPixmap = 2, IsViewable = 2, MapStateAt = 92, AttributesSize = 256, DataAt = 16, RowBytesAt = 44;
    private const ulong AllPlanes = ulong.MaxValue;

    /// <summary>
    /// Xlib ends the process on an error, such as asking after a window that has just gone, unless it is handed another
    /// handler; this one lets the call fail.
    /// </summary>
    private static readonly ErrorHandler Overlook = (_, _) => 0;

    private readonly Process server;
    private readonly nint display;

    public VirtualScreen(int width, int height)
    {
        // With -displayfd 1 the server picks a free display number itself and writes it to
        // standard output once it is ready, so servers running side by side do not collide. The
        // depth of 24 gives the four-byte pixels that Count reads.
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start) ?? throw new InvalidOperationException("cannot start a virtual screen");
        // Draining the error output keeps the server from blocking on a full pipe.
        server.BeginErrorReadLine();
        // This waits until the server is ready; a line of 99 makes the name :99.
        Name = ":" + server.StandardOutput.ReadLine();
        // Xlib holds only a native pointer to the handler, so the delegate stays in a static
        // field, where it is not garbage collected. The handler applies to the whole process.
        XSetErrorHandler(Overlook);
        display = XOpenDisplay(Name);
        if (display == 0)
            throw new InvalidOperationException($"cannot open the virtual screen {Name}");
        (Width, Height) = (width, height);
    }

    /// <summary>The display's name, for DISPLAY.</summary>
    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Waits for a shown window of the title, and gives it.</summary>
    public nuint WindowOf(string title, TimeSpan longest)
    {
        // With no window manager to wrap it in a frame, the game's window is a direct child of the
        // root, so one level of the tree is enough. It is asked for again every 5 ms.
        for (long began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < longest; Thread.Sleep(5))
        {
            // Xlib allocates the list of children, so it is copied and then freed; it is null when
            // there are none.
            XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint children, out uint count);
            nuint[] windows = new nuint[count];
            for (int i = 0; i < count; i++)
                windows[i] = (nuint)Marshal.ReadIntPtr(children, i * IntPtr.Size);
            if (children != 0)
                XFree(children);
            foreach (nuint window in windows)
            {
                // A window may go between the query and these calls, which then return 0 and pass
                // it over.
                if (IsShown(window) && XFetchName(display, window, out nint name) != 0)
                {
                    string? named = Marshal.PtrToStringUTF8(name);
                    XFree(name);
                    if (named == title)
                        return window;
                }
            }
        }
        throw new TimeoutException($"no window \"{title}\" was shown in {longest.TotalSeconds} s");
    }

    /// <summary>The window's size on the screen.</summary>
    public (int Width, int Height) SizeOf(nuint window)
    {
        XGetGeometry(display, window, out _, out _, out _, out uint width, out uint height, out _, out _);
        return ((int)width, (int)height);
    }

    public void Resize(nuint window, int width, int height)
    {
        XResizeWindow(display, window, (uint)width, (uint)height);
        // Waits until the server has handled the resize, so a following SizeOf sees it; the game
        // may not have redrawn yet.
        XSync(display, false);
    }

    /// <summary>How many pixels of the window's part of the screen are of each of the colours, as 0xRRGGBB, and how many it has.</summary>
    public (long[] Found, long Pixels) Count(nuint window, params int[] colours)
    {
        // The window's corner is turned into screen coordinates and its area cut to the screen.
        // Right and bottom are worked out before left is clamped: a window 100 wide at -10 covers
        // 0 to 90, not 0 to 100.
        XTranslateCoordinates(display, window, XDefaultRootWindow(display), 0, 0, out int left, out int top, out _);
        (int width, int height) = SizeOf(window);
        (int right, int bottom) = (Math.Min(Width, left + width), Math.Min(Height, top + height));
        (left, top) = (Math.Max(0, left), Math.Max(0, top));
        // X refuses to read an area outside the screen, so a window wholly off it counts as no
        // pixels.
        if (right <= left || bottom <= top)
            return (new long[colours.Length], 0);
        // Reads the root window, not the game's, to get what is really on the screen, whatever
        // lies on top included.
        nint image = XGetImage(display, XDefaultRootWindow(display), left, top, (uint)(right - left), (uint)(bottom - top), AllPlanes, ZPixmap);
        nint data = Marshal.ReadIntPtr(image, DataAt);
        int rowBytes = Marshal.ReadInt32(image, RowBytesAt);
        int[] row = new int[right - left];
        long[] found = new long[colours.Length];
        for (int y = 0; y < bottom - top; y++)
        {
            // Rows are stepped by the image's own row length, which may include padding.
            Marshal.Copy(data + y * rowBytes, row, 0, row.Length);
            foreach (int pixel in row)
            {
                // The mask drops the unused top byte. A colour given twice is counted only at its
                // first place.
                int colour = Array.IndexOf(colours, pixel & 0xFFFFFF);
                if (colour >= 0)
                    found[colour]++;
            }
        }
        // Frees the pixel data along with the image, so data must not be read after this.
        XDestroyImage(image);
        return (found, (long)row.Length * (bottom - top));
    }

    public void Dispose()
    {
        // The connection closes while the server still lives, because Xlib ends the whole process
        // when it finds its connection lost.
        XCloseDisplay(display);
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    private bool IsShown(nuint window)
    {
        nint attributes = Marshal.AllocHGlobal(AttributesSize);
        try
        {
            return XGetWindowAttributes(display, window, attributes) != 0 && Marshal.ReadInt32(attributes, MapStateAt) == IsViewable;
        }
        finally
        {
            Marshal.FreeHGlobal(attributes);
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ErrorHandler(nint display, nint error);

    [DllImport("libX11.so.6")]
    private static extern nint XSetErrorHandler(ErrorHandler handler);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nint children, out uint count);

    [DllImport("libX11.so.6")]
    private static extern int XFetchName(nint display, nuint window, out nint name);

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowAttributes(nint display, nuint window, nint attributes);

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(nint display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height,
        out uint border, out uint depth);

    [DllImport("libX11.so.6")]
    private static extern int XTranslateCoordinates(nint display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    [DllImport("libX11.so.6")]
    private static extern int XResizeWindow(nint display, nuint window, uint width, uint height);

    /// <summary>
    /// A bool is passed as four bytes, which matches Xlib's Bool.
    /// </summary>
    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, bool discard);

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(nint image);
}
