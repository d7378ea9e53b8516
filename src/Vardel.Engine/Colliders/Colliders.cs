namespace Vardel.Engine;

/// <summary>
/// Exact queries on the running colliders of the layers in a mask. A cast ignores the colliders that it starts inside,
/// and one without a direction hits nothing. No query allocates.
/// </summary>
public static class Colliders
{
    internal static List<Collider> Running => App.Current.Single<Registry>().Colliders;

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out CastHit hit, float length, int layerMask) =>
        SphereCast(origin, 0, direction, out hit, length, layerMask);

    /// <inheritdoc cref="SphereCastAll"/>
    public static int RaycastAll(Vector3 origin, Vector3 direction, Span<CastHit> hits, float length, int layerMask) =>
        SphereCastAll(origin, 0, direction, hits, length, layerMask);

    /// <summary>Finds the first collider that a moving sphere touches.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out CastHit hit, float length, int layerMask)
    {
        hit = default;
        return SphereCastAll(origin, radius, direction, new Span<CastHit>(ref hit), length, layerMask) > 0;
    }

    /// <summary>Fills the buffer with the nearest hits, one per collider and nearest first; returns how many.</summary>
    public static int SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, Span<CastHit> hits, float length, int layerMask)
    {
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
        {
            return 0;
        }

        var count = 0;
        foreach (var collider in Running)
        {
            if (!Layers.Includes(layerMask, collider.Node.Layer))
            {
                continue;
            }

            var sweep = new Sweep(origin - collider.Node.Position, direction, radius, length);
            collider.Meet(ref sweep);
            if (sweep.HasMet)
            {
                var point = origin + direction * sweep.Distance - sweep.Normal * radius;
                count = Insert(hits, count, new CastHit(collider, point, sweep.Normal, sweep.Distance));
            }
        }

        return count;
    }

    /// <summary>Fills the buffer with colliders that a sphere touches, oldest first; returns how many.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, Span<Collider> found, int layerMask)
    {
        var count = 0;
        foreach (var collider in Running)
        {
            if (count < found.Length && Layers.Includes(layerMask, collider.Node.Layer))
            {
                var local = centre - collider.Node.Position;
                if (Vector3.Distance(local, collider.Closest(local)) <= radius)
                {
                    found[count++] = collider;
                }
            }
        }

        return count;
    }

    private static int Insert(Span<CastHit> hits, int count, CastHit hit)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
        {
            place--;
        }

        if (place < hits.Length)
        {
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = hit;
        }

        return count;
    }

    private sealed class Registry
    {
        public List<Collider> Colliders { get; } = [];
    }
}
