using static SDL.SDL3;

namespace Dornavel.Desktop;

/// <summary>
/// The game's main loop: it hears the window, plays the steps that are due, shows them unless the window is minimised,
/// and sleeps until the next step, so that without vertical sync it neither spins nor falls behind.
/// </summary>
public sealed class GameLoop(Stage stage, GameWindow window, Pacer pacer)
{
    private readonly DrawList drawList = new();

    /// <summary>Runs once, after the first frame is on the screen.</summary>
    public event Action? FirstFrame;

    /// <summary>Runs at every turn of the loop, drawn or not.</summary>
    public event Action? EachTurn;

    public long Frames { get; private set; }

    public void Run()
    {
        while (!stage.HasQuit)
            Turn();
    }

    public void Turn()
    {
        window.Pump(stage);
        if (pacer.Advance(stage) && !window.IsMinimised)
        {
            drawList.Build(stage.Scene);
            window.Renderer.Draw(drawList);
            window.Present();
            if (Frames++ == 0)
                FirstFrame?.Invoke();
        }
        EachTurn?.Invoke();
        SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
    }
}
