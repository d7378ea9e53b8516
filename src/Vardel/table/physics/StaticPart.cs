using Vardel.Bullet;

namespace Pool.Physics;

/// <summary>A fixed body of a table: bed, cushion or pocket liner, by its contact class.</summary>
/// <param name="Outline">A cushion's line on the cloth, without <paramref name="Position"/>; a cushion without one has
/// its corners answered where Bullet finds them.</param>
public readonly record struct StaticPart(
    TriangleMeshShape Shape, int ContactClass, Vector3 Position = default, IReadOnlyList<Vector2>? Outline = null);
