using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Framework.Runtime;
using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>
/// Supplies the map's backgrounds: the table of which belong to each volume (<see cref="MapImageTable"/>), the
/// fetching of the remote ones (<see cref="MapImageDownloads"/>), and the handing out of a volume's sprites
/// (<see cref="MapVolumeSprites"/>).
/// </summary>
public sealed class RuntimeDataSystem : ISystem
{
    private readonly MapImageTable _table;
    private readonly MapImageDownloads _downloads;
    private readonly MapVolumeSprites _sprites;

    public RuntimeDataSystem(WebFileSystem webFileSystem)
    {
        _table = new MapImageTable(webFileSystem);
        _downloads = new MapImageDownloads(webFileSystem, _table);
        _sprites = new MapVolumeSprites(_table, _downloads);
        _table.Resolved += () => LoadAllMapImagesAsync().Forget();
    }

    public IReadOnlyList<MapImageInfoData> MapImageInfos => _table.Rows;

    public bool IsMapImageInfoLoaded => _table.IsLoaded;

    public void Initialize() => _table.Initialize();

    /// <inheritdoc cref="MapImageTable.Load"/>
    public void LoadMapImageInfo() => _table.Load();

    public void ReleaseMapImageInfo() => _table.Release();

    /// <summary>
    /// Takes a table into use and starts fetching its images. A missing or malformed one changes nothing.
    /// </summary>
    public void ResolverMapImageInfo(TextAsset? text) => _table.Resolve(text);

    /// <inheritdoc cref="MapImageDownloads.FetchAll"/>
    public Task LoadAllMapImagesAsync() => _downloads.FetchAll();

    /// <inheritdoc cref="MapImageTable.TryGetRow"/>
    public bool TryGetMapInfoData(int volumeId, [NotNullWhen(true)] out MapImageInfoData? data) =>
        _table.TryGetRow(volumeId, out data);

    /// <inheritdoc cref="MapImageDownloads.CheckLoaded"/>
    public IEnumerator CheckMapVolumeImagesLoaded(int volumeId, Action<bool> result) =>
        _downloads.CheckLoaded(volumeId, result);

    /// <inheritdoc cref="MapImageDownloads.Download(int)"/>
    public void DownloadMapVolume(int volumeId) => _downloads.Download(volumeId);

    public void GetWebMapVolumeLoaders(MapImageInfoData row) => _downloads.Download(row);

    public void CacheOldMapVolumeLoaders() => _downloads.Reset();

    public void ResetMapVolumeLoaders() => _downloads.Reset();

    public bool IsCurMapVolumeImagesLoaded() => _downloads.IsLoaded;

    public bool IsCurMapVolumeImagesIsDone() => IsCurMapVolumeImagesLoaded();

    public int GetMapImagesLoadersCount() => _downloads.Count;

    /// <summary>From 0 to 1.</summary>
    public float GetMapImagesLoadProgress() => _downloads.Progress;

    /// <inheritdoc cref="MapVolumeSprites.TryTake"/>
    public bool LoadMapVolumeImages(int volumeId, [NotNullWhen(true)] out List<Sprite>? sprites) =>
        _sprites.TryTake(volumeId, out sprites);

    /// <inheritdoc cref="MapVolumeSprites.LoadLocal"/>
    public Sprite? LoadLocalMapImages(int id) => _sprites.LoadLocal(id);

    public void ReleaseLocalImages() => _sprites.ReleaseLocal();

    internal static string NameOf(int imageId) => imageId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether a file of this name among the map's images is one of them: an image id.</summary>
    public static bool IsImageName(string name) =>
        int.TryParse(name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
        && NameOf(id) == name;

    internal static string LocationOf(int imageId) => DataLocations.WebMapImages + NameOf(imageId);

    /// <summary>The loader of a file in the store, which fetches the file again should it fail.</summary>
    /// <param name="webFileSystem">The store.</param>
    /// <param name="location">The file's place in it.</param>
    /// <param name="mostBytes">What the file may have at the most, from <see cref="DownloadCaps"/>.</param>
    internal static WebAssetBundleLoader GetLoader(WebFileSystem webFileSystem, string location, long mostBytes)
    {
        var loader = webFileSystem.GetLoader<WebAssetBundleLoader>(location);
        (loader.IsReDownload, loader.MostBytes) = (true, mostBytes);
        return loader;
    }

    /// <summary>The loader of one of the map's remote pictures.</summary>
    internal static WebAssetBundleLoader GetImageLoader(WebFileSystem webFileSystem, int imageId) =>
        GetLoader(webFileSystem, LocationOf(imageId), DownloadCaps.MapPicture);

    /// <summary>Locations in the file store.</summary>
    public static class DataLocations
    {
        public const string MapImageInfo = "mapimageinfo";
        public const string WebMapImages = "textures/mapimages/";
        public const string WebMapVolumeConfig = "volumeitem_";
    }

    /// <summary>One reference on a remote image's loader, and the request for its sprite.</summary>
    internal sealed record MapImageLoader(string MapImageAssetName, WebAssetBundleLoader Loader)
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
