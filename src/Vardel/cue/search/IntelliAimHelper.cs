using Vardel;
using Vardel.Utils;
using static Vardel.SearchSweep;

namespace Helper;

/// <summary>
/// Turns the cue towards the straightest pot on the table, but leaves the last degrees to the player.
/// </summary>
public static partial class IntelliAimHelper
{
    /// <summary>The cosine of 80 degrees: a thinner cut is not worth suggesting.</summary>
    private const float MinDot = 0.173648f;

    private static StateSystem Table => GameManager.Instance.StateSystem;

    private static Vector3 WhiteBallPos => VardelInputHelper.WhiteBallPosition;

    /// <summary>A point beside the cue ball to aim at. Every call draws a new one.</summary>
    public static Vector3 IntelliAimPos() => CalculateAimPath().AimPos(WhiteBallPos);

    public static void ApplyAimPath() =>
        GameManager.Instance.EnvironmentSystem.Cue?.AimToPosition(IntelliAimPos(), instant: false);

    /// <summary>The pocket of the straightest pot, or 0 when there is none.</summary>
    public static int IntelliAimZoneId() => CalculateAimPath().zoneId;

    /// <summary>The straightest pot, or failing that a plain hit.</summary>
    public static AimPath CalculateAimPath()
    {
        ClearAimMarks();
        return FilterBestPath(FindLanes()) ?? AnyAimPath();
    }

    /// <summary>Every pot for which both the object ball and the cue ball have a clear run.</summary>
    public static List<AimPath> FindLanes()
    {
        var lanes = new List<AimPath>();
        foreach (var zone in GameManager.Instance.EnvironmentSystem.PocketZoneTriggers)
        {
            var lip = zone.PocketEdgePosition;
            foreach (var ball in Table.poolBalls)
            {
                var centre = BallTransformSelector(ball);
                var contact = centre + lip.DirectionTo(centre) * (2 * Radius);
                if (RunTo(ball, lip) is not null && ValidWhiteBallReachable(contact))
                {
                    lanes.Add(new AimPath(lip, centre, contact, zone.id));
                }
            }
        }

        return lanes;
    }

    private static bool ValidWhiteBallReachable(Vector3 contact)
    {
        var touched = new Collider[2];
        return Colliders.OverlapSphere(contact, Radius, touched, TableQueries.Solids) switch
        {
            0 => RunTo(Table.whiteBall!, contact) is not null,
            1 when touched[0].Node == Table.whiteBall!.Node =>
                Cast(WhiteBallPos, contact - WhiteBallPos, Vector3.Distance(WhiteBallPos, contact)) is null,
            _ => false,
        };
    }

    /// <summary>Of equally straight lanes the later one.</summary>
    private static AimPath? FilterBestPath(IEnumerable<AimPath> lanes) =>
        lanes.Where(lane => lane.AimDot(WhiteBallPos) > MinDot).Reverse().MaxBy(lane => lane.AimDot(WhiteBallPos));

    /// <summary>
    /// A full hit on the first ball in sight, or else the line to the first ball, or else along the table.
    /// </summary>
    private static AimPath AnyAimPath()
    {
        var white = WhiteBallPos;
        if (Table.poolBalls.Find(ball => RunTo(ball, white) is not null) is { } inSight)
        {
            var centre = BallTransformSelector(inSight);
            return new AimPath(white, centre, centre - white.DirectionTo(centre) * (2 * Radius), zoneId: 0);
        }

        var target = Table.poolBalls.FirstOrDefault()?.Node.Position ?? white + Vector3.UnitX;
        return new AimPath(white, target, target, zoneId: 0);
    }

    /// <summary>One way to pot a ball.</summary>
    /// <param name="zonePos">The pocket's lip; the cue ball's position when no pocket is meant.</param>
    /// <param name="markPos">Where the cue ball's centre must be at the moment of contact.</param>
    /// <param name="zoneId">The pocket, or 0.</param>
    public sealed record AimPath(Vector3 zonePos, Vector3 ballPos, Vector3 markPos, int zoneId)
    {
        // How far a suggestion lies off the true line, in degrees.
        private const float LeastMiss = 10;
        private const float WidestMiss = 25;

        private const float TouchingGap = 0.05f;

        /// <summary>The cosine of the cut angle.</summary>
        public float AimDot(Vector3 whiteBallPos) =>
            Vector3.Dot(ballPos.DirectionTo(zonePos), whiteBallPos.DirectionTo(markPos));

        /// <summary>A point one unit from the cue ball, at random to one side of the true line.</summary>
        public Vector3 AimPos(Vector3 whiteBallPos)
        {
            // A cue ball that touches the object ball is at the mark already, which then gives no direction.
            var touching = Vector3.Distance(whiteBallPos, markPos) < TouchingGap;
            var line = whiteBallPos.DirectionTo(touching ? ballPos : markPos);
            var side = Rng.Range(-1f, 1f) > 0 ? 1 : -1;
            return whiteBallPos + line.Yawed(side * Rng.Range(LeastMiss, WidestMiss));
        }

        public override string ToString() => Describe(ballPos, zonePos);
    }
}
