/*
 * Shows how far the player is from the versus mode and explains the goal on a tap. Init sets the
 * visibility and progress, hides the tip and binds the tap; RefreshStatus can be called again
 * whenever progress may have changed. The tip is a child with its own animator, whose single clip
 * brings it in, holds it and switches it off.
 */
using TolvaClient;
using static Vardel.Kit;

namespace Vardel;

/// <summary>The map's teaser for the versus mode: the progress towards its level, and a tip when tapped.</summary>
public sealed class PvpEnterBtn : Component
{
    private const string TipClip = "MapItemShowAnim";
    private const float FillSeconds = 1;

    public required SegmentProgressBar Progress { get; init; }

    public required Text ProgressTxt { get; init; }

    public required UIButtonPro ItemButton { get; init; }

    public required Animator UseTipContent { get; init; }

    public static RectNode Build()
    {
        var face = Group(
            "Face",
            Picture("Badge", "versus_badge").At(0, 22),
            Bar("Progress", (176, 48), Palette.Gold, out var fill)
                .At(0, -76)
                .Holding(Label("Count", style: Lettering.Outlined(30)).At(0, 1).As(out Text count))
                .As(out Node bar));
        return Group("PvpEnterBtn", Button("Button", face.Size(190, 210)).As(out UIButtonPro button), Tip(out var tip))
            .Size(190, 210)
            .With(new GuideTransformRegister(GuideTransformRegister.PvpKey))
            .With(new PvpEnterBtn
            {
                Progress = bar.Add(new SegmentProgressBar { fill = fill }),
                ProgressTxt = count,
                ItemButton = button,
                UseTipContent = tip,
            });
    }

    public void Init()
    {
        RefreshStatus();
        HidePropUseTip();
        ItemButton.onClick.RemoveAllAddListener((_, _) =>
        {
            ShowUseTips();
            QelEventTrackHelper.Get(QelEventNameConstant.click_pvp_mode_icon).ClickPvpModeIcon().Send();
        });
    }

    public void RefreshStatus()
    {
        var passed = UserData.Current.LevelArchiveData.HighestPassedLevelId;
        // All three conditions must hold: the guide passed, the level not yet reached and the
        // preview enabled remotely. Reaching the level therefore removes the button.
        Node.Active = UserData.Current.GuideData.PvpReachGuidePassed
            && passed < Constants.PVP_REACH_LEVEL
            && TolvaConfigCache.Instance.RemoteConfig.switchers_config.versus_mode_preview.enable;
        if (Node.Active)
        {
            // Stops a fill still running from an earlier refresh, which would otherwise compete
            // with the new one for the bar.
            Progress.Node.StopTweens();
            // The cast avoids whole-number division: 30 of 120 gives 0.25, where integers would
            // give 0.
            Progress.SetProgress(passed / (float)Constants.PVP_REACH_LEVEL, FillSeconds, null);
            ProgressTxt.Value = $"{passed}/{Constants.PVP_REACH_LEVEL}";
        }
    }

    public void HidePropUseTip() => UseTipContent.Node.Active = false;

    public void ShowUseTips()
    {
        // The clip switches the node off at its end, so it has to be made active again before each
        // play.
        UseTipContent.Node.Active = true;
        UseTipContent.Play(TipClip);
    }

    // Hiding the map ends the tip's animation, which would leave it standing.
    protected override void OnDisable() => HidePropUseTip();

    private static RectNode Tip(out Animator animator)
    {
        const float Seconds = 3;
        var text = $"Pass level {Constants.PVP_REACH_LEVEL} to reach\nVersus Mode!";
        // The pivot at the middle of the left edge makes the bubble grow out from the button's
        // side instead of from its own centre.
        var tip = Bubble("Tip", (470, 170), Label("Text", text, Lettering.Body(38)).At(0, 6))
            .Pivoted(0, 0.5f)
            .At(122, 24)
            .Fading(out var opacity);
        ((RectNode)tip.Find("Tail")!).Centre(-243, 4).Turned(-90);
        // Grows from 0.3 past full size to 1.06 at 0.18 seconds, settles at 1 by 0.3, holds until
        // 2.75, then shrinks and fades out by 3.
        var clip = new Clip(Seconds)
            .Scale(tip, (0, 0.3f), (0.18f, 1.06f), (0.3f, 1), (Seconds - 0.25f, 1), (Seconds, 0.85f))
            .Alpha(opacity, (0, 0), (0.12f, 1), (Seconds - 0.25f, 1), (Seconds, 0))
            .At(Seconds, () => tip.Active = false);
        animator = tip.Add(new Animator { Clips = { [TipClip] = clip } });
        return tip;
    }
}
