/*
 * Checks how WindowPlacement.Choose picks the window's size and place from a saved placement, a
 * size asked for at the start and the screens present. An asked size wins over a saved one, and
 * without either the size is worked out from the screen. A null position stands for a centred
 * window.
 */
namespace ClosePass.Tests;

public class WindowPlacementTests : WorldTest
{
    private static readonly ScreenArea Laptop = new(0, 0, 1920, 1050);
    /// <summary>
    /// Starts at x = 1920, where the laptop's area ends, so a window at x = 2100 lies on this
    /// screen only.
    /// </summary>
    private static readonly ScreenArea RightOfIt = new(1920, 0, 2560, 1400);

    [Fact]
    public void TheWindowComesBackAsItWasLeftAfterARestart()
    {
        var left = new WindowPlacement(2100, 80, 1500, 900, IsFullScreen: true);
        left.Save();
        Restart();

        Assert.Equal(left, WindowPlacement.Choose(WindowPlacement.Saved, asked: null, [Laptop, RightOfIt]));
    }

    [Fact]
    public void AFirstStartFitsTheWindowToTheMainScreen()
    {
        Assert.Null(WindowPlacement.Saved);

        var placement = WindowPlacement.Choose(WindowPlacement.Saved, asked: null, [new ScreenArea(0, 0, 1366, 728)]);

        // The height is 80% of the screen's, 728 × 0.8 = 582, and the width follows at 16:9, 582.4
        // × 16 / 9 = 1035.
        Assert.Equal(WindowPlacement.Centred(1035, 582), placement);
    }

    [Theory]
    [InlineData(2560, 1400, 1991, 1120)]
    [InlineData(1600, 860, 1223, 688)]
    [InlineData(800, 600, 800, 540)]
    public void AFirstWindowTakesTheUsualShapeWithRoomAroundIt(int screenWidth, int screenHeight, int width, int height) =>
        Assert.Equal(
            WindowPlacement.Centred(width, height),
            WindowPlacement.Choose(saved: null, asked: null, [new ScreenArea(0, 0, screenWidth, screenHeight)]));

    [Fact]
    public void AWindowLeftOnAScreenThatIsGoneIsCentredAndKeepsItsSizeAndFullScreen()
    {
        var left = new WindowPlacement(2100, 80, 1500, 900, IsFullScreen: true);

        var placement = WindowPlacement.Choose(left, asked: null, [Laptop]);

        Assert.Equal(new WindowPlacement(null, null, 1500, 900, IsFullScreen: true), placement);
    }

    [Fact]
    public void ASizeAskedForAtTheStartOutweighsTheSavedOne()
    {
        var left = new WindowPlacement(100, 80, 1500, 900, IsFullScreen: true);

        // The saved place is on the laptop's screen, yet it is dropped along with the saved size.
        Assert.Equal(WindowPlacement.Centred(1280, 720), WindowPlacement.Choose(left, asked: (1280, 720), [Laptop]));
    }
}
