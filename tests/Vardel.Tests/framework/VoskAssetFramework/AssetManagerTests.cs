/*
 * Runs the asset layer against a small content set that is packed for each test, and checks
 * loading by path, by short name, by address and from the web. Most of the tests follow one path:
 * start an app, ask AssetManager, Art or Resources for something, step frames so that loads and
 * unloads take effect, then look at the result or the log. Records are counted by reference, so
 * the order of load, release and step matters. The damage tests spoil a bundle and check whether
 * the game ends or just reports it.
 */
using VoskAssetFramework.Runtime;
using VoskAssetFramework.Runtime.References;

namespace Vardel.Tests;

public sealed class AssetManagerTests : IDisposable
{
    private const string SamplePath = $"{GameAssetPathConst.ConfigFolder}Sample.asset";
    private static readonly string MapPath = GameAssetPathConst.GetMapTexturePath("101");

    /// <summary>
    /// The sources are requested under other names than they have here: map/101.svg is found as
    /// 101.png and config/Sample.json as Sample.asset. The comment and the trailing comma in
    /// Sample.json check that the reader accepts both, and "Dya" is misspelt on purpose.
    /// </summary>
    private readonly TestContent _content = new(
        ("map/101.svg", TestContent.Svg()),
        ("config/Sounds/list.json", "{ \"Day\": \"Friday\" }"),
        ("config/Sounds/notes.csv", "a,b"),
        ("config/Typo.json", "{ \"Dya\": 1 }"),
        ("config/Sample.json", """
            { // A comment.
              "Day": "Monday", "Tint": "#FF000000", "Place": [1, 2, 3], "Rise": [[0, 0], [2, 4]], "Prefab": "x.prefab",
            }
            """));

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_record_is_shared_and_its_texture_freed_only_after_the_last_reference()
    {
        using var app = _content.Run();
        var record = AssetManager.Ready.Load<Sprite>(MapPath);
        var texture = record.GetAsset<Sprite>()!.Texture;
        var holder = Scene.Main.Add(new Node("Holder"));

        // This gives back the one reference taken by Load. No frame has run since, so the next
        // request finds the same record, even though it asks for a Texture and not a Sprite.
        record.Release();
        Assert.Same(record, AssetManager.Instance.LoadAsync<Texture>(MapPath));
        // Ties a reference to the node's lifetime. Unload then gives back the one from LoadAsync,
        // and the texture has to survive on the holder's reference until the node is destroyed.
        record.Require(holder);
        AssetManager.Instance.Unload(record);
        app.Step(2);
        Assert.False(texture.IsDisposed);

        holder.Destroy();
        app.Step();
        Assert.True(texture.IsDisposed);
        // A load after the texture was freed must read the content again and not hand out the
        // disposed one.
        Assert.NotEmpty(AssetManager.Instance.Load<Sprite>(MapPath).GetAsset<Sprite>()!.Texture.ReadEncoded());
    }

    [Fact]
    public void An_asynchronous_load_completes_once_in_a_later_frame()
    {
        using var app = _content.Run();
        var seen = new List<object?>();
        var record = AssetManager.Ready.LoadAsync<Sample>(SamplePath);
        // Subscribing after the call is early enough, because completion waits for a later frame.
        // The ten steps leave time for a second callback, which Assert.Single would catch.
        record.completed += done => seen.Add(done.asset);
        Assert.Null(record.asset);

        app.Step(10);

        Assert.IsType<Sample>(Assert.Single(seen));
        Assert.Equal(1, record.progress);
    }

    [Fact]
    public void Configuration_reads_engine_types_and_reports_a_misspelt_member()
    {
        using var app = _content.Run();

        var sample = Art.Load<Sample>(SamplePath);

        // The last pair of digits in "#FF000000" is the alpha, so the tint is red with alpha 0.
        Assert.Equal(
            (DayOfWeek.Monday, new Color(1, 0, 0, 0), new Vector3(1, 2, 3)), (sample.Day, sample.Tint, sample.Place));
        // The curve runs from (0, 0) to (2, 4), so halfway, at 1, it gives 2.
        Assert.Equal((2f, "x.prefab"), (sample.Rise!.Evaluate(1), sample.Prefab!.Path));
        // The same damaged file has two outcomes: Resources logs the bad member, returns null and
        // lets the game go on, while Art throws and sets exit code 1.
        Assert.Null(Resources.Load<Sample>("Typo"));
        Assert.Contains(app.Log.Errors, entry => entry.Message.Contains("Typo.asset") && entry.Message.Contains("Dya"));
        Assert.Null(app.App.ExitCode);
        Assert.Throws<DamagedDataException>(() => Art.Load<Sample>($"{GameAssetPathConst.ConfigFolder}Typo.asset"));
        Assert.Equal(1, app.App.ExitCode);
    }

    [Fact]
    public void Resources_are_found_by_short_name_and_type()
    {
        using var app = _content.Run();

        Assert.Empty(Resources.LoadAll<AudioClip>("Sounds"));
        // The folder holds a JSON and a CSV entry. Asking for Sample must pick the JSON and pass
        // over the text.
        Assert.Equal(DayOfWeek.Friday, Assert.Single(Resources.LoadAll<Sample>("Sounds")).Day);
        Assert.Equal("a,b", Resources.Load<TextAsset>("Sounds/notes")?.text);
        // "note" is the beginning of "notes", so this fails if names are matched by prefix.
        Assert.Null(Resources.Load<TextAsset>("Sounds/note"));
        Assert.Null(Resources.Load<Template>("Nothing"));
    }

    [Fact]
    public void A_reference_loads_by_address_and_reads_nothing_for_an_unknown_one()
    {
        using var app = _content.Run();
        // Addresses are looked up in the bundle table by asset name, so the test does not depend
        // on how they are formed.
        var address = AssetManager.Ready.BundleAssets.Single(row => row.Value.name == "101.png").Key;
        var reference = new AssetReferenceSprite { AddressGuid = address };

        Assert.True(AssetManager.Ready.GetAssetBundleNameByAddress(address, out var bundle) && bundle.Contains("101"));
        Assert.False(AssetManager.Ready.GetAssetBundleNameByAddress("unlisted", out _));

        var sprite = reference.asset!;
        // Reading the property again returns the same sprite and takes no further reference, since
        // the single Unload below is enough to free the texture.
        Assert.Same(sprite, reference.asset);
        reference.Unload();
        app.Step();

        Assert.True(sprite.Texture.IsDisposed);
        Assert.Null(new AssetReferenceSprite().asset);
        Assert.Null(new AssetReferenceSprite { AddressGuid = "unlisted" }.asset);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_is_open_for_as_long_as_its_record_is_held(bool async)
    {
        using var app = new HeadlessApp();
        AssetManager.Ready.LoadScene("Scenes/Environment", async, addictive: true);
        // A synchronous load has the scene open on return, while an asynchronous one must not have
        // it open yet. Comparing with the flag covers both cases.
        Assert.Equal(async, Scene.Get("Environment") is null);
        app.Step(2);
        Assert.NotNull(Scene.Get("Environment"));

        // The scene is closed by its path, without the record, and is gone after the next frame.
        AssetManager.Instance.UnloadScene("Scenes/Environment");
        app.Step();
        Assert.Null(Scene.Get("Environment"));
    }

    [Fact]
    public void Sub_assets_fill_the_places_of_their_names()
    {
        using var app = _content.Run();
        var record = AssetManager.Ready.Load<Sprite>(MapPath);

        record.GetSubAssets<Texture>("101.PNG", ["other", "101"], out var parts);

        // The result keeps the order of the names asked for: "other" matches nothing and leaves
        // null in place 0, and "101" puts the texture in place 1. The asset name is given in
        // another case than the stored one.
        Assert.Equal([null, record.GetAsset<Sprite>()!.Texture], parts!);
    }

    [Theory]
    [InlineData("text", typeof(TextAsset), "hello")]
    [InlineData("text", typeof(Texture), null)]
    [InlineData("absent", typeof(TextAsset), null)]
    public void A_web_asset_ends_with_its_content_or_an_error(string path, Type type, string? text)
    {
        using var server = new LoopbackServer { Files = { ["text"] = "hello"u8.ToArray() } };
        using var app = new HeadlessApp();
        // The type decides how the bytes are read, so "hello" is a valid TextAsset but an error as
        // a Texture. The path "absent" is not among the server's files.
        using var record = new WebAsset { name = $"{server.Url}/{path}", assetType = type };

        record.Load();
        app.WaitUntil(() => record.isDone);

        // Text and error exclude each other here: a row without expected text must have an error,
        // and a row with text must have none.
        Assert.Equal((text, text is null), (record.text, record.error is not null));
    }

    [Fact]
    public void A_bundle_in_the_update_folder_replaces_the_packaged_one()
    {
        using var app = _content.Run();
        // The packaged Sample says Monday, so Sunday can come just from this file. The bundle name
        // is appended directly, which needs updatePath to end in a separator.
        AtomicFile.Write(
            Utility.updatePath + "config", TestContent.Bundle(("Sample.asset", """{"Day":"Sunday"}"""u8.ToArray())));

        Assert.Equal(DayOfWeek.Sunday, Art.Load<Sample>(SamplePath).Day);
    }

    [Theory]
    [InlineData("Android", null, "Android LoadFromFile failed.")]
    [InlineData("Android", "Other.asset", "holds no AssetBundleManifest")]
    [InlineData("Android", "AssetBundleManifest.asset", "cannot be read")]
    [InlineData("manifest", null, "manifest == null")]
    [InlineData("manifest", "Manifest.asset", "manifest == null")]
    [InlineData("map-101", null, "map-101 LoadFromFile failed.")]
    public void Damaged_data_ends_the_game_with_the_reason(string bundle, string? garbledEntry, string reason)
    {
        // Packing comes first because the next statement overwrites one of the packed bundles, and
        // the app must start after both to meet the damage.
        _content.Pack();
        // Without an entry name the whole file becomes two bytes that are no archive. With one,
        // the archive is sound and just the named entry is unreadable, which reaches a later step
        // of loading.
        File.WriteAllBytes(
            _content.BundlePath(bundle), garbledEntry is null ? [1, 2] : TestContent.Bundle((garbledEntry, [1, 2])));
        using var app = new HeadlessApp(_content.Options);

        MainScene.Open();
        app.RunUntil(() => app.App.ExitCode is not null, limitSeconds: 1);

        Assert.Equal(1, app.App.ExitCode);
        Assert.Contains(reason, app.Log.Errors.Last().Message);
    }

    [Fact]
    public void A_flipped_bit_in_a_bundle_is_noticed_and_costs_a_sound_no_more_than_itself()
    {
        using var app = new HeadlessApp();
        var bytes = TestContent.Bundle(("click.wav", "stored as it is"u8.ToArray()));
        // The entry is stored uncompressed, so its text can be found in the archive. Flipping the
        // lowest bit turns "s" (0x73) into "r" (0x72) and leaves the recorded checksum as it was.
        bytes[bytes.AsSpan().IndexOf("stored"u8)] ^= 1;
        using var zip = new System.IO.Compression.ZipArchive(new MemoryStream(bytes));
        var clip = new AudioClip("click", seconds: 1, () => zip.Entries[0].ReadBytes());

        // A damaged sound yields no wave data and a log entry, and does not throw as damaged
        // configuration does.
        Assert.Empty(clip.ReadWave());
        Assert.True(app.Log.Contains("The checksum of click.wav is wrong"));
    }

    /// <summary>
    /// Mixes plain fields with init properties, so that configuration reading is tried on both
    /// kinds of member.
    /// </summary>
    public sealed class Sample
    {
        public DayOfWeek Day;
        public Color Tint;
        public Vector3 Place;

        public Curve? Rise { get; init; }
        public Template? Prefab { get; init; }
    }
}
