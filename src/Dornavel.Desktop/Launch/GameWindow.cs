using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>The native window: it reports what the player does to a stage, and shows what the renderer draws.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    private readonly SDL_Window* window;
    private readonly WindowFit fit;
    private bool isTyping, waitsForMonitor = true;

    public GameWindow(AssetFolder assets)
    {
        // Hidden until it has the size of its display, and fitted again once shown, when its frame is known.
        window = SDL_CreateWindow("Dornavel", (int)Scene.LayoutSize.X, (int)Scene.LayoutSize.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Handle = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (Handle is null)
            throw new FatalException($"cannot open a window: {SDL_GetError()}");
        fit = new WindowFit(window);
        fit.ToItsDisplay();
        SDL_ShowWindow(window);
        fit.ToItsDisplay();
        SDL_SetRenderVSync(Handle, 1);
        Renderer = new Renderer(Handle, assets);
    }

    public SDL_Renderer* Handle { get; }

    /// <summary>What draws into the window; another may be put in its place, such as one that keeps nothing, to compare with.</summary>
    public Renderer Renderer { get; set; }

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
        int width, height;
        if (SDL_GetRenderOutputSize(Handle, &width, &height) && width > 0 && height > 0)
            stage.Screen = new Vector2(width, height);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            SDL_ConvertEventToRenderCoordinates(Handle, &next);
            if (next.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && WindowFit.TogglesFullScreen(next.key))
                fit.ToggleFullScreen();
            else if (next.Type is SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET or SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
                Renderer.RedrawAll();
            else
                Report(next, stage);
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

    public void Present() => SDL_RenderPresent(Handle);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyRenderer(Handle);
        SDL_DestroyWindow(window);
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
