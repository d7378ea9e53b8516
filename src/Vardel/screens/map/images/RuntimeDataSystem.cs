using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Framework.Runtime;
using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>
/// Supplies the map's backgrounds. A table says which belong to each volume and whether they are packaged or remote;
/// the packaged table, whose rows are all local, holds until the file store sends a valid one.
/// </summary>
public sealed partial class RuntimeDataSystem(WebFileSystem webFileSystem) : ISystem
{
    private const string PackagedTablePath = $"{GameAssetPathConst.Root}Map/{DataLocations.MapImageInfo}.csv";

    /// <summary>Counted from <see cref="Initialize"/>, so the wait for the store's file list is part of it.</summary>
    private const float LongestTableWaitSeconds = 2;

    private List<MapImageInfoData> _packagedRows = [];
    private WebAssetBundleLoader? _mapImageInfoLoader;
    private double _tableDeadline;

    public IReadOnlyList<MapImageInfoData> MapImageInfos { get; private set; } = [];

    public bool IsMapImageInfoLoaded => MapImageInfos.Count > 0;

    /// <summary>A table on the disk is always worth its frame or two; a download only until the deadline.</summary>
    private bool IsTableAwaited => _mapImageInfoLoader is { FailedAttempts: 0 } loader
        && (loader.State != WebFileLoadState.CheckDownload || Time.RealElapsed < _tableDeadline);

    public void Initialize()
    {
        MapImageInfos = _packagedRows = MapImageInfoData.ParseTable(Art.Load<TextAsset>(PackagedTablePath));
        _tableDeadline = Time.RealElapsed + LongestTableWaitSeconds;
    }

    /// <summary>Asks for the store's table, and does so again should the store's file list arrive only later.</summary>
    public void LoadMapImageInfo()
    {
        webFileSystem.RemoteVersionsArrived -= LoadMapImageInfo;
        webFileSystem.RemoteVersionsArrived += LoadMapImageInfo;
        ReleaseMapImageInfo();
        var loader = _mapImageInfoLoader = GetLoader(DataLocations.MapImageInfo);
        loader.LoadWebAssetBundleAsync<TextAsset>(DataLocations.MapImageInfo).Completed += handle =>
        {
            if (_mapImageInfoLoader == loader)
            {
                ReleaseMapImageInfo();
                Resolve(
                    handle.GetAssetObject<TextAsset>(), row => CanBeHad(row) ? row : PackagedRow(row.Volume) ?? row);
            }
        };
    }

    public void ReleaseMapImageInfo()
    {
        _mapImageInfoLoader?.Release();
        _mapImageInfoLoader = null;
    }

    /// <summary>
    /// Takes a table into use and starts fetching its images. A missing or malformed one changes nothing.
    /// </summary>
    public void ResolverMapImageInfo(TextAsset? text) => Resolve(text, row => row);

    /// <summary>Brings every remote image to the disk, one volume after the other.</summary>
    public async Task LoadAllMapImagesAsync()
    {
        foreach (var row in MapImageInfos.Where(row => row.IsWeb))
        {
            var loaders = row.ImageIds.Select(id => GetLoader(LocationOf(id))).ToList();
            await Task.WhenAll(loaders.Select(loader => loader.Ended));
            loaders.ForEach(loader => loader.Release());
        }
    }

    /// <summary>The volume's first row; a volume that the store's table leaves out keeps its packaged one.</summary>
    public bool TryGetMapInfoData(int volumeId, [NotNullWhen(true)] out MapImageInfoData? data)
    {
        data = MapImageInfos.FirstOrDefault(row => row.Volume == volumeId) ?? PackagedRow(volumeId);
        return data is not null;
    }

    private static string NameOf(int imageId) => imageId.ToString(CultureInfo.InvariantCulture);

    private static string LocationOf(int imageId) => DataLocations.WebMapImages + NameOf(imageId);

    private void Resolve(TextAsset? text, Converter<MapImageInfoData, MapImageInfoData> adjust)
    {
        if (text is null)
        {
            return;
        }

        try
        {
            MapImageInfos = MapImageInfoData.ParseTable(text).ConvertAll(adjust);
            LoadAllMapImagesAsync().Forget();
        }
        catch (FormatException failure)
        {
            Log.Warning($"The map image table is malformed and is not used: {failure.Message}");
        }
    }

    /// <summary>
    /// False, for one, of a cached table's volume that was never fetched while the store is out of reach.
    /// </summary>
    private bool CanBeHad(MapImageInfoData row) =>
        row.ImageIds.All(id => row.IsWeb
            ? webFileSystem.CheckFileExist(webFileSystem.InfoOf(LocationOf(id)))
            : AssetManager.Instance.AssetPaths.Contains(GameAssetPathConst.GetMapTexturePath(NameOf(id))));

    private MapImageInfoData? PackagedRow(int volumeId) => _packagedRows.Find(row => row.Volume == volumeId);

    private WebAssetBundleLoader GetLoader(string location)
    {
        var loader = webFileSystem.GetLoader<WebAssetBundleLoader>(location);
        loader.IsReDownload = true;
        return loader;
    }

    /// <summary>Locations in the file store.</summary>
    public static class DataLocations
    {
        public const string MapImageInfo = "mapimageinfo";
        public const string WebMapImages = "textures/mapimages/";
        public const string WebMapVolumeConfig = "volumeitem_";
    }
}
