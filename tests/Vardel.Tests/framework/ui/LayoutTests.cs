/*
 * Checks rectangle arithmetic, then where UI nodes land once they are anchored on a canvas.
 * Expected values are worked out by hand, and on the 1920 by 1080 canvas they use two systems:
 * screen rectangles run down from the top left, world rectangles run up from the centre.
 */
using static Vardel.Kit;

namespace Vardel.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void Rectangles_grow_split_and_combine()
    {
        var rect = new Rect(10, 20, 100, 50);

        Assert.Equal(new Rect(5, 15, 110, 60), rect.Expand(10));
        Assert.Equal([new Rect(10, 20, 100, 25), new Rect(10, 45, 100, 25)], rect.SplitY(2));
        Assert.Equal([new Rect(10, 20, 25, 50), new Rect(35, 20, 75, 50)], rect.SliceProportionX(0.25f));
        Assert.Empty(rect.SplitX(0));
        Assert.Equal(rect, rect.SplitX(4).GetEncompassingRect());
        Assert.Equal(default, Array.Empty<Rect>().GetEncompassingRect());
        Assert.Equal((false, true), (rect.Contains(rect), rect.Contains(rect.Expand(-1))));
    }

    [Fact]
    public void Parts_are_placed_by_their_edges_and_measured_from_the_top_left()
    {
        using var app = new HeadlessApp();
        var corner = Group("Corner").Top(30).Right(20).Size(200, 100).Pivoted(0.5f, 0.5f);
        var strip = Group("Strip").Size(0, 50).Bottom(10).StretchX(60);
        var canvas = UIManager.Instance.RootCanvas;
        canvas.RectNode.Holding(corner, strip);

        Assert.Equal(new Rect(1700, 30, 200, 100), corner.GetScreenRect(canvas));
        // The bottom edge lies at -540 + 10 = -530 and the top at -480; the rectangle starts at
        // the top, so its height is negative.
        Assert.Equal(new Rect(-900, -480, 1800, -50), strip.GetWorldRect());
        Assert.False(corner.IsRectTransformOverlap(strip));

        strip.SetHeight(1000);
        Assert.True(corner.IsRectTransformOverlap(strip));
    }

    [Theory]
    [InlineData(false, 2, 6)]
    [InlineData(true, 2, 2)]
    public void A_fit_matrix_lays_one_rectangle_over_another(bool keepAspect, float scaleX, float scaleY)
    {
        var (source, target) = (Group("Source").Size(100, 50), Group("Target").Size(200, 300).At(40, -10));

        // The ratios are 200 / 100 = 2 and 300 / 50 = 6; keeping the aspect takes the smaller for
        // both axes.
        var expected = Matrix4x4.CreateScale(scaleX, scaleY, 1) with { Translation = new Vector3(40, -10, 0) };
        Assert.Equal(expected, source.GetRectTransformFitMatrix(target, keepAspect));
    }
}
