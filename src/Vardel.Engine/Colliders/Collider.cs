namespace Vardel.Engine;

/// <summary>
/// A solid that <see cref="Colliders"/> can find, on its node's layer, while it is running. It follows the node's
/// position alone: sizes are world units, whatever the node's scale and rotation.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>The point of the solid nearest to the given one; that point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var position = Node.Position;
        return position + Closest(point - position);
    }

    /// <summary>As <see cref="ClosestPoint"/>, measured from the node's position.</summary>
    internal abstract Vector3 Closest(Vector3 point);

    /// <summary>Tells a sweep, measured from the node's position, where it first meets the solid.</summary>
    internal abstract void Meet(ref Sweep sweep);

    protected internal override void OnEnable() => Colliders.Running.Add(this);

    protected internal override void OnDisable() => Colliders.Running.Remove(this);
}
