namespace Vardel.Engine;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Point">The point of contact, on the collider's surface.</param>
/// <param name="Normal">The unit direction out of the collider at that point.</param>
/// <param name="Distance">How far the ray, or the sphere's centre, had travelled.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
