using Microsoft.Win32.SafeHandles;

namespace Vardel.Bullet;

/// <summary>The shape of a static body. Bodies that use it keep it alive, so it may be disposed before them.</summary>
public sealed class TriangleMeshShape() : SafeHandleZeroOrMinusOneIsInvalid(ownsHandle: true)
{
    /// <summary>Builds a shape from three indices into <paramref name="vertices"/> per triangle.</summary>
    public static TriangleMeshShape Create(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices, Vector3 scaling)
    {
        if (indices.IsEmpty || indices.Length % 3 != 0 || indices.ContainsAnyExceptInRange(0, vertices.Length - 1))
        {
            throw new ArgumentException("A mesh needs whole triangles of existing vertices.", nameof(indices));
        }

        return Shim.vb_mesh_create(vertices, indices, indices.Length, scaling);
    }

    protected override bool ReleaseHandle()
    {
        Shim.vb_mesh_release(handle);
        return true;
    }
}
