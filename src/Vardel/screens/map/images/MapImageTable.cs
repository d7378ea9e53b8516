using System.Diagnostics.CodeAnalysis;
using Framework.Runtime;
using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>
/// Which backgrounds belong to each map volume, and whether they are packaged or remote. The packaged table, whose
/// rows are all local, holds until the file store sends a valid one.
/// </summary>
internal sealed class MapImageTable(WebFileSystem webFileSystem)
{
    private const string PackagedTablePath =
        $"{GameAssetPathConst.Root}Map/{RuntimeDataSystem.DataLocations.MapImageInfo}.csv";

    /// <summary>Counted from <see cref="Initialize"/>, so the wait for the store's file list is part of it.</summary>
    private const float LongestTableWaitSeconds = 2;

    private List<MapImageInfoData> _packagedRows = [];
    private WebAssetBundleLoader? _loader;
    private double _deadline;

    /// <summary>Tables of the store being read on another thread.</summary>
    private int _beingRead;

    /// <summary>Raised whenever a table has been taken into use.</summary>
    public event Action? Resolved;

    public IReadOnlyList<MapImageInfoData> Rows { get; private set; } = [];

    public bool IsLoaded => Rows.Count > 0;

    /// <summary>A table on the disk is always worth its frame or two; a download only until the deadline.</summary>
    public bool IsAwaited => _beingRead > 0 || (_loader is { FailedAttempts: 0 } loader
        && (loader.State != WebFileLoadState.CheckDownload || Time.RealElapsed < _deadline));

    public void Initialize()
    {
        Rows = _packagedRows = MapImageInfoData.ParseTable(Art.Load<TextAsset>(PackagedTablePath));
        _deadline = Time.RealElapsed + LongestTableWaitSeconds;
    }

    /// <summary>Asks for the store's table, and does so again should the store's file list arrive only later.</summary>
    public void Load()
    {
        webFileSystem.RemoteVersionsArrived -= Load;
        webFileSystem.RemoteVersionsArrived += Load;
        Release();
        const string Location = RuntimeDataSystem.DataLocations.MapImageInfo;
        var loader = _loader = RuntimeDataSystem.GetLoader(webFileSystem, Location, DownloadCaps.MapImageTable);
        var request = loader.LoadWebAssetBundleAsync<TextAsset>(Location, DownloadCaps.MapImageTableText);
        request.Completed += handle =>
        {
            if (_loader == loader)
            {
                Release();
                ReadAside(handle.GetAssetObject<TextAsset>());
            }
        };
    }

    public void Release()
    {
        _loader?.Release();
        _loader = null;
    }

    /// <summary>Takes a table into use. A missing or malformed one changes nothing.</summary>
    public void Resolve(TextAsset? text)
    {
        if (text is not null && Parse(text, row => row) is { } rows)
        {
            Take(rows);
        }
    }

    /// <summary>The volume's first row; a volume that the store's table leaves out keeps its packaged one.</summary>
    public bool TryGetRow(int volumeId, [NotNullWhen(true)] out MapImageInfoData? row)
    {
        row = Rows.FirstOrDefault(candidate => candidate.Volume == volumeId) ?? PackagedRow(volumeId);
        return row is not null;
    }

    /// <summary>
    /// Reads the store's table, and looks for the files of its rows, on another thread, so that the window goes on
    /// drawing meanwhile; the table is taken into use on the main thread.
    /// </summary>
    private void ReadAside(TextAsset? text)
    {
        if (text is null)
        {
            return;
        }

        var app = App.Current;
        _beingRead++;

        // A thread of its own: the pool's may all be taken, and the map waits for this.
        new Thread(() =>
        {
            List<MapImageInfoData>? rows = null;
            try
            {
                rows = Parse(text, row => CanBeHad(row) ? row : PackagedRow(row.Volume) ?? row);
            }
            catch (Exception failure)
            {
                // Raised on a thread of its own, it would end the process.
                Log.Exception(failure);
            }

            app.Post(() =>
            {
                _beingRead--;
                if (rows is not null)
                {
                    Take(rows);
                }
            });
        })
        {
            IsBackground = true,
            Name = "Map image table",
        }.Start();
    }

    private static List<MapImageInfoData>? Parse(TextAsset text, Converter<MapImageInfoData, MapImageInfoData> adjust)
    {
        try
        {
            return MapImageInfoData.ParseTable(text).ConvertAll(adjust);
        }
        catch (FormatException failure)
        {
            Log.Warning($"The map image table is malformed and is not used: {failure.Message}");
            return null;
        }
    }

    private void Take(List<MapImageInfoData> rows)
    {
        Rows = rows;
        Resolved?.Invoke();
    }

    /// <summary>
    /// False, for one, of a cached table's volume that was never fetched while the store is out of reach.
    /// </summary>
    private bool CanBeHad(MapImageInfoData row) =>
        row.ImageIds.All(id => row.IsWeb
            ? webFileSystem.CheckFileExist(webFileSystem.InfoOf(RuntimeDataSystem.LocationOf(id)))
            : AssetManager.Instance.AssetPaths.Contains(
                GameAssetPathConst.GetMapTexturePath(RuntimeDataSystem.NameOf(id))));

    private MapImageInfoData? PackagedRow(int volumeId) => _packagedRows.Find(row => row.Volume == volumeId);
}
