using static Vardel.Kit;

namespace Vardel;

/// <summary>The first step of the tutorial: aim with the wheel. It opens with the wheel's world position.</summary>
public sealed partial class InGameGuideDialog_Rotate() : ControlHintDialog(DialogID.DialogID_InGameGuideDialog_Rotate)
{
    public const string Aim = "Drag the wheel <color=#e42b3e>down</color> to aim\nthe orange ball at the pocket.";
    public const string WrongWay = "The other way! Keep dragging\nthe wheel <color=#e42b3e>down</color>.";

    /// <summary>Degrees from the target beyond which the player has turned away; the cue starts at 1.82.</summary>
    private const float AstrayDegrees = 2.3f;

    private const float SlideShareOfScreen = 0.2f;
    private const float SlideSeconds = 1;

    private readonly RectNode _pocketMark = Group("Pocket", Icon("guide_target", 170).PopsIn(0.8f).Pulses());
    private CueRotateUI _cueRotateUI = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _cueRotateUI = Scene.Find<CueRotateUI>()!;
        Begin(m_DetectUserInputPanel.OverUi((Vector3)userData!), Screen.Width * SlideShareOfScreen, SlideSeconds);

        var game = GameManager.Instance;
        var ball = game.StateSystem.TargetBall.Node.Position;
        var pocket = game.EnvironmentSystem.PocketZoneTriggers
            .MinBy(zone => Vector3.Distance(zone.Node.Position, ball))!;
        _pocketMark.AnchoredPosition = m_DetectUserInputPanel.OverTable(pocket.Node.Position);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Before the wheel has arrived, the cue is still swinging in to its first aim.
        var astray = m_DetectUserInputPanel.PassInputEvent && GameManager.Instance.GuideSystem.TurnLeft > AstrayDegrees;
        Instruction.Value = astray ? WrongWay : Aim;
    }

    protected override void OnUserPointDown(PointerEvent pointer)
    {
        if (_cueRotateUI.PointDataInUIRect(pointer))
        {
            StopAnimation();
        }
    }

    protected override void OnUserPointUp(PointerEvent pointer)
    {
        if (_cueRotateUI.PointDataInUIRect(pointer))
        {
            PlayAnimation();
        }
    }
}
