namespace Vardel.Engine;

public static class Vectors
{
    public static readonly Vector3 Down = -Vector3.UnitY;

    private const float ShortestDirection = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The vector as seen from above.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A point of the table plane at a height.</summary>
    public static Vector3 AtHeight(this Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The unit vector of the same direction, or zero when it is too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > ShortestDirection ? vector / length : Vector2.Zero;

    /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.RadiansToDegrees;

    /// <summary>The angle in degrees, positive when a positive turn about the axis carries one to the other.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>The angle in degrees, positive anticlockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        SignedAngle(new Vector3(from, 0), new Vector3(to, 0), Vector3.UnitZ);

    /// <summary>What a matrix does within the x-y plane.</summary>
    public static Matrix3x2 Flattened(this Matrix4x4 matrix) =>
        new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
}
