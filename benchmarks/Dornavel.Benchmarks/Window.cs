using System.Diagnostics;
using System.Runtime.InteropServices;
using Dornavel.Desktop;
using SDL;
using static SDL.SDL3;

namespace Dornavel.Benchmarks;

/// <summary>The game's own window and renderer, drawing a stage frame by frame, and SDL alone drawing the same frame again.</summary>
public sealed unsafe class Window : IDisposable
{
    private readonly GameWindow window;
    private readonly DrawList list = new();
    private readonly List<SdlCall> calls = [];

    public Window()
    {
        GameWindow.Connect();
        window = new GameWindow(AssetFolder.BesideProgram);
        window.Renderer.Recording = calls;
    }

    public GameWindow Game => window;

    public Renderer Renderer => window.Renderer;

    /// <summary>What the game does in a frame but for its steps: hear the window, build the draw list, draw it and show it.</summary>
    public void Frame(Stage stage, Timings? drawList = null)
    {
        stage.WaitsForMonitor = false;
        window.Pump(stage);
        long start = Stopwatch.GetTimestamp();
        list.Build(stage.Scene);
        drawList?.Add(start, Stopwatch.GetTimestamp());
        window.Renderer.Draw(list);
        window.Present();
    }

    /// <summary>Draws the last frame again with nothing but the SDL calls that the renderer made for it.</summary>
    public void Replay()
    {
        SDL_Renderer* renderer = window.Handle;
        SDL_SetRenderDrawColor(renderer, 0x4d, 0x2b, 0x4d, 0xff);
        SDL_RenderClear(renderer);
        SDL_Rect clip = default;
        foreach (ref readonly SdlCall call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.Clip is var next && (next.x, next.y, next.w, next.h) != (clip.x, clip.y, clip.w, clip.h))
            {
                clip = call.Clip;
                SDL_SetRenderClipRect(renderer, &clip);
            }
            call.Play(renderer);
        }
        window.Present();
    }

    public int Calls => calls.Count;

    public void Dispose() => window.Dispose();
}
