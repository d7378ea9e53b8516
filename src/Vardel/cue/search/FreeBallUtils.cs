using static Vardel.SearchSweep;

namespace Vardel;

/// <summary>
/// Finds the spot for a cue ball in hand: behind a ball that can be potted, and always on free cloth.
/// </summary>
public static partial class FreeBallUtils
{
    private const float LaneLength = 200;
    private const float Diameter = 2 * Radius;

    // The cue ball goes half way between these distances behind its target, or nearer where the room is less.
    private const float NearestBehind = 1.5f * Radius;
    private const float FurthestBehind = 12 * Radius;

    private const float LeastRoomBetweenPockets = 6 * Radius;

    /// <summary>Keeps a placed ball back from the lip of a hole.</summary>
    private const float PocketGap = 1;

    private static GameManager Game => GameManager.Instance;

    private static List<PoolBall> Balls => Game.StateSystem.poolBalls;

    /// <summary>Puts the cue ball back on the table, with the cue pointing roughly at its target.</summary>
    public static void ResetFreeWhiteBall(PoolBall whiteBall)
    {
        var position = Search();
        whiteBall.ResetToTable(position.whiteBallPos);
        Game.StateSystem.ResetBallToTable(whiteBall);
        Game.EnvironmentSystem.ResetCue(inFreeBallMode: true, position.AimPosition);
        QelEventData.PlaceWay = QelEventConstant.PlaceWay_Default;
    }

    /// <summary>The aim point of a new search. No ball is moved.</summary>
    public static Vector3 FreeBallAimPos() => Search().AimPosition;

    public static FreeBallPosition Search()
    {
        var pockets = Game.EnvironmentSystem.PocketZoneTriggers.Select(PocketZoneSelector).ToList();
        return FindFreeBallPosition(pockets) ?? AnyFreeBallPosition(pockets);
    }

    /// <summary>Tries the shortest lane of each pocket, from the shortest of those on.</summary>
    private static FreeBallPosition? FindFreeBallPosition(List<Vector3> pockets) =>
        pockets.Select(pocket => LanesTo(pocket).Reverse().MinBy(lane => lane.distance))
            .OfType<FreeBallPath>()
            .OrderBy(lane => lane.distance)
            .Select(lane => PlaceBehind(lane.ballPos, lane.direction))
            .FirstOrDefault(ValidFreeBallPos);

    private static IEnumerable<FreeBallPath> LanesTo(Vector3 pocket)
    {
        foreach (var ball in Balls)
        {
            var centre = BallTransformSelector(ball);
            var away = pocket.DirectionTo(centre);
            if (RunTo(ball, pocket, LaneLength) is { } distance
                && Cast(centre, away, Diameter) is null
                && Cast(centre, -away, Diameter, TableQueries.Balls) is null)
            {
                yield return new FreeBallPath(distance, pocket, centre, away);
            }
        }
    }

    private static FreeBallPosition? PlaceBehind(Vector3 ball, Vector3 direction)
    {
        if (Cast(ball, direction, Far) is not { } hit)
        {
            return null;
        }

        var room = Vector3.Distance(hit.Point + hit.Normal.Flat() * Radius, ball);
        var behind = (NearestBehind + MathF.Min(FurthestBehind, room - Radius)) / 2;
        return new FreeBallPosition(ball, ball + direction * behind);
    }

    /// <summary>With no pot on: in line with any ball and pocket, else between two pockets, else anywhere.</summary>
    private static FreeBallPosition AnyFreeBallPosition(List<Vector3> pockets) =>
        DrawFree(
            from ball in Balls.Select(BallTransformSelector)
            from pocket in pockets
            select PlaceBehind(ball, pocket.DirectionTo(ball)))
        ?? DrawFree(pockets.SelectMany((_, index) => pockets.Skip(index + 1), PlaceBetween))
        ?? ScanCloth();

    private static FreeBallPosition? PlaceBetween(Vector3 earlier, Vector3 later) =>
        Cast(later, earlier - later, LaneLength) switch
        {
            null => new FreeBallPosition(earlier, (earlier + later) / 2),
            { Point: var met } when Vector3.Distance(met, later) > LeastRoomBetweenPockets =>
                new FreeBallPosition(later, (later + met) / 2),
            _ => null,
        };

    private static FreeBallPosition? DrawFree(IEnumerable<FreeBallPosition?> candidates)
    {
        var free = candidates.Where(ValidFreeBallPos).ToList();
        return free.Count > 0 ? free[Rng.Range(0, free.Count)] : null;
    }

    /// <summary>The free spot nearest the middle, on a grid over all that the camera sees.</summary>
    private static FreeBallPosition ScanCloth()
    {
        const int Columns = (int)(TablePicture.PixelWidth / TablePicture.PixelsPerUnit / Radius);
        const int Rows = (int)(TablePicture.WorldHeight / Radius);
        var target = Balls.Count > 0 ? BallTransformSelector(Balls[0]) : Vector3.Zero.AtBallHeight();
        return Enumerable.Range(0, Columns * Rows)
            .Select(cell => new Vector2(cell % Columns - Columns / 2, cell / Columns - Rows / 2) * Radius)
            .OrderBy(spot => spot.LengthSquared())
            .Select(spot => new FreeBallPosition(target, spot.AtHeight(Constants.BALL_TABLE_Y)))
            .FirstOrDefault(ValidFreeBallPos)
            ?? throw new InvalidOperationException("The table has no room for the cue ball.");
    }

    private static bool ValidFreeBallPos(FreeBallPosition? position) =>
        position is { whiteBallPos: var spot }
        && !TableQueries.Touches(spot, Radius, TableQueries.Solids)
        && !TableQueries.Touches(spot, Radius + PocketGap, TableQueries.Zones)
        && TableQueries.IsOverCloth(spot);

    /// <summary>A spot for the cue ball, and the ball or pocket that it is to face.</summary>
    public sealed record FreeBallPosition(Vector3 targetBallPos, Vector3 whiteBallPos)
    {
        /// <summary>
        /// A point one unit from the spot, on any line that touches the target. Every read draws a new one.
        /// </summary>
        public Vector3 AimPosition
        {
            get
            {
                var line = targetBallPos - whiteBallPos;
                var widest = MathF.Asin(MathF.Min(Diameter / line.Length(), 1)) * Maths.RadiansToDegrees;
                return whiteBallPos + line.Normalized().Yawed(Rng.Range(-widest, widest));
            }
        }
    }

    /// <summary>A ball's clear run to a pocket; the direction points away from that pocket.</summary>
    private sealed record FreeBallPath(float distance, Vector3 zonePos, Vector3 ballPos, Vector3 direction)
    {
        public override string ToString() => Describe(ballPos, zonePos);
    }
}
