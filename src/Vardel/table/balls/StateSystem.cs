namespace Vardel;

/// <summary>The register of a level's balls: the cue ball, those on the table and those potted.</summary>
public sealed partial class StateSystem : ISystem
{
    private Scene _ballSubScene = null!;
    private Scene _shadowSubScene = null!;

    /// <summary>The level being played; -1 is the tutorial.</summary>
    public int currentLevelId { get; set; }

    /// <summary>The object balls on the table, in the order in which they came.</summary>
    public List<PoolBall> poolBalls { get; } = [];

    /// <summary>The object balls potted in this level, in potting order.</summary>
    public List<PoolBall> pocketBalls { get; } = [];

    /// <summary>The cue ball, which is in neither list, potted or not.</summary>
    public WhiteBall? whiteBall { get; private set; }

    /// <summary>0 for a level that is in no chapter, such as the tutorial.</summary>
    public int CurrentChapterId => GameSetting.Instance.LevelInfoConfig.GetLevelInfo(currentLevelId)?.Chapter ?? 0;

    public bool HasTargetBall => poolBalls.Count > 0;

    public bool BoardClear => poolBalls.Count == 0;

    /// <summary>The first object ball on the table; there must be one.</summary>
    public PoolBall TargetBall => poolBalls[0];

    public void Initialize()
    {
        _ballSubScene = Scene.Create("ball");
        _shadowSubScene = Scene.Create("shadow");
    }

    /// <summary>Puts a ball on the table. The caller gives it a body.</summary>
    public PoolBall AddNewBall(Template template, LevelBallData data)
    {
        var node = template.Instantiate(new Vector3(data.PosX, Constants.BALL_TABLE_Y, data.PosZ), Rng.Rotation());
        PoolBall ball;
        if (data.BallId == Constants.BALL_ID_WHITE)
        {
            ball = whiteBall = node.Add<WhiteBall>();
            node.AddMissComponent<Draggable>().Enabled = false;
        }
        else
        {
            poolBalls.Add(ball = node.Add<PoolBall>());
        }

        ball.Setup(data.BallId, data.BallInstanceId);
        _ballSubScene.Add(node);
        _shadowSubScene.Add(ball.shadow);
        return ball;
    }

    public void Tick()
    {
        foreach (var ball in poolBalls)
        {
            Update(ball);
        }

        Update(whiteBall);
    }

    public void Clear()
    {
        whiteBall?.Node.Destroy();
        whiteBall = null;
        DestroyAll(poolBalls);
        DestroyAll(pocketBalls);
    }

    /// <summary>False when the ball is not on the table.</summary>
    public bool RemoveBallToPocket(PoolBall ball) => Move(ball, poolBalls, pocketBalls);

    public void ResetBallToTable(PoolBall ball) => Move(ball, pocketBalls, poolBalls);

    public bool RemoveBall(PoolBall ball) => poolBalls.Remove(ball);

    /// <summary>Finds potted balls too.</summary>
    public PoolBall? GetPoolBall(int instanceId) =>
        whiteBall?.BallInstanceId == instanceId ? whiteBall
            : Find(poolBalls, instanceId) ?? Find(pocketBalls, instanceId);

    /// <summary>Moves a ball's node, but not its body.</summary>
    public void ResetBallPosition(int instanceId, float x, float z) =>
        GetPoolBall(instanceId)?.Node.Position = new Vector3(x, Constants.BALL_TABLE_Y, z);

    public void PrintAllBall()
    {
        whiteBall?.PrintLog();
        poolBalls.ForEach(ball => ball.PrintLog());
    }

    /// <summary>The register is kept up to date as balls sink, so the end of a shot leaves it nothing to do.</summary>
    public void OnAllBallStopped()
    {
    }

    private static void Update(PoolBall? ball)
    {
        if (ball.IsAlive())
        {
            ball.GameUpdate();
        }
    }

    private static PoolBall? Find(List<PoolBall> balls, int instanceId) =>
        balls.Find(ball => ball.BallInstanceId == instanceId);

    private static bool Move(PoolBall ball, List<PoolBall> from, List<PoolBall> to)
    {
        var found = from.Remove(ball);
        if (found)
        {
            to.Add(ball);
        }

        return found;
    }

    private static void DestroyAll(List<PoolBall> balls)
    {
        for (var index = balls.Count - 1; index >= 0; index--)
        {
            balls[index].Node.Destroy();
        }

        balls.Clear();
    }
}
