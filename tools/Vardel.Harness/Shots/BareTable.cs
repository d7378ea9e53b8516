/*
 * Plays shots through the running game's own loop and reports each as a ShotResult. Lay loads the
 * table and links every ball in the shared game state to a body in this component's physics. Play
 * then fires and runs the game, while fixed steps count the time and physics events collect the
 * pots. Lay must come first, since Play reads the balls from that shared state.
 */
namespace Vardel.Harness;

/// <summary>
/// A table and its balls in a running game, on a physics system of its own that no level's rules listen to.
/// </summary>
public sealed class BareTable : Component
{
    private readonly List<Pot> _pots = [];
    private int _movingSteps;

    public PhysicsSystem Physics { get; } = new();

    private static StateSystem State => GameManager.Instance.StateSystem;

    public static BareTable Lay(HeadlessGame game, int tableId, IEnumerable<LevelBallData> balls)
    {
        var table = Scene.Main.Add(new Node(nameof(BareTable))).Add(new BareTable());
        var loaded = false;
        var name = TableDesigns.NameOf(tableId);
        table.StartRoutine(game.Manager.EnvironmentSystem.EnterLevel(name, success => loaded = success));
        // The callback sets the flag while the game runs, so the balls are added only once the
        // level has loaded.
        game.RunUntil(() => loaded);

        State.Clear();
        game.Manager.PhysicSystem.InitializePhysics();
        table.Physics.InitializePhysics();
        var template = Art.Template(GameSetting.Instance.gameConfig.prefabConfig.PoolBallPrefab);
        foreach (var data in balls)
        {
            var ball = State.AddNewBall(template, data);
            ball.Link(table.Physics.AddBall(ball.Node, data));
        }

        game.Run(0.2f);
        return table;
    }

    public void Fire(Shot shot)
    {
        _pots.Clear();
        _movingSteps = 0;
        GameSetting.Instance.playerCuePowerMultiplier = shot.Power;
        Physics.Fire(shot.Impulse(GameSetting.Instance.cuePower), shot.Spin);
        GameSetting.Instance.playerCuePowerMultiplier = 0;
    }

    /// <summary>Plays a shot to its end, and reads the result from the balls' nodes.</summary>
    public ShotResult Play(HeadlessGame game, Shot shot)
    {
        Fire(shot);
        game.RunUntil(() => Physics.table.ballRollCount == 0);
        // These 0.2 seconds add nothing to the reported time unless a ball rolls again.
        game.Run(0.2f);
        var left = State.poolBalls.Append(State.whiteBall!)
            .Where(ball => ball.Node.Active)
            .Select(ball => BallLayout.Ball(ball.BallInstanceId, ball.ballId, ball.Place()))
            .OrderBy(ball => ball.BallInstanceId);
        return new ShotResult(_movingSteps * Time.FixedDelta, [.. _pots], [.. left]);
    }

    protected override void OnCreate()
    {
        Physics.Initialize();
        Physics.BallPotted += (ball, zone) => _pots.Add(new Pot(ball.BallInstanceId, ball.ballId, zone.id));
        Physics.BallSunk += ball =>
        {
            State.RemoveBallToPocket(ball);
            Physics.RemoveBall(ball.BallInstanceId);
        };
    }

    protected override void OnFixedStep()
    {
        // Counted before the tick, so the step in which the last ball stops is included: 150 steps
        // of 0.02 seconds would give 3 seconds.
        _movingSteps += Physics.table.ballRollCount > 0 ? 1 : 0;
        Physics.FixedTick();
    }

    protected override void OnFrame() => Physics.Tick();

    protected override void OnDestroy() => Physics.Dispose();
}
