using System.Diagnostics;
using System.Text;
using SkiaSharp;
using VoskAssetFramework.Runtime;

namespace Vardel.Dev.Soak;

// A file store that sends more than any file it serves may have: a body without end, or a length far beyond it.
internal sealed partial class DamageSoak
{
    /// <summary>What a store that lies about a length claims: more than any disk at hand.</summary>
    private const long HugeLength = 2L << 40;

    private static readonly TimeSpan EndlessSending = TimeSpan.FromSeconds(2);

    private void EndlessDownloads()
    {
        using var store = new TestFileStore();
        using var bitmap = new SKBitmap(width: 16, height: 9);
        using var picture = bitmap.Encode(SKEncodedImageFormat.Png, quality: 0);
        store.Publish("mapimageinfo", "1", BundleOf("mapimageinfo.csv", Encoding.UTF8.GetBytes(MapTable)));
        store.Publish("textures/mapimages/901", "1", BundleOf("901.png", picture.ToArray()));
        var endless = _random.GetItems(["version.bytes", "mapimageinfo", "textures/mapimages/901"], _random.Pick(1, 3));
        var lies = _random.OneIn(2);
        _vandal.Deeds.Add($"{(lies ? "a huge length" : "an endless body")} for {string.Join(", ", endless)}");
        store.Server.Respond = request => endless.Any(file => request.Path == $"/vardel/{file}")
            ? lies ? Reply.Claiming(HugeLength) : Reply.EndlessBody
            : store.Server.ServeFile(request);

        PlayBeforehand();
        PlayOn(_options with { Settings = settings => settings with { FileStore = store.Url } }, game =>
        {
            // Long enough, once a body is on its way, for one without a cap to pass every cap many times over.
            game.WaitUntil(() => endless.Any(file => store.Fetches(file) > 0));
            var sending = Stopwatch.StartNew();
            game.WaitUntil(() => sending.Elapsed > EndlessSending);
            ProveNothingPiledUp(partsLeft: false);
        });
        ProveNothingPiledUp(partsLeft: true);
    }

    /// <summary>
    /// No file in the data folder has grown past what any download may bring, and once the game has ended, no part of
    /// a download that was cut off is left.
    /// </summary>
    private void ProveNothingPiledUp(bool partsLeft)
    {
        var files = new DirectoryInfo(_options.DataFolder!).GetFiles("*", SearchOption.AllDirectories);
        if (files.FirstOrDefault(file => file.Length > DownloadCaps.Bundle
            || (partsLeft && file.Name.EndsWith(".part", StringComparison.Ordinal))) is { } left)
        {
            throw new InvalidOperationException($"A download left {left.FullName} of {left.Length} bytes.");
        }
    }
}
