/*
 * Drives the UI through a headless app: scene nodes are built under a root canvas, pointer input
 * is simulated, frames are stepped, and then click counts, positions or text sizes are read. A
 * HeadlessApp has to be created first in a test, because the scene and the canvas are used while
 * it runs. Target and ClickCounter supply the clickable squares that the pointer tests share,
 * while the text tests need no canvas.
 */
namespace Vardel.Tests;

public sealed class UiTests
{
    /// <summary>
    /// The centre of the 1920 by 1080 canvas, where a node without anchors or offset lies.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void A_click_goes_to_the_frontmost_target_that_is_not_clipped_or_switched_off()
    {
        using var run = new HeadlessApp();
        var root = Scene.Main.Add(Canvas.Root("UI"));
        var raised = Target(root);
        raised.Node.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        var raycaster = raised.Node.Add<PointerRaycaster>();
        var plain = Target(root);
        // Added last, this target would lie in front of plain, but its 10-unit window clips it. A
        // click 50 units off the middle is inside the 200-unit square, which reaches 100 each way,
        // and outside the window.
        var clipped = Target(root.AddChild(new RectNode("Window") { SizeDelta = new(10) }).Add<Clipper>().Node);

        run.Click(Middle + new Vector2(50));
        raycaster.Enabled = false;
        run.Click(Middle + new Vector2(50));
        run.Click(Middle + new Vector2(50));
        Assert.Equal((1, 2, 0), (raised.Clicks, plain.Clicks, clipped.Clicks));
    }

    [Fact]
    public void A_press_and_release_between_two_frames_is_still_a_click()
    {
        using var run = new HeadlessApp();
        var button = Target(Scene.Main.Add(Canvas.Root("UI")));
        // Both reports arrive before a frame runs, so reading just the latest pointer state would
        // miss the press.
        run.App.Input.ReportPointer(Middle, held: true);
        run.App.Input.ReportPointer(Middle, held: false);
        run.Step(4);
        Assert.Equal(1, button.Clicks);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_to_its_end_and_clicks_nothing()
    {
        using var run = new HeadlessApp();
        var window = Scene.Main.Add(Canvas.Root("UI")).AddChild(new RectNode("Window") { SizeDelta = new(400) });
        var content = window.AddChild(new RectNode("Content") { SizeDelta = new(1000, 400) });
        window.Add(new ScrollView { Content = content, Give = 0.3f });
        var button = Target(content);

        // The content is 600 wider than its window and centred, so it can move 300 either way,
        // which gives the end at -300. The heights are equal, so the 40 units of vertical drag
        // must leave Y at 0.
        run.Drag(Middle, Middle + new Vector2(-290, 40));
        run.Run(3);
        Assert.Equal(0, button.Clicks);
        Assert.Near(new Vector2(-300, 0), content.AnchoredPosition, within: 0.1f);
    }

    [Fact]
    public void Anchored_rectangles_follow_the_canvas_when_the_window_changes_shape()
    {
        using var run = new HeadlessApp();
        var sheet = Scene.Main.Add(Canvas.Root("UI")).AddChild(new RectNode("Sheet"));
        sheet.FillParent(margin: 10);
        var corner = sheet.AddChild(new RectNode("Corner") { AnchorMin = Vector2.One, AnchorMax = Vector2.One });
        Assert.Equal(new Vector2(1910, 1070), corner.ScreenPosition);
        // The expected corner plus the margin of 10 means a canvas of 2520 by 1080: the height
        // stays and the width stops at 21:9, although the window is 5:1.
        run.App.Display.Fit(5000, 1000);
        Assert.Equal(new Vector2(2510, 1070), corner.ScreenPosition);
    }

    [Theory]
    [InlineData("one", 1)]
    [InlineData("<color=#FF0000><b>one</b></color>", 1)]
    [InlineData("one<br>two\nsix", 3)]
    [InlineData("seven seven seven", 3)]
    [InlineData("关卡编辑器", 2)]
    public void Text_breaks_at_line_ends_spaces_and_between_Chinese_characters(string value, int lines)
    {
        using var run = new HeadlessApp();
        var text = new RectNode("Text") { SizeDelta = new(150) }.Add(new Text { Value = value, Wraps = true });
        // Dividing the height into lines works because each line takes Size times LineHeight.
        // Markup adds no line, and a width of 150 holds one "seven" but not two.
        Assert.Equal(lines * text.Style.Size * text.Style.LineHeight, text.PreferredSize.Y, 0.01f);
    }

    [Theory]
    [InlineData("a<space=0.5em>b", 0.5f)]
    [InlineData("a<space=-0.25em>b", -0.25f)]
    [InlineData("a<voffset=-0.2em>b</voffset>", 0)]
    public void Only_a_space_tag_changes_the_width_of_a_line(string value, float ems)
    {
        using var app = new HeadlessApp();
        var (plain, tagged) = (new Text { Value = "ab" }, new Text { Value = value });
        // The plain "ab" is the baseline, so the difference is what the tag alone adds: half an em
        // widens, a negative space narrows, and a vertical offset gives 0.
        Assert.Equal(ems * plain.Style.Size, tagged.PreferredSize.X - plain.PreferredSize.X, 0.01f);
    }

    private static ClickCounter Target(Node parent) =>
        parent.AddChild(new RectNode("Target") { SizeDelta = new(200) })
            .Add(new ClickCounter { IsPointerTarget = true });

    private sealed class ClickCounter : Graphic, IClickHandler
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Clicks++;
    }
}
