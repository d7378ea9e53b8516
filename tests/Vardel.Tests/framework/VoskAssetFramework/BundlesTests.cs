/*
 * Checks how bundles are opened, queued, shared and closed, from disk and from a web server. With
 * starts an app, then replaces the static data path and manifest of Bundles and writes one file
 * per bundle. The tests then request bundles and move the queue on, either by calling Bundles.Tick
 * themselves or by letting app frames do it. Closing is deferred too, so a tick must follow a
 * release before its effect can be seen.
 */
using VoskAssetFramework.Runtime;

namespace Vardel.Tests;

public sealed class BundlesTests
{
    /// <summary>
    /// One archive serves as the content of each bundle. It is shared between tests, so a test that
    /// alters bytes must work on a copy.
    /// </summary>
    private static readonly byte[] Content = TestContent.Bundle(("note.txt", "hello"u8.ToArray()));

    [Fact]
    public void Three_opens_are_in_flight_at_once_and_a_released_one_still_takes_its_turn()
    {
        using var app = With("a", "b", "c", "d", "e");
        // ToList sends the five requests once, here. A lazy query would request the bundles again
        // each time it was enumerated.
        var bundles = Bundles.manifest!.Bundles.Keys.Select(name => Bundles.LoadAsync(name)!).ToList();
        bundles[4].Release();

        // The first three open in this tick. The fourth and fifth wait for free places, and the
        // fifth, released while waiting, still passes through the queue and ends unloaded.
        Bundles.Tick();
        Assert.Equal([true, true, true, false, false], bundles.Select(bundle => bundle.isDone));

        Bundles.Tick();
        Bundles.Tick();
        Assert.Equal([LoadState.Loaded, LoadState.Unload], bundles[3..].Select(bundle => bundle.loadState));
    }

    [Fact]
    public void An_entry_that_claims_a_huge_length_counts_as_damaged()
    {
        const int LengthInDirectoryRecord = 24;
        var zip = Content.ToArray();
        // Finds the signature of the archive's last central directory record. The uncompressed
        // length stands 24 bytes into it, and it is overwritten with the largest int.
        var record = zip.AsSpan().LastIndexOf("PK\u0001\u0002"u8);
        BitConverter.GetBytes(int.MaxValue).CopyTo(zip, record + LengthInDirectoryRecord);

        // Opening succeeds because the false length matters just when the entry is read.
        var bundle = AssetBundle.LoadFromMemory(zip)!;

        Assert.Throws<InvalidDataException>(() => bundle.LoadAsset("note", typeof(TextAsset)));
    }

    [Fact]
    public void A_shared_dependency_stays_open_until_its_last_user_closes()
    {
        using var app = With("first:middle", "second:base", "middle:base", "base");
        var (first, second) = (Bundles.Load("first")!, Bundles.Load("second")!);
        var shared = Assert.Single(second.dependencies);
        // The manifest gives "first" only "middle" as a dependency, so "base" must have been
        // gathered through it.
        Assert.Contains(shared, first.dependencies);

        Bundles.Unload(first);
        Bundles.Tick();
        Assert.NotNull(shared.assetBundle);

        Bundles.Unload(second.name);
        Bundles.Tick();
        Bundles.Tick();
        Assert.Null(shared.assetBundle);
    }

    [Theory]
    [InlineData(new[] { "hd", "sd" }, "ui.hd", false)]
    [InlineData(new string[0], "ui.sd", true)]
    public void The_most_wanted_variant_is_opened(string[] active, string opened, bool warns)
    {
        using var app = With("ui.sd", "ui.hd");
        // The order is the preference: with hd before sd, "ui" opens as ui.hd. With no active
        // variant it falls back to ui.sd and logs the ambiguity.
        Bundles.activeVariants = active;

        Assert.EndsWith(opened, Bundles.Load("ui")!.name);
        Assert.Equal(warns, app.Log.Contains("Ambiguous asset bundle variant"));
    }

    [Fact]
    public void A_web_bundle_is_fetched_once_per_hash_and_a_missing_one_frees_its_place_in_the_queue()
    {
        using var server = new LoopbackServer { Files = { ["a"] = Content } };
        using var app = With("a", "b", "c", "d");
        Bundles.dataPath = $"{server.Url}/";
        // These three are requested first and fill the three places for opens in flight, so "a"
        // can start in the first round just when one of them fails.
        var missing = new[] { "b", "c", "d" }.Select(name => Bundles.LoadAsync(name)!).ToList();

        for (var round = 0; round < 2; round++)
        {
            var bundle = Bundles.LoadAsync("a")!;
            app.WaitUntil(() => bundle.isDone && missing.TrueForAll(each => each.isDone));
            Assert.Equal("hello", bundle.assetBundle?.LoadAsset("note", typeof(TextAsset))?.ToString());
            bundle.Release();
            app.Step();
        }

        // The second round must open the copy saved in the first, as the hash has not changed.
        Assert.Single(server.Requests, request => request.Path == "/a");
        Assert.All(missing, bundle => Assert.Contains("404", bundle.error));
    }

    /// <summary>A run with bundles given as "name" or "name:dependency".</summary>
    private static HeadlessApp With(params string[] bundles)
    {
        var app = new HeadlessApp();
        // Only the access matters: the manager exists before the path and manifest below are set.
        _ = AssetManager.Instance;
        Bundles.dataPath = $"{app.DataFolder}/";
        Bundles.manifest = new AssetBundleManifest();
        foreach (var names in bundles.Select(bundle => bundle.Split(':')))
        {
            // "first:middle" splits into the name "first" and the dependency list ["middle"]; a
            // name alone gives an empty list. The name doubles as the hash, so bundles have
            // different hashes although their bytes are equal.
            Bundles.manifest.Bundles[names[0]] = new(Hash: names[0], Dependencies: names[1..]);
            File.WriteAllBytes(Bundles.dataPath + names[0], Content);
        }

        return app;
    }
}
