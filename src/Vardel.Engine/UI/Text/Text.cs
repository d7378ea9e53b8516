namespace Vardel.Engine;

/// <summary>
/// Rich text in a rectangle; see <see cref="RichText"/> for the tags. Text too wide for its rectangle, or wrapped
/// text too tall for it, is shrunk to fit. A rectangle of no width sets no limit.
/// </summary>
public class Text : Graphic
{
    private (string Value, TextStyle Style, float WidthLimit, bool ReadsTags) _laidOut;
    private TextBlock? _block;

    public string Value { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    /// <summary>
    /// Where the text lies in the rectangle: (0, 0) bottom left, (0.5, 0.5) centred, (1, 1) top right.
    /// </summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; }

    public bool ReadsTags { get; set; } = true;

    /// <summary>Keeps the rectangle as large as the text, or when it wraps as tall.</summary>
    public bool FitsContent { get; set; }

    public override Vector2 PreferredSize => Block.Size;

    private TextBlock Block
    {
        get
        {
            var wanted = (Value, Style, Wraps ? RectNode.Size.X : float.PositiveInfinity, ReadsTags);
            if (_block is null || wanted != _laidOut)
            {
                _laidOut = wanted;
                _block = new TextBlock(RichText.Parse(Value ?? "", Style, ReadsTags), Style, _laidOut.WidthLimit);
            }

            return _block;
        }
    }

    internal void Fit()
    {
        if (FitsContent)
        {
            RectNode.SizeDelta += (Block.Size - RectNode.Size) * new Vector2(Wraps ? 0 : 1, 1);
        }
    }

    protected internal override void OnStart() => Fit();

    protected internal override void OnLateFrame() => Fit();

    protected internal override void Draw(in Painter painter)
    {
        var (block, rect) = (Block, RectNode.Rect);
        var room = rect.Size / Vector2.Max(block.Size, Vector2.One);
        var scale = rect.Width <= 0 || FitsContent ? 1 : MathF.Min(1, Wraps ? MathF.Min(room.X, room.Y) : room.X);
        var top = rect.PointAt(Alignment) + new Vector2(0, block.Size.Y * scale * (1 - Alignment.Y));
        block.Draw(painter.Within(Matrix3x2.CreateScale(scale) with { Translation = top }), Alignment.X);
    }
}
