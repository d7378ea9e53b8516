namespace Vardel;

/// <summary>The tuning of the slide-and-roll model, in world units and seconds.</summary>
public sealed class BallPhysicConfig
{
    /// <summary>Drawing and placement treat this as the ball's diameter.</summary>
    public float ballRadius = 7.792f;

    public float ballRadiusOfPhysic = 1;

    /// <summary>The deceleration of a rolling ball.</summary>
    public float ballDrag = 0.4f;

    /// <summary>Added to <see cref="ballDrag"/> while a ball slides.</summary>
    public float ballAngelDrag;

    /// <summary>How fast the spin catches up with a sliding ball, in radians per second squared.</summary>
    public float ballAngelAcc = 14.694f;

    /// <summary>A cushion treats any slower approach as this fast.</summary>
    public float speedThreshold = 0.05f;

    /// <summary>The speed along a cushion that side spin adds or takes away.</summary>
    public float whiteBallSideEffectThreshold = 0.15f;

    /// <summary>Scales the sliding acceleration while the spin runs ahead of the ball.</summary>
    public float driveAccMultiplier = 0.9f;

    /// <summary>Whether a potted ball falls ever faster, or at <see cref="ballInPocketVelocityY"/>.</summary>
    public bool ballInPocketIsAccelerate = true;

    /// <summary>Positive is down.</summary>
    public float ballInPocketVelocityY = -10;

    public float ballInPocketAccelerationY = 300;

    internal float PhysicRadius => ballRadius * ballRadiusOfPhysic;
}
