using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>The native window: it reports what the player does to a stage, and shows what the renderer draws.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128, GlRenderer = 0x1F01;

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swrast"];

    private readonly SDL_Window* window;
    private readonly WindowFit fit;
    /// <summary>Set for a window of one buffer, which keeps its pixels from one frame to the next.</summary>
    private readonly delegate* unmanaged<void> flush;
    private Renderer renderer;
    private bool isTyping, waitsForMonitor = true;

    /// <summary>The size that the stage was last told, which the frame being drawn is laid out for.</summary>
    private (int Width, int Height) laidOutFor;

    /// <param name="beforeShowing">What the window waits for, hidden, so that its first frame can follow at once when it shows.</param>
    public GameWindow(AssetFolder assets, Task? beforeShowing = null)
    {
        Handle = Open(out window);
        bool keepsPixels = false;
        if (IsDrawnInSoftware(Handle))
        {
            // A software rasteriser draws a window of one buffer in memory of its own and shows all of it at every frame,
            // so the window keeps its pixels from one frame to the next, and a frame needs to draw only what changed.
            Close(window, Handle);
            _ = SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 0);
            Handle = Open(out window);
            _ = SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
            keepsPixels = IsSingleBuffered(Handle);
            if (!keepsPixels)
            {
                Close(window, Handle);
                Handle = Open(out window);
            }
        }
        if (Handle is null)
            throw new FatalException($"cannot open a window: {SDL_GetError()}");
        PointerCopies.KeepTheDevicesOwn(window);
        // OpenGL drawing in software draws at the size that the window had when the renderer was made until a frame has
        // been shown, so a first frame drawn after the window was fitted would fill only part of it: the renderer that
        // draws is made once the window has its size, with the same driver as the one that found out what draws.
        string? driver = SDL_GetRendererName(Handle);
        SDL_DestroyRenderer(Handle);
        fit = new WindowFit(window);
        fit.ToItsDisplay();
        // Whether it ran to its end or failed, for what failed shows up again where it is needed.
        beforeShowing?.ContinueWith(_ => { }, TaskScheduler.Default).Wait();
        SDL_ShowWindow(window);
        fit.ToItsDisplay();
        Handle = SDL_CreateRenderer(window, driver);
        if (Handle is null)
            throw new FatalException($"cannot draw in the window: {SDL_GetError()}");
        flush = keepsPixels ? (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush") : null;
        SDL_SetRenderVSync(Handle, 1);
        renderer = new Renderer(Handle, assets, windowKeepsPixels: keepsPixels);
    }

    public SDL_Renderer* Handle { get; }

    /// <summary>
    /// What draws into the window; another may be put in its place, such as one that keeps nothing, to compare with. The
    /// one put in place draws its next frame whole, for the window holds another's.
    /// </summary>
    public Renderer Renderer
    {
        get => renderer;
        set
        {
            renderer = value;
            renderer.RedrawAll();
        }
    }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Makes sure that there is a display, before anything else is touched.</summary>
    public static void Connect()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Left to itself SDL falls back on drivers that show nothing. Its environment variable still overrides this list.
        string wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "" : "wayland,";
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, $"windows,cocoa,{wayland}x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new FatalException("there is no display to open a window on");
    }

    public void SetIcon(AssetFolder assets, string path)
    {
        if (assets.FindPicture(path) is not { } icon)
            return;
        using SKBitmap bitmap = assets.Drawings.Rasterise(icon, icon.Frame, IconSize, IconSize);
        SDL_Surface* surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Hands the stage everything that has happened since the last call.</summary>
    public void Pump(Stage stage)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            SDL_ConvertEventToRenderCoordinates(Handle, &next);
            if (next.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && WindowFit.TogglesFullScreen(next.key))
                fit.ToggleFullScreen();
            else if (next.Type is SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET or SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET
                or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
                Renderer.RedrawAll();
            else
                Report(next, stage);
        }
        // Read once the window's events are in, so that a frame is laid out for the size that it is drawn at.
        int width, height;
        if (SDL_GetRenderOutputSize(Handle, &width, &height) && width > 0 && height > 0)
        {
            stage.Screen = new Vector2(width, height);
            laidOutFor = (width, height);
        }

        if (waitsForMonitor != stage.WaitsForMonitor)
        {
            waitsForMonitor = !waitsForMonitor;
            SDL_SetRenderVSync(Handle, waitsForMonitor ? 1 : 0);
        }
        if (isTyping != stage.Input.Focus is not null)
        {
            isTyping = !isTyping;
            _ = isTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>
    /// Shows what the renderer drew. A frame drawn into a window of one buffer that grew meanwhile is not shown, and the
    /// next, laid out for the new size, is drawn whole. One drawn into a window that shrank is drawn again whole at once,
    /// so that whichever buffer the driver holds, old or new, has a whole picture that covers the smaller window, and is
    /// shown: only a frame shown makes the driver take the window's new size, and the next frame, drawn whole, lands in
    /// a buffer of that size rather than in a corner of the old, larger one.
    /// </summary>
    public void Present()
    {
        if (flush is not null && ResizedWhileDrawn() is var (width, height))
        {
            if (width > laidOutFor.Width || height > laidOutFor.Height)
                return;
            // SDL now knows the smaller size, and would draw into the bottom corner of an old buffer, as OpenGL counts from
            // the bottom edge up; a view of the size that the frame was laid out for, reaching down from the top as far as
            // the old buffer is tall, fills the old buffer whole, and a new one too, which it overhangs.
            var laidOut = new SDL_Rect { y = height - laidOutFor.Height, w = laidOutFor.Width, h = laidOutFor.Height };
            SDL_SetRenderViewport(Handle, &laidOut);
            renderer.DrawWhole();
            SDL_SetRenderViewport(Handle, null);
            renderer.RedrawAll();
        }
        SDL_RenderPresent(Handle);
        // A window of one buffer has nothing to swap: what was drawn is sent on to it here.
        if (flush is not null)
            flush();
    }

    /// <summary>
    /// The size that the window took while the frame was drawn, if it took another. A window of one buffer may then have
    /// been given a new, empty one as the frame's calls reached it, which holds only what the frame drew again.
    /// </summary>
    private (int Width, int Height)? ResizedWhileDrawn()
    {
        SDL_FlushRenderer(Handle);
        // The driver asks the window's size as it takes the calls, after which the window's news of it has come in too.
        SDL_PumpEvents();
        int width, height;
        return SDL_GetRenderOutputSize(Handle, &width, &height) && (width, height) != laidOutFor ? (width, height) : null;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyRenderer(Handle);
        SDL_DestroyWindow(window);
    }

    // Hidden until it has the size of its display, and fitted again once shown, when its frame is known.
    private static SDL_Renderer* Open(out SDL_Window* opened)
    {
        opened = SDL_CreateWindow("Dornavel", (int)Scene.LayoutSize.X, (int)Scene.LayoutSize.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        return opened is null ? null : SDL_CreateRenderer(opened, (byte*)null);
    }

    private static void Close(SDL_Window* window, SDL_Renderer* renderer)
    {
        if (renderer is not null)
            SDL_DestroyRenderer(renderer);
        if (window is not null)
            SDL_DestroyWindow(window);
    }

    /// <summary>Whether OpenGL draws the window with the processor, as a machine without a graphics driver does.</summary>
    private static bool IsDrawnInSoftware(SDL_Renderer* renderer)
    {
        if (renderer is null || SDL_GetRendererName(renderer) != "opengl")
            return false;
        var getString = (delegate* unmanaged<int, byte*>)SDL_GL_GetProcAddress("glGetString");
        string name = getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
        return SoftwareRasterisers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
    }

    private static bool IsSingleBuffered(SDL_Renderer* renderer)
    {
        int buffers;
        return renderer is not null && SDL_GetRendererName(renderer) == "opengl"
            && SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, &buffers) && buffers == 0;
    }

    private static void Report(in SDL_Event happened, Stage stage)
    {
        Input input = stage.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                stage.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Report(new PointerEvent(PointerEvent.Mouse, PointerAction.Move, new Vector2(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                input.Report(new PointerEvent(PointerEvent.Mouse, happened.button.down ? PointerAction.Down : PointerAction.Up,
                    new Vector2(happened.button.x, happened.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.ReportWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.Report(Touch(happened.tfinger, PointerAction.Down));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Report(Touch(happened.tfinger, PointerAction.Move));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Report(Touch(happened.tfinger, PointerAction.Up));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.ReportText(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key:
                input.ReportKey(key);
                break;
        }
    }

    private static PointerEvent Touch(SDL_TouchFingerEvent finger, PointerAction action) =>
        new((long)finger.fingerID & long.MaxValue, action, new Vector2(finger.x, finger.y));

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };
}
