namespace Vardel.Engine;

/// <summary>A sphere moving along a line, which remembers the first of the shapes that it is shown to meet.</summary>
internal struct Sweep(Vector3 origin, Vector3 direction, float radius, float length)
{
    /// <summary>A direction that leans into a surface by less than this runs along it.</summary>
    private const float Parallel = 1e-5f;

    public readonly Vector3 Origin => origin;

    public readonly float Radius => radius;

    public bool HasMet { get; private set; }

    public float Distance { get; private set; } = length;

    public Vector3 Normal { get; private set; }

    public readonly Vector3 At(float distance) => origin + direction * distance;

    public void Offer(float distance, Vector3 normal)
    {
        if (distance >= 0 && distance <= Distance)
        {
            (HasMet, Distance, Normal) = (true, distance, normal);
        }
    }

    public void MeetSphere(Vector3 centre, float sphereRadius)
    {
        var distance = Entry(origin - centre, direction, radius + sphereRadius);
        Offer(distance, (At(distance) - centre).Normalized());
    }

    /// <summary>Meets the curved side of a cylinder, not its ends.</summary>
    public void MeetCylinder(Vector3 from, Vector3 to, float cylinderRadius)
    {
        var axis = (to - from).Normalized();
        var offset = origin - from - axis * Vector3.Dot(origin - from, axis);
        var across = direction - axis * Vector3.Dot(direction, axis);
        var speed = across.Length();
        if (speed > Parallel)
        {
            var distance = Entry(offset, across / speed, radius + cylinderRadius) / speed;
            if (Vector3.Dot(At(distance) - from, axis) >= 0 && Vector3.Dot(At(distance) - to, axis) <= 0)
            {
                Offer(distance, (offset + across * distance).Normalized());
            }
        }
    }

    public void MeetCapsule(Vector3 from, Vector3 to, float capsuleRadius)
    {
        MeetSphere(from, capsuleRadius);
        MeetSphere(to, capsuleRadius);
        MeetCylinder(from, to, capsuleRadius);
    }

    /// <summary>
    /// Whether the sphere touches a point before it has moved. If so, and it heads that way, it meets it at once.
    /// </summary>
    public bool MeetTouching(Vector3 point)
    {
        if (Vector3.Distance(origin, point) > radius)
        {
            return false;
        }

        var normal = (origin - point).Normalized();
        if (Vector3.Dot(direction, normal) < -Parallel)
        {
            Offer(0, normal);
        }

        return true;
    }

    /// <summary>Whether the sphere heads for a plane, from either side, and how far on it would touch it.</summary>
    public readonly bool Reaches(Vector3 onPlane, Vector3 planeNormal, out float distance, out Vector3 normal)
    {
        var height = Vector3.Dot(origin - onPlane, planeNormal);
        normal = height < 0 ? -planeNormal : planeNormal;
        var approach = -Vector3.Dot(direction, normal);
        distance = (MathF.Abs(height) - radius) / approach;
        return approach > Parallel;
    }

    /// <summary>A quick test: true when, seen from above, both points lie to one side of the sphere's path.</summary>
    public readonly bool PassesBy(Vector2 first, Vector2 second)
    {
        var sideways = new Vector2(direction.Z, -direction.X);
        var (one, other) = (Vector2.Dot(first - origin.XZ(), sideways), Vector2.Dot(second - origin.XZ(), sideways));
        return MathF.Min(one, other) > radius || MathF.Max(one, other) < -radius;
    }

    /// <summary>
    /// How far along a unit direction a point at <paramref name="offset"/> from a centre comes within
    /// <paramref name="reach"/> of it; negative when it never will, or is there already.
    /// </summary>
    private static float Entry(Vector3 offset, Vector3 unit, float reach)
    {
        var toNearest = -Vector3.Dot(offset, unit);
        var halfChordSquared = reach * reach - (offset + unit * toNearest).LengthSquared();
        return halfChordSquared < 0 ? -1 : toNearest - MathF.Sqrt(halfChordSquared);
    }
}
