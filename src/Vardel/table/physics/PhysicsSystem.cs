using Pool.Physics;
using Vardel.Bullet;

namespace Vardel;

/// <summary>The game's face of the physics table: it steps it, shows its balls and reports what they do.</summary>
public sealed class PhysicsSystem : ISystem, ITableHost, IDisposable
{
    /// <summary>The frame clock less the physics clock: up to one fixed step.</summary>
    private float _frameLead;

    /// <summary>A ball has entered a pocket zone. Raised within the fixed step.</summary>
    public event Action<PoolBall, PocketZoneTrigger>? BallPotted;

    /// <summary>A potted ball has fallen out of sight. Raised in every sub-step until its body is removed.</summary>
    public event Action<PoolBall>? BallSunk;

    /// <summary>Raised on every frame of play on which a fired shot has come to rest.</summary>
    public event Action? AllBallsStopped;

    public PhysicTable table { get; private set; } = null!;

    /// <summary>The stroke has begun, but the cue has not met the ball yet.</summary>
    public bool waitFire { get; private set; }

    public int AimBallInstanceId { get; set; }

    float ITableHost.PowerFraction => GameSetting.Instance.playerCuePowerMultiplier;

    private static GameConfig Config => GameSetting.Instance.gameConfig;

    public void Initialize()
    {
        table = new PhysicTable(Config.physicConfig, Config, this);
        GameManager.Instance.OnGameStateChange += OnGameStateChange;
    }

    /// <summary>Replaces the world's constants with those of a JSON text.</summary>
    /// <exception cref="InvalidDataException">The text gives the balls no mass or no size.</exception>
    public void Reload(string setting)
    {
        if (JsonUtil.fromJson<PhysicConfig>(setting) is not { ballPhysicConfig: { Mass: > 0, Radius: > 0 } } config)
        {
            throw new InvalidDataException("The physics setting must give the balls a mass and a radius.");
        }

        Config.physicConfig = config;
        table.Reload(config);
    }

    public void InitializePhysics() => table.InitializePhysics();

    public void Clear() => table.Dispose();

    public void Dispose() => table.Dispose();

    public void ClearPhysicBallData() => table.ClearPhysicBall();

    public PhysicBall AddBall(Node ball, LevelBallData data) => AddBall(ball, data.BallInstanceId);

    public PhysicBall AddBall(Node ball, int instanceId) => table.AddBall(instanceId, ball);

    public bool ContainBall(int instanceId) => table.ContainBall(instanceId);

    public PhysicBall FindBall(RigidBody body) => table.GetPhysicBall(body);

    public void ResetBall(Node ball, int instanceId) => table.ResetBall(instanceId, ball);

    public void RemoveBall(int instanceId) => table.RemoveBall(instanceId);

    public void StopAllBall() => table.StopAllBall();

    public void StopAllPaintBall() => table.StopAllPaintBall();

    /// <summary>Strikes the cue ball with an impulse, at a hit point of the unit disc.</summary>
    public void Fire(Vector3 firePower, Vector2 offset)
    {
        var cueBall = GameManager.Instance.StateSystem.whiteBall
            ?? throw new InvalidOperationException("There is no cue ball to strike.");
        table.Fire(cueBall.BallInstanceId, firePower, offset.X, offset.Y);
        waitFire = false;
    }

    public void FixedTick()
    {
        _frameLead -= Time.FixedDelta;
        table.Simulate(Time.FixedDelta);
    }

    public void Tick()
    {
        _frameLead = Math.Clamp(_frameLead + Time.Delta, 0, Time.FixedDelta);
        if (table.initialized)
        {
            var game = GameManager.Instance;
            if (game.StateSystem.whiteBall is { } cueBall)
            {
                UpdateBallTrans(cueBall.BallInstanceId, cueBall.Node);
            }

            foreach (var ball in game.StateSystem.poolBalls)
            {
                UpdateBallTrans(ball.BallInstanceId, ball.Node);
            }

            if (table.ballRollCount == 0 && !waitFire && game.InPlay)
            {
                AllBallsStopped?.Invoke();
                table.Log();
            }
        }
    }

    public void UpdateBallTrans(int instanceId, Node ball)
    {
        if (table.ContainBall(instanceId))
        {
            (ball.Position, ball.Rotation) = table.GetPhysicBall(instanceId).FramePosition(_frameLead);
        }
    }

    void ITableHost.PlaySound(AudioName sound, float speed) => AudioSystem.Play(sound, speed);

    void ITableHost.OnBallPotted(PhysicBall ball, PocketZone zone)
    {
        if (ball.displayBall is { } shown
            && GameManager.Instance.EnvironmentSystem.GetPocketZoneTrigger(zone.Id) is { } trigger)
        {
            shown.pocketZoneTrigger = trigger;
            BallPotted?.Invoke(shown, trigger);
        }
    }

    void ITableHost.OnBallSunk(PhysicBall ball)
    {
        if (ball.displayBall is { } shown)
        {
            BallSunk?.Invoke(shown);
        }
    }

    private void OnGameStateChange(GameManager.State state)
    {
        if (state == GameManager.State.Play && table.ballRollCount == 0)
        {
            waitFire = true;
        }
    }
}
