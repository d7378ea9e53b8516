namespace Vardel.Harness;

/// <summary>One stroke of the cue.</summary>
/// <param name="Direction">The cue's forward direction.</param>
/// <param name="Power">The fraction of full power.</param>
/// <param name="Spin">The hit point in the unit disc: x to the right, y up.</param>
public readonly record struct Shot(Vector3 Direction, float Power, Vector2 Spin = default)
{
    /// <summary>A shot at a yaw in degrees: 0 is along +z, 90 along +x.</summary>
    public Shot(float yaw, float power, Vector2 spin = default)
        : this(Rotations.Euler(0, yaw, 0).Rotate(Vector3.UnitZ), power, spin)
    {
    }

    public static float YawOf(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Maths.RadiansToDegrees;

    public Vector3 Impulse(float cuePower) => cuePower * Power * Direction;
}
