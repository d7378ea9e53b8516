namespace Vardel;

/// <summary>Walks a new player through the first shot, and shows each later hint once.</summary>
public sealed partial class GuideSystem : ISystem
{
    private const DialogID ClaimIdleHint = DialogID.DialogID_InGameGuideDialog_ClaimIdle;
    private const DialogID PvpReachHint = DialogID.DialogID_InGameGuideDialog_PvpReach;

    private readonly Dictionary<string, Node> _guideTransforms = [];

    public enum GuideState
    {
        inRotate = 0,

        /// <summary>Lasts until the balls of the first shot have stopped.</summary>
        inFire = 1,
        inFreeBall = 2,
        inClaimIdle = 3,

        /// <summary>No hint is running.</summary>
        completed = 4,
        inPvpReachGuide = 5,
    }

    public GuideState StateCode { get; private set; } = GuideState.completed;

    /// <summary>The tutorial's level, which has no file.</summary>
    public LevelConfig GuideLevelInfoConfig { get; set; } = null!;

    public bool FirstGuideEnable => !Passed.NewUserGuidePassed;

    public bool Level1GuideEnable => !Passed.Level1GuidePassed;

    public bool FreeBallGuideEnable => !Passed.FreeBallGuidePassed;

    public bool FreeBallPropGuideEnable => !Passed.FreeBallPropGuidePassed;

    /// <summary>The hint for the idle reward is switched off.</summary>
    public bool IdleClaimGuideEnable => false;

    public bool PvpReachGuideEnable => !Passed.PvpReachGuidePassed;

    private static GuideData Passed => UserData.Current.GuideData;

    public void Initialize()
    {
        StateCode = GuideState.completed;
        InitializeNewUserGuide();
    }

    public void RegisterGuideTransform(string key, Node transform) => _guideTransforms[key] = transform;

    public void OnGuideLevel1Complete()
    {
        if (Level1GuideEnable)
        {
            Passed.Level1GuidePassed = true;
        }
    }

    /// <summary>Points at the idle reward's button, and waits until the reward has been claimed.</summary>
    public IEnumerator EnterClaimIdleGuide()
    {
        if (PrepareClaimIdleGuide())
        {
            GameManager.Instance.QelEventShowIdleGuide();
        }

        yield return Wait.While(() => StateCode == GuideState.inClaimIdle);
    }

    public void OnClaimIdleGuideComplete()
    {
        Passed.IdleClaimGuidePassed = true;
        EndMapGuide(ClaimIdleHint);
    }

    /// <summary>Announces the versus mode, and waits until the notice has been dismissed.</summary>
    public IEnumerator EnterPvpReachGuide()
    {
        PreparePvpReachGuide();
        yield return Wait.While(() => StateCode == GuideState.inPvpReachGuide);
    }

    public void OnPvpReachGuideComplete()
    {
        Passed.PvpReachGuidePassed = true;
        EndMapGuide(PvpReachHint);
    }

    private void InitializeNewUserGuide() => GuideLevelInfoConfig = NewUserGuidePlayConfig.ParseLevel();

    private bool PrepareClaimIdleGuide() =>
        PrepareMapGuide(GuideState.inClaimIdle, ClaimIdleHint, GuideTransformRegister.IdleKey);

    private void PreparePvpReachGuide() =>
        PrepareMapGuide(GuideState.inPvpReachGuide, PvpReachHint, GuideTransformRegister.PvpKey);

    /// <summary>
    /// Ends the hint that is running, and counts the tutorial as played. The caller closes the dialogs.
    /// </summary>
    public void StandAside()
    {
        Passed.NewUserGuidePassed = true;
        EndFreeBallGuide();
    }

    /// <returns>False when the hint is showing already, or has nothing to point at.</returns>
    private bool PrepareMapGuide(GuideState state, DialogID hint, string key)
    {
        if (StateCode == state)
        {
            return false;
        }

        if (_guideTransforms.GetValueOrDefault(key) is not { IsDestroyed: false } button)
        {
            Log.Warning($"The hint for '{key}' is left for later: the map has no such button.");
            return false;
        }

        UIManager.Instance.ShowDialogSync(hint, button);
        StateCode = state;
        return true;
    }

    private void EndMapGuide(DialogID hint)
    {
        UIManager.Instance.CloseDialog(hint);
        StateCode = GuideState.completed;
    }
}
