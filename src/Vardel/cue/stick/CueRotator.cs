namespace Vardel;

/// <summary>
/// Owns the cue's yaw. Others set a target, in degrees; in stand-by the cue follows it, and the rotation wheel the cue.
/// </summary>
public sealed class CueRotator : Component
{
    /// <summary>The turn to a new aim is spread over this many frames.</summary>
    private const int SwingFrames = 6;

    // The shares of a turn by which the wheel follows it.
    private const float WheelShare = 0.2f;
    private const float WheelShareOfTableDrag = 0.01f;

    private CueRotateUI? _rotateUi;
    private int _frameCount;
    private float _frameRotateAmount;
    private bool _shouldApplyUI;
    private bool _inTutorial;

    /// <summary>The target yaw, which is not kept within one turn.</summary>
    public float CurrentAngel { get; private set; }

    private static GameManager Game => GameManager.Instance;

    private float curTransAngleY
    {
        get => Node.EulerAngles.Y;
        set => Node.Rotation = Rotations.Euler(0, value, 0);
    }

    private CueRotateUI? rotateUi =>
        _rotateUi.IsAlive() ? _rotateUi : _rotateUi = Scene.Find<CueRotateUI>(includeInactive: true);

    public void AimToPosition(Vector3 point, bool instant, bool applyUI)
    {
        RotateTo(ConvertAngel(point) - 180);
        _shouldApplyUI = applyUI && !instant;
        if (instant)
        {
            curTransAngleY = CurrentAngel;
        }
    }

    public void Rotate(float degrees)
    {
        _shouldApplyUI = true;
        CurrentAngel += degrees;
    }

    public void RotateTo(float yaw)
    {
        _shouldApplyUI = false;
        CurrentAngel = yaw;
        _frameRotateAmount = Maths.DeltaAngle(curTransAngleY, yaw) / SwingFrames;
        _frameCount = 0;
    }

    /// <summary>The yaw at which the cue's butt points at a world point.</summary>
    public float ConvertAngel(Vector3 point)
    {
        var offset = point - Node.Position;
        return -MathF.Atan2(offset.Z, offset.X) * Maths.RadiansToDegrees - 90;
    }

    protected override void OnStart() => _inTutorial = Game.GuideSystem.FirstGuideEnable;

    protected override void OnFrame()
    {
        if (!Game.InStandBy)
        {
            return;
        }

        if (_inTutorial)
        {
            HandleGuideRotate();
        }
        else
        {
            HandleNormalRotate();
        }
    }

    private void HandleNormalRotate()
    {
        var from = curTransAngleY;
        var to = curTransAngleY = _frameCount < SwingFrames ? StepFrom(from) : CurrentAngel;
        if (_shouldApplyUI)
        {
            var share = InputHandler.Instance.Pressing ? WheelShareOfTableDrag : WheelShare;
            rotateUi?.ApplyRotateUI(Maths.DeltaAngle(from, to) * share);
        }

        _frameCount = Math.Min(_frameCount + 1, SwingFrames);
    }

    /// <summary>
    /// Every step is limited by the first aim's, so the tutorial's cue must be made far from that aim.
    /// </summary>
    private void HandleGuideRotate()
    {
        var angles = Node.EulerAngles;
        switch (Game.GuideSystem.HandleGuideRotate(ref angles))
        {
            case GuideSystem.CueIsLocked:
                Game.AudioSystem.Stop_UI_CueRotate();
                break;
            case GuideSystem.CueHasArrived:
                Node.EulerAngles = angles;
                break;
            default:
                var to = curTransAngleY = StepFrom(angles.Y);
                rotateUi?.ApplyRotateUI(Maths.DeltaAngle(angles.Y, to) * WheelShare);
                break;
        }
    }

    private float StepFrom(float yaw)
    {
        var (left, step) = (Maths.DeltaAngle(yaw, CurrentAngel), MathF.Abs(_frameRotateAmount));
        return MathF.Abs(left) < step ? CurrentAngel : yaw + MathF.CopySign(step, left);
    }
}
