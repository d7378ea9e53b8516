namespace Vardel;

/// <summary>The game's lobby. It is opened once and never closed, only switched off while a level is played.</summary>
public sealed partial class GameMapDialog() : DialogBase(DialogID.DialogID_GameMapDialog)
{
    public const int VOLUME_CHAPTERS_COUNT = 6;
    public const int CHAPTERS_LEVEL_COUNT = 20;
    public const int VOLUME_LEVEL_COUNT = VOLUME_CHAPTERS_COUNT * CHAPTERS_LEVEL_COUNT;

    private const string ShowUIClip = "ShowUIAnim";
    private const string HideUIClip = "HideUIAnim";
    private const float NarrowestAspect = 1.7777778f;
    private const float WideScreenInset = 110;
    private const float SwitchSeconds = 0.5f;

    /// <summary>A level no further than this from the last one is in view already.</summary>
    private const int NearbyLevels = 4;

    public required MapContent MapContent { get; init; }

    public required IdleRewardItem IdleRewardItem { get; init; }

    public required MainTurntableItem MainTurntableItem { get; init; }

    public required CoinBarItem CoinBar { get; init; }

    public required PvpEnterBtn PvpEventBtn { get; init; }

    /// <summary>Swallows every tap while it is active.</summary>
    public required Node FullMask { get; init; }

    public required Animator Animator { get; init; }

    public required RectNode UiContent { get; init; }

    public required RectNode FlyPropTarget { get; init; }

    /// <summary>The level just finished has won a crown that its node has yet to put on.</summary>
    public bool ReadyPlayCurLevelItemAnim { get; private set; }

    /// <summary>A level has been opened whose node has yet to be unlocked.</summary>
    public bool ReadyPlayNextLevelItemAnim { get; private set; }

    public bool IsContentInited { get; private set; }

    /// <summary>How far the controls at the sides keep in from the edges, on a screen wider than 16:9.</summary>
    public static float SideInset => (float)Screen.Width / Screen.Height > NarrowestAspect ? WideScreenInset : 0;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        IdleRewardItem.Init();
        CoinBar.Init();
        MapContent.Init(() => IsContentInited = true);
        MainTurntableItem.Init();
        PvpEventBtn.Init();
        FitScreen();
    }

    public override void OnRecycle()
    {
        CoinBar.OnRecycle();
        IdleRewardItem.OnRecycle();
    }

    public void HideMapDialog()
    {
        MapContent.InterruptDownloadNextVolume();
        Node.Active = false;
    }

    public void ShowMapDialog() => Node.Active = true;

    public void Refresh(bool focusCurLevel)
    {
        MapContent.Refresh(focusCurLevel);
        IdleRewardItem.RefreshRewardText();
        RefreshPvpEventBtn();
    }

    public void RefreshNotContainBox()
    {
        MapContent.RefreshAllNotContainMapBox(false);
        IdleRewardItem.RefreshRewardText();
    }

    public void RefreshBox() => MapContent.RefreshMapBox();

    public void RefreshPvpEventBtn() => PvpEventBtn.RefreshStatus();

    /// <summary>Brings a level to the centre at once.</summary>
    public void FocusLevel(int levelId) => MapContent.FocusOnLevel(levelId);

    /// <summary>Glides to the target, unless it is near the level that the player comes from.</summary>
    public IEnumerator FocusLevel(int curLevelId, int targetLevelId)
    {
        if (Math.Abs(curLevelId - targetLevelId) > NearbyLevels)
        {
            yield return MapContent.FocusOnLevelAsync(targetLevelId);
        }

        yield return null;
    }

    public bool IsNeedLoadMap(LevelInfo? levelInfo) => MapContent.IsNeedLoadMap(levelInfo);

    public RectNode? GetTargetByLevelInfo(LevelInfo levelInfo) => MapContent.GetPosByLevelInfo(levelInfo);

    public void SetMapMask() => FullMask.Active = true;

    public void HideMapMask() => FullMask.Active = false;

    public void ReadyCrownAnim() => ReadyPlayCurLevelItemAnim = true;

    public void PlayMapLevelCrownAnim(EndLevelStateData data)
    {
        ReadyPlayCurLevelItemAnim = false;
        MapContent.GetMapLevelItemByLevel(data.curArchiveData.LevelId)?.PlayCrownAnim();
    }

    public void ReadyMapLevelSwitchAni() => ReadyPlayNextLevelItemAnim = true;

    public IEnumerator PlayMapLevelSwitchAni()
    {
        ReadyPlayNextLevelItemAnim = false;
        MapContent.GetHighestEnterMapLevelItem()?.PalySwitchAni();
        AudioSystem.Play(AudioName.LevelNext);
        yield return Wait.Seconds(SwitchSeconds);
    }

    public IEnumerator PlayBoxSwitchAni(EndLevelStateData data)
    {
        MapContent.SwitchBoxAnim(data.chapterId, ChapterChest.Of(data.chapterId).Tier);
        yield return null;
    }

    public void ShowUIAnim() => Animator.Play(ShowUIClip);

    public void HideUIAnim() => Animator.Play(HideUIClip);

    protected override void OnEnable() => GameManager.Instance.CheckGuide();

    // The window can change its shape at any time.
    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => FitScreen();

    // The corner buttons keep to the window's corners, however wide or tall it is.
    private void FitScreen() => WindowSpan.Fit(UiContent, SideInset);
}
