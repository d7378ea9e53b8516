using System.Diagnostics.CodeAnalysis;
using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>Hands the map a volume's backgrounds, and holds the packaged ones until the next volume's.</summary>
internal sealed class MapVolumeSprites(MapImageTable table, MapImageDownloads downloads)
{
    private readonly List<Asset> _localImages = [];

    /// <summary>
    /// The volume's backgrounds in order, less any that did not load. They take the place of the packaged ones handed
    /// out before, whose memory is freed.
    /// </summary>
    public bool TryTake(int volumeId, [NotNullWhen(true)] out List<Sprite>? sprites)
    {
        var row = downloads.DownloadedRow;
        if ((row?.Volume != volumeId && !table.TryGetRow(volumeId, out row)) || (row.IsWeb && downloads.Count == 0))
        {
            sprites = null;
            return false;
        }

        ReleaseLocal();
        var images = row.IsWeb ? downloads.TakeLoadedSprites() : row.ImageIds.Select(LoadLocal);
        sprites = [.. images.OfType<Sprite>()];
        return true;
    }

    /// <summary>A packaged background, which lasts until the next <see cref="TryTake"/>.</summary>
    public Sprite? LoadLocal(int id)
    {
        var path = GameAssetPathConst.GetMapTexturePath(RuntimeDataSystem.NameOf(id));
        var record = AssetManager.Instance.Load<Sprite>(path);
        _localImages.Add(record);
        return record.GetAsset<Sprite>();
    }

    public void ReleaseLocal()
    {
        _localImages.ForEach(record => record.Release());
        _localImages.Clear();
    }
}
