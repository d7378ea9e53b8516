using Vardel;
using Vardel.Bullet;

namespace Pool.Physics;

public sealed partial class PhysicTable
{
    private const float BallContactThreshold = 0.001f;

    private readonly Dictionary<RigidBody, PhysicBall> _ballsByBody = [];
    private readonly List<int> _removals = [];
    private readonly Dictionary<int, List<Matrix4x4>> _predictions = [];

    // Replaced, never changed, so that a host may add a ball while a sub-step walks them.
    private PhysicBall[] _balls = [];

    /// <summary>The balls that have a body, by ascending instance id.</summary>
    public ReadOnlySpan<PhysicBall> Balls => _balls;

    /// <summary>
    /// Gives a ball's node a body. The caller links the two with <see cref="PhysicBall.displayBall"/>.
    /// </summary>
    public PhysicBall AddBall(int instanceId, Node ball) => AddBall(instanceId, ball.Position, ball.Rotation);

    public PhysicBall AddBall(int instanceId, Vector3 position, Quaternion rotation)
    {
        if (Find(instanceId) is { } present)
        {
            Vardel.Engine.Log.Error("此球已经存在于场景中");
            return present;
        }

        var constants = physicConfig.ballPhysicConfig;
        var settings = Settings(constants) with
        {
            LinearDamping = constants.linearDamp,
            AngularDamping = constants.angularDamp,
            SleepingThreshold = physicConfig.BallSleepingThresholds,
            ContactProcessingThreshold = BallContactThreshold,
        };
        var world = World ?? throw new InvalidOperationException("The table has no world to add a ball to.");
        var body = world.AddSphere(constants.Radius, constants.Mass, position, settings);
        body.ContactClass = Constants.ContactLayer_Ball;

        var ball = new PhysicBall(this, instanceId, body, gameConfig.ballPhysicConfig);
        ball.Place(position, rotation);
        _ballsByBody[body] = ball;
        _balls = [.. _balls.Append(ball).OrderBy(each => each.InstanceId)];
        return ball;
    }

    /// <summary>Queues the ball's body to go at the end of the current or next fixed step.</summary>
    public void RemoveBall(int instanceId) => _removals.Add(instanceId);

    public bool ContainBall(int instanceId) => Find(instanceId) is not null;

    public bool InPhysicWorld(int instanceId) => ContainBall(instanceId);

    public RigidBody GetBallRb(int instanceId) => GetPhysicBall(instanceId).RigidBody;

    public PhysicBall GetPhysicBall(RigidBody body) => _ballsByBody[body];

    public PhysicBall GetPhysicBall(int instanceId) =>
        Find(instanceId) ?? throw new KeyNotFoundException($"Ball {instanceId} has no body.");

    /// <summary>The poses foreseen for a ball. The game foresees none: its aim line is a plain cast.</summary>
    public IReadOnlyList<Matrix4x4> GetBallPrediction(int instanceId) => _predictions.GetValueOrDefault(instanceId, []);

    /// <summary>Moves the ball's body to its node, and calls off a removal that is still queued.</summary>
    public void ResetBall(int instanceId, Node ball)
    {
        if (Find(instanceId) is { } present)
        {
            present.Place(ball.Position, ball.Rotation);
            _removals.RemoveAll(queued => queued == instanceId);
        }
        else
        {
            Vardel.Engine.Log.Error("此球不存在于场景");
        }
    }

    public void StopAllBall() => Array.ForEach(_balls, ball => ball.Stop());

    /// <summary>Stops the object balls, and reports the table at rest until the next shot.</summary>
    public void StopAllPaintBall()
    {
        foreach (var ball in _balls.Where(ball => !ball.IsCueBall))
        {
            ball.Stop();
        }

        ignoreBallStop = true;
    }

    public void ClearPhysicBall()
    {
        Array.ForEach(_balls, ball => RemoveBall(ball.InstanceId));
        ProcessRemovals();
    }

    /// <summary>Gives each of these balls that has a body a fresh one at its node.</summary>
    public void SyncBall(IReadOnlyDictionary<int, Node> nodes)
    {
        _predictions.Clear();
        foreach (var (instanceId, node) in nodes)
        {
            if (Remove(instanceId))
            {
                AddBall(instanceId, node);
            }
        }
    }

    private PhysicBall? Find(int instanceId)
    {
        foreach (var ball in _balls)
        {
            if (ball.InstanceId == instanceId)
            {
                return ball;
            }
        }

        return null;
    }

    private void ProcessRemovals()
    {
        foreach (var instanceId in _removals)
        {
            Remove(instanceId);
        }

        _removals.Clear();
    }

    private bool Remove(int instanceId)
    {
        if (Find(instanceId) is not { } ball)
        {
            return false;
        }

        World!.Remove(ball.RigidBody);
        ball.ExitTable();
        _ballsByBody.Remove(ball.RigidBody);
        var index = Array.IndexOf(_balls, ball);
        _balls = [.. _balls.AsSpan(0, index), .. _balls.AsSpan(index + 1)];
        return true;
    }
}
