/*
 * Runs a PhysicTable with this component as its host. OnStart builds the world and gives two nodes
 * bodies under ids 0 and 1. Fixed steps then simulate, and frames copy the poses back to the
 * nodes.
 */
using Vardel;

namespace Pool.Physics;

/// <summary>A developer's bench: two balls on a table of their own, put back at their nodes by a click.</summary>
public sealed class PhysicsDemo : Component, ITableHost
{
    private const int FramesPerSecond = 60;

    private readonly Dictionary<int, Node> _balls = [];

    public required PhysicConfig physicConfig { get; init; }

    public required Drawable ballRenderer { get; init; }

    public required Drawable ballRenderer1 { get; init; }

    public PhysicTable table { get; private set; } = null!;

    /// <summary>
    /// Matches neither id, 0 or 1, so no pair is answered first as the aimed one.
    /// </summary>
    int ITableHost.AimBallInstanceId => -1;

    float ITableHost.PowerFraction => GameSetting.Instance.playerCuePowerMultiplier;

    void ITableHost.PlaySound(AudioName sound, float speed) => AudioSystem.Play(sound, speed);

    void ITableHost.OnBallPotted(PhysicBall ball, PocketZone zone) =>
        Log.Info($"Ball {ball.InstanceId} is in pocket {zone.Id}.");

    /// <summary>
    /// Only queues the id; the body goes in EndFixedStep, once the sub-steps are done.
    /// </summary>
    void ITableHost.OnBallSunk(PhysicBall ball) => table.RemoveBall(ball.InstanceId);

    protected override void OnStart()
    {
        App.Current.Display.TargetFrameRate = FramesPerSecond;
        table = new PhysicTable(physicConfig, GameSetting.Instance.gameConfig, this);
        table.InitializePhysics();
        table.AddBall(0, _balls[0] = ballRenderer.Node);
        table.AddBall(1, _balls[1] = ballRenderer1.Node);
    }

    protected override void OnFixedStep() => table.Simulate(Time.FixedDelta);

    protected override void OnFrame()
    {
        foreach (var ball in table.Balls)
        {
            var node = _balls[ball.InstanceId];
            (node.Position, node.Rotation) = ball.FramePosition(Time.FixedDelta);
        }

        if (App.Current.Input.WentDown)
        {
            // The loop above has just moved the nodes, so the fresh bodies start at the drawn
            // poses, not the opening layout; a ball already removed stays out.
            table.SyncBall(_balls);
        }
    }

    /// <summary>
    /// The table is null until OnStart has run.
    /// </summary>
    protected override void OnDestroy() => table?.Dispose();
}
