using System.Globalization;

namespace Vardel;

/// <summary>A level's node on the map: a numbered ball that shows how the level stands, and offers it.</summary>
public sealed partial class MapLevelItem : IScrollItem
{
    public const string Locked = "lock";
    public const string Next = "Next";

    /// <summary>The newest level, before its node has been unlocked.</summary>
    public const string ReadyNext = "ReadyNext";

    public const string Passed = "Passed";

    /// <summary>Won with a new crown, before the node has put it on.</summary>
    public const string ReadyPassed = "ReadyPassed";

    private const string SwitchClip = "guanqiadian";
    private const string CrownClip = "huangguan_chuxian";

    public required Image PassImage { get; init; }

    /// <summary>What a passed level shows over its stars once it has its crown.</summary>
    public required Node Crown { get; init; }

    public required UIButtonPro EnterButton { get; init; }

    public required StateComponent States { get; init; }

    public required Animator ReadyNextAnim { get; init; }

    public required Animator ReadyPassedAnim { get; init; }

    public required Text LevelId { get; init; }

    /// <summary>By the best number of stars, the fourth being the crown.</summary>
    public required IReadOnlyList<Sprite> StarSprites { get; init; }

    /// <summary>What the two animations bounce.</summary>
    public required Node Body { get; init; }

    public LevelInfo? LevelInfo { get; private set; }

    public string State { get; private set; } = Locked;

    private static LevelArchiveData Archive => UserData.Current.LevelArchiveData;

    public override void Init(object? o)
    {
        // The same level again keeps its number, and only its progress may have moved.
        if (o != LevelInfo)
        {
            EndAnimations();
            LevelInfo = o as LevelInfo;
            LevelId.Value = LevelInfo?.ID.ToString(CultureInfo.InvariantCulture) ?? LevelId.Value;
        }

        if (LevelInfo is not null)
        {
            Node.Active = true;
            ShowProgress();
        }
    }

    public void PalySwitchAni() => Play(ReadyNextAnim, SwitchClip);

    public void PlayCrownAnim() => Play(ReadyPassedAnim, CrownClip);

    public void OnEnterLevelButtonClicked(object? sender, PointerEvent pointer)
    {
        if (LevelInfo is null || !Archive.CheckEnterLevel(LevelInfo.ID))
        {
            return;
        }

        var counters = UserData.Current.QelEventData;
        (counters.CurLevelId, counters.LevelStartWay) = (LevelInfo.ID, QelEventConstant.StartWay_Map);
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_EnterLevelDialog, LevelInfo);
    }

    protected override void OnCreate() => EnterButton.onClick.RemoveAllAddListener(OnEnterLevelButtonClicked);

    protected override void OnDisable() => EndAnimations();

    private static void Play(Animator animator, string clip)
    {
        animator.Node.Active = true;
        animator.PlayAnimationState(clip);
    }

    private void EndAnimations()
    {
        ReadyNextAnim.Node.Active = ReadyPassedAnim.Node.Active = false;
        Body.LocalScale = Vector3.One;
    }

    private void ShowProgress()
    {
        // Looking the record up creates it, and the level to offer next is chosen among those that have one.
        var record = Archive.GetLevelArchiveInfo(LevelInfo!.ID);
        State = StateOf(record);
        States.SetState(State);
        PassImage.Sprite = StarSprites[Math.Clamp(record.StarNum, 0, StarSprites.Count - 1)];
        Crown.Active = State == Passed && record.StarNum >= LevelConfig.CrownStars;
        LevelId.Alpha = State is Locked or ReadyNext ? LockedNumberAlpha : 1;
        if (State is Next or ReadyNext)
        {
            Node.MoveToFront();
        }
    }

    private string StateOf(LevelArchiveData.LevelArchiveInfo record)
    {
        var (game, id) = (GameManager.Instance, record.LevelId);
        if (!Archive.CheckEnterLevel(id))
        {
            return Locked;
        }

        if (record.Passed)
        {
            return game.CurLevelId == id && game.GameMapDialog.ReadyPlayCurLevelItemAnim ? ReadyPassed : Passed;
        }

        return Archive.HighestEnterLevelId == id && game.GameMapDialog.ReadyPlayNextLevelItemAnim ? ReadyNext : Next;
    }
}
