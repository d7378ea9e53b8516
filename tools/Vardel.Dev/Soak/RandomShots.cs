/*
 * Generates a layout of balls and a shot for a given table, both drawn from the random source
 * passed in, so that the same seed repeats the same series. Next proposes places until enough of
 * them fit, then aims the first ball at something awkward. AgainstACushion and AnyDirection supply
 * the places and offsets for this.
 */
namespace Vardel.Dev.Soak;

/// <summary>
/// Layouts and shots that lean towards trouble: touching balls, balls on a cushion, full power into jaws.
/// </summary>
internal sealed class RandomShots(TableGeometry table, Random random)
{
    private const int MostBalls = 16;
    private const float Touch = 0.0001f;
    private const float SoftestPower = 0.02f;

    private readonly Vector2 _min = table.Boundary.Points.Aggregate(Vector2.Min);
    private readonly Vector2 _max = table.Boundary.Points.Aggregate(Vector2.Max);
    private readonly ClosedOutline[] _walls = [table.Boundary, .. table.Islands];

    public (List<LevelBallData> Layout, Shot Shot) Next()
    {
        List<Vector2> places = [];
        // Draws 2 to 16 balls. A refused place is simply drawn again, so the count stays as
        // chosen.
        for (var count = random.Next(2, MostBalls + 1); places.Count < count;)
        {
            var place = random.Next(4) switch
            {
                0 when places.Count > 0 => random.Pick(places) + AnyDirection() * BallLayout.Diameter,
                1 => AgainstACushion(),
                _ => _min + (_max - _min) * new Vector2(random.NextSingle(), random.NextSingle()),
            };
            // The tolerance lets through balls in exact contact, which rounding could otherwise
            // make overlap by a hair.
            if (table.Fits(place, -Touch)
                && places.All(other => Vector2.Distance(other, place) > BallLayout.Diameter - Touch))
            {
                places.Add(place);
            }
        }

        // The first place is the ball that is struck, so the choice of another ball starts at
        // index 1; this relies on there being at least two.
        var target = random.Next(4) switch
        {
            0 => random.Pick(table.Pockets).Centre
                + AnyDirection() * (random.NextSingle() * TablePocket.MouthWidth / 2),
            1 => random.Pick(random.Pick(_walls).Points),
            2 => places[random.Next(1, places.Count)] + AnyDirection() * (random.NextSingle() * BallLayout.Diameter),
            _ => places[0] + AnyDirection(),
        };
        var power = random.Next(2) == 0 ? 1 : Maths.Lerp(SoftestPower, 1, random.NextSingle());
        // The square root spreads the spin evenly over the disc: a draw of 0.25 gives radius 0.5,
        // which encloses a quarter of the area.
        var spin = random.Next(2) == 0 ? Vector2.Zero : AnyDirection() * MathF.Sqrt(random.NextSingle());
        return (BallLayout.Of(places), new Shot(Shot.YawOf(target - places[0]), power, spin));
    }

    private Vector2 AgainstACushion()
    {
        var wall = random.Pick(_walls).Points;
        var index = random.Next(wall.Count);
        var (start, side) = (wall[index], wall[(index + 1) % wall.Count] - wall[index]);
        // A quarter turn of the side, so (1, 0) becomes (0, 1). A place that ends up off the cloth
        // is refused by Fits in Next.
        var towardsCloth = new Vector2(-side.Y, side.X).Normalized();
        return start + side * random.NextSingle() + towardsCloth * TableGeometry.BallRadius;
    }

    private Vector2 AnyDirection()
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector2(cos, sin);
    }
}
