/*
 * Turns level ids into scrolling and node lookups on the volume on screen. An id becomes a
 * LevelInfo, its chapter is checked against the volume's range, and the request goes to Scroll.
 * Scroll is null until a volume has been built, and until then scrolling does nothing and lookups
 * give null. Callers must also expect null for a level whose node is out of view.
 */
namespace Vardel;

/// <summary>The map below its controls: the one volume that is on screen, and the way to its nodes.</summary>
public sealed partial class MapContent : Component
{
    private static LevelInfoConfig Levels => GameSetting.Instance.LevelInfoConfig;

    private static LevelArchiveData Archive => UserData.Current.LevelArchiveData;

    /// <summary>
    /// Caps the id at the last listed level: 241 with 240 levels gives 240. With an empty list the
    /// id is used as it is.
    /// </summary>
    private static int HighestListedEnterLevelId =>
        Levels.MaxLevelId > 0 ? Math.Min(Archive.HighestEnterLevelId, Levels.MaxLevelId) : Archive.HighestEnterLevelId;

    private MapScrollContent? Scroll => CurVolume?.MapScrollContent;

    public static RectNode Build() => Kit.Group("MapContent").Stretch().With(new MapContent());

    public void Refresh(bool focusCurLevel)
    {
        RefreshAllNotContainMapBox(focusCurLevel);
        RefreshMapBox();
    }

    public void RefreshAllNotContainMapBox(bool focusCurLevel)
    {
        if (focusCurLevel)
        {
            FocusCurrentLevel();
        }

        CurVolume?.Refresh();
        RefreshTurntables();
    }

    public void FocusCurrentLevel()
    {
        // A new volume is built over later frames and then scrolls to the highest level by itself,
        // so the focus below acts on whatever volume is held right now.
        OnVolumeChange(CalculateCurVolumeIndex(), null);
        FocusOnLevel(GameManager.Instance.StateSystem.currentLevelId);
    }

    public void FocusOnLevel(int levelId) => ScrollLevel(Levels.GetLevelInfo(levelId));

    public IEnumerator FocusOnLevelAsync(int levelId) => ScrollLevelAsync(Levels.GetLevelInfo(levelId));

    public void ScrollHighestLevel() => FocusOnLevel(HighestListedEnterLevelId);

    /// <summary>Brings a level to the centre at once; for one of another volume, the end that faces it.</summary>
    public void ScrollLevel(LevelInfo? levelInfo)
    {
        if (levelInfo is null)
        {
            return;
        }

        // With volume index 1 this is 120, so a level from chapter 3, which lies before the
        // volume, scrolls to 121.
        var levelsBefore = CurVolumeIndex * GameMapDialog.VOLUME_LEVEL_COUNT;
        Scroll?.ScrollItemImmediately(
            IsInCurVolume(levelInfo) ? levelInfo.ID
            : levelInfo.Chapter < MinChapter ? levelsBefore + 1
            : levelsBefore + GameMapDialog.VOLUME_LEVEL_COUNT - 1);
    }

    /// <summary>Glides to a level of the volume on screen.</summary>
    public IEnumerator ScrollLevelAsync(LevelInfo? levelInfo)
    {
        if (levelInfo is null || !IsInCurVolume(levelInfo) || Scroll is not { } scroll)
        {
            yield break;
        }

        var arrived = false;
        scroll.ScrollItem(levelInfo.ID, () => arrived = true);
        // A volume change destroys the scroller, and its callback may then never come; the second
        // test keeps the wait from hanging.
        yield return Wait.Until(() => arrived || scroll.IsDestroyed);
    }

    /// <summary>The level's node, or null while it is away from the view.</summary>
    public RectNode? GetPosByLevelInfo(LevelInfo? levelInfo) =>
        levelInfo is not null && IsInCurVolume(levelInfo) ? Scroll?.GetItem(levelInfo.ID) : null;

    /// <inheritdoc cref="GetPosByLevelInfo"/>
    public MapLevelItem? GetMapLevelItemByLevel(int levelID) =>
        GetPosByLevelInfo(Levels.FindLevelInfo(levelID))?.Get<MapLevelItem>();

    public MapLevelItem? GetHighestEnterMapLevelItem() => GetMapLevelItemByLevel(HighestListedEnterLevelId);

    public MapLevelItem? GetHighestPassMapLevelItem() => GetMapLevelItemByLevel(Archive.HighestPassedLevelId);

    public LevelInfo? getHighestPassedLevelInfo() => Levels.FindLevelInfo(Archive.HighestPassedLevelId);

    /// <summary>
    /// The lock sits on the current volume's scroller, so a volume built later does not inherit it.
    /// </summary>
    public void LockAllItemsUpdate() => Scroll?.IsLockItemsUpdate = true;

    public void UnlockAllItemsUpdate() => Scroll?.IsLockItemsUpdate = false;

    /// <summary>
    /// Volume index 1 covers chapters 7 to 12. Before the first volume the index is -1, which gives
    /// -5 to 0, so no chapter from 1 up matches.
    /// </summary>
    private bool IsInCurVolume(LevelInfo level) => MapScrollContent.InRange(level.Chapter, MinChapter, MaxChapter);
}
