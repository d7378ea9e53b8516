/*
 * Checks how RuntimeDataSystem chooses between the packaged table of map pictures, the store's and
 * a cached one, and how it loads a volume's pictures. Start builds the system on a bare
 * WebFilesRun and asks for the table, and Show then changes volume and names the pictures that
 * were loaded. Two tests start a whole headless game instead. The store, the data folder and the
 * packaged content are made anew for each test case, as xUnit creates a new instance for each.
 */
using System.Text;
using VoskAssetFramework.Runtime;

namespace Vardel.Tests;

public sealed class RuntimeDataSystemTests : IDisposable
{
    private const string Header = "volume,is_web,image_ids\nnotes\n";
    private const string Image = "textures/mapimages/901";

    /// <summary>Long enough for any frame; only a main thread that waits for the reader takes it all.</summary>
    private static readonly TimeSpan HeldReaderPatience = TimeSpan.FromSeconds(10);

    private readonly TestFileStore _store = new();
    private readonly TemporaryFolder _data = new();
    /// <summary>
    /// The second volume's pictures are listed in falling order on purpose: 202, 201 shows that the
    /// packaged row is in use and its order kept, while 901 can come only from the store.
    /// </summary>
    private readonly TestContent _content = new(
        ("config/Map/mapimageinfo.csv", $"{Header}0,0,101\n1,0,202:201"),
        ("map/101.svg", TestContent.Svg()),
        ("map/201.svg", TestContent.Svg()),
        ("map/202.svg", TestContent.Svg()));

    public RuntimeDataSystemTests()
    {
        _content.Pack();
        _store.Publish(
            "mapimageinfo", "1", TestContent.Bundle(("mapimageinfo.csv", Encoding.UTF8.GetBytes($"{Header}1,1,901"))));
        _store.Publish(Image, "1", TestContent.PictureBundle("901"));
    }

    public void Dispose()
    {
        _store.Dispose();
        _data.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void Without_a_store_the_game_starts_with_a_packaged_row_for_every_volume()
    {
        using var game = HeadlessGame.Started();

        var rows = game.Manager.RuntimeDataSystem.MapImageInfos;

        Assert.Equal([(0, false, 101, 13), (1, false, 201, 13), (2, false, 301, 13)],
            rows.Select(row => (row.Volume, row.IsWeb, row.ImageIds[0], row.ImageIds.Count)));
    }

    [Fact]
    public void The_game_takes_the_table_of_the_store_in_its_settings_and_remembers_the_version()
    {
        var options =
            new HeadlessOptions { DataFolder = _data.Path, Settings = all => all with { FileStore = _store.Url } };
        // Both starts use one data folder, so the second must recognise the version it already has
        // and not fetch the table again.
        for (var start = 0; start < 2; start++)
        {
            using var game = HeadlessGame.Started(options);
            game.WaitUntil(() => game.Manager.RuntimeDataSystem.MapImageInfos[0].IsWeb);
        }

        Assert.Equal(1, _store.Fetches("mapimageinfo"));
    }

    [Fact]
    public void A_web_volume_is_downloaded_once_even_if_the_store_answers_late_and_then_serves_offline()
    {
        // The three runs share one data folder, so the single fetch of the picture has to serve
        // them all.
        foreach (var address in new[] { _store.Url, _store.Url, "" })
        {
            using var run = Start(address, out var maps);
            run.WaitUntil(() => maps.MapImageInfos[0].IsWeb);

            Assert.Equal(["901"], Show(run, maps, 1));
            Assert.Equal(1, maps.GetMapImagesLoadProgress());
            // The store's table has no row for volume 0, which must keep its packaged picture.
            Assert.Equal(["101"], Show(run, maps, 0));
        }

        Assert.Equal(1, _store.Fetches(Image));
    }

    [Fact]
    public void A_cached_table_whose_images_never_came_locks_no_volume_offline()
    {
        // Only the picture is taken away. The table stays published, so the first run caches a row
        // whose picture it cannot get.
        _store.Server.Files.Remove($"vardel/{Image}", out _);
        using (var online = Start(_store.Url, out var first))
        {
            online.WaitUntil(() => first.MapImageInfos[0].IsWeb);
        }

        using var offline = Start("", out var maps);
        offline.Step(5);

        Assert.Equal(["202", "201"], Show(offline, maps, 1));
    }

    [Fact]
    public void A_table_that_arrives_in_the_middle_of_a_volume_change_does_not_blank_the_map()
    {
        using var run = Start("", out var maps);
        maps.DownloadMapVolume(1);

        // The change under way was begun with the two packaged pictures, so it must end with two,
        // though the new row names only one.
        maps.ResolverMapImageInfo(Table("1,1,901"));

        Assert.True(maps.LoadMapVolumeImages(1, out var sprites));
        Assert.Equal(2, sprites.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("1,1,901\n2,1")]
    [InlineData("1,1,901\n2,1,3:x")]
    [InlineData("1,1,99999999999")]
    public void A_malformed_table_changes_nothing(string rows)
    {
        using var run = Start("", out var maps);

        // One bad row spoils the whole table: in the second and third cases the sound first row,
        // 901, must not be taken either. The last case is a number too large for 32 bits.
        maps.ResolverMapImageInfo(Table(rows));

        Assert.Equal(["202", "201"], Show(run, maps, 1));
    }

    /// <summary>
    /// Each case goes one past a single limit and keeps the other count at 1, so that only the
    /// limit meant can refuse the table.
    /// </summary>
    [Theory]
    [InlineData(MapImageInfoData.MostRows + 1, 1)]
    [InlineData(1, MapImageInfoData.MostImages + 1)]
    public void A_table_of_more_volumes_or_backgrounds_than_a_map_has_changes_nothing(int volumes, int images)
    {
        using var run = Start("", out var maps);
        var ids = string.Join(':', Enumerable.Repeat("901", images));

        maps.ResolverMapImageInfo(Table(string.Join('\n', Enumerable.Range(1, volumes).Select(v => $"{v},1,{ids}"))));

        Assert.Equal(["202", "201"], Show(run, maps, 1));
    }

    [Fact]
    public void A_small_download_that_unpacks_to_a_huge_table_is_not_unpacked()
    {
        var ids = string.Join(':', Enumerable.Repeat("901", 1_000_000));
        _store.Publish("mapimageinfo", "2", TestContent.Bundle(("mapimageinfo.csv", Encoding.UTF8.GetBytes(
            $"{Header}1,1,{ids}"))));
        // About four million characters of repeated numbers pack into 64 KB at most, so it is the
        // unpacked size, not the download's, that has to be refused.
        Assert.InRange(_store.Server.Files["vardel/mapimageinfo"].Length, 1, 64 * 1024);

        using var run = Start(_store.Url, out var maps);
        run.WaitUntil(() => run.Log.Contains("more than it may have"));
        run.Step(2);

        Assert.Equal(["202", "201"], Show(run, maps, 1));
    }

    [Theory]
    [InlineData("version.bytes", DownloadCaps.VersionMap)]
    [InlineData(Image, DownloadCaps.MapPicture)]
    public void Each_kind_of_download_is_refused_past_the_games_own_cap_for_it(string location, long cap)
    {
        // Only the file under test claims one byte more than its cap; other requests are served as
        // usual.
        _store.Server.Respond = request => request.Path.EndsWith(location, StringComparison.Ordinal)
            ? Reply.Claiming(cap + 1)
            : _store.Server.ServeFile(request);

        using var run = Start(_store.Url, out _);

        run.WaitUntil(() => run.Log.Contains($"has {cap + 1} bytes, more than the {cap} bytes"));
    }

    [Fact]
    public void The_stores_table_is_read_while_the_frames_go_on()
    {
        // The second row lacks its picture list. This makes the reader log a complaint, which
        // gives the test a point at which to hold it.
        _store.Publish("mapimageinfo", "2", TestContent.Bundle(("mapimageinfo.csv", Encoding.UTF8.GetBytes(
            $"{Header}1,1,901\n2,1"))));
        using var reading = new ManualResetEventSlim();
        using var frameMeanwhile = new ManualResetEventSlim();
        using var read = new ManualResetEventSlim();
        var framesWentOn = false;

        // The reader of the table says that it is malformed, and is held there until a frame has run meanwhile.
        using var run = Start(_store.Url, out _, entry =>
        {
            if (entry.Message.Contains("malformed", StringComparison.Ordinal))
            {
                reading.Set();
                // If the main thread were reading the table itself, no frame could run to set this
                // signal, and the wait would end in false after its ten seconds.
                framesWentOn = frameMeanwhile.Wait(HeldReaderPatience);
                read.Set();
            }
        });
        run.WaitUntil(() => reading.IsSet);
        run.Step();
        // Set only after a step has finished while the reader was held, which is what the test has
        // to prove.
        frameMeanwhile.Set();

        // The result is written before this signal is set, so it must not be looked at earlier.
        run.WaitUntil(() => read.IsSet);
        Assert.True(framesWentOn, "The main thread waited for the table's reader.");
    }

    private static TextAsset Table(string rows) => new("mapimageinfo", Encoding.UTF8.GetBytes(Header + rows));

    /// <summary>Changes volume as the map does, and gives the names of the backgrounds.</summary>
    private static string[] Show(WebFilesRun run, RuntimeDataSystem maps, int volume)
    {
        // The old volume's loaders are set aside before the new volume is asked for, and the
        // pictures are taken only once all have loaded.
        maps.CacheOldMapVolumeLoaders();
        maps.DownloadMapVolume(volume);
        run.WaitUntil(maps.IsCurMapVolumeImagesLoaded);
        Assert.True(maps.LoadMapVolumeImages(volume, out var sprites));
        return [.. sprites.Select(sprite => sprite.Name)];
    }

    /// <summary>Asks for the table before the store's version map can have arrived.</summary>
    private WebFilesRun Start(string address, out RuntimeDataSystem maps, Action<LogEntry>? watch = null)
    {
        var run = new WebFilesRun(address, _content.Options with { DataFolder = _data.Path });
        // The watcher is attached before the system starts, so that it misses none of the messages
        // about the table.
        run.Log.Watch = watch;
        maps = new RuntimeDataSystem(run.Files);
        maps.Initialize();
        maps.LoadMapImageInfo();
        return run;
    }
}
