namespace Vardel.Bullet;

/// <summary>
/// A discrete dynamics world of static meshes and spheres that never sleep and ignore gravity. A world belongs to one
/// thread at a time; different worlds may run side by side.
/// </summary>
public sealed class DynamicsWorld(Vector3 gravity, int manifoldCapacity) : IDisposable
{
    private readonly WorldHandle _handle = Shim.vb_world_create(gravity, manifoldCapacity);
    private readonly List<RigidBody?> _bodies = [];

    public RigidBody AddMesh(TriangleMeshShape shape, Vector3 position, in BodySettings settings)
    {
        int index = FreeIndex();
        return _bodies[index] = new RigidBody(Shim.vb_world_add_mesh(_handle, index, shape, position, settings), index);
    }

    public RigidBody AddSphere(float radius, float mass, Vector3 position, in BodySettings settings)
    {
        int index = FreeIndex();
        nint native = Shim.vb_world_add_sphere(_handle, index, radius, mass, position, settings);
        return _bodies[index] = new RigidBody(native, index);
    }

    public void Remove(RigidBody body)
    {
        Shim.vb_world_remove(_handle, body.Native);
        _bodies[body.Index] = null;
        body.Forget();
    }

    /// <summary>Drops the body's cached contacts and makes it the newest body of the world.</summary>
    public void Reinsert(RigidBody body) => Shim.vb_world_reinsert(_handle, body.Native);

    /// <summary>Runs exactly one internal step of that length.</summary>
    public void Step(float seconds) => Shim.vb_world_step(_handle, seconds);

    /// <summary>Every contact point of the last step, oldest bodies first. Valid until the next call.</summary>
    public unsafe ReadOnlySpan<Contact> ReadContacts()
    {
        Contact* contacts = Shim.vb_world_contacts(_handle, out int count);
        return new ReadOnlySpan<Contact>(contacts, count);
    }

    /// <summary>The body that a <see cref="Contact"/> names.</summary>
    public RigidBody Body(int index) => _bodies[index] ?? throw new ArgumentOutOfRangeException(nameof(index));

    public void Dispose()
    {
        _bodies.ForEach(body => body?.Forget());
        _bodies.Clear();
        _handle.Dispose();
    }

    private int FreeIndex()
    {
        if (!_bodies.Contains(null))
        {
            _bodies.Add(null);
        }

        return _bodies.IndexOf(null);
    }
}
