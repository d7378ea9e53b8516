/*
 * Assembles the start-up screen and gives it a canvas of its own, sorted above the rest. Build
 * hands out the LoadingProgress that ProgressBar attaches to the track, which starts filling once
 * created and which the caller can tell to finish.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>What the player sees while the game starts.</summary>
public static class LoadingScreen
{
    /// <summary>Above even the transitions that run behind it during start-up.</summary>
    private const int SortingOrder = 30000;

    public static RectNode Build(out LoadingProgress bar) =>
        Group(
            "Loading",
            Picture("Backdrop", "loading_backdrop").Blocking().With(new BleedFiller { Covers = true }),
            Picture("Logo", "logo", Twinkles("Glints", 900, 420)).Scaled(0.94f).At(0, 208),
            ProgressBar().Bottom(64).As(out bar))
        .Stretch()
        .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.Top, SortingOrder = SortingOrder });

    /// <summary>
    /// The fill is pinned by its left edge, so it grows to the right only. The marker keeps pace
    /// because 516 - (-540) equals the default maxLength, 1056: it stays 12 units behind the fill's
    /// end, from -495 against -483 to 516 against 528.
    /// </summary>
    private static RectNode ProgressBar() =>
        Picture(
            "Bar",
            "loading_track",
            Picture("Fill", "loading_fill").Left(17).Shifted(0, 1).As(out RectNode fill),
            Group("Marker", RollingBall(), Picture("Light", "loading_ball_light"))
                .Fading(out var markerVisual)
                .As(out RectNode marker))
        .Size(1090, 80)
        .With(new LoadingProgress
        {
            progressMask = fill,
            progressIndicator = marker,
            progressIndicatorVisual = markerVisual,
            startIndicatorX = -540,
            maxIndicatorX = 516,
        });

    private static RectNode RollingBall() => Picture("Ball", "loading_ball").With(new AutoRotate { LoopTime = 0.4f });
}
