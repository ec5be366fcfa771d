using System.Runtime.InteropServices;

namespace Dornavel.Benchmarks;

/// <summary>A look at the middle of the display, read straight from the X server, to see when a window first shows a frame.</summary>
public sealed unsafe partial class Screen : IDisposable
{
    private const int Side = 64, ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    private readonly nint display = XOpenDisplay(null);

    public Screen()
    {
        if (display == 0)
            throw new InvalidOperationException("cannot read the display");
    }

    /// <summary>The pixels of a square at the middle of the screen.</summary>
    public byte[] Middle(int width, int height)
    {
        XImage* image = XGetImage(display, XDefaultRootWindow(display), (width - Side) / 2, (height - Side) / 2, Side, Side, AllPlanes, ZPixmap);
        byte[] pixels = new ReadOnlySpan<byte>(image->data, image->bytes_per_line * Side).ToArray();
        XDestroyImage(image);
        return pixels;
    }

    /// <summary>The share of the pixels of two looks that differ plainly in some channel.</summary>
    public static double ShareUnlike(byte[] one, byte[] other)
    {
        const int Plain = 48;
        int unlike = 0;
        for (int i = 0; i + 3 < one.Length; i += 4)
        {
            if (Math.Abs(one[i] - other[i]) > Plain || Math.Abs(one[i + 1] - other[i + 1]) > Plain || Math.Abs(one[i + 2] - other[i + 2]) > Plain)
                unlike++;
        }
        return unlike / (one.Length / 4.0);
    }

    public void Dispose() => XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int width, height, xoffset, format;
        public byte* data;
        public int byte_order, bitmap_unit, bitmap_bit_order, bitmap_pad, depth, bytes_per_line;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(XImage* image);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
