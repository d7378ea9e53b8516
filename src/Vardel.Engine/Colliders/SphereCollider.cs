/*
 * Answers queries about a ball centred on zero, as callers subtract the node's position first.
 */
namespace Vardel.Engine;

/// <summary>A ball about the node's position.</summary>
public sealed class SphereCollider : Collider
{
    public required float Radius { get; set; }

    /// <summary>
    /// With radius 2, (0, 5, 0) gives (0, 2, 0).
    /// </summary>
    internal override Vector3 Closest(Vector3 point) => point.Length() <= Radius ? point : point.Normalized() * Radius;

    internal override void Meet(ref Sweep sweep) => sweep.MeetSphere(Vector3.Zero, Radius);
}
