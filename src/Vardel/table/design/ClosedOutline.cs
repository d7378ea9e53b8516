namespace Vardel;

/// <summary>A closed line on the table's plane, which can be walked by distance.</summary>
public sealed class ClosedOutline
{
    private const float ArcStep = MathF.PI / 45;
    private const float ShortestArcSide = 1.5f;
    private const float SamePoint = 0.01f;

    private readonly Vector2[] _points;

    /// <summary>How far along the outline each point lies, and last the whole length.</summary>
    private readonly float[] _distances;

    public ClosedOutline(IEnumerable<Vector2> corners)
    {
        Vector2[] all = [.. corners];
        _points = [.. all.Where((point, i) => Vector2.Distance(point, all[(i + 1) % all.Length]) > SamePoint)];
        if (_points.Length < 3)
        {
            throw new InvalidDataException("An outline needs at least three corners.");
        }

        _distances = new float[_points.Length + 1];
        for (var i = 0; i < _points.Length; i++)
        {
            _distances[i + 1] = _distances[i] + Vector2.Distance(_points[i], After(i));
        }
    }

    public IReadOnlyList<Vector2> Points => _points;

    public float Length => _distances[^1];

    /// <summary>The corners of the smallest upright box that holds the outline.</summary>
    public (Vector2 Least, Vector2 Most) Extent => (_points.Aggregate(Vector2.Min), _points.Aggregate(Vector2.Max));

    /// <summary>Makes an outline of <c>[x, z]</c> or <c>[x, z, radius]</c> corners, running that way round.</summary>
    public static ClosedOutline FromCorners(float[][] corners, bool clockwise)
    {
        Vector2[] sharp = [.. corners.Select(ToPoint)];
        var loop = new ClosedOutline(sharp.SelectMany((corner, i) => Round(
            sharp[(i + sharp.Length - 1) % sharp.Length],
            corner,
            sharp[(i + 1) % sharp.Length],
            corners[i].ElementAtOrDefault(2))));
        var area = loop._points.Select((point, i) => Cross(point, loop.After(i))).Sum();
        return area < 0 == clockwise ? loop : new ClosedOutline(loop.Points.Reverse());
    }

    /// <summary>The point that lies the given distance along the outline, which may be any number of laps.</summary>
    public Vector2 At(float distance)
    {
        distance = Wrap(distance);
        var found = Array.BinarySearch(_distances, distance);
        var side = Math.Min(found >= 0 ? found : ~found - 1, _points.Length - 1);
        var fraction = (distance - _distances[side]) / (_distances[side + 1] - _distances[side]);
        return Vector2.Lerp(_points[side], After(side), fraction);
    }

    /// <summary>How far along the outline its nearest point to the given one lies.</summary>
    public float Locate(Vector2 point)
    {
        (float Gap, float Distance) best = (float.MaxValue, 0);
        for (var i = 0; i < _points.Length; i++)
        {
            var side = After(i) - _points[i];
            var fraction = Math.Clamp(Vector2.Dot(point - _points[i], side) / side.LengthSquared(), 0, 1);
            var gap = Vector2.Distance(point, _points[i] + side * fraction);
            if (gap < best.Gap)
            {
                best = (gap, float.Lerp(_distances[i], _distances[i + 1], fraction));
            }
        }

        return best.Distance;
    }

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, At(Locate(point)));

    /// <summary>The stretch of the outline from one distance onwards to another, ends included.</summary>
    public IEnumerable<Vector2> Between(float from, float to) =>
    [
        At(from),
        .. _points.Select((point, i) => (Point: point, Ahead: Wrap(_distances[i] - from)))
            .Where(corner => corner.Ahead > SamePoint && corner.Ahead < to - from - SamePoint)
            .OrderBy(corner => corner.Ahead)
            .Select(corner => corner.Point),
        At(to),
    ];

    public bool Contains(Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < _points.Length; i++)
        {
            var (a, b) = (_points[i], After(i));
            inside ^= a.Y > point.Y != b.Y > point.Y && Cross(b - a, point - a) > 0 == b.Y > a.Y;
        }

        return inside;
    }

    /// <summary>The points of an arc that starts at <paramref name="start"/>; a positive sweep turns left.</summary>
    internal static IEnumerable<Vector2> Arc(Vector2 centre, Vector2 start, float sweep)
    {
        var step = MathF.Max(ArcStep, ShortestArcSide / Vector2.Distance(centre, start));
        var sides = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / step));
        return Enumerable.Range(0, sides + 1)
            .Select(i => Vector2.Transform(start, Matrix3x2.CreateRotation(sweep * i / sides, centre)));
    }

    internal static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    internal static Vector2 ToPoint(float[] numbers) => numbers is { Length: 2 or 3 }
        ? new Vector2(numbers[0], numbers[1])
        : throw new InvalidDataException("A point is written [x, z], and a rounded corner [x, z, radius].");

    private static IEnumerable<Vector2> Round(Vector2 before, Vector2 corner, Vector2 after, float radius)
    {
        if (radius <= 0)
        {
            return [corner];
        }

        var arriving = Vector2.Normalize(corner - before);
        var leaving = Vector2.Normalize(after - corner);
        var turn = MathF.Atan2(Cross(arriving, leaving), Vector2.Dot(arriving, leaving));
        var reach = radius * MathF.Tan(MathF.Abs(turn) / 2);
        if (!(reach <= MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after)) + SamePoint))
        {
            throw new InvalidDataException($"The corner at {corner} has no room for a radius of {radius}.");
        }

        var start = corner - arriving * reach;
        return Arc(start + Left(arriving) * MathF.CopySign(radius, turn), start, turn);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Vector2 After(int index) => _points[(index + 1) % _points.Length];

    private float Wrap(float distance) => (distance % Length + Length) % Length;
}
