/*
 * Takes a ball from the cloth down through a pocket, one state at a time. While the ball moves,
 * PhysicUpdate calls DetectPocketZone, which turns it towards the zone's centre. DetectSurface
 * then drops it below the cloth, and UpdateFallState sinks it until the host is told. The update
 * methods only fill _desVelocity and _desAngular, which UpdatePhysic hands to the body.
 */
using Vardel;

namespace Pool.Physics;

// The way into a pocket: caught by its zone, trapped, fallen.
public sealed partial class PhysicBall
{
    private const float SlowestEntry = 10;
    private const float EntrySpinShare = 0.5f;
    private const float TrapDropInRadii = 3;
    private const float FallSeconds = 0.8f;

    /// <summary>A potted ball that has been knocked off its course drops where it is after this long.</summary>
    private const float LongestApproachSeconds = 0.25f;

    private Vector3 _pocketZoneCenter;
    private float _pocketZoneHitSpeed;
    private float _approachTime;
    private float _inPocketTime;
    private bool _playedHitPocket;

    /// <summary>Below the cloth, where it can no longer touch a ball on the table.</summary>
    public bool IsFalling => state is State.TRAP_IN_POCKET or State.EXIT_POCKET;

    public bool IsPotted => state == State.IN_POCKET || IsFalling;

    /// <summary>Sends the ball towards the centre of the zone that it has entered.</summary>
    public void OnEnterPocketZone(Vector3 centre)
    {
        state = State.IN_POCKET;
        _pocketZoneCenter = centre;
        // Read before SetVelocities overwrites it, because the sound of hitting the liner is
        // played at this speed.
        _pocketZoneHitSpeed = _cacheVelocity.Length();
        _approachTime = 0;
        // A ball that creeps in at 4 is sent on at 10, with the spin of one rolling at 5.
        var velocity = (centre - Position).Flat().Normalized() * MathF.Max(_pocketZoneHitSpeed, SlowestEntry);
        SetVelocities(velocity, RollingSpin(velocity * EntrySpinShare));
    }

    public void TrapInPocket()
    {
        state = State.TRAP_IN_POCKET;
        Translate(Vectors.Down * (TrapDropInRadii * PhysicRadius));
    }

    private static bool IsWithin(float reach, Vector3 a, Vector3 b) => (a - b).Flat().LengthSquared() < reach * reach;

    private float PocketReach => _table.PocketZoneRadius + PhysicRadius;

    private void DetectPocketZone()
    {
        var (position, reach) = (Position, PocketReach);
        foreach (var zone in _table.PocketZones)
        {
            if (IsWithin(reach, position, zone.Centre))
            {
                // Comes before the host is told, so that IsPotted already holds in its handler.
                OnEnterPocketZone(zone.Centre);
                _table.Host.OnBallPotted(this, zone);
                return;
            }
        }
    }

    private void DetectSurface()
    {
        // A ball caught by DetectPocketZone already passes the distance test and is trapped in the
        // same sub-step. The time limit serves one sent in from farther out.
        if (IsWithin(PocketReach, Position, _pocketZoneCenter) || _approachTime > LongestApproachSeconds)
        {
            _table.Host.PlaySound(IsCueBall ? AudioName.WhiteGoal : AudioName.BallGoal, _cacheVelocity.Length());
            TrapInPocket();
        }
    }

    private void UpdateInPocketState(float deltaTime)
    {
        _approachTime += deltaTime;
        _desVelocity = _cacheVelocity with { Y = MathF.Min(0, _cacheVelocity.Y) };
    }

    private void UpdateFallState(float deltaTime)
    {
        var fall = _config.ballInPocketIsAccelerate
            ? MathF.Min(0, _cacheVelocity.Y) - _config.ballInPocketAccelerationY * deltaTime
            : -_config.ballInPocketVelocityY;
        _desVelocity = _cacheVelocity with { Y = fall };
        _desAngular = RollingSpin(_desVelocity) with { Y = _desAngular.Y };
        _inPocketTime += deltaTime;
        // The time is not reset here, so the host is told again in each later sub-step.
        if (_inPocketTime > FallSeconds)
        {
            state = State.EXIT_POCKET;
            _table.Host.OnBallSunk(this);
        }
    }
}
