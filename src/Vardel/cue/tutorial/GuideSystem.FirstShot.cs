namespace Vardel;

// The first level: turn the cue to one angle with the wheel, then shoot with the power strip.
public sealed partial class GuideSystem
{
    /// <summary>What <see cref="HandleGuideRotate"/> answers while the cue is to stay as it is.</summary>
    public const int CueIsLocked = 1;

    /// <summary>What it answers once, having put the cue on the target.</summary>
    public const int CueHasArrived = 0;

    /// <summary>What it answers while the cue is to follow the wheel.</summary>
    public const int CueIsTurning = -1;

    /// <summary>Degrees that the cue still has to turn in the rotation step.</summary>
    public float TurnLeft { get; private set; }

    private RectNode RotateControl => (RectNode)_guideTransforms[GuideTransformRegister.RotateKey];

    private RectNode PowerControl => (RectNode)_guideTransforms[GuideTransformRegister.PowerKey];

    public async Task LoadGuideLevel()
    {
        var level = NewUserGuidePlayConfig.ParseLevel();
        GameManager.Instance.PropSystem.ChooseLevel(level.id);
        await GameManager.Instance.LoadLevelAsync(level);
    }

    public void EnterGuideLevel()
    {
        StateCode = GuideState.inRotate;
        SetupGuideCamera();
        PrepareRotateGuide();
    }

    /// <summary>Ends the rotation step when the cue's yaw reaches the target or has passed it.</summary>
    public int HandleGuideRotate(ref Vector3 eulerAngles)
    {
        if (StateCode != GuideState.inRotate)
        {
            return CueIsLocked;
        }

        TurnLeft = Maths.DeltaAngle(eulerAngles.Y, NewUserGuidePlayConfig.CueRotateTargetAngel);
        if (TurnLeft >= NewUserGuidePlayConfig.CueRotateTargetAngel - NewUserGuidePlayConfig.CueRotateMinAngel)
        {
            return CueIsTurning;
        }

        eulerAngles.Y = NewUserGuidePlayConfig.CueRotateTargetAngel;
        OnAchieveGuideRotate();
        return CueHasArrived;
    }

    /// <summary>Ends the fire step. However far the strip was pulled, the shot is the one that pots the ball.</summary>
    public void Fire()
    {
        OnAchieveGuideFire();
        UIManager.Instance.CloseDialog(DialogID.DialogID_InGameGuideDialog_Fire);
        GameSetting.Instance.playerCuePowerMultiplier = NewUserGuidePlayConfig.CuePowerStrength;
        GameManager.ReportGuideMoment(QelEventConstant.guide_step2);
    }

    public void OnGuideNewUserComplete()
    {
        Passed.NewUserGuidePassed = true;
        ReleaseGuideCamera();
        StateCode = GuideState.completed;
    }

    private static void Spotlight(RectNode control, string distractingPart)
    {
        control.Active = true;
        control.Find(distractingPart)?.Active = false;
        control.SetLayerRecursively(ForegroundLayer);
    }

    private void PrepareRotateGuide()
    {
        PowerControl.Active = false;
        Spotlight(RotateControl, CueRotateUI.SpinBallPath);
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_InGameGuideDialog_Rotate, RotateControl.Position);
    }

    private void OnAchieveGuideRotate()
    {
        UIManager.Instance.CloseDialog(DialogID.DialogID_InGameGuideDialog_Rotate);
        RotateControl.SetLayerRecursively(Layers.UI);
        StateCode = GuideState.inFire;
        PrepareFireGuide();
        GameManager.ReportGuideMoment(QelEventConstant.guide_step1);
    }

    private void PrepareFireGuide()
    {
        Spotlight(PowerControl, CueFireMultiplierUI.IconPath);
        RenewTextures();
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_InGameGuideDialog_Fire, PowerControl.Position);
    }

    private void OnAchieveGuideFire() => PowerControl.SetLayerRecursively(Layers.UI);
}
