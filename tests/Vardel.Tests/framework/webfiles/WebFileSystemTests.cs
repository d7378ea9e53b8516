/*
 * Runs the web file loaders against a loopback store and a temporary data folder, and checks what
 * they fetch, keep, retry and refuse. The store publishes bytes under a location with a version,
 * and its fetch count shows whether a loader went to the network or used the disk. Runs made by
 * Start share the data folder within a test, so a later run meets what an earlier one left there.
 * ReadInNewRun is that whole round for one text, from start to disposal. Tests of faults replace
 * the server's Respond function, and tests of pauses run game time forward and compare the number
 * of attempts.
 */
using System.Text;
using Framework.Runtime;

namespace Vardel.Tests;

public sealed class WebFileSystemTests : IDisposable
{
    private const string Location = "notes/today";

    /// <summary>EIO: a refusal that the next attempt may well not meet.</summary>
    private const int InputOutput = 5;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case starts with its own
    /// store and its own folder.
    /// </summary>
    private readonly TestFileStore _store = new();
    private readonly TemporaryFolder _data = new();

    public void Dispose()
    {
        _store.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_file_is_fetched_once_per_version_and_serves_offline()
    {
        // The first run fetches version 1, the second finds the same version on the disk, and the
        // third has no address at all, so the count stays at 1.
        _store.Publish(Location, "1", Note("first"));
        Assert.Equal("first", ReadInNewRun(_store.Url));
        Assert.Equal("first", ReadInNewRun(_store.Url));
        Assert.Equal("first", ReadInNewRun(""));
        Assert.Equal(1, _store.Fetches(Location));

        // A new version forces the second fetch. The address now carries the store's folder and a
        // slash, and must lead to the same files as the bare one.
        _store.Publish(Location, "2", Note("second"));
        Assert.Equal("second", ReadInNewRun($"{_store.Url}/vardel/"));

        // The version map still names version 2 here, so only a look at the file itself can show
        // that it has to be fetched again.
        File.Delete(_data.File(Location));
        Assert.Equal("second", ReadInNewRun(_store.Url));

        // The map claims 9 entries and then breaks off inside the first length, as 0xFF announces
        // a further byte. With no usable versions the file is fetched again: first, second,
        // deleted and now this make 4.
        File.WriteAllBytes(_data.File("version.bytes"), [9, 0, 0, 0, 0xFF]);
        Assert.Equal("second", ReadInNewRun(_store.Url));
        Assert.Equal(4, _store.Fetches(Location));
    }

    [Theory]
    [InlineData(Planting.Kind.Pipe)]
    [InlineData(Planting.Kind.Folder)]
    [InlineData(Planting.Kind.Link)]
    public void What_is_no_file_in_place_of_a_cached_one_is_kept_aside_and_fetched_anew(Planting.Kind kind)
    {
        using var outside = new TemporaryFolder();
        _store.Publish(Location, "1", Note("first"));
        Assert.Equal("first", ReadInNewRun(_store.Url));
        // Both the cached file and the version map are replaced, so the run has to get past an odd
        // entry at either name.
        foreach (var name in new[] { Location, "version.bytes" })
        {
            File.Delete(_data.File(name));
            Planting.Plant(_data.File(name), kind, outside.Path);
        }

        Assert.Equal("first", ReadInNewRun(_store.Url));
        // Reading offline shows that the new copy was stored under its usual name and not merely
        // handed to the run that fetched it.
        Assert.Equal("first", ReadInNewRun(""));
        Assert.NotEqual(EntryKind.Missing, DataFile.KindOf(_data.File(Location + ".unreadable-1")));
    }

    [Theory]
    [InlineData(ServerFault.Error500)]
    [InlineData(ServerFault.CutShort)]
    [InlineData(ServerFault.Garbage)]
    public void A_failed_update_is_reported_and_leaves_the_good_copy(ServerFault fault)
    {
        _store.Publish(Location, "1", Note("good"));
        ReadInNewRun(_store.Url);
        // The new version is announced with an empty body that is not meant to arrive, since
        // requests for this path are answered by the faulty server below.
        _store.Publish(Location, "2", []);
        using var faulty = LoopbackServer.Failing(fault);
        // Only the file itself meets the fault. The other requests are served as usual, so the run
        // still learns that version 2 exists and tries to update.
        _store.Server.Respond = request => request.Path.EndsWith(Location, StringComparison.Ordinal)
            ? faulty.Respond(request)
            : _store.Server.ServeFile(request);

        Assert.Null(ReadInNewRun(_store.Url));
        Assert.Equal("good", ReadInNewRun(""));
        // One file in the folder means that the good copy stayed and no partial download was left
        // beside it.
        Assert.Single(Directory.GetFiles(_data.File("notes")));
    }

    [Fact]
    public void The_bytes_of_an_outdated_copy_are_not_passed_off_as_a_success()
    {
        // The copy on the disk has no version map to vouch for it. The store announces version 2
        // but no longer has the file, so the fetch fails while old bytes lie within reach.
        AtomicFile.Write(_data.File(Location), [1]);
        _store.Publish(Location, "2", []);
        _store.Server.Files.Remove($"vardel/{Location}", out _);
        using var run = Start(_store.Url).Connected();

        var handle = run.Files.GetLoader<WebByteFileLoader>(Location).LoadWebByteFileAsync("bytes");
        run.WaitUntil(() => handle.IsDone);

        Assert.Equal((AssetState.Fail, null), (handle.State, handle.AssetObject));
        // The task has to complete on failure too, or a caller awaiting it would hang.
        Assert.True(handle.Task.IsCompleted);
    }

    [Theory]
    [ClassData(typeof(ServerFaults))]
    public void The_version_check_outwaits_no_faulty_store(ServerFault fault)
    {
        using var server = LoopbackServer.Failing(fault);
        // The run is started without Connected, because the version check that is under test here
        // meets a faulty server.
        using var run = Start(server.Url);

        run.WaitUntil(() => run.VersionCheck.IsCompleted);

        // A fault ends the check as a success without an error in the log, and within about two
        // seconds, so start-up is not held up by a broken store.
        Assert.True(run.VersionCheck.IsCompletedSuccessfully);
        Assert.InRange(Time.RealElapsed, 0, 2.1);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void Retries_back_off_and_end_when_the_file_comes()
    {
        // Three loose bytes are no bundle, so each download arrives and is then rejected, which
        // counts as a failed attempt.
        _store.Publish(Location, "1", [1, 2, 3]);
        using var run = Start(_store.Url).Connected();
        var loader = run.Files.GetLoader<WebAssetBundleLoader>(Location);
        loader.IsReDownload = true;

        run.WaitUntil(() => loader.FailedAttempts == 3);
        // After the third failure 3.9 seconds pass without a fourth fetch, so the pause at that
        // point is longer than that.
        run.Run(3.9f);
        Assert.Equal((WebFileLoadState.Download, 3), (loader.State, _store.Fetches(Location)));

        // The version stays at 1, so it is the retry that picks up the good content and not a
        // newly announced version.
        _store.Publish(Location, "1", Note("at last"));
        run.WaitUntil(() => loader.State == WebFileLoadState.Success);
    }

    /// <summary>A length announced over the cap is refused at the headers, before any of the body is taken.</summary>
    [Theory]
    [InlineData(false, "sent more than the 262144 bytes")]
    [InlineData(true, "has 2147483648 bytes, more than the 262144 bytes")]
    public void A_body_past_the_files_cap_is_cut_off_leaves_nothing_and_is_tried_again_only_after_a_long_pause(
        bool claimsItsLength, string refusal)
    {
        // 256 * 1024 is the 262144 in the expected messages, and 2L << 30 below is their
        // 2147483648; a change to one needs the other.
        const long Cap = 256 * 1024;
        _store.Publish(Location, "1", Note("small"));
        _store.Server.Respond = request => request.Path.EndsWith(Location, StringComparison.Ordinal)
            ? claimsItsLength ? Reply.Claiming(2L << 30) : Reply.EndlessBody
            : _store.Server.ServeFile(request);
        using var run = Start(_store.Url).Connected();
        var loader = run.Files.GetLoader<WebAssetBundleLoader>(Location);
        (loader.IsReDownload, loader.MostBytes) = (true, Cap);

        run.WaitUntil(() => loader.FailedAttempts == 1);
        Assert.Empty(Directory.GetFiles(_data.File("notes")));
        Assert.True(run.Log.Contains(refusal));

        // Fifty seconds bring no second attempt. It is awaited only once 61 seconds have been run.
        run.Run(50);
        Assert.Equal((WebFileLoadState.Download, 1), (loader.State, _store.Fetches(Location)));
        run.Run(11);
        run.WaitUntil(() => _store.Fetches(Location) == 2);
    }

    [Theory]
    [InlineData(FileErrors.NoSpace, true)]
    [InlineData(FileErrors.QuotaSpent, true)]
    [InlineData(InputOutput, false)]
    public void A_download_that_the_disk_has_no_room_for_is_tried_again_only_after_the_longest_pause(
        int error, bool waitsLongest)
    {
        _store.Publish(Location, "1", Note("small"));
        using var run = Start(_store.Url).Connected();
        var loader = run.Files.GetLoader<RefusedLoader>(Location);
        (loader.IsReDownload, loader.Error) = (true, error);

        run.WaitUntil(() => loader.FailedAttempts == 1);
        run.Run(10);

        // Ten seconds after the first failure a full disk or spent quota must still stand at one
        // attempt. For the other error the pattern must not match, so the loader has moved on by
        // then.
        Assert.Equal(waitsLongest, loader is { State: WebFileLoadState.Download, FailedAttempts: 1 });
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("a/../../outside")]
    [InlineData("/outside")]
    [InlineData(@"..\outside")]
    public void A_location_cannot_leave_the_cache_folder(string location)
    {
        // The location is published, so a failure cannot be put down to a file that the store
        // lacks.
        _store.Publish(location, "1", [1]);
        using var run = Start(_store.Url).Connected();

        var loader = run.Files.GetLoader<WebByteFileLoader>(location);
        run.Step();

        Assert.Equal(WebFileLoadState.Fail, loader.State);
        // Connecting accounts for the single request, so the location is refused before anything
        // is asked of the store.
        Assert.Single(_store.Server.Requests);
    }

    [Fact]
    public void A_loader_is_shared_and_swept_only_when_nobody_holds_it()
    {
        _store.Publish(Location, "1", Note("text"));
        using var run = Start(_store.Url).Connected();
        var loader = run.Files.GetLoader<WebAssetBundleLoader>(Location);
        // This second call returns the same loader and adds a second hold, so two releases are
        // needed before it may be swept.
        Assert.Same(loader, run.Files.GetLoader<WebAssetBundleLoader>(Location));
        var handle = loader.LoadWebAssetBundleAsync<TextAsset>("note");
        run.WaitUntil(() => handle.IsDone);

        loader.Release();
        // One hold is left, so 31 seconds change nothing. After the second release the same time
        // is enough to unload the asset.
        run.Run(31);
        Assert.True(handle.IsValid);

        loader.Release();
        run.Run(31);
        Assert.Null(handle.AssetObject);
        Assert.Throws<InvalidOperationException>(() => handle.Completed += _ => { });
    }

    [Fact]
    public void A_version_map_on_the_disk_larger_than_any_the_game_writes_is_not_read_and_counts_as_empty()
    {
        _store.Publish(Location, "1", Note("first"));
        Assert.Equal("first", ReadInNewRun(_store.Url));
        var map = _data.File("version.bytes");
        // Zeros after the entries would not trouble the parser, which ignores trailing bytes, so
        // it is the size alone that gets the map rejected. The file is then fetched a second time.
        File.WriteAllBytes(map, [.. File.ReadAllBytes(map), .. new byte[DataFile.MostOwnFileBytes]]);

        Assert.Equal("first", ReadInNewRun(_store.Url));
        Assert.Equal(2, _store.Fetches(Location));
    }

    [Fact]
    public void The_version_map_has_its_published_layout_and_trusts_no_count()
    {
        // The layout is a four-byte little-endian count, then key and value strings, each behind a
        // length in groups of seven bits. Here 0x80, 1 stands for 128, and the key "a" comes
        // twice.
        byte[] map =
            [2, 0, 0, 0, 1, (byte)'a', 1, (byte)'1', 1, (byte)'a', 0x80, 1, .. Enumerable.Repeat((byte)'x', 128)];

        // The later value wins for a repeated key, and the two bytes after the last entry are
        // ignored.
        Assert.Equal(new string('x', 128), Assert.Single(VersionMap.Parse([.. map, 7, 7])).Value);
        // Writing the parsed map gives a count of 1 and the second entry alone, which starts at
        // byte 8: four bytes of count and four of the first entry.
        Assert.Equal([1, 0, 0, 0, .. map[8..]], VersionMap.ToBytes(VersionMap.Parse(map)));
        // Read as a signed number this count is -1, which gives an empty map and no exception.
        Assert.Empty(VersionMap.Parse([0xFF, 0xFF, 0xFF, 0xFF]));
        Assert.Throws<InvalidDataException>(() => VersionMap.Parse(map[..^1]));
        // Count and length both claim 2147483647 with nothing behind them, and must end in the
        // same exception as a map cut short by one byte.
        Assert.Throws<InvalidDataException>(
            () => VersionMap.Parse([0xFF, 0xFF, 0xFF, 0x7F, 0xFF, 0xFF, 0xFF, 0xFF, 0x07]));
    }

    private static byte[] Note(string text) => TestContent.Bundle(("note.txt", Encoding.UTF8.GetBytes(text)));

    private WebFilesRun Start(string address) => new(address, new HeadlessOptions { DataFolder = _data.Path });

    /// <summary>
    /// An empty address stands for playing offline, so there is no connection to wait for. A failed
    /// load comes back as null.
    /// </summary>
    private string? ReadInNewRun(string address)
    {
        using var run = address.Length > 0 ? Start(address).Connected() : Start(address);
        var handle = run.Files.GetLoader<WebAssetBundleLoader>(Location).LoadWebAssetBundleAsync<TextAsset>("note");
        run.WaitUntil(() => handle.IsDone);
        return handle.GetAssetObject<TextAsset>()?.text;
    }

    /// <summary>
    /// A loader whose download the file system refuses as the body is taken in, with the number that the runtime
    /// gives such a refusal: a full disk cannot be had on demand.
    /// </summary>
    private sealed class RefusedLoader(WebFileInfo info) : WebFileLoaderBase(info)
    {
        public int Error { get; set; }

        protected override WebFileLoadState FirstStateOnDisk => WebFileLoadState.CheckFile;

        protected override WebFileLoadState OpenFile() => WebFileLoadState.Success;

        /// <summary>
        /// The second argument becomes the exception's HResult, so the number set by the test
        /// travels with the refusal.
        /// </summary>
        protected override string? FindFault(string downloadedFile) =>
            throw new IOException($"The file system refused {downloadedFile} ({Error}).", Error);
    }
}
