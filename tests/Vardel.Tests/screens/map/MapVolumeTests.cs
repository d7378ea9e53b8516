/*
 * Checks which volume of levels the map opens on, how it changes volume, and where the background
 * pictures come from. MapPlay.WithLevels starts a map with so many levels listed and passed, and a
 * change is requested by button or by OnVolumeChange and then waited for with WaitForVolume. The
 * download tests share a local file store and one data folder per test, so that a later start
 * finds what an earlier one cached. Publish holds back one file until a signal is set, which lets
 * a test act in the middle of a download.
 */
using System.Text;

namespace Vardel.Tests;

public sealed class MapVolumeTests : IDisposable
{
    private const string SlowImage = "textures/mapimages/902";

    private readonly TestFileStore _store = new();
    private readonly TemporaryFolder _data = new();

    /// <summary>
    /// Each read builds new options, but with the same folder and store, so a second start in a
    /// test sees the first one's downloads.
    /// </summary>
    private HeadlessOptions Online =>
        new() { DataFolder = _data.Path, Settings = all => all with { FileStore = _store.Url } };

    public void Dispose()
    {
        _store.Dispose();
        _data.Dispose();
    }

    [Theory]
    [InlineData(360, 0, 0, 1, false, true)]
    [InlineData(360, 129, 1, 130, true, true)]
    [InlineData(360, 360, 2, 360, true, false)]
    [InlineData(130, 200, 1, 130, true, false)]
    [InlineData(20, 20, 0, 20, false, false)]
    public void The_map_opens_on_the_newest_level_with_buttons_only_to_volumes_that_exist(
        int listed, int passed, int volume, int shownLevel, bool hasPrevious, bool hasNext)
    {
        // The newest level is the one after those passed, but not beyond the last one listed: 129
        // passed opens on 130 in the second volume, while 200 passed of 130 listed stays on 130
        // and offers no next volume.
        using var game = MapPlay.WithLevels(listed, passed);

        Assert.Equal(volume, game.Volumes.CurVolumeIndex);
        Assert.True(game.CanReach(game.NodeOf(shownLevel).EnterButton));
        // Each volume has thirteen pictures, numbered by volume: 101 to 113 for the first, 201 to
        // 213 for the second.
        Assert.Equal(
            Enumerable.Range((100 * volume) + 101, 13).Select(id => $"{id}"),
            game.Volume.VolumeImages.Select(image => image.Sprite!.Name));
        Assert.Equal(
            (hasPrevious, hasNext), (game.Volume.PreviousVolumeBtn.Node.Active, game.Volume.NextVolumeBtn.Node.Active));

        // A volume past the last one must be turned down at once, without leaving a change under
        // way that would never end.
        game.Volumes.OnVolumeChange(MapContent.LastVolumeIndex + 1, null);
        Assert.False(game.Volumes.IsInVolumeChange);
    }

    [Theory]
    [InlineData(
        0, "Harbour Coast", "Palm Beach", "Windmill Meadows", "Autumn Castle", "Sunset Carnival", "Snowy Harbour")]
    [InlineData(2, "Twilight Suburbs", "Old Town", "Moonlit Park", "Downtown", "Night Fair", "Grand Boulevard")]
    public void The_banner_names_the_scenery_in_the_middle_of_the_screen_as_the_map_scrolls(
        int volume, params string[] names)
    {
        // One level passed in the wanted volume is enough to make the map open there: for volume 2
        // that is 241.
        using var game = MapPlay.WithLevels(360, (volume * GameMapDialog.VOLUME_LEVEL_COUNT) + 1);

        var shown = Enumerable.Range(0, GameMapDialog.VOLUME_CHAPTERS_COUNT).Select(chapter =>
        {
            var first = (volume * GameMapDialog.VOLUME_LEVEL_COUNT) + (chapter * GameMapDialog.CHAPTERS_LEVEL_COUNT);
            // Scrolls to a level halfway through the chapter, away from the borders where two
            // sceneries meet.
            game.Volume.MapScrollContent.ScrollItemImmediately(first + (GameMapDialog.CHAPTERS_LEVEL_COUNT / 2));
            game.Step();
            // Single also demands that exactly one banner is active at a time.
            return game.Volume.Banners.Single(banner => banner.Active).Find("Text")!.Require<Text>().Value;
        });

        Assert.Equal(names, shown);
    }

    /// <summary>The gear keeps to the top right corner, and the banner to the top, of a window of any shape.</summary>
    [Theory]
    [InlineData(1920, 1080, 0)]
    [InlineData(1920, 1000, 110)]
    [InlineData(2340, 1080, 110)]
    [InlineData(3200, 900, 110)]
    [InlineData(720, 1280, 0)]
    public void The_controls_keep_to_the_windows_edges_and_a_screen_wider_than_16_by_9_draws_them_in(
        int width, int height, float inset)
    {
        const float BannerRoom = 120;
        var window = new HeadlessOptions { Prepare = app => app.Display.Fit(width, height) };
        using var game = MapPlay.WithLevels(360, 5, window);
        game.Run(1);

        var shown = App.Current.Display.Bleed;
        var gear = OnScreen(game.Map.Node.Find("UI/SettingPanel")!);
        var banner = OnScreen(game.Volume.Banners.Single(banner => banner.Active));
        // The inset applies only sideways and only when the window is wider than 16 by 9: 1920 by
        // 1000 gets 110, 1920 by 1080 none. The gear's gap to the top stays at 28. Rounding to a
        // tenth hides float noise.
        Assert.Equal(
            (32 + inset, 28, 40 + inset, -40 - inset),
            (MathF.Round(shown.Max.X - gear.Max.X, 1), MathF.Round(shown.Max.Y - gear.Max.Y, 1),
                game.Volume.PreviousVolumeBtn.RectNode.AnchoredPosition.X,
                game.Volume.NextVolumeBtn.RectNode.AnchoredPosition.X));
        Assert.InRange(shown.Max.Y - banner.Max.Y, 0, BannerRoom);
    }

    [Theory]
    [InlineData(120, 119)]
    [InlineData(240, 239)]
    [InlineData(120, 121)]
    public void Winning_a_volumes_last_level_leads_on_by_its_button_and_back_again(int last, int passed)
    {
        using var game = MapPlay.WithLevels(360, passed, new() { Levels = [Layouts.OneEasyPot.WithId(last)] });
        // The index of the volume that ends with this level: 120 gives 0 and 240 gives 1.
        var volume = (last / GameMapDialog.VOLUME_LEVEL_COUNT) - 1;
        // Needed for the case with 121 levels passed, where the map opens on the second volume
        // although level 120 is in the first.
        game.Volumes.OnVolumeChange(volume, null);
        game.WaitForVolume();
        game.OpenLevel(last);
        game.ClearTable();
        game.Tap<LevelAccountDialog>("Next");
        game.WaitForMap();

        game.Tap(game.Volume.NextVolumeBtn);
        // A second request during the change must be ignored. From volume 0 the button leads to 1
        // while this asks for 2; from volume 1 it leads to 2 while this asks for 1. The button's
        // target has to win both times.
        game.Volumes.OnVolumeChange(2 - volume, null);
        game.WaitForVolume();
        // Replaying level 120 with 121 passed must not move progress back, so the next level is
        // then 122, not 121.
        var newest = Math.Max(last, passed) + 1;
        Assert.Equal((volume + 1, MapLevelItem.Next), (game.Volumes.CurVolumeIndex, game.NodeOf(newest).State));

        game.Tap(game.Volume.PreviousVolumeBtn);
        game.WaitForVolume();
        Assert.True(game.CanReach(game.NodeOf(last - 1).EnterButton));
        // Inactive ones are counted too, so a volume that was left must be gone from the tree and
        // not merely hidden.
        Assert.Single(game.Map.Node.GetAllInChildren<GameMapItem>(includeInactive: true));
    }

    [Fact]
    public void A_volume_that_has_not_been_reached_opens_at_its_start()
    {
        using var game = MapPlay.WithLevels(360, passed: 5);

        game.TapVolumeButton(game.Volume.NextVolumeBtn);
        game.WaitForVolume();

        Assert.True(game.CanReach(game.NodeOf(121).EnterButton));
    }

    [Fact]
    public void Winning_the_last_level_offers_it_again_and_keeps_it_in_reach_also_after_a_restart()
    {
        var options = new HeadlessOptions { DataFolder = _data.Path };
        using (var game = TestGame.InLevel(Layouts.OneEasyPot.WithId(360), null, _ => LevelLists.UpTo(360), options))
        {
            game.ClearTable();
            game.Tap<LevelAccountDialog>("Next");
            // There is no level after 360, so the button offers 360 itself again, and that page
            // has to be closed to get back to the map.
            game.Tap(game.WaitFor<EnterLevelDialog>().CloseButton);
            game.WaitForMap();
            Assert.True(game.CanReach(game.NodeOf(360).EnterButton));
        }

        // The second launch reads the same folder with the same list of 360 levels, so the map has
        // to find its place from the save alone.
        using var again = TestGame.Launch(options with { Prepare = _ => LevelLists.UpTo(360) });
        again.WaitForVolume();
        Assert.Equal(MapLevelItem.Passed, again.NodeOf(360).State);
    }

    [Fact]
    public void A_web_volume_downloads_under_its_dialog_can_be_given_up_and_is_fetched_only_once()
    {
        using var served = new ManualResetEventSlim();
        Publish(served);
        using (var game = StartOnline())
        {
            var first = game.Volume;
            game.TapVolumeButton(first.NextVolumeBtn);
            var dialog = game.WaitFor<GameMapLoadDialog>();
            // The second picture is held back by the server, so the download stays at this step
            // and can be given up in the middle.
            game.WaitUntil(() => dialog.LoadProgressText.Value == "Update 1 of 2");
            game.Tap(dialog.CloseButton);
            game.WaitForVolume();
            // Giving up must leave the very same volume object on screen, not a rebuilt one.
            Assert.Equal((0, first), (game.Volumes.CurVolumeIndex, game.Volume));

            game.TapVolumeButton(first.NextVolumeBtn);
            game.WaitFor<GameMapLoadDialog>();
            served.Set();
            game.WaitForVolume();
            // The volume has more places than the table has pictures, so the two repeat in turn.
            Assert.Equal(["901", "902", "901"], game.Volume.VolumeImages.Take(3).Select(image => image.Sprite!.Name));
        }

        using var again = StartOnline();
        again.TapVolumeButton(again.Volume.NextVolumeBtn);
        again.WaitForVolume();
        Assert.Equal(1, again.Volumes.CurVolumeIndex);
        // The counts span both starts and the attempt that was given up, so neither picture may be
        // fetched again.
        Assert.Equal((1, 1), (_store.Fetches("textures/mapimages/901"), _store.Fetches(SlowImage)));
    }

    [Fact]
    public void The_map_opens_on_the_cached_pictures_of_a_web_volume_even_offline()
    {
        // The signal is set from the start, so the server holds nothing back.
        using var served = new ManualResetEventSlim(initialState: true);
        Publish(served);
        using (var game = StartOnline())
        {
            game.TapVolumeButton(game.Volume.NextVolumeBtn);
            game.WaitForVolume();
        }

        using var offline = MapPlay.WithLevels(360, passed: 125, new() { DataFolder = _data.Path });

        Assert.Equal((1, "901"), (offline.Volumes.CurVolumeIndex, offline.Volume.VolumeImages[0].Sprite!.Name));
    }

    [Fact]
    public void A_table_that_never_comes_does_not_hold_up_the_start()
    {
        using var served = new ManualResetEventSlim();
        Publish(served, slowFile: "mapimageinfo");

        using var game = MapPlay.WithLevels(360, passed: 125, Online);
        // Releases the server's handler, which would otherwise wait on for up to a minute. No
        // frame runs between this and the check, which still finds the packaged pictures.
        served.Set();

        Assert.Equal((1, "201"), (game.Volumes.CurVolumeIndex, game.Volume.VolumeImages[0].Sprite!.Name));
    }

    [Fact]
    public void A_first_download_that_is_given_up_ends_on_the_first_volume()
    {
        using var served = new ManualResetEventSlim();
        Publish(served);
        using var game = StartOnline();
        // A second, freshly built content has no volume on screen to return to when its first
        // change is interrupted, so it must fall back to volume 0.
        var content = game.Map.Node.AddChild(MapContent.Build()).Require<MapContent>();

        content.OnVolumeChange(1, null);
        game.WaitFor<GameMapLoadDialog>();
        content.InterruptDownloadNextVolume();
        game.RunUntil(() => game.IsOnMap);
        served.Set();

        Assert.Equal(0, content.CurVolumeIndex);
        Assert.NotNull(content.CurVolume);
    }

    [Fact]
    public void A_volume_without_pictures_gives_way_to_the_first()
    {
        using var game = MapPlay.WithLevels(360, passed: 5);
        game.ToleratesErrors = true;
        // The new row gives the second volume a single packaged picture, 999, which cannot be
        // loaded.
        game.Manager.RuntimeDataSystem.ResolverMapImageInfo(new TextAsset("table", Table("1,0,999")));

        game.TapVolumeButton(game.Volume.NextVolumeBtn);
        game.WaitForVolume();

        Assert.Equal(0, game.Volumes.CurVolumeIndex);
        Assert.True(game.CanReach(game.NodeOf(6).EnterButton));
        // The way back to the first volume must not have released the textures it still shows.
        Assert.All(game.Volume.VolumeImages, image => Assert.False(image.Sprite!.Texture.IsDisposed));
    }

    /// <summary>
    /// Two lines, the column names and the notes, come before the rows; a row's picture numbers are
    /// separated by colons.
    /// </summary>
    private static byte[] Table(string rows) => Encoding.UTF8.GetBytes($"volume,is_web,image_ids\nnotes\n{rows}");

    /// <summary>A second volume of two remote pictures. One file is held back until the signal.</summary>
    private void Publish(ManualResetEventSlim served, string slowFile = SlowImage)
    {
        _store.Publish("mapimageinfo", "1", TestContent.Bundle(("mapimageinfo.csv", Table("1,1,901:902"))));
        foreach (var id in new[] { 901, 902 })
        {
            _store.Publish($"textures/mapimages/{id}", "1", TestContent.PictureBundle($"{id}"));
        }

        _store.Server.Respond = request =>
        {
            if (request.Path.EndsWith(slowFile, StringComparison.Ordinal))
            {
                // The limit of a minute lets the handler go on even if a test fails before it sets
                // the signal.
                served.Wait(TimeSpan.FromMinutes(1));
            }

            return _store.Server.ServeFile(request);
        };
    }

    private TestGame StartOnline()
    {
        var game = MapPlay.WithLevels(360, passed: 5, Online);
        // The packaged table begins with volume 0, which is not a web volume, so a web row in
        // first place means that the store's table has been taken.
        game.WaitUntil(() => game.Manager.RuntimeDataSystem.MapImageInfos[0].IsWeb);
        return game;
    }

    private static Rect OnScreen(Node node) =>
        ((RectNode)node).WorldBounds is var bounds ? bounds with
        {
            X = bounds.X + (Screen.Width / 2f),
            Y = bounds.Y + (Screen.Height / 2f),
        } : default;
}
