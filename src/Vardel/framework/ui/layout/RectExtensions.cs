namespace Vardel;

/// <summary>Geometry on plain rectangles, with y up.</summary>
public static class RectExtensions
{
    public static Rect Offset(this Rect self, Vector2 offset) => new(self.Min + offset, self.Size);

    public static Rect Offset(this Rect self, float x, float y) => self.Offset(new Vector2(x, y));

    /// <summary>Grown about its centre, by <paramref name="border"/> in all rather than on each side.</summary>
    public static Rect Expand(this Rect self, float border) => self.ExpandHorizontal(border).ExpandVertical(border);

    public static Rect ExpandHorizontal(this Rect self, float border) =>
        self with { X = self.X - (border / 2), Width = self.Width + border };

    public static Rect ExpandVertical(this Rect self, float border) =>
        self with { Y = self.Y - (border / 2), Height = self.Height + border };

    public static Rect[] SplitX(this Rect self, int pieces) =>
        Repeated(self with { Width = self.Width / pieces }, Vector2.UnitX, pieces);

    public static Rect[] SplitY(this Rect self, int pieces) =>
        Repeated(self with { Height = self.Height / pieces }, Vector2.UnitY, pieces);

    /// <summary>The first <paramref name="width"/> of the rectangle, and the rest.</summary>
    public static Rect[] SliceX(this Rect self, float width) =>
        [self with { Width = width }, self with { X = self.X + width, Width = self.Width - width }];

    public static Rect[] SliceProportionX(this Rect self, float widthProportion) =>
        self.SliceX(self.Width * widthProportion);

    public static Rect[] SliceY(this Rect self, float height) =>
        [self with { Height = height }, self with { Y = self.Y + height, Height = self.Height - height }];

    public static Rect[] SliceProportionY(this Rect self, float heightProportion) =>
        self.SliceY(self.Height * heightProportion);

    /// <summary>The rectangle with its position, measured from the top left of the canvas, as a screen point.</summary>
    public static Rect ToScreenSpace(this Rect self) => self with { Y = Screen.Height - self.Y };

    /// <summary>The point as fractions of the rectangle's width and height.</summary>
    public static Vector2 NormalizeWithin(this Vector2 self, Rect rect, bool clamp = false)
    {
        var fractions = (self - rect.Min) / rect.Size;
        return clamp ? Vector2.Clamp(fractions, Vector2.Zero, Vector2.One) : fractions;
    }

    public static float GetAspectRatio(this Rect rect) => rect.Width / rect.Height;

    public static Rect Combine(this Rect self, Rect other) =>
        Rect.Between(Vector2.Min(self.Min, other.Min), Vector2.Max(self.Max, other.Max));

    public static Rect GetEncompassingRect(this IEnumerable<Rect> rects) => rects.DefaultIfEmpty().Aggregate(Combine);

    /// <summary>True when <paramref name="other"/> is inside and shares no edge.</summary>
    public static bool Contains(this Rect self, Rect other) =>
        Vector2.GreaterThanAll(other.Min, self.Min) && Vector2.LessThanAll(other.Max, self.Max);

    private static Rect[] Repeated(Rect first, Vector2 direction, int count) =>
        [.. Enumerable.Range(0, count).Select(index => first.Offset(first.Size * direction * index))];
}
