using static Vardel.Kit;

namespace Vardel;

/// <summary>A step of the first tutorial: a control slides in, and a hand shows how to drag it down.</summary>
public abstract class ControlHintDialog : DialogBase
{
    private const float FadeSeconds = 0.5f;
    private const float PauseSeconds = 0.2f;
    private const float OwlScale = 0.5f;
    private const float OwlX = -200;

    // The arrow stands in the gutter between the control and the screen's edge, with a little room either side.
    private const float GutterMiddle = 80;
    private const float ArrowScale = 0.52f;

    private readonly RawImage _backgroundRtImage = new();
    private readonly RawImage _foregroundRtImage = new();
    private RectNode _halo = null!;
    private RectNode _owl = null!;
    private RectNode _bubble = null!;
    private Vector2 _fromEdge;

    protected ControlHintDialog(DialogID dialogId)
        : base(dialogId) => PlayOpenAnim = false;

    public DetectUserInputPanel m_DetectUserInputPanel { get; } = new();

    /// <summary>The hand and its arrows, centred on the control.</summary>
    public RectNode rootTrans { get; private set; } = null!;

    /// <summary>What the owl says.</summary>
    public Text Instruction { get; private set; } = null!;

    /// <summary>The layout for a control at the right of the screen or, for a side of -1, at the left.</summary>
    protected RectNode Layout(string instruction, float side, float controlHeight, params RectNode[] marks)
    {
        var pull = controlHeight * 0.7f;
        rootTrans = Group("Root",
            Picture("Arrow", "guide_arrow").Scaled(ArrowScale).At(side * GutterMiddle, 0).PopsIn(),
            GuideHand.Dragging(new Vector2(0, -pull), fromLeft: side > 0).At(0, pull / 2));
        _halo = Glow(0).Size(420, controlHeight * 1.7f).Pulses();
        _halo.Require<Image>().KeepsAspect = false;
        _halo.Layer = GuideSystem.BackgroundLayer;
        _owl = GuideCharacter.Build(out _).Bottom().Scaled(OwlScale);
        _bubble = GuideCharacter.Speech(instruction, (780, 190), tailHeight: 0.55f).At(-30, 140).As(out Text words);
        Instruction = words;
        var coach = Group("Coach", _owl, _bubble).Bottom();
        GuideCharacter.Face(coach, _bubble, side);

        return Overlay(
            Group("BackgroundRt").Stretch().With(_backgroundRtImage),
            Group("ForegroundRt").Stretch().With(_foregroundRtImage),
            Group(ContentName, [_halo, .. marks, coach]).Stretch(),
            rootTrans,
            Group("DetectUserInputPanel").Stretch().With(m_DetectUserInputPanel))
            .With(this);
    }

    /// <summary>Starts the step for a control whose middle lies at a point of the touch layer.</summary>
    protected void Begin(Vector2 centre, float slideFromX, float slideSeconds)
    {
        var guide = GameManager.Instance.GuideSystem;
        (_backgroundRtImage.Texture, _foregroundRtImage.Texture) = (guide.RTGuideBackground, guide.RTGuideForeground);
        m_DetectUserInputPanel.OnUserInputDown += OnUserPointDown;
        m_DetectUserInputPanel.OnUserInputUp += OnUserPointUp;
        _fromEdge = centre - new Vector2(MathF.Sign(centre.X) * Screen.Width / 2f, 0);
        KeepOnControl();
        GuideCharacter.Enter(_owl, new Vector2(OwlX, -240), new Vector2(OwlX, 0), _bubble);
        enterAnimation(slideFromX, slideSeconds).Forget();
    }

    protected abstract void OnUserPointDown(PointerEvent pointer);

    protected abstract void OnUserPointUp(PointerEvent pointer);

    protected void PlayAnimation() => rootTrans.Active = true;

    protected void StopAnimation() => rootTrans.Active = false;

    protected override void OnLateFrame() => KeepOnControl();

    protected override void OnClose()
    {
        base.OnClose();
        m_DetectUserInputPanel.OnUserInputDown -= OnUserPointDown;
        m_DetectUserInputPanel.OnUserInputUp -= OnUserPointUp;
        StopAnimation();
    }

    // The controls hold on to the screen's edges, and the window may be resized in the middle of a step.
    private void KeepOnControl() =>
        _halo.AnchoredPosition = rootTrans.AnchoredPosition =
            _fromEdge - new Vector2(MathF.Sign(_fromEdge.X) * Screen.Width / 2f, 0);

    private async Task enterAnimation(float fromX, float slideSeconds)
    {
        StopAnimation();
        m_DetectUserInputPanel.PassInputEvent = false;
        _foregroundRtImage.RectNode.At(fromX, 0);
        (_foregroundRtImage.Alpha, _backgroundRtImage.Alpha) = (0, 0);
        await _foregroundRtImage.FadeTo(1, FadeSeconds);
        await Delay(PauseSeconds);
        _ = _backgroundRtImage.FadeTo(1, slideSeconds).Eased(Ease.InCubic);
        await _foregroundRtImage.RectNode.SlideTo(Vector2.Zero, slideSeconds);
        m_DetectUserInputPanel.PassInputEvent = true;
        PlayAnimation();
    }
}
