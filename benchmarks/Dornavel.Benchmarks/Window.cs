using System.Diagnostics;
using System.Runtime.InteropServices;
using Dornavel.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dornavel.Benchmarks;

/// <summary>
/// The game's own window and renderer, drawing a stage frame by frame; SDL alone drawing the same frame again; and the
/// reference renderer, which keeps nothing from one frame to the next, drawing it whole.
/// </summary>
public sealed unsafe class Window : IDisposable
{
    private readonly GameWindow window;
    private readonly Renderer game;
    private readonly DrawList list = new();
    private readonly List<SdlCall> calls = [];

    public Window()
    {
        GameWindow.Connect();
        window = new GameWindow(AssetFolder.BesideProgram);
        game = window.Renderer;
        game.Recording = calls;
        Reference = new Renderer(window.Handle, AssetFolder.BesideProgram, Caching.None);
        // The game reads every picture ahead from its start and then collects what the parser left behind, all
        // before its loading overlay lets a player touch anything; so does this window before anything is measured in it.
        AssetFolder.BesideProgram.Drawings.ReadAhead(AssetFolder.BesideProgram.AllPictures).Wait();
    }

    public GameWindow Game => window;

    public Renderer Renderer => game;

    /// <summary>Draws every picture every frame from a texture of its own, as the game once did.</summary>
    public Renderer Reference { get; }

    /// <summary>What the game does in a frame but for its steps: hear the window, build the draw list, draw it and show it.</summary>
    public void Frame(Stage stage, Timings? drawList = null, Renderer? renderer = null)
    {
        Draw(stage, drawList, renderer);
        window.Present();
    }

    /// <summary>
    /// A frame as the game draws it, and how many of its pixels differ from the same frame drawn whole from the same
    /// textures.
    /// </summary>
    public long FrameUnlikeWhole(Stage stage)
    {
        Draw(stage);
        using SKBitmap drawn = Pixels();
        game.DrawWhole();
        using SKBitmap whole = Pixels();
        window.Present();
        ReadOnlySpan<uint> one = MemoryMarshal.Cast<byte, uint>(drawn.GetPixelSpan()), other = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
        long unlike = 0;
        for (int i = 0; i < one.Length; i++)
            unlike += ((one[i] ^ other[i]) & 0xFFFFFF) == 0 ? 0 : 1;
        return unlike;
    }

    private void Draw(Stage stage, Timings? drawList = null, Renderer? renderer = null)
    {
        stage.WaitsForMonitor = false;
        window.Pump(stage);
        long start = Stopwatch.GetTimestamp();
        list.Build(stage.Scene);
        drawList?.Add(start, Stopwatch.GetTimestamp());
        (renderer ?? game).Draw(list);
        // The game's renderer may keep its last frame in the window, which another has now drawn over.
        if (renderer is not null && renderer != game)
            game.RedrawAll();
    }

    /// <summary>What the window holds before it is shown.</summary>
    private SKBitmap Pixels()
    {
        SDL_Surface* read = SDL_RenderReadPixels(window.Handle, null);
        SDL_Surface* rgba = SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888);
        var bitmap = new SKBitmap(rgba->w, rgba->h, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (int row = 0; row < rgba->h; row++)
            new ReadOnlySpan<byte>((byte*)rgba->pixels + row * rgba->pitch, rgba->w * 4).CopyTo(bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes));
        SDL_DestroySurface(rgba);
        SDL_DestroySurface(read);
        return bitmap;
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
        game.RedrawAll();
        window.Present();
    }

    public int Calls => calls.Count;

    public void Dispose()
    {
        window.Renderer = game;
        Reference.Dispose();
        window.Dispose();
    }
}
