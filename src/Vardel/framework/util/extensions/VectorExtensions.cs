/*
 * Lifts a 2D vector into 3D, with z 0 unless given.
 */
namespace Vardel;

/// <summary>Conversions between vectors.</summary>
public static class VectorExtensions
{
    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);
}
