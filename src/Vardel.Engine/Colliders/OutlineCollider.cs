namespace Vardel.Engine;

/// <summary>
/// A closed (x, z) outline raised between two heights: a block, or with <see cref="SolidOutside"/> an endless slab
/// with a hole of that shape. A cast starts inside it only when its centre does. A sphere that merely touches a wall
/// is stopped at once if it heads into that wall, and otherwise goes on to meet the other walls.
/// </summary>
public sealed class OutlineCollider(IEnumerable<Vector2> outline, float bottom, float top) : Collider
{
    /// <summary>Faces overlap by this much, so that rounding cannot let a ray through the seam between two.</summary>
    private const float Seam = 1e-4f;

    private readonly Vector2[] _corners = [.. outline];

    public bool SolidOutside { get; init; }

    internal override Vector3 Closest(Vector3 point)
    {
        var nearest = point.XZ();
        if (!Covers(nearest))
        {
            nearest = _corners[0];
            for (var index = 0; index < _corners.Length; index++)
            {
                var candidate = ClosestOnSide(index, point.XZ());
                if (Vector2.DistanceSquared(candidate, point.XZ()) < Vector2.DistanceSquared(nearest, point.XZ()))
                {
                    nearest = candidate;
                }
            }
        }

        return nearest.AtHeight(Math.Clamp(point.Y, bottom, top));
    }

    internal override void Meet(ref Sweep sweep)
    {
        var origin = sweep.Origin;
        var level = Math.Clamp(origin.Y, bottom, top);
        if (level != origin.Y)
        {
            MeetLid(ref sweep, level);
        }
        else if (Covers(origin.XZ()))
        {
            return;
        }

        for (var index = 0; index < _corners.Length; index++)
        {
            var (from, to) = (_corners[index], After(index));
            if (!sweep.PassesBy(from, to) && !sweep.MeetTouching(ClosestOnSide(index, origin.XZ()).AtHeight(level)))
            {
                MeetWall(ref sweep, from, to);
            }
        }
    }

    private void MeetLid(ref Sweep sweep, float height)
    {
        var under = sweep.Origin with { Y = height };
        if (Covers(under.XZ()) && sweep.MeetTouching(under))
        {
            return;
        }

        if (sweep.Reaches(under, Vector3.UnitY, out var distance, out var normal) && Covers(sweep.At(distance).XZ()))
        {
            sweep.Offer(distance, normal);
        }
    }

    private void MeetWall(ref Sweep sweep, Vector2 from, Vector2 to)
    {
        var along = (to - from).Normalized();
        if (sweep.Reaches(from.AtHeight(0), new Vector3(along.Y, 0, -along.X), out var distance, out var normal))
        {
            var centre = sweep.At(distance);
            if (centre.Y >= bottom - Seam && centre.Y <= top + Seam
                && Vector2.Dot(centre.XZ() - from, along) >= -Seam && Vector2.Dot(centre.XZ() - to, along) <= Seam)
            {
                sweep.Offer(distance, normal);
            }
        }

        if (sweep.Radius > 0)
        {
            sweep.MeetCapsule(from.AtHeight(bottom), from.AtHeight(top), 0);
            sweep.MeetCapsule(to.AtHeight(bottom), to.AtHeight(top), 0);
            sweep.MeetCylinder(from.AtHeight(bottom), to.AtHeight(bottom), 0);
            sweep.MeetCylinder(from.AtHeight(top), to.AtHeight(top), 0);
        }
    }

    /// <summary>Whether the solid, seen from above, covers a point.</summary>
    private bool Covers(Vector2 point)
    {
        var covered = SolidOutside;
        for (var index = 0; index < _corners.Length; index++)
        {
            var (from, to) = (_corners[index], After(index));
            covered ^= (from.Y > point.Y) != (to.Y > point.Y)
                && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        }

        return covered;
    }

    private Vector2 ClosestOnSide(int index, Vector2 point)
    {
        var (from, side) = (_corners[index], After(index) - _corners[index]);
        var along = side.Normalized();
        return from + along * Math.Clamp(Vector2.Dot(point - from, along), 0, side.Length());
    }

    private Vector2 After(int index) => _corners[(index + 1) % _corners.Length];
}
