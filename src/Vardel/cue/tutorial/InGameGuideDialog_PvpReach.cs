/*
 * Plays one timed sequence: the trophy pops up, flies to the button and shrinks, then the owl
 * slides in and his bubble opens. Only when the sequence is complete does AllowDismissal show the
 * arrow and the prompt and let a tap close the dialog. OnClose reports to the GuideSystem, which
 * sets its state to completed and so ends the wait in EnterPvpReachGuide.
 */
namespace Vardel;

/// <summary>Announces the versus mode: a trophy flies to the map's button, which the dialog opens with.</summary>
public sealed partial class InGameGuideDialog_PvpReach() : DialogBase(DialogID.DialogID_InGameGuideDialog_PvpReach)
{
    private const float AppearSeconds = 0.35f;
    private const float FadeSeconds = 11f / 60;
    private const float FliesAt = 46f / 60;
    private const float FlightSeconds = 35f / 60;
    /// <summary>
    /// 46 and 35 sixtieths of a second give 1.35 s; the owl then takes 0.5 s, so the bubble opens
    /// from 1.85 s to 2.15 s.
    /// </summary>
    private const float LandsAt = FliesAt + FlightSeconds;
    private const float OwlSeconds = 0.5f;
    private const float SpeechSeconds = 0.3f;
    private const float RevealSeconds = 0.2f;
    private const float LandedScale = 0.5f;

    private static readonly Curve TrophyScaleCurve = new((0, 0), (0.65f, 1.15f), (1, 1));
    /// <summary>
    /// Draws back by 5 % of the way in the first fifth of the flight before it heads for the
    /// target.
    /// </summary>
    private static readonly Curve TrophyMoveCurve = new(new CurveKey(0, 0, 0), (0.2f, -0.05f), new CurveKey(1, 1, 0));

    public required NonDrawingGraphic _button { get; init; }

    public required CanvasGroup guideManImage { get; init; }

    public required RectNode dialogAnimCtrl { get; init; }

    public required CanvasGroup guideTrophyRect { get; init; }

    public required ParticleEmitter guideTrophyParticle { get; init; }

    public required Image guideTrophyArrowImage { get; init; }

    /// <summary>Says that the notice can now be dismissed.</summary>
    public required Text Prompt { get; init; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        var target = ((RectNode)userData!).WorldBounds.Centre;
        var trophy = guideTrophyRect.RectNode.Scaled(0.1f);
        // Taken once, so that ScaleParticles multiplies the starting scale and not its own last
        // result.
        var particleScale = guideTrophyParticle.Scale;
        dialogAnimCtrl.Scaled(0);

        // The arrow stands on the side of the trophy that faces the middle of the screen.
        var outwards = target.X < 0 ? -1 : 1;
        // A target at x 500 puts the arrow at 270, turned by 90 degrees; one at -500 puts it at
        // -270, turned by -90.
        guideTrophyArrowImage.RectNode.Turned(outwards * 90).AnchoredPosition = target - new Vector2(outwards * 230, 0);

        new Sequence(this)
            .Insert(0, trophy.ScaleTo(1, AppearSeconds).Eased(TrophyScaleCurve))
            .Insert(0, guideTrophyRect.FadeTo(1, FadeSeconds))
            .Insert(FliesAt, trophy.MoveTo(new Vector3(target, 0), FlightSeconds).Eased(TrophyMoveCurve))
            .Insert(FliesAt, trophy.ScaleTo(LandedScale, FlightSeconds))
            .Insert(FliesAt, Tween.Value(this, 1, LandedScale, FlightSeconds, ScaleParticles))
            .Insert(LandsAt, guideManImage.FadeTo(1, RevealSeconds))
            .Insert(LandsAt, guideManImage.RectNode.SlideTo(GuideCharacter.CornerEntrance.To, OwlSeconds))
            .Insert(LandsAt + OwlSeconds, dialogAnimCtrl.ScaleTo(1, SpeechSeconds).Eased(Ease.OutBack))
            .OnComplete(AllowDismissal);
        QelEventTrackHelper.Get(QelEventNameConstant.show_pvp_mode_notice).ShowPvpModeNotice().Send();

        void ScaleParticles(float share) => guideTrophyParticle.Scale = share * particleScale;
    }

    protected override void OnClose()
    {
        base.OnClose();
        // The passed flag and the state are set before the map's button is refreshed; without a
        // map dialog the refresh is skipped.
        GameManager.Instance.GuideSystem.OnPvpReachGuideComplete();
        UIManager.Instance.GetDialog<GameMapDialog>()?.RefreshPvpEventBtn();
    }

    private void AllowDismissal()
    {
        guideTrophyArrowImage.FadeTo(1, RevealSeconds);
        Prompt.FadeTo(1, RevealSeconds);
        _button.onClick.RemoveAllAddListener(_ => Close());
    }
}
