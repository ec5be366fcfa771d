using SDL;
using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>
/// The window's size on the desktop: as large as its display lets it be, in the shape of the layout, or the whole screen.
/// </summary>
public sealed unsafe class WindowFit(SDL_Window* window)
{
    /// <summary>The layout's shape, 1280 by 720, in its smallest whole steps.</summary>
    private const int Wide = 16, High = 9;

    private static readonly Vector2 SmallestUseful = Scene.LayoutSize / 2;

    /// <summary>Where the window was and how large, before it filled the screen.</summary>
    private SDL_Rect windowed;

    /// <summary>The largest window of the layout's shape whose frame and all fit in a usable area, and never larger.</summary>
    public static (int Width, int Height) Fitting(int usableWidth, int usableHeight, int frameWidth = 0, int frameHeight = 0)
    {
        int steps = Math.Max(1, Math.Min((usableWidth - frameWidth) / Wide, (usableHeight - frameHeight) / High));
        return (steps * Wide, steps * High);
    }

    /// <summary>Sizes a window to the usable area of the display that it is on (without the task bar or a dock) and centres it there.</summary>
    public void ToItsDisplay()
    {
        SDL_DisplayID display = SDL_GetDisplayForWindow(window);
        SDL_Rect usable;
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &usable))
            return;
        int top = 0, left = 0, bottom = 0, right = 0;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right))
            top = left = bottom = right = 0;
        (int width, int height) = Fitting(usable.w, usable.h, left + right, top + bottom);
        SDL_SetWindowMinimumSize(window, Math.Min((int)SmallestUseful.X, width), Math.Min((int)SmallestUseful.Y, height));
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, SDL_WINDOWPOS_CENTERED_DISPLAY(display), SDL_WINDOWPOS_CENTERED_DISPLAY(display));
        SDL_SyncWindow(window);
    }

    /// <summary>F11, as on most desktops, or Alt+Enter, as in most games.</summary>
    public static bool TogglesFullScreen(in SDL_KeyboardEvent key) => !key.repeat
        && (key.key == SDL_Keycode.SDLK_F11 || (key.key == SDL_Keycode.SDLK_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    /// <summary>
    /// Fills the screen, or gives the window back the size and the place that it had: a window manager does not always
    /// restore them by itself.
    /// </summary>
    public void ToggleFullScreen()
    {
        bool isFull = SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        if (!isFull)
        {
            fixed (SDL_Rect* rect = &windowed)
            {
                SDL_GetWindowPosition(window, &rect->x, &rect->y);
                SDL_GetWindowSize(window, &rect->w, &rect->h);
            }
        }
        SDL_SetWindowFullscreen(window, !isFull);
        SDL_SyncWindow(window);
        if (!isFull || windowed.w == 0)
            return;
        SDL_SetWindowSize(window, windowed.w, windowed.h);
        SDL_SetWindowPosition(window, windowed.x, windowed.y);
        SDL_SyncWindow(window);
    }
}
