using Vardel;

namespace Pool.Physics;

// The answers to contacts. Each normal points from the thing touched towards this ball.
public sealed partial class PhysicBall
{
    private const int HitMemorySubSteps = 1000;

    // Two balls that keep touching without closing in are eased apart: the one in front gains what the other loses.
    private const float RepeatSpeedShift = 0.15f;
    private const float RepeatSpinShift = 0.05f;

    private const float CushionRebound = 0.8f;

    // How a cushion makes the new spin: across it from the old spin and the approach, along it from the old spin and
    // the speed along it, which counts for more when it goes against that spin.
    private const float AcrossSpinKept = 0.5f;
    private const float AcrossSpinFromSpeed = 0.4f;
    private const float AlongSpinKept = 0.4f;
    private const float AlongSpinFromSpeed = 0.4f;
    private const float AlongSpinFromOpposedSpeed = 0.5f;
    private const float PottedSpinKept = 0.5f;

    /// <summary>A liner whose normal points up more than this is under the ball.</summary>
    private const float LinerFloorSlope = 0.4f;

    private PhysicBall? _lastHitBall;
    private int _lastHitCount;

    /// <summary>Equal masses: the balls swap their speeds along the line of centres and keep the rest.</summary>
    public void OnHitBall(Vector3 normal, PhysicBall other)
    {
        if (IsFalling)
        {
            return;
        }

        var toThis = normal.Flat().Normalized();
        var toOther = -toThis;
        var approach = Vector3.Dot(_cacheVelocity, toOther);
        var otherApproach = Vector3.Dot(other._cacheVelocity, toThis);
        var (given, taken) = (approach * toOther, otherApproach * toThis);

        float lead = 0;
        if (CheckContinusHit(other) && approach * otherApproach <= 0)
        {
            lead = approach * Vector3.Dot((other.Position - Position).Normalized(), toOther) < 0 ? 1 : -1;
        }

        LeaveBall(_cacheVelocity - given + taken, lead);
        other.LeaveBall(other._cacheVelocity - taken + given, -lead);

        // Balls at rest can overlap by a rounding error for good, and would crowd out the sounds of real impacts.
        var closingSpeed = MathF.Abs(approach + otherApproach);
        if (closingSpeed > RestSpeed)
        {
            _table.Host.PlaySound(AudioName.BallHitBall, closingSpeed);
        }
    }

    public void OnHitWall(Vector3 normal)
    {
        _table.Host.PlaySound(AudioName.BallHitWall, RigidBody.LinearVelocity.Length());
        HandleWallHit(normal, _cacheVelocity, _cacheAngular);
    }

    public void HandleWallHit(Vector3 normal, Vector3 velocity, Vector3 angular)
    {
        var n = (IsPotted ? normal : normal.Flat()).Normalized();
        var incoming = IsPotted ? velocity : velocity.Flat();
        if (Vector3.Dot(n, incoming) > 0)
        {
            // A ball that is already leaving is answered as if it were arriving.
            incoming = Vector3.Reflect(incoming, n);
        }

        var tangent = new Vector3(n.Z, 0, -n.X);
        var inward = Vector3.Dot(incoming, n);
        var across = Sign(inward) * MathF.Max(_config.speedThreshold, MathF.Abs(inward));
        var (along, way) = AlongCushion(n, incoming);
        var side = applyHitSideEffect ? _config.whiteBallSideEffectThreshold * way * (_sideEffectLeft ? 1 : -1) : 0;
        var outgoing = n * (-CushionRebound * across) + tangent * (CushionRebound * along + side);

        // The spin is worked on as the velocity at which it would roll the ball, per unit of radius.
        var r = PhysicRadius;
        var roll = new Vector3(-angular.Z, 0, angular.X);
        var (rollAlong, rollWay) = AlongCushion(n, roll);
        var fromSpeed = rollWay == way ? AlongSpinFromSpeed : AlongSpinFromOpposedSpeed;
        var newRoll = n * (AcrossSpinKept * Vector3.Dot(roll, n) - AcrossSpinFromSpeed * across / r)
            + tangent * (side / r + AlongSpinKept * rollAlong + fromSpeed * along / r);
        var spin = new Vector3(newRoll.Z, 0, -newRoll.X);

        SetVelocities(IsPotted ? outgoing with { Y = velocity.Y } : outgoing, IsPotted ? spin * PottedSpinKept : spin);
        applyHitSideEffect = false;
    }

    /// <summary>Bullet's own response to a liner stands, except that it never lifts the ball.</summary>
    public void OnHitPocket(Vector3 normal)
    {
        _cacheVelocity = RigidBody.LinearVelocity;
        _cacheAngular = RigidBody.AngularVelocity;
        if (normal.Y > LinerFloorSlope)
        {
            _cacheVelocity.Y = MathF.Min(0, _cacheVelocity.Y);
        }

        PlayHitPocketSFX();
    }

    internal void ForgetLastHit() => _lastHitBall = null;

    private static (float Speed, float Way) AlongCushion(Vector3 normal, Vector3 velocity)
    {
        var cross = Vector3.Cross(normal, velocity);
        return (cross.Length() * Sign(cross.Y), Sign(cross.Y));
    }

    /// <summary>Remembers this contact, and tells whether either ball's last one was with the other.</summary>
    private bool CheckContinusHit(PhysicBall other)
    {
        var repeat = _lastHitBall == other || other._lastHitBall == this;
        (_lastHitBall, other._lastHitBall) = (other, this);
        _lastHitCount = other._lastHitCount = HitMemorySubSteps;
        return repeat;
    }

    private void UpdateBallHitInfo()
    {
        if (_lastHitBall is not null && --_lastHitCount < 0)
        {
            ForgetLastHit();
        }
    }

    private void PlayHitPocketSFX()
    {
        if (!_playedHitPocket)
        {
            _playedHitPocket = true;
            _table.Host.PlaySound(AudioName.BallHitPot, _pocketZoneHitSpeed);
        }
    }

    private void LeaveBall(Vector3 velocity, float lead)
    {
        var axis = RigidBody.AngularVelocity;
        if (axis.Length() > RestSpeed)
        {
            axis = Vector3.Normalize(axis);
        }

        SetVelocities(
            velocity * (1 + lead * RepeatSpeedShift), axis * ((1 + lead * RepeatSpinShift) * _cacheAngular.Length()));
    }
}
