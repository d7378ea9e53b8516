namespace Vardel.Engine;

/// <summary>An upright rectangle from its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + (Size / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    /// <summary>The point at fractions of the width and height.</summary>
    public Vector2 PointAt(Vector2 fractions) => Min + (Size * fractions);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Max.X && point.Y >= Y && point.Y < Max.Y;

    /// <summary>True when <paramref name="other"/> lies wholly inside, on the edges or within them.</summary>
    public bool Encloses(Rect other) =>
        other.X >= X && other.Y >= Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright box around the transformed rectangle.</summary>
    public Rect Transformed(Matrix3x2 matrix) =>
        Around(
            Vector2.Transform(Centre, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}
