/*
 * Exercises ready-made widgets through simulated touches and time in a headless app that xUnit
 * renews for every test. Show puts a widget on the root canvas, the app presses, releases or runs
 * for some seconds, and the test reads the nodes' state. The last test starts another app with a
 * recording renderer, because what it checks appears in the drawn materials alone.
 */
using static Vardel.Kit;

namespace Vardel.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_answers_every_press_but_clicks_only_when_interactable(bool interactable)
    {
        var face = Show(PrimaryButton("Play", "PLAY").As(out UIButtonPro button)).Find("Face")!;
        var clicks = new List<object?>();
        (button.interactable, button.UserData) = (interactable, 7);
        button.onClick.AddListener((data, _) => clicks.Add(data));

        // At the very edge, which the shrunken face no longer reaches.
        _app.Press(HeadlessApp.CentreOf(face) + new Vector2(175, 0));
        _app.Run(0.2f);
        // The press shrinks and darkens the face even when the button is not interactable; that
        // setting holds back just the click.
        Assert.Equal((0.9f, "#D4D4D4FF"), (face.LocalScale.X, button.GraphicImage!.Tint.ToString()));

        _app.Release();
        _app.Run(0.2f);
        Assert.Equal((Vector3.One, Color.White), (face.LocalScale, button.GraphicImage.Tint));
        // The listener gets the button's UserData, so one click leaves a single 7.
        Assert.Equal(interactable ? [7] : [], clicks);
    }

    [Fact]
    public void A_masked_button_hidden_under_the_finger_comes_back_unpressed()
    {
        var node = Show(RoundButton("Home", "icon_home").As(out UIButtonPro button));
        (button.effect, button.PressedSprite) = (UIButtonPro.EffectType.Mask, Art.Sprite("round_grey"));

        _app.Press(HeadlessApp.CentreOf(node));
        Assert.True(node.Find("Mask")!.Active);
        Assert.Same(button.PressedSprite, button.GraphicImage!.OverrideSprite);

        // The release comes while the node is inactive, so the button cannot count on it to clear
        // the mask and the pressed sprite.
        node.Active = false;
        _app.Release();
        node.Active = true;
        Assert.False(node.Find("Mask")!.Active);
        Assert.Null(button.GraphicImage.OverrideSprite);
    }

    [Fact]
    public void A_touch_layer_can_pass_its_click_to_the_button_beneath()
    {
        var clicks = 0;
        Show(PrimaryButton("Play", "PLAY").As(out UIButtonPro button));
        button.onClick.Add(() => clicks++);
        // Added after the button and stretched over the canvas, the layer takes both clicks below.
        var layer = Show(Group("Layer").Stretch()).Add(new NonDrawingGraphic());
        layer.onClick.AddListener(pointer =>
            EventSystemUtils.PassEvent<IClickHandler>(pointer, (handler, passed) => handler.OnPointerClick(passed)));

        // Nothing lies beneath this corner, so the passed click must end quietly, without an error
        // in the log.
        _app.Click(new Vector2(10, 10));
        _app.Click(button);

        Assert.Equal(1, clicks);
        Assert.Empty(_app.Log.Errors);
    }

    [Fact]
    public void The_power_fill_stays_empty_below_the_weakest_shot()
    {
        var slider = new Scrollbar { Value = 0.5f };
        var fill = Group("Fill").Size(40, 0).With(new ScrollDisplay { scrollbar = slider, isVertical = true });
        Show(Group("Strip", fill).Size(40, 600));
        // Half of the parent's 600 points; the fill follows the scrollbar at once, without a step
        // of the app.
        Assert.Equal(new Vector2(40, 300), fill.Size);

        var weakest = GameSetting.Instance.minForceTheadhold;
        slider.Value = weakest;
        Assert.Equal(600 * weakest, fill.Size.Y);
        // The next float down is the closest value below the threshold: the threshold itself still
        // fills, this one empties the bar.
        slider.Value = float.BitDecrement(weakest);
        Assert.Equal(0, fill.Size.Y);
    }

    [Fact]
    public void A_state_shows_its_own_nodes_and_an_unknown_one_changes_nothing()
    {
        var (shared, on, off) = (Group("Shared"), Group("On"), Group("Off"));
        // Two entries are named Off, and the first must win: the empty second one would leave the
        // shared node hidden.
        var states = StateComponent.Showing(("On", [shared, on]), ("Off", [shared, off]), ("Off", []));

        states.SetState("Off");
        states.SetState("Neither");

        // The shared node belongs to On as well, so hiding the nodes of other states must not undo
        // showing those of the chosen one.
        Assert.Equal((true, false, true), (shared.Active, on.Active, off.Active));
    }

    [Theory]
    [InlineData(null, 1.25)]
    [InlineData(0.3f, 0.55)]
    public void The_loading_bar_fills_by_itself_or_sooner_when_told(float? continueAfter, double expectedSeconds)
    {
        Show(LoadingScreen.Build(out var bar));
        Assert.Equal(45, bar.progressMask.Size.X, 0.01);
        // Left alone the bar takes about 1.25 seconds; told to go on at 0.3, it needs about 0.25
        // more.
        if (continueAfter is { } seconds)
        {
            _app.Run(seconds);
            bar.Continue();
        }

        _app.RunUntil(() => bar.loadingToEnd);

        Assert.Equal(expectedSeconds, Time.Elapsed, 0.1);
        Assert.Equal((1056, 0), (bar.progressMask.Size.X, bar.progressIndicatorVisual.Alpha));
    }

    [Fact]
    public void An_effects_clip_is_its_own_while_the_material_that_it_shares_stays_shared()
    {
        var drawn = new DrawnMaterials();
        using var run = new HeadlessApp(new() { Renderer = drawn });
        var shared = new Material(new Shader("effect", "")).Set("_Tint", 0.5f);
        var area = Show(Group("Area").Size(200, 100));
        var clipped = Show(Picture("Clipped", "coin")).Require<Image>();
        var plain = Show(Picture("Plain", "coin")).Require<Image>();
        clipped.Material = plain.Material = shared;

        RelativeCanvas.DoSetUIEffectClip(area, clipped.Node);
        // Changed after the clip was set, so the clipped image passes only if its material still
        // follows the shared one and is no frozen copy.
        shared.Set("_Tint", 0.75f);
        run.App.Draw();

        var corners = new Vector4(area.WorldBounds.Min, area.WorldBounds.Max.X, area.WorldBounds.Max.Y);
        Assert.Equal((shared, shared), (clipped.Material, plain.Material));
        // The clipped image is drawn first and carries the area's corners; the plain one reads a
        // zero vector, so the clip did not leak into the shared material.
        Assert.Equal(
            [(corners, 0.75f), (Vector4.Zero, 0.75f)],
            drawn.Seen.Select(material => (material.Get("_ClipRect"), material.Get("_Tint").X)));
    }

    private static RectNode Show(RectNode node) => UIManager.Instance.RootCanvas.Node.AddChild(node);

    /// <summary>Keeps what each textured quad was drawn with.</summary>
    private sealed class DrawnMaterials : WatchingRenderer
    {
        public List<Material> Seen { get; } = [];

        public override void Draw(in Quad quad, Texture? texture, Material? material)
        {
            // Quads without a material are passed over, textured or not. Materials are kept by
            // reference, so their values are read as they stand after the frame.
            if (material is not null)
            {
                Seen.Add(material);
            }
        }
    }
}
