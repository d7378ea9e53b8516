using Vardel.Bullet;

namespace Pool.Physics;

/// <summary>A fixed part of a physics table. Only its node's position counts, not its rotation or scale.</summary>
public sealed class StaticPoolShape : Component
{
    private TriangleMeshShape? _shape;

    public required CollisionMesh hullMesh { get; init; }

    /// <summary>The contact class: table, wall or pocket.</summary>
    public required int CollisionFlag { get; init; }

    public Vector3 LocalScaling { get; init; } = Vector3.One;

    /// <summary>A cushion's line on the cloth, whose corners are answered where a ball first touches them.</summary>
    public IReadOnlyList<Vector2>? Outline { get; init; }

    /// <summary>Builds a shape that the caller owns.</summary>
    public TriangleMeshShape CopyCollisionShape() => hullMesh.BuildShape(LocalScaling);

    /// <summary>The component's own shape, built on first use.</summary>
    public TriangleMeshShape GetCollisionShape() => _shape ??= CopyCollisionShape();

    protected override void OnDestroy() => _shape?.Dispose();
}
