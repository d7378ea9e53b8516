namespace Vardel.Bullet;

/// <summary>A body of a <see cref="DynamicsWorld"/>. Using it after it has left the world throws.</summary>
public sealed class RigidBody
{
    private nint _native;

    internal RigidBody(nint native, int index)
    {
        _native = native;
        Index = index;
    }

    /// <summary>What kind of thing the body is; the numbers are the caller's.</summary>
    public int ContactClass { get; set; }

    public Vector3 Position
    {
        get => Shim.vb_body_position(Native);
        set => Shim.vb_body_set_position(Native, value);
    }

    public Quaternion Rotation => Shim.vb_body_rotation(Native);

    public Vector3 LinearVelocity => Shim.vb_body_linear_velocity(Native);

    public Vector3 AngularVelocity => Shim.vb_body_angular_velocity(Native);

    internal int Index { get; }

    internal nint Native
    {
        get
        {
            ObjectDisposedException.ThrowIf(_native == 0, this);
            return _native;
        }
    }

    public unsafe void SetVelocities(Vector3 linear, Vector3 angular) =>
        Shim.vb_body_set_velocities(Native, &linear, &angular);

    public void SetHeight(float y) => Shim.vb_body_set_height(Native, y);

    public void ResetRotation() => Shim.vb_body_reset_rotation(Native);

    /// <summary>Moves the body exactly as a step of the world would if the body touched nothing.</summary>
    public void Coast(float seconds) => Shim.vb_body_coast(Native, seconds);

    internal void Forget() => _native = 0;
}
