/*
 * Builds a chapter's wheel out of two overlaid pictures, one turning and one grey, and lets a
 * state component choose which shows. Init binds the item to a chapter, takes the picture and the
 * click from the archive's claimed flag, and subscribes to the archive's claim event. A claim then
 * only takes the click away; the picture changes when PlayOnToOffAnim is called. OnRecycle ends
 * the subscription, also on destruction.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>A chapter's prize wheel on the map, which turns until its reward has been claimed.</summary>
public sealed class MapTurntableItem : Component
{
    private const string On = "On";
    private const string Off = "Off";
    private const string OnToOffClip = "zhuanpan_ontooff";

    private int _chapterId;

    public required UIButtonPro ClaimButton { get; init; }

    public required StateComponent State { get; init; }

    public required Animator Animator { get; init; }

    public required Node OnAppearEffect { get; init; }

    private static LevelArchiveData Archive => UserData.Current.LevelArchiveData;

    public static RectNode Build()
    {
        var face = Group(
            "Face",
            Picture("Stand", "map_wheel_stand").At(0, -20),
            Picture(Off, "map_wheel").Tinted(Palette.Grey.Deep).As(out Node off),
            Picture(On, "map_wheel").With(new AutoRotate { LoopTime = 9 }).As(out Image on));
        var root = Group(
            "MapTurntableItem",
            Group("Appear", Sunburst(300), Twinkles("Twinkles", 180, 180)).Hidden().As(out Node appear),
            Button("Claim", face.Size(150, 170)).As(out UIButtonPro claim));
        var state = root.Add(StateComponent.Showing((On, [on.Node]), (Off, [off])));
        // The grey wheel appears at 0 beneath the bright one, which fades out over 0.5 seconds.
        // The bright one's alpha then returns to 1, since the state now hides it and a later On
        // must find it opaque.
        var fade = new Clip(0.5f)
            .Show(off, 0)
            .Alpha(on, (0, 1), (0.5f, 0))
            .At(0.5f, () => state.SetState(Off))
            .At(0.5f, () => on.Alpha = 1);
        return root.With(new MapTurntableItem
        {
            ClaimButton = claim,
            State = state,
            Animator = root.Add(new Animator { Clips = { [OnToOffClip] = fade } }),
            OnAppearEffect = appear,
        });
    }

    public void Init(ChapterRewardInfo chapter)
    {
        _chapterId = chapter.ChapterId;
        var claimed = Archive.GetChapterArchiveInfo(_chapterId).HasClaimTurntableReward;
        State.SetState(claimed ? Off : On);
        ClaimButton.onClick.RemoveAllListeners();
        if (!claimed)
        {
            ClaimButton.onClick.Add(OnClaimButtonClicked);
        }

        // Dropping the handler first keeps one subscription however often Init runs; removing one
        // that was not added does nothing.
        OnRecycle();
        Archive.OnChapterTurntableRewardClaimed += OnChapterTurntableRewardClaimed;
    }

    public void OnClaimButtonClicked()
    {
        if (DebugService.Instance.IsTurntableDebug || Archive.CheckCanClaimChapterTurntableReward())
        {
            TurntableDialog.Open(_chapterId);
        }
    }

    public void OnChapterTurntableRewardClaimed(int chapterId)
    {
        // The event carries the id of the chapter that was claimed, so a claim on another wheel is
        // passed over.
        if (chapterId == _chapterId && Archive.GetChapterArchiveInfo(chapterId).HasClaimTurntableReward)
        {
            ClaimButton.onClick.RemoveAllListeners();
        }
    }

    public void OnRecycle() => Archive.OnChapterTurntableRewardClaimed -= OnChapterTurntableRewardClaimed;

    public void PlayOnAnim() => OnAppearEffect.Active = true;

    public void PlayOnToOffAnim()
    {
        OnAppearEffect.Active = false;
        Animator.Play(OnToOffClip);
    }

    protected override void OnDestroy() => OnRecycle();
}
