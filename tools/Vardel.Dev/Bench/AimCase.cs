using System.Globalization;

namespace Vardel.Dev.Bench;

/// <summary>
/// One shot near a pocket: the object ball sent across the mouth at some point between beyond one jaw and beyond the
/// other, from a cut, a speed and a spin of its own, with a third ball on the table that sometimes lies in its way.
/// Places are (x, z) on the cloth.
/// </summary>
internal sealed record AimCase(int TableId, Vector2 CueBall, Vector2 ObjectBall, Vector2 Other, Shot Shot)
{
    private const float Radius = TableGeometry.BallRadius;
    private const float Diameter = 2 * Radius;

    /// <summary>Degrees either side of a pocket's facing from which the object ball comes.</summary>
    private const float WidestApproach = 50;

    private const float NearestToPocket = 14;
    private const float FurthestFromPocket = 50;

    /// <summary>Half a mouth and a ball: from a clean pot past the jaw on to the cushion beside it.</summary>
    private const float WidestAcross = TablePocket.MouthWidth / 2 + Radius;

    /// <summary>Degrees; from straight to thin.</summary>
    private const float ThinnestCut = 75;

    private const float NearestCueBall = 10;
    private const float FurthestCueBall = 60;

    /// <summary>From a roll to a hard shot.</summary>
    private const float SoftestPower = 0.1f;

    private const float ShareWithSpin = 0.5f;
    private const float ShareWithBallInWay = 0.25f;

    /// <summary>Room between any two balls, and between a ball and a wall, so that nothing starts touching.</summary>
    private const float Clearance = 1;

    private const int MostTries = 200;

    public static AimCase? Draw(int tableId, TableGeometry table, Random random)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (TryDraw(tableId, table, random) is { } drawn)
            {
                return drawn;
            }
        }

        return null;
    }

    public List<LevelBallData> Layout => BallLayout.Of(CueBall, ObjectBall, Other);

    /// <summary>The direction in which the object ball is sent.</summary>
    public Vector2 Heading => (ObjectBall - Ghost).Normalized();

    public Vector2 Ghost { get; init; }

    /// <summary>Degrees between the cue and the object ball's way.</summary>
    public float Cut => Vectors.SignedAngle(Heading, Shot.Direction.XZ());

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"table {TableId}, object ball at ({ObjectBall.X:0.0}, {ObjectBall.Y:0.0})"
        + $" sent at yaw {Shot.YawOf(Heading):0.0}"
        + $", cut {Cut:0}, cue ball at ({CueBall.X:0.0}, {CueBall.Y:0.0}), third ball at ({Other.X:0.0}, {Other.Y:0.0})"
        + $", power {Shot.Power:0.00}"
        + $", spin ({Shot.Spin.X:0.00}, {Shot.Spin.Y:0.00})");

    private static AimCase? TryDraw(int tableId, TableGeometry table, Random random)
    {
        var pocket = table.Pockets[random.Next(table.Pockets.Count)];
        var approach = Turned(pocket.Facing, Between(random, -WidestApproach, WidestApproach));
        var objectBall = pocket.Centre + approach * Between(random, NearestToPocket, FurthestFromPocket);
        var across = Turned(approach, 90) * Between(random, -WidestAcross, WidestAcross);
        var heading = (pocket.Centre + across - objectBall).Normalized();
        var ghost = objectBall - heading * Diameter;
        var cut = Between(random, -ThinnestCut, ThinnestCut);
        var cue = Turned(heading, cut);
        var cueBall = ghost - cue * Between(random, NearestCueBall, FurthestCueBall);
        var other = random.NextDouble() < ShareWithBallInWay
            ? objectBall + heading * Between(random, Diameter, FurthestFromPocket) + Turned(heading, 90)
                * Between(random, -Diameter, Diameter)
            : Anywhere(table, random);
        if (!Fits(table, objectBall) || !Fits(table, cueBall) || !Fits(table, other)
            || Vector2.Distance(cueBall, objectBall) < Diameter + Clearance
            || Vector2.Distance(other, objectBall) < Diameter + Clearance
            || Vector2.Distance(other, cueBall) < Diameter + Clearance)
        {
            return null;
        }

        var spin = random.NextDouble() < ShareWithSpin ? InDisc(random) : Vector2.Zero;
        var power = Between(random, SoftestPower, 1);
        var shot = new Shot(Shot.YawOf(cue), power, spin);
        return new AimCase(tableId, cueBall, objectBall, other, shot) { Ghost = ghost };
    }

    private static bool Fits(TableGeometry table, Vector2 place) => table.Fits(place, Clearance);

    private static Vector2 Anywhere(TableGeometry table, Random random)
    {
        var (least, most) = table.Boundary.Extent;
        return new Vector2(Between(random, least.X, most.X), Between(random, least.Y, most.Y));
    }

    private static Vector2 InDisc(Random random)
    {
        var (angle, reach) = (Between(random, 0, 360), MathF.Sqrt(random.NextSingle()));
        return Turned(Vector2.UnitX, angle) * reach;
    }

    private static float Between(Random random, float least, float most) =>
        least + random.NextSingle() * (most - least);

    /// <summary>Turned anticlockwise by degrees.</summary>
    private static Vector2 Turned(Vector2 direction, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
    }
}
