/*
 * Assembles the lobby: the map, the controls around its edges and a mask for taps. Each control
 * builds itself and is handed to GameMapDialog, which initialises it later. ShowUIAnim and
 * HideUIAnim play the two clips registered here, so the controls come and go while the map stays
 * put.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class GameMapDialog
{
    [Template(UIResourceDefine.Folder + "GameMapDialog.prefab")]
    private static Node Build()
    {
        // Order matters: the controls lie over the map, and the mask comes last so that it covers
        // both.
        var root = Overlay(
            MapContent.Build().As(out MapContent map),
            Group(
                    "UI",
                    CoinBarItem.Build().Top(28).Left(32).As(out CoinBarItem coins),
                    PvpEnterBtn.Build().Top(136).Left(32).As(out PvpEnterBtn versus),
                    MainTurntableItem.Build().Top(366).Left(32).As(out MainTurntableItem wheel),
                    IdleRewardItem.Build().Bottom(28).Left(32).As(out IdleRewardItem idle),
                    SettingPanel.Build().Top(28).Right(32),
                    Group("FlyPropTarget").Bottom(100).Right(100).As(out RectNode propTarget))
                .Stretch()
                .With(new BleedFiller())
                .Fading(out var opacity)
                .As(out RectNode ui),
            Group("FullMask").Stretch().Blocking().Hidden().As(out Node mask));
        var animator = root.Add(new Animator());
        // Fade(0, 1) takes the scale from 1.15 to 1 over 0.3 seconds. Taps are switched at time 0,
        // so they work from the start of showing and stop from the start of hiding.
        animator.Clips[ShowUIClip] = Fade(0, 1);
        animator.Clips[HideUIClip] = Fade(1, 0);
        return root.With(new GameMapDialog
        {
            MapContent = map,
            IdleRewardItem = idle,
            MainTurntableItem = wheel,
            CoinBar = coins,
            PvpEventBtn = versus,
            FullMask = mask,
            Animator = animator,
            UiContent = ui,
            FlyPropTarget = propTarget,
            PlayOpenAnim = false,
            PlayCloseAnim = false,
        });

        // The controls lie at the edges, so growing carries them off the screen.
        Clip Fade(float from, float to) =>
            new Clip(0.3f)
                .Alpha(opacity, (0, from), (0.3f, to))
                .Scale(ui, (0, float.Lerp(1.15f, 1, from)), (0.3f, float.Lerp(1.15f, 1, to)))
                .At(0, () => opacity.TakesPointer = to > 0);
    }
}
