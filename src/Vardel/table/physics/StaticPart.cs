using Vardel.Bullet;

namespace Pool.Physics;

/// <summary>A fixed body of a table: bed, cushion or pocket liner, by its contact class.</summary>
public readonly record struct StaticPart(TriangleMeshShape Shape, int ContactClass, Vector3 Position = default);
