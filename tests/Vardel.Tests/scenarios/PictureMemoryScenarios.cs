/*
 * Checks which map pictures stay ready for drawing as the view moves, by running a headless game
 * on a renderer that records what it is asked to prepare and to release. Each test scrolls or
 * changes the volume, steps the game so that the change takes effect, and then compares the
 * textures in KeptTextures.Kept with the sprites that the volume shows. The tests cover the
 * pictures themselves, the sky and sea beyond them, a picture shown twice, and the loading
 * backdrop.
 */
namespace Vardel.Tests;

public sealed class PictureMemoryScenarios
{
    /// <summary>The view shows at most three of a volume's pictures, and those beside it are readied.</summary>
    private const int MostKept = 4;

    [Fact]
    public void Only_the_pictures_in_and_beside_the_view_are_kept_and_those_left_behind_are_let_go()
    {
        var device = new KeptTextures();
        using var game = MapPlay.WithLevels(360, passed: 1, new HeadlessOptions { Renderer = device });

        // Returns the indexes of the kept pictures, in rising order, once the map has been
        // scrolled to the level and one frame has run.
        List<int> ViewAt(int levelId)
        {
            game.Volume.MapScrollContent.ScrollItemImmediately(levelId);
            game.Step();
            var kept = game.Volume.VolumeImages.Index()
                .Where(image => device.Kept.Contains(image.Item.Sprite!.Texture))
                .Select(image => image.Index)
                .ToList();
            // The view's middle in the pictures' own space, so that dividing by a picture's width
            // and dropping the fraction gives an index: 2.5 widths along is picture 2.
            var middle = game.Volume.ItemContentParent.InverseTransformPoint(game.Volume.Node.Position).X;
            Assert.Contains((int)(middle / GameMapItem.ImageWidth), kept);
            Assert.InRange(kept.Count, 2, MostKept);
            // Demands a run without gaps: [2, 3, 4] equals the range of three from 2, while [2, 4]
            // would be compared with [2, 3] and fail. The count is checked first, so kept[0]
            // exists.
            Assert.Equal(Enumerable.Range(kept[0], kept.Count), kept);
            return kept;
        }

        var start = ViewAt(1);
        var end = ViewAt(GameMapDialog.VOLUME_LEVEL_COUNT);
        Assert.Empty(start.Intersect(end));
        // Scrolling back shows that the pictures of the far end are released in turn and those of
        // the start readied again.
        Assert.Empty(ViewAt(1).Intersect(end));
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(720, 1280, true)]
    public void The_sky_and_sea_past_the_pictures_in_view_are_kept_only_while_the_window_has_room_for_them(
        int width, int height, bool hasMargins)
    {
        var device = new KeptTextures();
        var window = new HeadlessOptions { Renderer = device, Prepare = app => app.Display.Fit(width, height) };
        using var game = MapPlay.WithLevels(360, passed: 1, window);

        foreach (var level in new[] { 1, GameMapDialog.VOLUME_LEVEL_COUNT })
        {
            game.Volume.MapScrollContent.ScrollItemImmediately(level);
            game.Step();

            // Those of the picture in the middle of the view are ready, and none outlasts its picture.
            var kept = game.Volume.Beyond.Index().Select(beyond => (
                Picture: device.Kept.Contains(game.Volume.VolumeImages[beyond.Index].Sprite!.Texture),
                Sky: device.Kept.Contains(beyond.Item.Margins.Sky!.Texture),
                Sea: device.Kept.Contains(beyond.Item.Margins.Sea!.Texture))).ToList();
            var middle = game.Volume.ItemContentParent.InverseTransformPoint(game.Volume.Node.Position).X;
            var inView = kept[(int)(middle / GameMapItem.ImageWidth)];
            Assert.Equal((hasMargins, hasMargins), (inView.Sky, inView.Sea));
            // Reads as an implication: a released picture whose sky or sea is still held fails,
            // while a kept picture may be without either.
            Assert.All(kept, picture => Assert.True(picture.Picture || !(picture.Sky || picture.Sea)));
        }
    }

    [Fact]
    public void A_picture_that_a_volume_shows_twice_is_kept_while_either_copy_is_near()
    {
        var device = new KeptTextures();
        using var game = MapPlay.WithLevels(360, passed: 5, new HeadlessOptions { Renderer = device });
        // One row gives volume 1 six pictures. It is in place before the next volume is opened,
        // which then shows names from this row.
        var sixPictures = "volume,is_web,image_ids\nnotes\n1,0,201:202:203:204:205:206"u8.ToArray();
        game.Manager.RuntimeDataSystem.ResolverMapImageInfo(new TextAsset("table", sixPictures));
        game.TapVolumeButton(game.Volume.NextVolumeBtn);
        game.WaitForVolume();

        // Counted after the volume has arrived, so that releases due to the change of volume are
        // left out. If a distant copy released the texture that a near copy still needs, the count
        // would rise during the 60 steps.
        var letGo = device.Releases;
        game.Step(60);

        Assert.Equal(letGo, device.Releases);
        var kept = game.Volume.VolumeImages.Where(image => device.Kept.Contains(image.Sprite!.Texture));
        Assert.Equal(["201", "202", "203"], kept.Select(image => image.Sprite!.Name).Distinct().Order());
    }

    [Fact]
    public void The_loading_screen_lets_its_backdrop_go_once_the_game_has_started()
    {
        var device = new KeptTextures();
        using var game = TestGame.OnMap(levelsPassed: 1, options: new HeadlessOptions { Renderer = device });

        Assert.False(game.Manager.Loading.Active);
        Assert.DoesNotContain(device.Kept, texture => texture.Name == "loading_backdrop");
        // The logo shows that the renderer did record textures, so the backdrop's absence is not
        // that of an empty set.
        Assert.Contains(device.Kept, texture => texture.Name == "logo");
    }

    /// <summary>Holds what the game has asked to be ready and not yet let go.</summary>
    private sealed class KeptTextures : WatchingRenderer
    {
        public HashSet<Texture> Kept { get; } = [];

        /// <summary>How often a kept texture has been let go.</summary>
        public int Releases { get; private set; }

        public override void Prepare(Texture texture) => Kept.Add(texture);

        /// <summary>
        /// Counts a release when the texture was held. A second release of the same texture, or one
        /// of a texture not prepared, adds nothing.
        /// </summary>
        public override void Release(Texture texture) => Releases += Kept.Remove(texture) ? 1 : 0;
    }
}
