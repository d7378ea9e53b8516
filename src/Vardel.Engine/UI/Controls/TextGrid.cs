namespace Vardel.Engine;

/// <summary>
/// Where the characters of a plain text lie when its lines break at any of them. Points are x from the left, and
/// the line's number.
/// </summary>
internal sealed class TextGrid
{
    /// <summary>Every place that the caret can take.</summary>
    private readonly List<(int Index, float X, int Line)> _stops = [];

    public TextGrid(TextBuffer buffer, TextStyle style, float widthLimit)
    {
        var (text, x, lineStart) = (buffer.Text, 0f, 0);
        for (var index = 0; index < text.Length; index = buffer.After(index))
        {
            var advance = App.Current.Host.Fonts.Measure(text[index..buffer.After(index)], style);
            if (x > 0 && x + advance > widthLimit)
            {
                Lines.Add((text[lineStart..index], x));
                (x, lineStart) = (0, index);
            }

            _stops.Add((index, x, Lines.Count));
            x += advance;
        }

        _stops.Add((text.Length, x, Lines.Count));
        Lines.Add((text[lineStart..], x));
    }

    public List<(string Text, float Width)> Lines { get; } = [];

    public (float X, int Line) PointOf(int index)
    {
        foreach (var stop in _stops)
        {
            if (stop.Index >= index)
            {
                return (stop.X, stop.Line);
            }
        }

        throw new ArgumentOutOfRangeException(nameof(index));
    }

    public int IndexNear(float x, int line) =>
        _stops.MinBy(stop => (Math.Abs(stop.Line - line), MathF.Abs(stop.X - x))).Index;
}
