using Vardel.Bullet;

namespace Pool.Physics;

/// <summary>A triangle mesh, with three indices per triangle.</summary>
public sealed record CollisionMesh(Vector3[] Vertices, int[] Indices)
{
    /// <summary>A mesh from the corners of its triangles, three after three.</summary>
    public static CollisionMesh FromTriangles(IEnumerable<Vector3> corners)
    {
        Vector3[] vertices = [.. corners];
        return new CollisionMesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    public TriangleMeshShape BuildShape(Vector3 scaling) => TriangleMeshShape.Create(Vertices, Indices, scaling);
}
