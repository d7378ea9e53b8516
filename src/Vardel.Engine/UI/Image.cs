namespace Vardel.Engine;

/// <summary>The edge from which a partly filled image grows.</summary>
public enum FillFrom
{
    Left,
    Bottom,
    Top,
}

/// <summary>
/// A sprite over its rectangle, as a nine-slice when it has a border; without a sprite, plain colour.
/// </summary>
public class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => field = Prepared(value);
    }

    /// <summary>Shown instead of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the border of a nine-slice.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share of the image that shows; the rest is cut off.</summary>
    public float FillAmount { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    public override Vector2 PreferredSize => Sprite?.Size ?? base.PreferredSize;

    public void SetNativeSize()
    {
        RectNode.AnchorMax = RectNode.AnchorMin;
        RectNode.SizeDelta = PreferredSize;
    }

    protected internal override void Draw(in Painter painter)
    {
        var rect = RectNode.Rect;
        if ((OverrideSprite ?? Sprite) is not { } sprite)
        {
            painter.Draw(null, Filled(rect));
            return;
        }

        if (KeepsAspect)
        {
            var fit = rect.Size / sprite.Size;
            rect = Rect.Around(rect.Centre, sprite.Size * MathF.Min(fit.X, fit.Y));
        }

        // A rectangle too small for the border shrinks all of it alike, so that round corners stay round.
        var (left, top, right, bottom) = sprite.Border;
        var scale = MathF.Min(BorderScale, MathF.Min(Room(rect.Width, left + right), Room(rect.Height, top + bottom)));
        var (near, far) = (new Vector2(left, bottom), new Vector2(right, top));
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + (near * scale), rect.Max - (far * scale), rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, near / sprite.Size, Vector2.One - (far / sprite.Size), Vector2.One];
        var visible = Filled(rect);
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            DrawSlice(painter, sprite.Texture, Cell(edges, column, row), Cell(cuts, column, row), visible);
        }

        static float Room(float length, float border) => border > 0 ? length / border : float.PositiveInfinity;

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    protected internal override Rect? Hides(IRenderer renderer) =>
        Material is null && FillAmount >= 1 && !KeepsAspect
        && (OverrideSprite ?? Sprite) is { } sprite && renderer.IsOpaque(sprite.Texture)
            ? RectNode.Rect
            : null;

    private static void DrawSlice(in Painter painter, Texture texture, Rect place, Rect source, Rect visible)
    {
        var shown = place.Intersection(visible);
        if (!shown.IsEmpty)
        {
            var min = source.PointAt((shown.Min - place.Min) / place.Size);
            var max = source.PointAt((shown.Max - place.Min) / place.Size);
            painter.Draw(texture, shown, Rect.Between(new(min.X, 1 - max.Y), new(max.X, 1 - min.Y)));
        }
    }

    private Rect Filled(Rect rect)
    {
        var size = rect.Size * Maths.Clamp01(FillAmount);
        return FillFrom switch
        {
            FillFrom.Left => rect with { Width = size.X },
            FillFrom.Bottom => rect with { Height = size.Y },
            _ => rect with { Y = rect.Max.Y - size.Y, Height = size.Y },
        };
    }
}
