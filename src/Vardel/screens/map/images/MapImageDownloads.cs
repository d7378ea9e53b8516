using Framework.Runtime;

namespace Vardel;

/// <summary>Fetches the remote backgrounds: every volume's in the background, and one volume's on demand.</summary>
internal sealed class MapImageDownloads(WebFileSystem webFileSystem, MapImageTable table)
{
    private readonly List<RuntimeDataSystem.MapImageLoader> _curMapVolumeImageLoaders = [];

    /// <summary>
    /// The row that the last download went by. A newer table may arrive before its images are handed out.
    /// </summary>
    public MapImageInfoData? DownloadedRow { get; private set; }

    /// <summary>True when the volume's download has nothing left to fetch, or none was started.</summary>
    public bool IsLoaded => _curMapVolumeImageLoaders.TrueForAll(static image => image.IsLoaded);

    public int Count => _curMapVolumeImageLoaders.Count;

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get
        {
            var sum = 0f;
            foreach (var image in _curMapVolumeImageLoaders)
            {
                sum += image.Handle.Progress;
            }

            return _curMapVolumeImageLoaders.Count == 0 ? 1 : sum / _curMapVolumeImageLoaders.Count;
        }
    }

    /// <summary>Brings every remote image to the disk, one volume after the other.</summary>
    public async Task FetchAll()
    {
        foreach (var row in table.Rows.Where(row => row.IsWeb))
        {
            var loaders = row.ImageIds.Select(id => RuntimeDataSystem.GetImageLoader(webFileSystem, id)).ToList();
            await Task.WhenAll(loaders.Select(loader => loader.Ended));
            loaders.ForEach(loader => loader.Release());
        }
    }

    /// <summary>Waits for the store's table, then reports whether the volume can be shown without a download.</summary>
    public IEnumerator CheckLoaded(int volumeId, Action<bool> result)
    {
        while (table.IsAwaited)
        {
            yield return null;
        }

        if (!table.TryGetRow(volumeId, out var row) || !row.IsWeb)
        {
            result(row is not null);
            yield break;
        }

        var images = row.ImageIds.Select(RequestImage).ToList();
        yield return null;
        var loaded = images.TrueForAll(image => image.IsLoaded);
        images.ForEach(image => image.Loader.Release());
        result(loaded);
    }

    /// <summary>Starts loading a remote volume's images. For any other volume there is nothing to wait for.</summary>
    public void Download(int volumeId)
    {
        DownloadedRow = table.TryGetRow(volumeId, out var row) ? row : null;
        if (row is { IsWeb: true })
        {
            Download(row);
        }
    }

    public void Download(MapImageInfoData row)
    {
        Reset();
        _curMapVolumeImageLoaders.AddRange(row.ImageIds.Select(RequestImage));
        _curMapVolumeImageLoaders.ForEach(image => image.Loader.RetryNow());
    }

    public void Reset()
    {
        _curMapVolumeImageLoaders.ForEach(image => image.Loader.Release());
        _curMapVolumeImageLoaders.Clear();
    }

    /// <summary>The sprites of the volume's images that have loaded, in order.</summary>
    public IEnumerable<Sprite?> TakeLoadedSprites() =>
        _curMapVolumeImageLoaders.Where(image => image.IsLoaded).Select(image => image.TakeSprite());

    private RuntimeDataSystem.MapImageLoader RequestImage(int id) =>
        new(RuntimeDataSystem.NameOf(id), RuntimeDataSystem.GetImageLoader(webFileSystem, id));
}
