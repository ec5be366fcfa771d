using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>
/// Under X11 a press or a release of a mouse or a touchpad reaches the window twice through XInput 2: from the device
/// itself and from the master pointer that the device moves. SDL takes the wheel and pens from the device's own events,
/// and merges the two copies of a button by the button's state, which holds only while the copies come in turns. A
/// window manager that raises and focuses a window on a click grabs the master pointer, looks at the press and then lets
/// it on to the window; the master's press and release then come after the device's own release, and a quick click is
/// two. So only the device's own press and release are let through to SDL.
/// </summary>
internal static unsafe class PointerCopies
{
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    /// <summary>Filters the events of the display that the window is on, when it is an X11 one.</summary>
    public static void KeepTheDevicesOwn(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        SDL_SharedObject* x11 = SDL_LoadObject("libX11.so.6");
        var queryExtension = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)SDL_LoadFunction(x11, "XQueryExtension");
        int opcode, firstEvent, firstError;
        fixed (byte* name = "XInputExtension\0"u8)
        {
            if (display != 0 && queryExtension is not null && queryExtension(display, name, &opcode, &firstEvent, &firstError) != 0)
                SDL_SetX11EventHook(&LetsThrough, opcode);
        }
    }

    /// <summary>False drops the event before SDL reads it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool LetsThrough(nint inputOpcode, nint xEvent)
    {
        var cookie = (GenericEventCookie*)xEvent;
        if (cookie->Head.Type != GenericEvent || cookie->Head.Extension != inputOpcode
            || cookie->Head.EventType is not (ButtonPress or ButtonRelease) || cookie->Data is null)
            return true;
        // A master pointer's copy names the device that it came from as its source; a device's own names itself.
        return cookie->Data->DeviceId == cookie->Data->SourceId;
    }

    /// <summary>What every X event of an extension begins with, as libX11 lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    /// <summary>An X event of an extension with the data that SDL has fetched for it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct GenericEventCookie
    {
        public ExtensionEvent Head;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    /// <summary>The beginning of XInput 2's event of a device, as far as the devices.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public ExtensionEvent Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
    }
}
