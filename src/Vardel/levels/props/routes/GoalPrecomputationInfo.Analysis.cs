namespace Vardel;

// The pot routes of one ball, found with casts at the height of the balls' centres.
public sealed partial class GoalPrecomputationInfo
{
    private const float Radius = Constants.BALL_PHYSIC_RADIUS;
    private const float AimOffset = 1.5f * Radius;
    private const float ThinnestCut = 100;
    private const float SweepLength = 1000;
    private const string PocketTag = PoolBall.PocketTagName;
    private const int Obstacles = Constants.LAYER_BALL | Constants.LAYER_POCKETZone | Constants.LAYER_TABLE;

    /// <summary>Room for the two balls of the shot and the nearest thing that is neither.</summary>
    private readonly CastHit[] _hits = new CastHit[3];

    public BallPrecomputation CalculateBallPrecomputation(int ignorePocketId, PoolBall whiteBall, PoolBall targetBall)
    {
        if (CheckWhiteBallToTargetBallCompletelyBlocked(whiteBall, targetBall, Side.Left, out var left)
            && CheckWhiteBallToTargetBallCompletelyBlocked(whiteBall, targetBall, Side.Right, out var right))
        {
            var (grade, kind) = (right.Distance < left.Distance ? right : left).Node.Tag == PoolBall.BallTagName
                ? (PotGrade.BehindBall, PoolBall.BallTagName)
                : (PotGrade.BehindWall, PoolBall.WallTagName);
            return new BallPrecomputation(targetBall.BallInstanceId, null, grade, $"白球与目标球之间完全被阻挡: {kind}");
        }

        List<GoalPrecomputation>? pots = null;
        var (bestGrade, bestInfo) = (PotGrade.NotExamined, "");
        foreach (var pocket in Pockets.Where(pocket => pocket.id != ignorePocketId))
        {
            if (CalculateGoalPrecomputation(whiteBall, targetBall, pocket, out var priority, out var info, out var pot))
            {
                (pots ??= []).Add(pot);
            }

            if (priority > bestGrade)
            {
                (bestGrade, bestInfo) = (priority, info);
            }
        }

        return new BallPrecomputation(targetBall.BallInstanceId, pots, bestGrade, bestInfo);
    }

    /// <summary>
    /// Whether something stops the cue ball from grazing one side of the target. The two rays are the edges of the
    /// cue ball's path to that side.
    /// </summary>
    /// <param name="obstacle">What is in the way; its distance is from the start of the inner edge.</param>
    public bool CheckWhiteBallToTargetBallCompletelyBlocked(
        PoolBall whiteBall, PoolBall targetBall, Side side, out CastHit obstacle)
    {
        var (white, target) = (OnCloth(whiteBall), OnCloth(targetBall));
        var ahead = (target - white).Normalized();
        var outwards = new Vector3(-ahead.Z, 0, ahead.X) * (side == Side.Left ? Radius : -Radius);
        var innerStart = white - outwards;
        var hit = FirstObstacle(innerStart, target + outwards)
            ?? FirstObstacle(white + outwards, target + (3 * outwards));
        obstacle = hit is { } found ? found with { Distance = Vector3.Distance(innerStart, found.Point) } : default;
        return hit is not null;

        CastHit? FirstObstacle(Vector3 from, Vector3 to)
        {
            var count = Colliders.RaycastAll(from, to - from, _hits, Vector3.Distance(from, to), Obstacles);
            foreach (var candidate in _hits.AsSpan(0, count))
            {
                if (candidate.Node != whiteBall.Node && candidate.Node != targetBall.Node)
                {
                    return candidate;
                }
            }

            return null;
        }
    }

    /// <summary>Whether the target can be cut into one pocket, and if not, how near it comes and why.</summary>
    public bool CalculateGoalPrecomputation(
        PoolBall whiteBall,
        PoolBall targetBall,
        PocketZoneTrigger pocket,
        out int priority,
        out string info,
        out GoalPrecomputation goalPrecomputation)
    {
        var (white, target) = (OnCloth(whiteBall), OnCloth(targetBall));
        var aim = OnCloth(pocket) + (pocket.exitVelocityDirection.Flat().Normalized() * AimOffset);
        var potLine = (aim - target).Normalized();
        var ghost = target - (potLine * 2 * Radius);
        var angle = Vectors.Angle(white - ghost, aim - ghost);
        goalPrecomputation = new GoalPrecomputation(pocket.id, angle, Vector3.Distance(target, aim));
        if (angle < ThinnestCut)
        {
            (priority, info) = (PotGrade.NoAngle, $"彩球无角度:\n目标球洞 {pocket.id} \n当前角度{angle}");
        }
        else if (Sweep(target + (potLine * 2 * Radius), potLine) is { Node: { Tag: not PocketTag } obstacle })
        {
            (priority, info) =
                (PotGrade.PotLineBlocked, $"彩球无进球线路:\n目标球洞 {pocket.id}\n{obstacle.Tag}\n{obstacle.Name}");
        }
        else if (Sweep(white, ghost - white)?.Distance < Vector3.Distance(white, ghost) - Radius)
        {
            (priority, info) = (PotGrade.CueLineBlocked, $"彩球可以进球（白球无法击打到彩球进球点）:\n目标球洞 {pocket.id}");
        }
        else
        {
            (priority, info) = (PotGrade.Pottable, "");
        }

        return priority == PotGrade.Pottable;
    }

    private static Vector3 OnCloth(Component thing) => thing.Node.Position with { Y = Constants.BALL_TABLE_Y };

    private static CastHit? Sweep(Vector3 from, Vector3 direction) =>
        Colliders.SphereCast(from, Radius, direction, out var hit, SweepLength, Obstacles) ? hit : null;

    /// <summary>A side of the target, as seen from the cue ball.</summary>
    public enum Side
    {
        Left,
        Right,
    }
}
