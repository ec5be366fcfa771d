using System.Diagnostics;
using Dornavel.Desktop;
using Dornavel.Scenes.Kit;

namespace Dornavel.Tests.Platform;

public sealed class WindowTests
{
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(60), FirstFrames = TimeSpan.FromSeconds(1.5), Watched = TimeSpan.FromSeconds(.35);
    private const int Black = 0, Resizes = 5;
    private static readonly int Cleared = (Renderer.Background.r << 16) | (Renderer.Background.g << 8) | Renderer.Background.b;

    /// <summary>The start screen's plain blue behind its picture, and the share of the window that the picture itself holds of it.</summary>
    private static readonly int Plain = (int)MathF.Round(Palette.Lapis.R * 255) << 16 | (int)MathF.Round(Palette.Lapis.G * 255) << 8
        | (int)MathF.Round(Palette.Lapis.B * 255);
    private const double PictureOwnPlain = .01;

    /// <summary>Usable areas of displays, some with a window manager's frame of 5 pixels a side and a title of 24.</summary>
    [Theory]
    [InlineData(1024, 768, 0, 0, 1024, 576)]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1280, 694, 10, 29, 1168, 657)]
    [InlineData(3840, 2110, 10, 29, 3696, 2079)]
    [InlineData(300, 200, 0, 0, 288, 162)]
    public void TheWindowOpensAtTheLargestSizeOfTheLayoutsShapeThatItsDisplayHolds(int width, int height, int frameWidth, int frameHeight,
        int fittedWidth, int fittedHeight)
    {
        (int Width, int Height) fitted = WindowFit.Fitting(width, height, frameWidth, frameHeight);
        Assert.Equal((fittedWidth, fittedHeight), fitted);
        Assert.Equal(Scene.LayoutSize.X / Scene.LayoutSize.Y, (float)fitted.Width / fitted.Height);
    }

    /// <summary>
    /// The start screens cover the whole window, so black, which the screen shows where the window has not been drawn,
    /// may show only until the game's next frame after the window grows; and the colour that a frame is cleared with
    /// shows only where a frame was laid out for another size, which no frame may be from the first on, nor after the
    /// window shrinks or grows, such as one drawn into a corner of the larger buffer that OpenGL drawing in software had
    /// before a shrink. The start picture covers the window from the first frame on, so the plain blue behind it shows
    /// no more than the picture holds of it itself. The window opens at the size of the first screen, and makes itself
    /// smaller or larger to fit the others.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void EveryFrameFillsTheWholeWindowFromTheFirstOnAndAfterEachResize(int width, int height)
    {
        using var folder = new ScratchFolder();
        using var screen = new VirtualScreen(width, height);
        using Process game = GameProcess.Start(folder, [("DISPLAY", screen.Name)]);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            nuint window = screen.WindowOf("Dornavel", Longest);
            for (long began = Stopwatch.GetTimestamp(); screen.Count(window, Black) is var (black, pixels) && black[0] == pixels;)
                Assert.True(Stopwatch.GetElapsedTime(began) < Longest && !game.HasExited, "the window showed no frame");
            List<string> faults = [];
            Watch("the first frames", FirstFrames, mayStartBlack: false);
            (int fittedWidth, int fittedHeight) = screen.SizeOf(window);
            for (int i = 0; i < Resizes; i++)
            {
                screen.Resize(window, fittedWidth * 3 / 4, fittedHeight * 2 / 3);
                Watch($"shrunk {i + 1}", Watched, mayStartBlack: false);
                screen.Resize(window, fittedWidth, fittedHeight);
                Watch($"grown {i + 1}", Watched, mayStartBlack: true);
            }

            // A game that ended takes its window with it, and a window that is gone shows nothing to find fault with.
            Assert.False(game.HasExited, $"the game ended with {(game.HasExited ? game.ExitCode : 0)}");
            Assert.Empty(faults);

            // Looks at the window for a while, and notes what it shows that no frame of the game may.
            void Watch(string what, TimeSpan watched, bool mayStartBlack)
            {
                (bool drawn, long black, long cleared, double plain) = (!mayStartBlack, 0, 0, 0);
                for (long began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < watched || !drawn;)
                {
                    Assert.True(Stopwatch.GetElapsedTime(began) < Longest, $"{what}: the window stayed black in part");
                    (long[] found, long pixels) = screen.Count(window, Black, Cleared, Plain);
                    black = Math.Max(black, drawn ? found[0] : 0);
                    drawn |= found[0] == 0;
                    cleared = Math.Max(cleared, found[1]);
                    plain = Math.Max(plain, drawn && pixels > 0 ? (double)found[2] / pixels : 0);
                }
                if (black > 0)
                    faults.Add($"{what}: {black} pixels black");
                if (cleared > 0)
                    faults.Add($"{what}: {cleared} pixels cleared and not drawn over");
                if (plain > PictureOwnPlain)
                    faults.Add($"{what}: {plain:P0} of the window plain blue where the start picture belongs");
            }
        }
        finally
        {
            game.Kill();
        }
    }
}
