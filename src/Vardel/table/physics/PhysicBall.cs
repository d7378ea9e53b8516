using Vardel;
using Vardel.Bullet;

namespace Pool.Physics;

/// <summary>
/// The motion model of one ball. After every sub-step it overwrites the velocities of the ball's body with its own.
/// It lives as long as that body: a potted ball that returns gets a new one.
/// </summary>
public sealed partial class PhysicBall
{
    private const float RestSpeed = 0.000001f;

    // Side spin takes a hit this far off centre, at this fraction of full power.
    private const float MinXSideOffset = 0.24f;
    private const float MinSideEffectPercent = 0.2033958f;
    private const float SideEffectSpeedPerSecond = 1150;

    private readonly PhysicTable _table;
    private readonly Vardel.BallPhysicConfig _config;
    private readonly float _slidingAcceleration;

    // What the model or a contact response last gave the body.
    private Vector3 _cacheVelocity;
    private Vector3 _cacheAngular;

    // What the body gets at the end of this sub-step.
    private Vector3 _desVelocity;
    private Vector3 _desAngular;

    // A body at rest is kept unrotated, because its rotation shows in the last bits of Bullet's contacts.
    private Quaternion _restRotation = Quaternion.Identity;

    private Vector3? _stepStart;
    private bool _sideEffectLeft;

    internal PhysicBall(PhysicTable table, int instanceId, RigidBody body, Vardel.BallPhysicConfig config)
    {
        _table = table;
        _config = config;
        _slidingAcceleration = config.ballDrag + config.ballAngelDrag;
        InstanceId = instanceId;
        RigidBody = body;
        PhysicRadius = config.PhysicRadius;
    }

    public enum State
    {
        IDLE,
        MOVE,

        /// <summary>Potted, and heading for the middle of the pocket.</summary>
        IN_POCKET,

        /// <summary>Falling.</summary>
        TRAP_IN_POCKET,

        /// <summary>Fallen, and about to lose its body.</summary>
        EXIT_POCKET,

        DONE,
    }

    public RigidBody RigidBody { get; }

    public State state { get; private set; }

    public float PhysicRadius { get; }

    public int InstanceId { get; }

    /// <summary>The ball's number. Linking a <see cref="displayBall"/> sets it.</summary>
    public int BallId { get; set; }

    public PoolBall? displayBall
    {
        get;
        set
        {
            field = value;
            BallId = value?.ballId ?? BallId;
        }
    }

    public bool IsCueBall => BallId == Constants.BALL_ID_WHITE;

    public Vector3 Position => RigidBody.Position;

    public Vector3 Velocity => _cacheVelocity;

    public Vector3 AngularVelocity => _cacheAngular;

    /// <summary>The cue ball carries side spin for its next cushion.</summary>
    public bool applyHitSideEffect { get; private set; }

    /// <summary>Seconds of simulated time for which the side spin lasts.</summary>
    public float applySideEffectTime { get; private set; }

    /// <summary>Where the ball was when Bullet last looked for its contacts, which it finds there.</summary>
    internal Vector3 SubStepStart { get; private set; }

    /// <summary>The velocity that brought the ball to <see cref="SubStepStart"/>.</summary>
    internal Vector3 SubStepVelocity { get; private set; }

    public bool IsMoving =>
        RigidBody.LinearVelocity.Length() > RestSpeed || RigidBody.AngularVelocity.Length() > RestSpeed;

    public void SetDisplayBall(PoolBall ball) => displayBall = ball;

    /// <summary>Runs one sub-step of the model, after the contacts of that sub-step have been answered.</summary>
    public void PhysicUpdate(float deltaTime)
    {
        if (state == State.MOVE)
        {
            DetectPocketZone();
        }

        UpdateState(deltaTime);
        UpdatePhysic();
        UpdateBallHitInfo();
        if (applyHitSideEffect)
        {
            applyHitSideEffect = applySideEffectTime > 0;
            applySideEffectTime -= deltaTime;
        }
    }

    /// <summary>Strikes the ball at a point of the unit disc: x to the right, y up.</summary>
    public void Fire(Vector3 impulse, float xOffset, float yOffset)
    {
        var mass = _table.physicConfig.ballPhysicConfig.Mass;
        var power = _table.Host.PowerFraction;
        applyHitSideEffect = MathF.Abs(xOffset) > MinXSideOffset && power > MinSideEffectPercent;
        _sideEffectLeft = xOffset < 0;
        if (applyHitSideEffect)
        {
            applySideEffectTime = (MathF.Abs(xOffset) - MinXSideOffset)
                * (impulse.Length() / mass * (power - MinSideEffectPercent)) / SideEffectSpeedPerSecond;
        }

        var velocity = impulse / mass;
        SetVelocities(velocity, RollingSpin(velocity * yOffset));
    }

    public void Stop()
    {
        SetVelocities(Vector3.Zero, Vector3.Zero);
        ComeToRest();
        _inPocketTime = 0;
        _playedHitPocket = false;
        _pocketZoneHitSpeed = 0;
    }

    public void ExitTable() => displayBall?.ExitTable();

    public void Translate(Vector3 offset) => RigidBody.Position += offset;

    public void TranslateTo(Vector3 position) => Translate(position - Position);

    /// <summary>
    /// The pose to show, that many seconds of frame time after the last fixed step. A moving ball is shown on its way
    /// through that step: guessing ahead instead would carry it into cushions and other balls.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation) FramePosition(float secondsAhead)
    {
        var shown = _stepStart is { } start && _cacheVelocity != Vector3.Zero
            ? Vector3.Lerp(start, Position, Maths.Clamp01(secondsAhead / Time.FixedDelta))
            : Position;
        return (shown, RigidBody.Rotation * _restRotation);
    }

    internal void BeginFixedStep() => _stepStart = Position;

    internal void BeginSubStep() => (SubStepStart, SubStepVelocity) = (Position, _cacheVelocity);

    internal void Place(Vector3 position, Quaternion rotation)
    {
        RigidBody.Position = position;
        RigidBody.ResetRotation();
        _restRotation = rotation;
        _stepStart = null;
    }

    private static bool IsIdle(Vector3 velocity, Vector3 angular) =>
        velocity.LengthSquared() < RestSpeed * RestSpeed && angular.LengthSquared() < RestSpeed * RestSpeed;

    /// <summary>The spin of a ball that rolls at this velocity.</summary>
    private Vector3 RollingSpin(Vector3 velocity) => new(velocity.Z / PhysicRadius, 0, -velocity.X / PhysicRadius);

    private void SetVelocities(Vector3 velocity, Vector3 angular)
    {
        RigidBody.SetVelocities(velocity, angular);
        _cacheVelocity = velocity;
        _cacheAngular = angular;
    }

    private void ComeToRest()
    {
        state = State.IDLE;
        Place(Position, Quaternion.Normalize(RigidBody.Rotation * _restRotation));
    }

    private void UpdateState(float deltaTime)
    {
        switch (state)
        {
            case State.IDLE when !IsIdle(_cacheVelocity, _cacheAngular):
                state = State.MOVE;
                (_desVelocity, _desAngular) = (_cacheVelocity, _cacheAngular);
                break;
            case State.MOVE when IsIdle(_cacheVelocity, _cacheAngular):
                ComeToRest();
                break;
            case State.MOVE:
                UpdateMoveState(deltaTime);
                break;
            case State.IN_POCKET:
                UpdateInPocketState(deltaTime);
                break;
            case State.TRAP_IN_POCKET or State.EXIT_POCKET:
                UpdateFallState(deltaTime);
                break;
        }
    }

    private void UpdatePhysic()
    {
        switch (state)
        {
            case State.IDLE:
                _desVelocity = Vector3.Zero;
                WriteOnTable(Vector3.Zero);
                break;
            case State.MOVE:
                WriteOnTable(_desAngular);
                break;
            case State.DONE:
                WriteOnTable(RigidBody.AngularVelocity);
                break;
            default:
                if (state == State.IN_POCKET)
                {
                    DetectSurface();
                }

                SetVelocities(_desVelocity, _desAngular);
                break;
        }
    }

    private void WriteOnTable(Vector3 angular)
    {
        SetVelocities(_desVelocity.Flat(), angular);
        RigidBody.SetHeight(Constants.BALL_TABLE_Y);
    }
}
