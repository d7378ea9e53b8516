namespace Vardel;

// Choosing, fetching and building the volume on screen.
public sealed partial class MapContent
{
    /// <summary>The volume whose pictures always come with the game, and so the one to fall back on.</summary>
    public const int LOCAL_MAP_VOLUME_INDEX = 0;

    private const int FirstLocalImageId = 101;

    private Routine? _download;

    /// <summary>Start-up waits for this, so it is called whichever volume the first turns out to be.</summary>
    private Action? _onFirstVolume;

    /// <summary>The last volume that has both a view and levels.</summary>
    public static int LastVolumeIndex => Math.Clamp(VolumeOfChapter(Levels.MaxChapterId), 0, GameMapItem.Count - 1);

    public GameMapItem? CurVolume { get; private set; }

    public int CurVolumeIndex { get; private set; } = -1;

    /// <summary>While a change is under way, others are dropped.</summary>
    public bool IsInVolumeChange { get; private set; }

    private static RuntimeDataSystem Images => GameManager.Instance.RuntimeDataSystem;

    private int MinChapter => (CurVolumeIndex * GameMapDialog.VOLUME_CHAPTERS_COUNT) + 1;

    private int MaxChapter => (CurVolumeIndex + 1) * GameMapDialog.VOLUME_CHAPTERS_COUNT;

    public static int VolumeOfChapter(int chapterId) => (chapterId - 1) / GameMapDialog.VOLUME_CHAPTERS_COUNT;

    /// <summary>Builds the player's volume if that takes no download, and otherwise the local one.</summary>
    public void Init(Action? OnLoadComplete)
    {
        _onFirstVolume = OnLoadComplete;
        var volume = CalculateCurVolumeIndex();
        StartRoutine(Images.CheckMapVolumeImagesLoaded(
            volume, isAtHand => OnVolumeChange(isAtHand ? volume : LOCAL_MAP_VOLUME_INDEX, null)));
    }

    /// <summary>The volume of the highest level that can be entered.</summary>
    public int CalculateCurVolumeIndex() =>
        Levels.GetLevelInfo(Math.Max(1, Math.Min(Archive.HighestEnterLevelId, Levels.LevelNum))) is { } level
            ? Math.Min(VolumeOfChapter(level.Chapter), LastVolumeIndex)
            : LOCAL_MAP_VOLUME_INDEX;

    /// <summary>
    /// True when the way on is a volume's button: the level lies in another volume, or the player has finished one
    /// volume and won nothing of the next yet.
    /// </summary>
    public bool IsNeedLoadMap(LevelInfo? levelInfo)
    {
        var passed = Archive.HighestPassedLevelId;
        var isBetweenVolumes =
            passed > 0 && passed < Levels.MaxLevelId && passed % GameMapDialog.VOLUME_LEVEL_COUNT == 0;
        return isBetweenVolumes || (levelInfo is not null && !IsInCurVolume(levelInfo));
    }

    /// <summary>Changes the volume behind a fade. One that does not exist leaves the map as it is.</summary>
    public void OnVolumeChange(int changeVolumeIndex, Action? OnLoadComplete)
    {
        if (IsInVolumeChange
            || changeVolumeIndex == CurVolumeIndex
            || !MapScrollContent.InRange(changeVolumeIndex, LOCAL_MAP_VOLUME_INDEX, LastVolumeIndex))
        {
            return;
        }

        IsInVolumeChange = true;
        if (changeVolumeIndex == LOCAL_MAP_VOLUME_INDEX)
        {
            Change(() => LoadLocalNextAsync(changeVolumeIndex, OnLoadComplete));
        }
        else
        {
            _download = StartRoutine(DownloadVolumeAsync(
                changeVolumeIndex, () => Change(() => LoadWebNextAsync(changeVolumeIndex, OnLoadComplete))));
        }

        void Change(Func<Task> load)
        {
            _download = null;
            UpdateVolumeIndex(changeVolumeIndex);
            StartRoutine(LoadVolumeFromWebData(new Lazy<Task>(load), () => IsInVolumeChange = false));
        }
    }

    public void UpdateVolumeIndex(int changeVolumeIndex) => CurVolumeIndex = changeVolumeIndex;

    /// <summary>Gives up a download. The volume on screen stays; with none yet, the local one is built.</summary>
    public void InterruptDownloadNextVolume()
    {
        IsInVolumeChange = false;
        if (_download is null)
        {
            return;
        }

        _download.Stop();
        _download = null;
        Images.ResetMapVolumeLoaders();
        if (CurVolume is null)
        {
            OnVolumeChange(LOCAL_MAP_VOLUME_INDEX, null);
        }
    }

    private static IEnumerator DownloadVolumeAsync(int nextVolumeId, Action OnComplete)
    {
        Images.CacheOldMapVolumeLoaders();
        Images.DownloadMapVolume(nextVolumeId);
        yield return null;
        if (!Images.IsCurMapVolumeImagesLoaded())
        {
            var progress = UIManager.Instance.ShowDialogSync<GameMapLoadDialog>(DialogID.DialogID_GameMapLoadDialog);
            try
            {
                yield return Wait.Until(Images.IsCurMapVolumeImagesLoaded);
            }
            finally
            {
                if (progress is { IsDestroyed: false })
                {
                    progress.Close();
                }
            }
        }

        OnComplete();
    }

    /// <summary>
    /// Runs a volume's load while the screen is covered. The loading screen covers the first one, and a fade behind it
    /// would only hold up the start.
    /// </summary>
    private IEnumerator LoadVolumeFromWebData(Lazy<Task> load, Action onComplete)
    {
        var fade = GameManager.Instance.Loading.Active ? 0 : TransitionDialog.FadeSeconds;
        var transition = UIManager.Instance.ShowDialogSync<TransitionDialog>(
            DialogID.DialogID_TransitionDialog,
            new TransitionViewAsyncModel
            {
                onMiddleTranslateAsync = load,
                BeginTranslateTime = fade,
                EndTranslateTime = fade,
            })!;
        yield return Wait.Until(() => transition.IsClosed);
        onComplete();
        if (transition.Failure is not null && CurVolumeIndex != LOCAL_MAP_VOLUME_INDEX)
        {
            OnVolumeChange(LOCAL_MAP_VOLUME_INDEX, null);
        }
    }

    private Task LoadLocalNextAsync(int nextVolumeId, Action? OnComplete)
    {
        Images.ReleaseLocalImages();
        var ids = Enumerable.Range(FirstLocalImageId, GameMapItem.ImageCount);
        return ShowVolumeAsync(nextVolumeId, [.. ids.Select(Images.LoadLocalMapImages).OfType<Sprite>()], OnComplete);
    }

    private Task LoadWebNextAsync(int nextVolumeId, Action? OnComplete)
    {
        if (Images.LoadMapVolumeImages(nextVolumeId, out var sprites) && sprites.Count > 0)
        {
            return ShowVolumeAsync(nextVolumeId, sprites, OnComplete);
        }

        Log.Warning($"Volume {nextVolumeId} of the map has no pictures; the first volume is shown instead.");
        return LoadLocalNextAsync(LOCAL_MAP_VOLUME_INDEX, OnComplete);
    }

    private async Task ShowVolumeAsync(int index, List<Sprite> sprites, Action? onComplete)
    {
        var volume = GameMapItem.TemplateOf(index).Instantiate<GameMapItem>(Node);
        CurVolume?.Node.Destroy();
        ForgetRewardNodes();
        CurVolume = volume;
        UpdateVolumeIndex(index);
        volume.Init(index, sprites);
        await NextFrame();
        ScrollHighestLevel();
        onComplete?.Invoke();
        _onFirstVolume?.Invoke();
        _onFirstVolume = null;
    }
}
