using System.Diagnostics.CodeAnalysis;
using Framework.Runtime;
using VoskAssetFramework.Runtime;

namespace Vardel;

public sealed partial class RuntimeDataSystem
{
    private readonly List<MapImageLoader> _curMapVolumeImageLoaders = [];
    private readonly List<Asset> _localImages = [];

    /// <summary>
    /// The row that the last download went by. A newer table may arrive before its images are handed out.
    /// </summary>
    private MapImageInfoData? _downloadedRow;

    /// <summary>Waits for the store's table, then reports whether the volume can be shown without a download.</summary>
    public IEnumerator CheckMapVolumeImagesLoaded(int volumeId, Action<bool> result)
    {
        while (IsTableAwaited)
        {
            yield return null;
        }

        if (!TryGetMapInfoData(volumeId, out var row) || !row.IsWeb)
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
    public void DownloadMapVolume(int volumeId)
    {
        if (TryGetMapInfoData(volumeId, out _downloadedRow) && _downloadedRow.IsWeb)
        {
            GetWebMapVolumeLoaders(_downloadedRow);
        }
    }

    public void GetWebMapVolumeLoaders(MapImageInfoData row)
    {
        ResetMapVolumeLoaders();
        _curMapVolumeImageLoaders.AddRange(row.ImageIds.Select(RequestImage));
        _curMapVolumeImageLoaders.ForEach(image => image.Loader.RetryNow());
    }

    public void CacheOldMapVolumeLoaders() => ResetMapVolumeLoaders();

    public void ResetMapVolumeLoaders()
    {
        _curMapVolumeImageLoaders.ForEach(image => image.Loader.Release());
        _curMapVolumeImageLoaders.Clear();
    }

    public bool IsCurMapVolumeImagesLoaded() => _curMapVolumeImageLoaders.TrueForAll(static image => image.IsLoaded);

    public bool IsCurMapVolumeImagesIsDone() => IsCurMapVolumeImagesLoaded();

    public int GetMapImagesLoadersCount() => _curMapVolumeImageLoaders.Count;

    /// <summary>From 0 to 1.</summary>
    public float GetMapImagesLoadProgress()
    {
        var sum = 0f;
        foreach (var image in _curMapVolumeImageLoaders)
        {
            sum += image.Handle.Progress;
        }

        return _curMapVolumeImageLoaders.Count == 0 ? 1 : sum / _curMapVolumeImageLoaders.Count;
    }

    /// <summary>
    /// The volume's backgrounds in order, less any that did not load. They take the place of the packaged ones handed
    /// out before, whose memory is freed.
    /// </summary>
    public bool LoadMapVolumeImages(int volumeId, [NotNullWhen(true)] out List<Sprite>? sprites)
    {
        var row = _downloadedRow;
        if ((row?.Volume != volumeId && !TryGetMapInfoData(volumeId, out row))
            || (row.IsWeb && _curMapVolumeImageLoaders.Count == 0))
        {
            sprites = null;
            return false;
        }

        ReleaseLocalImages();
        var images = row.IsWeb
            ? _curMapVolumeImageLoaders.Where(image => image.IsLoaded).Select(image => image.TakeSprite())
            : row.ImageIds.Select(LoadLocalMapImages);
        sprites = [.. images.OfType<Sprite>()];
        return true;
    }

    /// <summary>A packaged background, which lasts until the next <see cref="LoadMapVolumeImages"/>.</summary>
    public Sprite? LoadLocalMapImages(int id)
    {
        var record = AssetManager.Instance.Load<Sprite>(GameAssetPathConst.GetMapTexturePath(NameOf(id)));
        _localImages.Add(record);
        return record.GetAsset<Sprite>();
    }

    public void ReleaseLocalImages()
    {
        _localImages.ForEach(record => record.Release());
        _localImages.Clear();
    }

    private MapImageLoader RequestImage(int id) => new(NameOf(id), GetLoader(LocationOf(id)));

    /// <summary>One reference on a remote image's loader, and the request for its sprite.</summary>
    private sealed record MapImageLoader(string MapImageAssetName, WebAssetBundleLoader Loader)
    {
        public WebFileOperationHandle Handle { get; } = Loader.LoadWebAssetBundleAsync<Sprite>(MapImageAssetName);

        public bool IsLoaded => Loader.State == WebFileLoadState.Success;

        public Sprite? TakeSprite()
        {
            // In the very frame in which the loader succeeds, its request has not been served yet.
            Loader.UpdateAllProvider();
            return Handle.GetAssetObject<Sprite>();
        }
    }
}
