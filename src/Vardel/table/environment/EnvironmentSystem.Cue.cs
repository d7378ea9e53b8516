using Helper;

namespace Vardel;

public sealed partial class EnvironmentSystem
{
    /// <summary>The stretch of the cue by which the projector measures its shadow.</summary>
    private const float CueShadowSpan = 8.49f;

    private HitPointDisplay? _hitPointDisplay;

    /// <summary>The level's cue; null from the clearing of the table until the HUD opens.</summary>
    public PoolCue? Cue { get; set; }

    private static StateSystem Balls => GameManager.Instance.StateSystem;

    /// <summary>Makes the cue and turns it towards a pot.</summary>
    public void EnterLevelPostProcessor()
    {
        CreateCue();
        ResetCue(inFreeBallMode: false, IntelliAimHelper.IntelliAimPos());
    }

    /// <summary>Makes the cue and aims it at the centre of the tutorial's one ball.</summary>
    public void EnterGuideLevelPostProcessor()
    {
        CreateCue();
        ResetCue(Balls.TargetBall.Node.Position);
    }

    public void ExitLevelPostProcessor()
    {
        Cue?.Node.Destroy();
        Cue = null;
    }

    /// <summary>Puts the cue at the cue ball and aims it, unless the table is clear and the ball not in hand.</summary>
    public void ResetCue(bool inFreeBallMode, Vector3 aimPosition)
    {
        if (inFreeBallMode || Balls.HasTargetBall)
        {
            ResetCue(aimPosition);
        }
        else
        {
            Cue?.ResetPoolCue(Balls.whiteBall!);
        }
    }

    public void ResetCue(Vector3 aimPosition)
    {
        Cue?.ResetPoolCue(Balls.whiteBall!);
        Cue?.AimToPosition(aimPosition, instant: true);
    }

    public void ResetHitPointUI(Vector2 hitPoint) => _hitPointDisplay?.UpdateHitPointUI(hitPoint);

    /// <summary>
    /// It starts at yaw 0: the turn from there to its first aim sets how fast the tutorial's cue may turn.
    /// </summary>
    private void CreateCue()
    {
        ExitLevelPostProcessor();
        Cue = Art.Template(Config.prefabConfig.cuePrefab).Instantiate<PoolCue>();

        // The projector takes the shadow's plane from where the shadow lies now.
        Cue.ResetPoolCue(Balls.whiteBall!);
        SetupCueShadow(Cue.cueRenderer, Cue.cueShadowRenderer, CueShadowSpan);
    }
}
