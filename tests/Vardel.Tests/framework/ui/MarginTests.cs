/*
 * Draws whole frames in windows of several shapes and checks what fills the space outside the
 * canvas. Each test fits the display to a pixel size while the app is prepared, draws a frame, and
 * reads back from DrawnQuads where a fill or picture appeared. Areas are in screen points with the
 * canvas's lower left corner at zero and y running up, so margins have negative coordinates or lie
 * beyond the canvas's far edges.
 */
using static Vardel.Kit;

namespace Vardel.Tests;

/// <summary>A square window leaves margins above and below the canvas, which the scene's backdrops fill.</summary>
public sealed class MarginTests
{
    private static readonly Rect Canvas = new(0, 0, 1920, 1080);
    /// <summary>
    /// 1080 pixels across show 1920 points, so the window is also 1920 points high; the 840 beyond
    /// the canvas split into 420 below and 420 above.
    /// </summary>
    private static readonly Rect SquareWindow = new(0, -420, 1920, 1920);
    /// <summary>
    /// At 3200 by 900 a pixel is 1.2 points, giving 3840 by 1080. The canvas itself may widen to
    /// 2520, the 7:3 shape, which leaves (3840 - 2520) / 2 = 660 on each side.
    /// </summary>
    private static readonly Rect WideWindow = new(-660, 0, 3840, 1080);
    /// <summary>
    /// At 720 by 1280 a pixel is 8/3 points, so the height is 10240 / 3 and each margin is (10240 /
    /// 3 - 1080) / 2 = 3500 / 3.
    /// </summary>
    private static readonly Rect TallWindow = new(0, -3500 / 3f, 1920, 10240 / 3f);

    [Fact]
    public void A_dialogs_shade_covers_the_margins_while_its_controls_stay_on_the_canvas()
    {
        var drawn = new DrawnQuads();
        using var run = new HeadlessApp(new() { Renderer = drawn, Prepare = app => app.Display.Fit(1080, 1080) });
        // The half-clear black also identifies this fill, since Shown looks fills up by colour and
        // fails unless exactly one matches.
        var shade = Show(Shade("Shade", Color.Black.WithAlpha(0.5f))).Require<Image>();
        var control = Show(Group("Control").With(new Image()).Size(400, 200).Top().Shifted(0, 100)).Require<Image>();

        run.Run(0.1f);
        run.App.Draw();

        Assert.Equal(SquareWindow, drawn.Shown(shade));
        // Moved up by 100, the control spans 980 to 1180, and the clip at the canvas's top edge
        // cuts it to 1080.
        Assert.Equal(Rect.Between(new(760, 980), new(1160, 1080)), drawn.Shown(control));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    [InlineData(1920, 1080)]
    public void A_window_of_the_canvass_shape_has_no_margins_and_draws_none_of_the_room(int width, int height)
    {
        var drawn = new DrawnQuads();
        var window = new HeadlessOptions { Renderer = drawn, Prepare = app => app.Display.Fit(width, height) };
        using var game = TestGame.InLevel(1, options: window);

        game.App.Draw();

        // Nothing of the room may be drawn here, not even beneath the table, as there is no margin
        // to fill.
        Assert.Empty(drawn.Areas(TableDesigns.RoomPath("000")));
    }

    [Fact]
    public void The_floor_round_the_table_fills_the_margins_of_a_square_window()
    {
        var drawn = new DrawnQuads();
        var square = new HeadlessOptions { Renderer = drawn, Prepare = app => app.Display.Fit(1080, 1080) };
        using var game = TestGame.InLevel(1, options: square);

        game.App.Draw();

        var room = drawn.Areas(TableDesigns.RoomPath("000")).Select(Rounded);
        // The lower margin runs from -420 to 0 and the upper from 1080 to 1500, each covered by a
        // single quad.
        Assert.Contains(Rect.Between(SquareWindow.Min, new(Canvas.Max.X, Canvas.Y)), room);
        Assert.Contains(Rect.Between(new(Canvas.X, Canvas.Max.Y), SquareWindow.Max), room);
    }

    [Fact]
    public void The_floor_round_the_table_reaches_the_top_and_bottom_of_a_tall_window()
    {
        var drawn = new DrawnQuads();
        var tall = new HeadlessOptions { Renderer = drawn, Prepare = app => app.Display.Fit(720, 1280) };
        using var game = TestGame.InLevel(1, options: tall);

        game.App.Draw();

        // The room's picture itself, not the one point of its dark that is stretched past it.
        var floor = drawn.Areas(TableDesigns.RoomPath("000"), pictured: true).Select(Rounded).ToList();
        // The edges are fractions, -1166.67 and 2246.67, and rounding takes them outwards to -1167
        // and 2247, so the comparisons allow for more than equality.
        Assert.Contains(floor, area => area.Y <= TallWindow.Y);
        Assert.Contains(floor, area => area.Max.Y >= TallWindow.Max.Y);
    }

    [Theory]
    [InlineData(1080, 1080)]
    [InlineData(720, 1280)]
    public void The_sky_and_sea_painted_past_each_map_picture_fill_the_margins_of_a_square_or_tall_window(
        int width, int height)
    {
        // Source rectangles are fractions of the picture, so this is the share of its height that
        // the repeating tile takes up.
        const float Tile = (float)MapMargins.TileHeight / MapMargins.Height, Rounding = 0.001f;
        var drawn = new DrawnQuads();
        var window = new HeadlessOptions { Renderer = drawn, Prepare = app => app.Display.Fit(width, height) };
        using var game = TestGame.OnMap(levelsPassed: 5, options: window);

        game.App.Draw();

        var shown = Rounded(game.App.Display.Shown);
        var volume = Scene.Find<GameMapItem>()!;
        var pictures = volume.VolumeImages.Select(image => image.Sprite!.Texture).ToHashSet();
        // The map's own pictures must stop at the canvas's top and bottom; what lies past them
        // belongs to the margin pictures.
        Assert.DoesNotContain(
            drawn.Areas(pictures).Select(Rounded), area => area.Y < Canvas.Y || area.Max.Y > Canvas.Max.Y);

        // Each picture in view has its sky reach the window's top and its sea its bottom, repeating only the tiles.
        var inView = volume.Beyond.Where(beyond => drawn.Areas([beyond.Margins.Sky!.Texture]).Count > 0).ToList();
        // Without this count the loop below would pass on an empty list.
        Assert.InRange(inView.Count, 2, 3);
        foreach (var margins in inView.Select(beyond => beyond.Margins))
        {
            var sky = drawn.Quads(margins.Sky!.Texture);
            Assert.Equal((Canvas.Max.Y, shown.Max.Y), Reach(sky));
            // Beyond the picture's own height, repeats may use just the tile at the source's
            // start, the sky's far end. The one point of slack keeps rounding from letting a
            // repeat slip past the filter.
            Assert.All(sky.Where(quad => quad.Area.Y > Canvas.Max.Y + MapMargins.Height - 1),
                quad => Assert.True(quad.Source.Max.Y <= Tile + Rounding));

            var sea = drawn.Quads(margins.Sea!.Texture);
            Assert.Equal((shown.Y, Canvas.Y), Reach(sea));
            // The sea mirrors the sky: its far end is the bottom of the source, so repeats must
            // stay within the last tile's share, from 1 - Tile on.
            Assert.All(sea.Where(quad => quad.Area.Max.Y < Canvas.Y - MapMargins.Height + 1),
                quad => Assert.True(quad.Source.Y >= 1 - Tile - Rounding));
        }

        // The heights that some quads cover one after another without a gap, rounded.
        static (float, float) Reach(List<(Rect Area, Rect Source)> quads)
        {
            var spans = quads.Select(quad => Rounded(quad.Area)).OrderBy(area => area.Y).ToList();
            // Sorted by height, each span must end exactly where the next begins, so an overlap
            // fails as surely as a gap.
            Assert.All(spans.Zip(spans.Skip(1)), pair => Assert.Equal(pair.First.Max.Y, pair.Second.Y));
            return (spans[0].Y, spans[^1].Max.Y);
        }
    }

    [Fact]
    public void Beyond_the_start_of_the_map_a_wide_window_shows_the_apron_and_no_copy_of_the_first_picture()
    {
        var drawn = new DrawnQuads();
        var wide = new HeadlessOptions { Renderer = drawn, Prepare = app => app.Display.Fit(3200, 900) };
        using var game = TestGame.OnMap(levelsPassed: 0, options: wide);

        game.App.Draw();

        var pictures = Scene.Find<GameMapItem>()!.VolumeImages.Select(image => image.Sprite!.Texture).ToHashSet();
        Assert.DoesNotContain(drawn.Areas(pictures).Select(Rounded), area => area.X < Canvas.X);
        var apron = drawn.Areas(GameAssetPathConst.GetMapApronPath(0, -1)).Select(Rounded);
        // With no level passed the map rests at its start, so one quad of the apron before it must
        // span the whole left margin, from -660 to 0.
        Assert.Contains(apron, area => area.X <= WideWindow.X && area.Max.X >= Canvas.X);
        Assert.Empty(drawn.Areas(GameAssetPathConst.GetMapApronPath(0, 1)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void A_window_of_the_canvass_shape_draws_neither_apron_of_the_map(int width, int height)
    {
        var drawn = new DrawnQuads();
        var window = new HeadlessOptions { Renderer = drawn, Prepare = app => app.Display.Fit(width, height) };
        using var game = TestGame.OnMap(levelsPassed: 0, options: window);

        // Springing back from past the end, the map rests a fraction of a point away from it.
        Scene.Find<GameMapItem>()!.MapScrollContent.ScrollRect.Content.LocalPosition += new Vector3(0.3f, 0, 0);
        game.App.Draw();

        // The shift bares 0.3 of a point at the map's left end, too little to bring in the apron
        // there.
        Assert.Empty(drawn.Areas(GameAssetPathConst.GetMapApronPath(0, -1)));
        Assert.Empty(drawn.Areas(GameAssetPathConst.GetMapApronPath(0, 1)));
    }

    /// <summary>
    /// Rounds corners instead of position and size, so two areas that share an edge still share it
    /// afterwards.
    /// </summary>
    private static Rect Rounded(Rect rect) => Rect.Between(Vector2.Round(rect.Min), Vector2.Round(rect.Max));

    private static RectNode Show(RectNode node) => UIManager.Instance.RootCanvas.Node.AddChild(node);

    /// <summary>Keeps where each quad was drawn, within the clip that it was drawn under, in screen points.</summary>
    private sealed class DrawnQuads : WatchingRenderer
    {
        /// <summary>
        /// Quads pile up from frame to frame and are not cleared, so a second Draw would list the
        /// same fill twice and make Shown fail.
        /// </summary>
        private readonly List<(Texture? Texture, Color Color, Rect Area, Rect Source)> _quads = [];
        /// <summary>
        /// Holds from one SetClip to the next; null means that drawing is not clipped.
        /// </summary>
        private Rect? _clip;

        /// <summary>All that a fill was seen to cover.</summary>
        public Rect Shown(Image fill)
        {
            var fills = _quads.Where(quad => quad.Texture is null && quad.Color == fill.Color);
            return Assert.Single(fills).Area;
        }

        /// <summary>What was seen of a picture, quad by quad; if pictured, where more than a point shows.</summary>
        public List<Rect> Areas(string picture, bool pictured = false) =>
            Areas([Art.Load<Sprite>(picture).Texture], pictured);

        /// <summary>What was seen of a picture, and which part of it was drawn there, quad by quad.</summary>
        public List<(Rect Area, Rect Source)> Quads(Texture picture) =>
            [.. _quads.Where(quad => quad.Texture == picture).Select(quad => (quad.Area, quad.Source))];

        /// <summary>What was seen of some pictures, quad by quad.</summary>
        public List<Rect> Areas(HashSet<Texture> pictures, bool pictured = false) =>
        [
            .. _quads
                .Where(quad => quad.Texture is { } seen && pictures.Contains(seen))
                .Where(quad => !pictured || quad.Source is { Width: > 0, Height: > 0 })
                .Select(quad => quad.Area),
        ];

        public override void Draw(in Quad quad, Texture? texture, Material? material)
        {
            // The quad goes to screen points first, because the clip it is cut by is given in
            // them.
            var area = quad.Rect.Transformed(quad.Transform);
            _quads.Add((texture, quad.Color, _clip is { } clip ? area.Intersection(clip) : area, quad.Source));
        }

        public override void SetClip(Rect? clip) => _clip = clip;
    }
}
