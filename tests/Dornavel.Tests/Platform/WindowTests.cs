using Dornavel.Desktop;

namespace Dornavel.Tests.Platform;

public sealed class WindowTests
{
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
}
