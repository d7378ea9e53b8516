using VoskAssetFramework.Runtime.References;

namespace Vardel;

// The chapters' chest and prize-wheel nodes. No flow places any at present.
public sealed partial class MapContent
{
    private readonly AssetReferenceTemplate _boxTemplate = new() { AddressGuid = MapBoxItem.TemplatePath };
    private readonly Dictionary<int, MapBoxItem> _mapBoxs = [];
    private readonly Dictionary<int, MapTurntableItem> _mapTurntables = [];

    public void AddMapBoxItem(int chapterId, Vector2 pos, GameMapItem curVolume)
    {
        var chest = curVolume.Place((RectNode)_boxTemplate.asset!.Build(), pos).Require<MapBoxItem>();
        chest.Init(chapterId);
        _mapBoxs[chapterId] = chest;
    }

    /// <param name="curVolumeTurntableRewardItemIndex">The chapter's place in its volume, from 1.</param>
    public void AddTurntableItem(
        ChapterRewardInfo chapter, GameMapItem curVolume, int curVolumeTurntableRewardItemIndex)
    {
        var position = curVolume.GetTurntableRewardItemPos(curVolumeTurntableRewardItemIndex);
        var wheel = curVolume.Place(MapTurntableItem.Build(), position).Require<MapTurntableItem>();
        wheel.Init(chapter);
        _mapTurntables.TryAdd(chapter.ChapterId, wheel);
    }

    public MapTurntableItem? GetTurntableItem(int chapterId) => _mapTurntables.GetValueOrDefault(chapterId);

    /// <param name="curIndex">The tier that the chest has reached, from 0.</param>
    public void SwitchBoxAnim(int chapterId, int curIndex)
    {
        if (_mapBoxs.GetValueOrDefault(chapterId) is { IsRunning: true } chest)
        {
            chest.SwitchBox(curIndex);
        }
    }

    public void RefreshMapBox()
    {
        foreach (var (chapterId, chest) in _mapBoxs)
        {
            chest.Init(chapterId);
        }
    }

    private void RefreshTurntables()
    {
        foreach (var (chapterId, wheel) in _mapTurntables)
        {
            wheel.Init(GameSetting.Instance.ChapterRewardConfig.GetChapterRewardInfo(chapterId));
        }
    }

    /// <summary>They go with the volume that they stand on.</summary>
    private void ForgetRewardNodes()
    {
        _mapBoxs.Clear();
        _mapTurntables.Clear();
    }
}
