/*
 * Declares the native calls behind the world, its bodies and the mesh shapes. Their marshalling is
 * generated at build time, as the runtime's own is switched off for the assembly. Worlds and
 * shapes cross as safe handles, held open during a call; bodies cross as bare pointers owned by
 * their world, so RigidBody.Native throws once a body has left it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

[assembly: DisableRuntimeMarshalling]

namespace Vardel.Bullet;

/// <summary>The functions of native/shim.cpp. Those on one body take nanoseconds and skip the GC transition.</summary>
internal static unsafe partial class Shim
{
    private const string Library = "vardel_bullet";

    /// <summary>
    /// The spans arrive as bare pointers and no vertex count goes along, so
    /// TriangleMeshShape.Create checks every index first. Two triangles give an indexCount of 6.
    /// </summary>
    [LibraryImport(Library)]
    public static partial TriangleMeshShape vb_mesh_create(
        ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices, int indexCount, Vector3 scaling);

    /// <summary>
    /// Takes a bare pointer because ReleaseHandle calls it, when the handle is already closed and
    /// cannot be marshalled.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void vb_mesh_release(nint shape);

    [LibraryImport(Library)]
    public static partial WorldHandle vb_world_create(Vector3 gravity, int manifoldCapacity);

    /// <summary>
    /// The index is the body's slot in DynamicsWorld, by which contacts name it.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint vb_world_add_mesh(
        WorldHandle world, int index, TriangleMeshShape shape, Vector3 position, in BodySettings settings);

    [LibraryImport(Library)]
    public static partial nint vb_world_add_sphere(
        WorldHandle world, int index, float radius, float mass, Vector3 position, in BodySettings settings);

    [LibraryImport(Library)]
    public static partial void vb_world_remove(WorldHandle world, nint body);

    [LibraryImport(Library)]
    public static partial void vb_world_reinsert(WorldHandle world, nint body);

    /// <summary>
    /// The bodies go too, so DynamicsWorld.Dispose first makes each RigidBody forget its pointer.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void vb_world_destroy(nint world);

    [LibraryImport(Library)]
    public static partial void vb_world_step(WorldHandle world, float seconds);

    [LibraryImport(Library)]
    public static partial Contact* vb_world_contacts(WorldHandle world, out int count);

    /// <summary>
    /// Without the transition a collection must wait for the call to return, so the native side
    /// must neither block nor call back into managed code.
    /// </summary>
    [LibraryImport(Library), SuppressGCTransition]
    public static partial void vb_body_coast(nint body, float seconds);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial Vector3 vb_body_position(nint body);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void vb_body_set_position(nint body, Vector3 position);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial Quaternion vb_body_rotation(nint body);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void vb_body_reset_rotation(nint body);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial Vector3 vb_body_linear_velocity(nint body);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial Vector3 vb_body_angular_velocity(nint body);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void vb_body_set_velocities(nint body, Vector3* linear, Vector3* angular);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void vb_body_set_height(nint body, float y);
}
