/*
 * Lays out a path once, then finds points on it by share of its whole length. The constructor
 * fills in the curve if asked and adds up the distances; PointAt searches those. At least one
 * waypoint is needed.
 */
namespace Vardel.Engine;

/// <summary>
/// A way through points, straight or as a Catmull-Rom spline, measured so that it can be walked evenly.
/// </summary>
internal sealed class Route
{
    private const int StepsPerSpan = 10;

    private readonly Vector3[] _points;
    /// <summary>
    /// The running length up to each point: (0,0,0), (3,0,0), (3,4,0) give 0, 3, 7, so PointAt(0.5)
    /// looks for 3.5 and finds (3, 0.5, 0).
    /// </summary>
    private readonly float[] _distances;

    public Route(Vector3[] waypoints, bool smooth)
    {
        _points = smooth ? [.. Smoothed(waypoints)] : waypoints;
        _distances = new float[_points.Length];
        for (var index = 1; index < _points.Length; index++)
        {
            _distances[index] = _distances[index - 1] + Vector3.Distance(_points[index - 1], _points[index]);
        }
    }

    public Vector3 PointAt(float fraction)
    {
        var distance = fraction * _distances[^1];
        for (var index = 1; index < _points.Length; index++)
        {
            if (distance < _distances[index])
            {
                var along = Maths.InverseLerp(_distances[index - 1], _distances[index], distance);
                return Vector3.Lerp(_points[index - 1], _points[index], along);
            }
        }

        // Reached at a fraction of 1 or more, and when the whole length is zero, since the
        // comparison above is strict.
        return _points[^1];
    }

    private static IEnumerable<Vector3> Smoothed(Vector3[] points)
    {
        for (var span = 0; span < points.Length - 1; span++)
        {
            var (a, b, c, d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
            var (linear, square, cubic) = (c - a, (2 * a) - (5 * b) + (4 * c) - d, (3 * (b - c)) + d - a);
            // Stops short of the span's end, which the next span yields as its start; the last
            // point is added after the loop.
            for (var step = 0; step < StepsPerSpan; step++)
            {
                var t = step / (float)StepsPerSpan;
                yield return b + (t / 2 * (linear + (t * (square + (t * cubic)))));
            }
        }

        yield return points[^1];

        // The end points stand in for the neighbours that the first and last spans lack.
        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }
}
