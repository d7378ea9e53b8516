/*
 * Holds two looks in one template: a plain icon for a spare heart and an animated group for a new
 * one, of which DoFly shows the one that fits FlyFrom. The whole node follows the arc, while the
 * new heart's clip scales and fades its parts on its own clock. Tween and clip are matched through
 * NewHeartDelay and OnTheWay alone, so a change to either moves both.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>A heart on its way to the HUD's hearts, or from them to the score.</summary>
public sealed class FlyAddLifeItem : BaseFlyItem
{
    private const float SpareHeartDelay = 1f / 3;

    /// <summary>How long a new heart shows itself off before it leaves.</summary>
    private const float NewHeartDelay = 1.05f;

    /// <summary>
    /// With <see cref="NewHeartDelay"/>, it has to end before the factory closes the dialog at 2.17 s.
    /// </summary>
    private const float OnTheWay = 0.6f;

    private static readonly Vector2 SpareHeartControl = new(-300, 120);
    private static readonly Vector2 NewHeartControl = new(-260, -40);

    public required ParticleEmitter FlyEndEffect { get; init; }

    public required Image FlyImage { get; init; }

    public required Node AddFlyItem { get; init; }

    public static RectNode Build()
    {
        var burst = SparkleBurst("Landing", 130, Palette.Red.Light).As(out ParticleEmitter landing);
        // Otherwise the burst would go off when the item appears; Land plays it.
        landing.PlaysOnEnable = false;
        return Group("Heart", Icon("heart", 92).As(out Image heart), NewHeart().Hidden().As(out RectNode added), burst)
            .With(new FlyAddLifeItem
            {
                FlyEndEffect = landing,
                FlyImage = heart,
                AddFlyItem = added,
                FlySeconds = OnTheWay,
            });
    }

    public override void DoFly(FlyData flyData)
    {
        var data = (FlyLifeData)flyData;
        var isNew = data.FlyFrom == FlyLifeFrom.GameAddLife;
        // The plain icon stays hidden through the delay and is switched on when the flight starts;
        // a new heart is visible from the outset.
        FlyImage.Node.Active = false;
        AddFlyItem.Active = isNew;
        if (isNew)
        {
            AudioSystem.Play(AudioName.HeartAdd);
        }

        // OnEnd is read here, while the heart is being started, so the factory can clear it for
        // the next heart without taking it from this one. A spare heart lands after 1/3 + 0.6 =
        // 0.93 s, a new one after 1.05 + 0.6 = 1.65 s.
        Arc(data, isNew ? NewHeartControl : SpareHeartControl, FlySeconds)
            .Eased(isNew ? Ease.InQuad : Ease.InOutSine)
            .After(isNew ? NewHeartDelay : SpareHeartDelay)
            .OnStart(() =>
            {
                FlyImage.Node.Active = !isNew;
                AudioSystem.Play(AudioName.HeartFly);
            })
            .OnComplete(data.OnEnd)
            .OnComplete(Land);
    }

    /// <summary>Swells, beats twice beside its "+1", and shrinks to the HUD's size on the way there.</summary>
    private static RectNode NewHeart()
    {
        // Landing time on the clip's clock, 1.65 s; it agrees with the tween because the clip
        // starts as the heart is shown.
        const float Lands = NewHeartDelay + OnTheWay;
        var heart = Group(
            "NewHeart",
            Sunburst(340, Palette.Red.Light).Fading(out var rays),
            Icon("heart", 128).As(out Image face),
            Label("Plus", "+1", Lettering.On(Palette.Red, 56)).At(0, 6).As(out Text plus),
            SparkleBurst("Sparks", 170, Palette.Red.Light));
        // The last beat peaks at 0.85 s, so the heart is already shrinking when it leaves at 1.05
        // s.
        CurveKey[] beats = [(0.4f, 1.1f), (0.55f, 1.3f), (0.7f, 1.1f), (0.85f, 1.3f)];
        var clip = new Clip(Lands + 0.15f)
            .Scale(heart, [(0, 0), (0.22f, 1.35f), .. beats, (Lands, 0.7f)])
            .Alpha(rays, (0.8f, 1), (NewHeartDelay, 0))
            .Alpha(plus, (NewHeartDelay, 1), (NewHeartDelay + 0.2f, 0))
            .Alpha(face, (Lands, 1), (Lands + 0.15f, 0));
        return heart.With(new Animator { Clips = { ["appear"] = clip }, DefaultClip = "appear" });
    }

    /// <summary>
    /// Hides the icon and not the whole node, because the burst is a child of the node and has
    /// still to be seen. A new heart's face is faded out by its clip in the 0.15 s after landing.
    /// </summary>
    private void Land()
    {
        FlyEndEffect.Play();
        FlyImage.Node.Active = false;
        AudioSystem.Play(AudioName.HeartHit);
    }
}
