/*
 * Tests small display widgets on one shared node, 200 wide and 20 high, that carries an image.
 * Live puts that node into the scene and attaches the widget under test, after which the app's
 * clock is advanced and the image's fill, opacity or size is read. The bars are checked for
 * mapping, clamping and easing, and the breathing fade for its curve and its reset.
 */
namespace Vardel.Tests;

public sealed class ScreenWidgetTests : IDisposable
{
    private readonly HeadlessApp _app = new();
    private readonly RectNode _node = Kit.Group("Widget").Size(200, 20);
    private readonly Image _image;

    public ScreenWidgetTests() => _image = _node.Add(new Image());

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Progress is interpolated inside its own segment. 0.375 lies halfway between the breaks 0.25
    /// and 0.5, so it draws halfway between the marks 0.4 and 0.7, at 0.55. Values above 1 are
    /// clamped. Breaks that coincide at 0 leave empty segments, which must not upset the result:
    /// 0.5 is then halfway through the last one, at 0.85.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, 0.25f, 0.4f)]
    [InlineData(0.25f, 0.5f, 0.375f, 0.55f)]
    [InlineData(0.25f, 0.5f, 0.75f, 0.85f)]
    [InlineData(0.25f, 0.5f, 1.5f, 1)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 0, 0.5f, 0.85f)]
    public void A_segment_bar_maps_its_break_points_onto_its_marks(float first, float second, float data, float drawn)
    {
        var bar = Live(new SegmentProgressBar { fill = _image, segementProgressVisual = [0, 0.4f, 0.7f, 1] });
        bar.ResetSegmentData([0, first, second, 1]);

        bar.SetProgress(data);

        Assert.Equal(drawn, _image.FillAmount, 1e-5f);
    }

    [Fact]
    public void A_segment_bar_draws_through_a_material_of_its_own()
    {
        var shared = _image.Material = new Material(Art.Shader("ball"));
        var bar = Live(new SegmentProgressBar { fill = _image, customMat = true });

        bar.SetProgress(2, 0.5f, null);
        _app.Run(0.6f);

        // The requested 2 is clamped to 1, and the shared material stays at 0 because the bar
        // writes to its own copy.
        Assert.Equal((1, 1, 0), (bar.progress, _image.Material.Get("_Progress").X, shared.Get("_Progress").X));
    }

    [Fact]
    public void An_eased_bar_carries_its_highlight_until_it_settles()
    {
        var highlight = _node.AddChild(Kit.Group("Highlight"));
        var bar = Live(new ProgressBar { progressBar = _image, ProgressHighLightRect = highlight });

        bar.SetProgress(0.5f, needAnimation: true);
        _app.Run(0.2f);
        Assert.InRange(_image.FillAmount, 0.2f, 0.4f);
        Assert.True(highlight.Active);
        // The highlight sits at the end of the fill, measured from the middle of the 200 wide bar.
        // A fill of 0.3 puts it at -40.
        Assert.Equal((_image.FillAmount - 0.5f) * 200, highlight.LocalPosition.X, 1e-3f);

        _app.Run(2);
        Assert.Equal(0.5f, _image.FillAmount, 0.002f);
        Assert.False(highlight.Active);
    }

    /// <summary>
    /// ResizeX adds 100 to the width of 200, so progress 0.1 gives 30 and 0.5 gives 150. Below the
    /// minimum of 0.2 the height also shrinks, here from 20 to 12, while above it stays whole.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 30, 12)]
    [InlineData(0.5f, 150, 20)]
    public void A_resized_bar_also_loses_height_near_its_start(float progress, float width, float height)
    {
        var bar = Live(new ProgressBar
        {
            progressBar = _image,
            IsFilled = false,
            VerticalShrink = true,
            MinProgressValue = 0.2f,
            ShrinkFactor = 0.5f,
        });

        bar.ResizeX(100);
        bar.SetProgress(progress, needAnimation: false);

        Assert.Near(new Vector2(width, height), _node.Size, within: 1e-3f);
    }

    [Fact]
    public void A_breath_rises_for_a_third_and_falls_for_the_rest_until_it_is_switched_off()
    {
        Live(new BreatheFadeAnimation { Duration = 3 });

        // Duration is the full cycle: up during the first second, down during the next two.
        // Halfway down the opacity is 0.25 and not 0.5, so the fall isn't linear. The fourth
        // second reaches the next peak.
        foreach (var alpha in new[] { 1, 0.25f, 0, 1 })
        {
            _app.Run(1);
            Assert.Equal(alpha, _image.Alpha, 0.02f);
        }

        _node.Active = false;
        _app.Run(0.5f);
        // The node was switched off near full opacity, so 0 shows that the fade resets the image
        // and doesn't freeze it.
        Assert.Equal(0, _image.Alpha);
    }

    private T Live<T>(T widget)
        where T : Component => Scene.Main.Add(_node).Add(widget);
}
