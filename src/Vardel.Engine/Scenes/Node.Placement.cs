namespace Vardel.Engine;

// The world is left-handed with y up; angles are degrees.
public partial class Node
{
    public virtual Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down, axis by axis.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>The local turn about z, anticlockwise on screen: the one rotation that UI needs.</summary>
    public float Angle
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = new Vector3(0, 0, value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity)
            {
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    public Vector3 TransformPoint(Vector3 local)
    {
        var inParent = LocalPosition + LocalRotation.Rotate(local * LocalScale);
        return Parent?.TransformPoint(inParent) ?? inParent;
    }

    /// <summary>A world point in this node's space; an axis scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(LocalRotation).Rotate(inParent - LocalPosition), LocalScale);
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.IsZero(scale), Vector3.Zero, value / scale);
}
