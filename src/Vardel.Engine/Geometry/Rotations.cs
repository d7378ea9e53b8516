namespace Vardel.Engine;

/// <summary>Rotations in degrees. A positive yaw, about y, carries +z towards +x.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>
    /// The rotation that points +z along <paramref name="forward"/> and +y towards <paramref name="up"/>.
    /// </summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up.Normalized(), z).Normalized();
        if (x == Vector3.Zero)
        {
            return Between(Vector3.UnitZ, z);
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that carries one direction onto another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis != Vector3.Zero)
        {
            return About(axis, Vectors.Angle(from, to));
        }

        var anyOther = MathF.Abs(from.Normalized().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        return Vector3.Dot(from, to) < 0 ? About(Vector3.Cross(from, anyOther), 180) : Quaternion.Identity;
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        const double Upright = 0.999999;
        var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
        var sinPitch = 2 * ((w * x) - (y * z)) / rotation.LengthSquared();
        if (Math.Abs(sinPitch) > Upright)
        {
            // Yaw and roll turn about the same axis here; the yaw takes all of it.
            return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
        }

        return new Vector3(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * ((w * y) + (x * z)), (w * w) - (x * x) - (y * y) + (z * z))),
            Degrees(Math.Atan2(2 * ((w * z) + (x * y)), (w * w) - (x * x) + (y * y) - (z * z))));

        static float Degrees(double radians) => (float)((double.RadiansToDegrees(radians) + 360) % 360) % 360;
    }
}
