namespace Vardel;

/// <summary>Remembers the proportions that its node was made with, as one scale and a ratio.</summary>
public sealed class ScaleUniformHelper : Component
{
    public float uniformScale { get; set; } = 1;

    public Vector3 ratio3D { get; private set; }

    protected override void OnCreate() => ratio3D = Node.LocalScale;
}
