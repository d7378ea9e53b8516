namespace Vardel.Engine;

/// <summary>An upright capsule about the node's position.</summary>
public sealed class CapsuleCollider : Collider
{
    public required float Radius { get; set; }

    /// <summary>From tip to tip. With less than two radii the capsule is a ball.</summary>
    public required float Height { get; set; }

    private float HalfAxis => MathF.Max(0, Height / 2 - Radius);

    internal override Vector3 Closest(Vector3 point)
    {
        var onAxis = OnAxis(point);
        return Vector3.Distance(point, onAxis) <= Radius ? point : onAxis + (point - onAxis).Normalized() * Radius;
    }

    internal override void Meet(ref Sweep sweep)
    {
        if (Vector3.Distance(sweep.Origin, OnAxis(sweep.Origin)) > Radius + sweep.Radius)
        {
            sweep.MeetCapsule(Vector3.UnitY * -HalfAxis, Vector3.UnitY * HalfAxis, Radius);
        }
    }

    private Vector3 OnAxis(Vector3 point) => Vector3.UnitY * Math.Clamp(point.Y, -HalfAxis, HalfAxis);
}
