namespace Vardel;

/// <summary>Points along the arcs that flying things follow.</summary>
public static class BezierUtils
{
    /// <summary>A point of the quadratic curve from <paramref name="p0"/> to <paramref name="p2"/>.</summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var rest = 1 - t;
        return (rest * rest * p0) + (2 * rest * t * p1) + (t * t * p2);
    }

    /// <summary>The end of each segment of the curve: the start is left out, and the last is the end point.</summary>
    public static Vector3[] GetBeizerList(Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int segmentNum) =>
    [
        .. Enumerable.Range(1, segmentNum)
            .Select(step => CalculateCubicBezierPoint((float)step / segmentNum, startPoint, controlPoint, endPoint)),
    ];

    /// <summary>
    /// Evenly spaced points from start to end, both included, in the x-y plane. Each is pushed to the left of the way
    /// by <paramref name="height"/> times the curve's value there.
    /// </summary>
    public static Vector3[] GetAnimPosList(
        Vector3 startPoint, Vector3 endPoint, float height, Curve curve, int segmentNum)
    {
        var way = (endPoint - startPoint).XY();
        var left = way == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(new Vector2(-way.Y, way.X));
        return
        [
            .. Enumerable.Range(0, segmentNum + 1)
                .Select(step => (float)step / Math.Max(segmentNum, 1))
                .Select(along => startPoint.XY() + (way * along) + (left * height * curve.Evaluate(along)))
                .Select(point => point.ToVector3()),
        ];
    }
}
