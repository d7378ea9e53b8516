using Vardel.Packer;
using Vardel.Packer.Steps;
using Vardel.Packer.Svg;
using VoskAssetFramework.Runtime;

namespace Vardel.Tests;

/// <summary>A small content folder of a test's own, and the data that the real packer makes of it.</summary>
internal sealed class TestContent : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public TestContent(params (string Path, string Text)[] sources)
    {
        foreach (var (path, text) in sources)
        {
            Write(path, text);
        }
    }

    public HeadlessOptions Options => new() { ContentFolder = _folder.File("data") };

    public static string Svg(int width = 10, int height = 10, string attributes = "", string fill = "#f00") =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" {attributes}>
          <rect width="{width}" height="{height}" fill="{fill}"/>
        </svg>
        """;

    public static byte[] Bundle(params (string Name, byte[] Bytes)[] entries)
    {
        using var folder = new TemporaryFolder();
        BundleFile.Write(folder.File("bundle"), "", entries.Select(entry => new PackedAsset(entry.Name, entry.Bytes)));
        return File.ReadAllBytes(folder.File("bundle"));
    }

    /// <summary>A bundle with one small picture, as the file store serves them.</summary>
    public static byte[] PictureBundle(string name) => Bundle(($"{name}.png", new SvgDrawing(Svg()).Pack("").Bytes));

    public string Source(string path) => _folder.File($"content/{path}");

    public string BundlePath(string name) => _folder.File($"data/{Utility.AssetBundles}/{BuildConfig.PLATFORM}/{name}");

    public void Write(string path, string text) =>
        AtomicFile.Write(Source(path), System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Packs, and returns how many jobs had to run.</summary>
    public int Pack()
    {
        var content = new ContentFolder(Source(""), Path.Combine(AppContext.BaseDirectory, "settings.json"));
        return new ContentPacker(content, Options.ContentFolder, _folder.File("cache"))
        {
            Steps = [new ArtStep(), new ShaderStep(), new ConfigStep(), new LevelStep(), new MapPictureStep()],
        }.Pack();
    }

    /// <summary>Packs, and starts an empty run on the result.</summary>
    public HeadlessApp Run()
    {
        Pack();
        return new HeadlessApp(Options);
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>Packs <c>map/id.svg</c> as a picture of the map, since painting a landscape takes seconds.</summary>
    private sealed class MapPictureStep : IPackStep
    {
        public int Version => 1;

        public IEnumerable<PackJob> Plan(ContentFolder content) =>
            from file in content.Files("map", "*.svg")
            let id = Path.GetFileNameWithoutExtension(file)
            let path = GameAssetPathConst.GetMapTexturePath(id)
            select new PackJob($"map-{id}", [file], () => [SvgFile.Read(file).Pack(path)]);
    }
}
