namespace Vardel;

/// <summary>Judges the balls on the table: which pocket suits a prop, and which ball is the hardest to pot.</summary>
public sealed partial class GoalPrecomputationInfo
{
    private const int NoPocket = -1;
    private const float StraightAngle = 180;
    private const float NearestPocketChance = 0.5f;

    /// <summary>What the last query found for each object ball.</summary>
    public List<BallPrecomputation> BallPrecomputations { get; } = [];

    private static StateSystem Balls => GameManager.Instance.StateSystem;

    private static PocketZoneTrigger[] Pockets => GameManager.Instance.EnvironmentSystem.PocketZoneTriggers;

    public PocketZoneTrigger GetRandomGoal() => Pockets[Rng.Range(0, Pockets.Length)];

    /// <inheritdoc cref="GetOptimumGoal(int, out int)"/>
    public bool GetOptimumGoal(out int optimumGoalPocketId) => GetOptimumGoal(NoPocket, out optimumGoalPocketId);

    /// <summary>The pocket of the shortest or, as likely, of the straightest pot; false when there is no pot.</summary>
    public bool GetOptimumGoal(int ignorePocketId, out int optimumGoalPocketId)
    {
        AnalyseTable(ignorePocketId);
        var pots = BallPrecomputations.SelectMany(ball => ball.GoalPrecomputations ?? []).ToList();
        if (pots.Count == 0)
        {
            optimumGoalPocketId = NoPocket;
            return false;
        }

        var best = Rng.Value < NearestPocketChance
            ? pots.MinBy(pot => pot.ballPocketDistance)
            : pots.MinBy(pot => MathF.Abs(StraightAngle - pot.ballPocketAngle));
        optimumGoalPocketId = best.pocketId;
        return true;
    }

    /// <summary>The pocket that has an object ball nearest to it; false, and 0, on an empty table.</summary>
    public bool GetNearestBallToPocket(out int optimumGoalPocketId)
    {
        var nearest = Balls.poolBalls
            .SelectMany(_ => Pockets, (ball, pocket) => new { pocket.id, Way = OnCloth(pocket) - OnCloth(ball) })
            .MinBy(pair => pair.Way.Length());
        optimumGoalPocketId = nearest?.id ?? 0;
        return nearest is not null;
    }

    /// <summary>The ball that is hardest to pot, the first of equals; null on an empty table.</summary>
    public PoolBall? GetRemoveBall()
    {
        AnalyseTable(NoPocket);
        return BallPrecomputations.Count == 0
            ? null
            : Balls.GetPoolBall(BallPrecomputations.MinBy(ball => ball.RemovePriority).ballInstanceId);
    }

    private void AnalyseTable(int ignorePocketId)
    {
        BallPrecomputations.Clear();
        foreach (var ball in Balls.poolBalls)
        {
            BallPrecomputations.Add(CalculateBallPrecomputation(ignorePocketId, Balls.whiteBall!, ball));
        }
    }
}
