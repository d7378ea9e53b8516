/*
 * Represents a closed polygon whose points are addressed by their distance from the first one. The
 * constructor drops near-duplicate points and adds up the side lengths, and no method changes
 * either array afterwards. FromCorners builds on it, replacing rounded corners with short chords
 * and fixing the direction of travel. At turns a distance into a point and Locate does the
 * reverse, while Between cuts out a stretch using the same wrapped distances.
 */
namespace Vardel;

/// <summary>A closed line on the table's plane, which can be walked by distance.</summary>
public sealed class Loop
{
    private const float ArcStep = MathF.PI / 45;
    private const float ShortestArcSide = 1.5f;
    private const float SamePoint = 0.01f;

    private readonly Vector2[] points;

    /// <summary>How far along the loop each point lies, and last the whole length.</summary>
    private readonly float[] distances;

    public Loop(IEnumerable<Vector2> corners)
    {
        Vector2[] all = [.. corners];
        // A point is dropped when the next one, or the first after the last, is within SamePoint.
        // Sides of no length would make At and Locate divide by zero.
        points = [.. all.Where((point, i) => Vector2.Distance(point, all[(i + 1) % all.Length]) > SamePoint)];
        if (points.Length < 3)
        {
            throw new InvalidDataException("An outline needs at least three corners.");
        }

        // The extra entry closes the last side back to the first point, so distances[side + 1]
        // exists for each side.
        distances = new float[points.Length + 1];
        for (int i = 0; i < points.Length; i++)
        {
            distances[i + 1] = distances[i] + Vector2.Distance(points[i], After(i));
        }
    }

    public IReadOnlyList<Vector2> Points => points;

    public float Length => distances[^1];

    /// <summary>Makes a loop of <c>[x, z]</c> or <c>[x, z, radius]</c> corners, running the given way round.</summary>
    public static Loop FromCorners(float[][] corners, bool clockwise)
    {
        Vector2[] sharp = [.. corners.Select(ToPoint)];
        var loop = new Loop(sharp.SelectMany((corner, i) => Round(
            sharp[(i + sharp.Length - 1) % sharp.Length],
            corner,
            sharp[(i + 1) % sharp.Length],
            corners[i].ElementAtOrDefault(2))));
        // This sum is twice the signed area, positive when the loop runs counterclockwise with x
        // to the right and z upwards. The unit square (0,0), (1,0), (1,1), (0,1) gives 2, so it is
        // reversed only if clockwise is asked for.
        float area = loop.points.Select((point, i) => Cross(point, loop.After(i))).Sum();
        return area < 0 == clockwise ? loop : new Loop(loop.Points.Reverse());
    }

    /// <summary>The point that lies the given distance along the loop, which may be any number of laps.</summary>
    public Vector2 At(float distance)
    {
        distance = Wrap(distance);
        int found = Array.BinarySearch(distances, distance);
        // A miss returns the complement of the next larger entry's index, so the side starts one
        // before it. With entries 0, 10, 20, 30, 40, distance 25 gives side 2 and fraction 0.5.
        // Min keeps a distance equal to Length on the last side.
        int side = Math.Min(found >= 0 ? found : ~found - 1, points.Length - 1);
        float fraction = (distance - distances[side]) / (distances[side + 1] - distances[side]);
        return Vector2.Lerp(points[side], After(side), fraction);
    }

    /// <summary>How far along the loop its nearest point to the given one lies.</summary>
    public float Locate(Vector2 point)
    {
        (float Gap, float Distance) best = (float.MaxValue, 0);
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 side = After(i) - points[i];
            // Clamping keeps the projected point on the side, so beyond its ends the nearest point
            // is a corner.
            float fraction = Math.Clamp(Vector2.Dot(point - points[i], side) / side.LengthSquared(), 0, 1);
            float gap = Vector2.Distance(point, points[i] + side * fraction);
            if (gap < best.Gap)
            {
                best = (gap, float.Lerp(distances[i], distances[i + 1], fraction));
            }
        }

        return best.Distance;
    }

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, At(Locate(point)));

    /// <summary>The stretch of the loop from one distance onwards to another, ends included.</summary>
    public IEnumerable<Vector2> Between(float from, float to) =>
    [
        At(from),
        .. points.Select((point, i) => (Point: point, Ahead: Wrap(distances[i] - from)))
            .Where(corner => corner.Ahead > SamePoint && corner.Ahead < to - from - SamePoint)
            .OrderBy(corner => corner.Ahead)
            .Select(corner => corner.Point),
        At(to),
    ];

    public bool Contains(Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < points.Length; i++)
        {
            (Vector2 a, Vector2 b) = (points[i], After(i));
            // Counts the sides crossed by a ray towards greater x; an odd count means inside.
            // Comparing both ends with the same strict test counts a shared corner once and
            // ignores level sides.
            inside ^= a.Y > point.Y != b.Y > point.Y && Cross(b - a, point - a) > 0 == b.Y > a.Y;
        }

        return inside;
    }

    /// <summary>The points of an arc that starts at <paramref name="start"/>; a positive sweep turns left.</summary>
    internal static IEnumerable<Vector2> Arc(Vector2 centre, Vector2 start, float sweep)
    {
        // Each chord spans at least ArcStep, and more on small arcs, where 1.5 units of arc is the
        // larger angle. At radius 10 the step is 0.15, so a quarter turn takes 11 sides.
        float step = MathF.Max(ArcStep, ShortestArcSide / Vector2.Distance(centre, start));
        int sides = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / step));
        return Enumerable.Range(0, sides + 1)
            .Select(i => Vector2.Transform(start, Matrix3x2.CreateRotation(sweep * i / sides, centre)));
    }

    internal static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    internal static Vector2 ToPoint(float[] numbers) => numbers is { Length: 2 or 3 }
        ? new Vector2(numbers[0], numbers[1])
        : throw new InvalidDataException("A point is written [x, z], and a rounded corner [x, z, radius].");

    private static IEnumerable<Vector2> Round(Vector2 before, Vector2 corner, Vector2 after, float radius)
    {
        // A corner written without a radius arrives here as 0 and stays sharp.
        if (radius <= 0)
        {
            return [corner];
        }

        Vector2 arriving = Vector2.Normalize(corner - before);
        Vector2 leaving = Vector2.Normalize(after - corner);
        float turn = MathF.Atan2(Cross(arriving, leaving), Vector2.Dot(arriving, leaving));
        // The arc touches both sides this far from the corner. A right angle with radius 5 gives 5
        // * tan(45°), which is 5.
        float reach = radius * MathF.Tan(MathF.Abs(turn) / 2);
        // The negated comparison also rejects NaN, which a side of no length produces when
        // normalised.
        if (!(reach <= MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after)) + SamePoint))
        {
            throw new InvalidDataException($"The corner at {corner} has no room for a radius of {radius}.");
        }

        Vector2 start = corner - arriving * reach;
        // A positive turn puts the centre to the left of the arriving side, a negative one to the
        // right.
        return Arc(start + Left(arriving) * MathF.CopySign(radius, turn), start, turn);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Vector2 After(int index) => points[(index + 1) % points.Length];

    /// <summary>
    /// The remainder keeps the sign of distance, so Length is added before the second one. With a
    /// length of 40, -5 becomes 35 and 40 becomes 0.
    /// </summary>
    private float Wrap(float distance) => (distance % Length + Length) % Length;
}
