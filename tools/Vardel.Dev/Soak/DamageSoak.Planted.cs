/*
 * Plants links, pipes and folders where the game expects its own files, then checks that playing
 * on changes nothing in a folder outside the data folder. Planted first plays a session, clears
 * each chosen name with Remove, plants something in its place and launches the game again through
 * PlayOn. A difference between the two snapshots of the outside folder is thrown as a fault, to
 * which Play adds the deeds recorded here.
 */
using System.Text;
using SkiaSharp;
using VoskAssetFramework.Runtime;

namespace Vardel.Dev.Soak;

// Links, pipes and folders where the game keeps its files: it may neither write outside its folder nor wait on them.
internal sealed partial class DamageSoak
{
    private const string RemoteTable = "mapimageinfo";
    private const string RemotePicture = "textures/mapimages/901";

    /// <summary>Every name that the game reads or writes in its data folder, with the temporaries of old.</summary>
    private static readonly string[] FileNames =
    [
        DataStore.SaveFileName, $"{DataStore.SaveFileName}.tmp", Prefs.FileName, $"{Prefs.FileName}.tmp",
        "events.jsonl", "events.previous.jsonl", "logs/crashes.log", "logs/crashes.old.log", "logs/game.log",
        "version.bytes", "version.bytes.tmp", "web_version.bytes", RemoteTable, RemotePicture, $"{RemotePicture}.part",
    ];

    private static readonly string[] FolderNames = ["logs", "textures", "textures/mapimages", "BundleCache"];

    private void Planted()
    {
        using var outside = new TemporaryFolder();
        using var store = new TestFileStore();
        using var bitmap = new SKBitmap(width: 16, height: 9);
        using var picture = bitmap.Encode(SKEncodedImageFormat.Png, quality: 0);
        // Publishing both remote files gives an online game something to download, and so to write
        // at names where something may be planted.
        store.Publish(RemoteTable, "1", BundleOf("mapimageinfo.csv", Encoding.UTF8.GetBytes(MapTable)));
        store.Publish(RemotePicture, "1", BundleOf("901.png", picture.ToArray()));
        var online = _options with { Settings = settings => settings with { FileStore = store.Url } };
        PlayBeforehand(_random.Pick(_options, online));

        var bundles = Directory.GetFiles(BundleFolder(_options.ContentFolder)).Select(Path.GetFileName).ToArray();
        var bundle = Path.Combine(Utility.AssetBundles, BuildConfig.PLATFORM, _random.Pick(bundles)!);
        // One entry is kept for each first path segment, and folders come first: if both logs and
        // logs/game.log are drawn, only logs is planted, since a path below a link or pipe could
        // not be planted in the data folder itself. The query is lazy, so its dice are rolled
        // during the loop, and a second enumeration would choose other names.
        var names = FolderNames.Select(name => (name, IsFolder: true))
            .Concat(FileNames.Append(bundle).Select(name => (name, IsFolder: false)))
            .Where(_ => _random.OneIn(3))
            .DistinctBy(entry => entry.name.Split('/')[0]);
        foreach (var (name, isFolder) in names)
        {
            Planting.Kind[] kinds = isFolder
                ? [Planting.Kind.FolderLink, Planting.Kind.DanglingLink, Planting.Kind.Pipe]
                : [Planting.Kind.Link, Planting.Kind.DanglingLink, Planting.Kind.Pipe, Planting.Kind.Folder];
            var kind = _random.Pick(kinds);
            var path = Path.Combine(_options.DataFolder!, name);
            Remove(path);
            Planting.Plant(path, kind, outside.Path);
            _vandal.Deeds.Add($"{kind} at {name}");
        }

        // Taken after the planting, so that only what changes during play counts.
        var before = Planting.Snapshot(outside.Path);
        PlayOn(_random.Pick(_options, online), AwaitAnswers);
        if (!Planting.Snapshot(outside.Path).SequenceEqual(before))
        {
            throw new InvalidOperationException("The game wrote outside its data folder.");
        }
    }

    /// <summary>
    /// Clears the name for planting; a missing entry is left alone.
    /// </summary>
    private static void Remove(string path)
    {
        switch (DataFile.KindOf(path))
        {
            case EntryKind.Folder:
                Directory.Delete(path, recursive: true);
                break;
            case not EntryKind.Missing:
                File.Delete(path);
                break;
        }
    }
}
