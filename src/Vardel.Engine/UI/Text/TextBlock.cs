/*
 * Breaks styled pieces into lines once, in the constructor; after that the block only draws them.
 * Pieces are measured and gathered until a newline comes or the next one would pass the width
 * limit, and AddLine then joins them into runs, stores their widths and grows Size. Draw walks the
 * stored lines from y = 0 down to -Size.Y, and the caller's painter transform places and scales
 * the result.
 */
namespace Vardel.Engine;

/// <summary>Rich text broken into lines.</summary>
internal sealed class TextBlock
{
    /// <summary>How far above the baseline the middle of a capital lies, in ems: the line is centred on it.</summary>
    private const float Midline = 0.35f;

    /// <summary>The height of an inline sprite, in ems.</summary>
    private const float SpriteHeight = 1.1f;

    private readonly List<Line> _lines = [];

    public TextBlock(IEnumerable<TextPiece> pieces, TextStyle style, float widthLimit)
    {
        var line = new List<TextPiece>();
        var width = 0f;
        foreach (var piece in pieces)
        {
            var advance = Measure(piece);
            if (piece.Text == "\n" || (width > 0 && width + advance > widthLimit && piece.Text != " "))
            {
                AddLine(line, style, trimmed: true);
                width = 0;
            }

            if (piece.Text != "\n")
            {
                line.Add(piece);
                width += advance;
            }
        }

        // Added even when no pieces are left, so empty text still has one line's height.
        AddLine(line, style, trimmed: false);
    }

    public Vector2 Size { get; private set; }

    /// <summary>Draws downwards from the origin, each line with the given fraction of its width left of it.</summary>
    public void Draw(in Painter painter, float alignment)
    {
        var top = 0f;
        foreach (var line in _lines)
        {
            // The pen's y is the middle of the line, on which sprites are centred; text is lowered
            // from it to the baseline.
            var pen = new Vector2(-line.Width * alignment, top - (line.Height / 2));
            foreach (var (piece, width) in line.Runs)
            {
                if (piece.Sprite is { } sprite)
                {
                    var height = SpriteHeight * piece.Style.Size;
                    var margin = piece.Style.SpriteMargin * piece.Style.Size;
                    var bottom = pen.Y + piece.Style.Rise - (height / 2);
                    painter.Draw(sprite.Texture, new Rect(pen.X + margin, bottom, width - (2 * margin), height));
                }
                else if (piece.Text.Length > 0 && IsInSight(painter, pen, width, line))
                {
                    // Taken from the line's largest em, not the run's own, so that runs of
                    // different sizes share a baseline.
                    var baseline = pen.Y + piece.Style.Rise - (Midline * line.Em);
                    painter.DrawText(piece.Text, piece.Style, pen with { Y = baseline });
                }

                pen.X += width;
            }

            top -= line.Height;
        }
    }

    // With a line's height to spare all round, for outlines and shadows.
    private static bool IsInSight(in Painter painter, Vector2 pen, float width, Line line) =>
        new Rect(pen - new Vector2(line.Height), new Vector2(width, 0) + new Vector2(2 * line.Height))
            .Transformed(painter.Transform)
            .Overlaps(painter.Clip);

    private static float Measure(TextPiece piece) =>
        piece.Sprite is { } sprite
            ? ((SpriteHeight * sprite.Size.X / sprite.Size.Y) + (2 * piece.Style.SpriteMargin)) * piece.Style.Size
            : App.Current.Host.Fonts.Measure(piece.Text, piece.Style) + (piece.Gap * piece.Style.Size);

    private void AddLine(List<TextPiece> pieces, TextStyle style, bool trimmed)
    {
        var runs = new List<TextPiece>();
        // A line of spaces alone gives index -1, hence a count of 0, and takes its height from the
        // block's style.
        var count = trimmed ? pieces.FindLastIndex(piece => piece.Text != " ") + 1 : pieces.Count;
        foreach (var piece in pieces.Take(count))
        {
            if (runs is [.., { Text.Length: > 0 } last] && piece.Text.Length > 0 && last.Style == piece.Style)
            {
                runs[^1] = last with { Text = last.Text + piece.Text };
            }
            else
            {
                runs.Add(piece);
            }
        }

        // The constructor goes on filling this same list, so it is emptied only once the runs are
        // built.
        pieces.Clear();
        var em = runs.Count > 0 ? runs.Max(run => run.Style.Size) : style.Size;
        var line = new Line([.. runs.Select(run => (run, Measure(run)))], em, em * style.LineHeight);
        _lines.Add(line);
        Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + line.Height);
    }

    private sealed record Line((TextPiece Piece, float Width)[] Runs, float Em, float Height)
    {
        public float Width { get; } = Runs.Sum(run => run.Width);
    }
}
