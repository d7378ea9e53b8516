/*
 * Checks how a window's pixels map to canvas units when the window's shape differs from the
 * canvas's. One test fits a viewport and compares its shown area, the display's bleed and the
 * mapped window corners; the other fits a display whose canvas has only a share of the window.
 * Expected rectangles are in canvas units, where a negative X or Y is the width of a margin.
 */
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class ViewportTests
{
    /// <summary>
    /// At 3200x900 a pixel is 1080 / 900 = 1.2 units, so 3840 units show, and margins of 660 leave
    /// a canvas 2520 wide. At 1080x1080 the width decides: 1920 units show in height, 420 of them
    /// above 1080 and 420 below.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1920, 1080)]
    [InlineData(1680, 720, 0, 0, 2520, 1080)]
    [InlineData(1080, 1080, 0, -420, 1920, 1920)]
    [InlineData(1440, 1080, 0, -180, 1920, 1440)]
    [InlineData(3200, 900, -660, 0, 3840, 1080)]
    public void The_whole_window_shows_the_canvas_centred_and_the_margins_round_it(
        int windowWidth, int windowHeight, float x, float y, float width, float height)
    {
        var display = new Display();

        var viewport = Viewport.Fit(windowWidth, windowHeight, display);

        Assert.Equal((windowWidth, windowHeight), (viewport.Width, viewport.Height));
        AssertNear(new Rect(x, y, width, height), viewport.Shown);
        AssertNear(viewport.Shown, display.Bleed);
        AssertNear(new Rect(x, y, width, height), Rect.Between(
            viewport.ToCanvas(Vector2.Zero), viewport.ToCanvas(new Vector2(windowWidth, windowHeight))));
        // The exact height can be a fraction, such as 607.5 pixels for the 1080x1080 window, so a
        // difference of one pixel passes.
        Assert.Equal(windowHeight * Display.Height / height, viewport.Canvas.Height, tolerance: 1);
    }

    [Fact]
    public void While_tools_share_the_window_backdrops_keep_to_the_canvas()
    {
        var display = new Display { CanvasShare = 0.6f };
        display.Fit(1080, 1080);

        Assert.Equal(new Rect(0, 0, 1920, 1080), display.Bleed);
        Assert.True(display.Shown.Height > display.View.Height);
    }

    private static void AssertNear(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, tolerance: 0.01);
        Assert.Equal(expected.Y, actual.Y, tolerance: 0.01);
        Assert.Equal(expected.Width, actual.Width, tolerance: 0.01);
        Assert.Equal(expected.Height, actual.Height, tolerance: 0.01);
    }
}
