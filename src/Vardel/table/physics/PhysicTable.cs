using Vardel;
using Vardel.Bullet;

namespace Pool.Physics;

/// <summary>
/// The Bullet world of a level. Bullet moves the balls and finds their contacts; the velocities that carry over from
/// one sub-step to the next are those that <see cref="PhysicBall"/> writes. It needs no scene to run.
/// </summary>
public sealed partial class PhysicTable(PhysicConfig config, GameConfig gameConfig, ITableHost host) : IDisposable
{
    public const int SubSteps = 40;
    public const float SubStepShare = 0.025f;

    private const int ManifoldCapacity = 1024;
    private const float SweptSphereRadius = 0.25f;

    private TableCollisionHandler? _collisionHandler;

    public PhysicConfig physicConfig { get; private set; } = config;

    public DynamicsWorld? World { get; private set; }

    public bool initialized { get; private set; }

    /// <summary>
    /// The balls that still moved at the end of the last fixed step, or that a shot has set off since.
    /// </summary>
    public int ballRollCount { get; private set; }

    /// <summary>While set, no ball counts as moving and queued removals wait.</summary>
    public bool ignoreBallStop { get; private set; }

    internal ITableHost Host => host;

    internal PocketZone[] PocketZones { get; private set; } = [];

    internal float PocketZoneRadius => gameConfig.globalConfig.PocketZoneColliderRadius;

    /// <summary>Bodies that exist keep their constants; later ones get these.</summary>
    public void Reload(PhysicConfig newConfig) => physicConfig = newConfig;

    /// <summary>Builds the world from the static shapes and pocket zones of the loaded scenes.</summary>
    public void InitializePhysics()
    {
        Vardel.Engine.Log.Info("Initialize physics");
        InitializePhysics(
            Scene.FindAll<StaticPoolShape>()
                .Select(part => new StaticPart(
                    part.GetCollisionShape(), part.CollisionFlag, part.Node.Position, part.Outline)),
            Scene.FindAll<PocketZoneTrigger>().Select(zone => new PocketZone(zone.id, zone.Node.Position)));
    }

    /// <exception cref="InvalidDataException">A part has an unknown contact class.</exception>
    public void InitializePhysics(IEnumerable<StaticPart> parts, IEnumerable<PocketZone> pocketZones)
    {
        Dispose();
        World = new DynamicsWorld(new Vector3(0, physicConfig.Gravity, 0), ManifoldCapacity);
        Dictionary<RigidBody, Vector2[]> outlines = [];
        foreach (var part in parts)
        {
            var settings = Settings(physicConfig.GetStaticPhysicConfig(part.ContactClass));
            var body = World.AddMesh(part.Shape, part.Position, settings);
            body.ContactClass = part.ContactClass;
            if (part.Outline is { } outline)
            {
                outlines[body] = [.. outline.Select(point => point + part.Position.XZ())];
            }
        }

        PocketZones = [.. pocketZones];
        _collisionHandler = new TableCollisionHandler(this, outlines);
        initialized = true;
    }

    /// <summary>Runs one fixed step of that many seconds.</summary>
    public void Simulate(float time)
    {
        if (!initialized)
        {
            return;
        }

        BeginFixedStep();
        var step = time * SubStepShare;
        for (var subStep = 0; subStep < SubSteps; subStep++)
        {
            StepWorld(step);
            UpdateBalls(step);
        }

        EndFixedStep();
    }

    /// <summary>Opens a fixed step: each ball remembers where it set out from, for drawing.</summary>
    public void BeginFixedStep()
    {
        foreach (var ball in _balls)
        {
            ball.BeginFixedStep();
        }
    }

    /// <summary>The first half of a sub-step: Bullet moves the balls, and their contacts are answered.</summary>
    public void StepWorld(float step)
    {
        foreach (var ball in _balls)
        {
            ball.BeginSubStep();
        }

        World!.Step(step);
        _collisionHandler!.OnPhysicStep(World, step);
    }

    /// <summary>The second half of a sub-step: the balls' own model writes the velocities that carry over.</summary>
    public void UpdateBalls(float step)
    {
        foreach (var ball in _balls)
        {
            ball.PhysicUpdate(step);
        }
    }

    /// <summary>Closes a fixed step: counts the balls that still move, and takes out those that have left.</summary>
    public void EndFixedStep()
    {
        ballRollCount = 0;
        if (!ignoreBallStop)
        {
            CountMovingBalls();
            ProcessRemovals();
        }
    }

    public void Fire(int instanceId, Vector3 impulse, float xOffset, float yOffset)
    {
        // What Bullet remembers of earlier shots would show in the last bits of this one, and a break magnifies them.
        foreach (var ball in _balls)
        {
            World!.Reinsert(ball.RigidBody);
            ball.ForgetLastHit();
        }

        GetPhysicBall(instanceId).Fire(impulse, xOffset, yOffset);
        ignoreBallStop = false;

        // A frame may come before the next fixed step, and must not find the table at rest.
        CountMovingBalls();
    }

    /// <summary>The developer's hook for tracing a table that has come to rest; silent, like the balls' own.</summary>
    public void Log()
    {
    }

    public void Dispose()
    {
        World?.Dispose();
        World = null;
        _collisionHandler = null;
        _balls = [];
        _ballsByBody.Clear();
        _removals.Clear();
        _predictions.Clear();
        initialized = false;
    }

    private static BodySettings Settings(BaseObjectPhysicConfig surface) =>
        new(surface.Restitution, surface.Friction, surface.RollFriction, SweptSphereRadius: SweptSphereRadius);

    private void CountMovingBalls()
    {
        ballRollCount = 0;
        foreach (var ball in _balls)
        {
            ballRollCount += ball.IsMoving ? 1 : 0;
        }
    }
}
