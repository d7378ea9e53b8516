/*
 * Turns pointer and key events into edits of a TextBuffer, and draws the result by the layout of a
 * TextGrid. Grid is rebuilt on reading when the text or the wrapping width differs from what it
 * was built for, so an edit need not announce itself. A press sets focus and caret; OnFrame feeds
 * the frame's keys to Type, which applies them, scrolls the caret into view and raises the
 * signals. Scroll offsets and line numbers count down from the top of the text, while drawing has
 * y upwards.
 */
namespace Vardel.Engine;

/// <summary>
/// Text to type in. A press gives it the keyboard; a press elsewhere or Escape takes that away. The click that enters
/// a one-line input selects all of it.
/// </summary>
public sealed class TextInput : Graphic, IPressHandler, IDragHandler, IWheelHandler
{
    private const float Padding = 10;
    private const float CaretWidth = 2.5f;
    private const float BlinkSeconds = 1;
    private const float PlaceholderAlpha = 0.4f;

    /// <summary>From the bottom of a line up to its baseline, as a share of its height.</summary>
    private const float Baseline = 0.22f;

    private readonly TextBuffer _buffer = new();
    private (string Text, float WidthLimit) _laidOut;
    private TextGrid? _grid;
    private Vector2 _scroll;
    private float _idleSeconds;
    /// <summary>
    /// Set by a press on this input and cleared by OnFrame, so that the same press is not taken for
    /// one elsewhere.
    /// </summary>
    private bool _wasPressed;
    private bool _selectsAllOnRelease;

    public TextInput() => IsPointerTarget = true;

    /// <summary>Setting it raises nothing.</summary>
    public string Value
    {
        get => _buffer.Text;
        set => _buffer.Text = value;
    }

    public string Placeholder { get; init; } = "";

    public TextStyle Style { get; init; } = new();

    public Color SelectionColor { get; init; } = Color.White.WithAlpha(0.4f);

    /// <summary>Fills the rectangle line by line, instead of keeping to one line.</summary>
    public bool Wraps { get; init; }

    /// <summary>Active while the input has the keyboard.</summary>
    public Node? FocusMark { get; init; }

    /// <summary>Raised for every change that the user makes.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public Signal Submitted { get; } = new();

    public bool HasFocus
    {
        get;
        private set
        {
            field = value;
            FocusMark?.Active = value;
        }
    }

    private float LineHeight => Style.Size * Style.LineHeight;

    private Rect TextArea =>
        Rect.Around(
            RectNode.Rect.Centre,
            new Vector2(RectNode.Size.X - (2 * Padding), Wraps ? RectNode.Size.Y - (2 * Padding) : LineHeight));

    private TextGrid Grid
    {
        get
        {
            var wanted = (Value, Wraps ? TextArea.Width : float.PositiveInfinity);
            if (_grid is null || wanted != _laidOut)
            {
                // Both fields are set before ScrollTo, which reads Grid again and would otherwise
                // recurse without end.
                _laidOut = wanted;
                _grid = new TextGrid(_buffer, Style, _laidOut.WidthLimit);
                ScrollTo(_scroll);
            }

            return _grid;
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Read before HasFocus is set, as only the click that enters selects all; a drag clears it
        // again.
        _selectsAllOnRelease = !HasFocus && !Wraps;
        HasFocus = _wasPressed = true;
        PutCaret(pointer, extends: false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _selectsAllOnRelease = false;
        PutCaret(pointer, extends: true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_selectsAllOnRelease)
        {
            _buffer.SelectAll();
        }
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (Wraps)
        {
            ScrollTo(_scroll - new Vector2(0, pointer.Wheel * LineHeight));
            return;
        }

        // The search starts at the parent, so that a one-line input passes the wheel on rather
        // than finding itself.
        var list = UiEvents.FindHandler<IWheelHandler>(Node.Parent);
        UiEvents.Send<IWheelHandler>(list, pointer, static (handler, turned) => handler.OnWheel(turned));
    }

    protected internal override void OnDisable() => LoseFocus();

    protected internal override void OnFrame()
    {
        var input = App.Current.Input;
        // Focus is checked before each key, since Escape may drop it and the strokes after it must
        // not be typed.
        for (var index = 0; HasFocus && index < input.Keys.Count; index++)
        {
            Type(input.Keys[index]);
        }

        if (input.WentDown && !_wasPressed)
        {
            LoseFocus();
        }

        _wasPressed = false;
        _idleSeconds += Time.RealDelta;
    }

    protected internal override void Draw(in Painter painter)
    {
        var (grid, area) = (Grid, TextArea);
        // Half of Padding, 5, is left open on each side, so a caret at x 0, which begins at -1.25,
        // is not cut.
        var clip = painter.Clip.Intersection(
            Rect.Around(area.Centre, area.Size + new Vector2(Padding)).Transformed(painter.Transform));
        if (clip.IsEmpty)
        {
            return;
        }

        painter.Renderer.SetClip(clip);
        var topLeft = new Vector2(area.X - _scroll.X, area.Max.Y + _scroll.Y);
        var page = painter.Within(Matrix3x2.CreateTranslation(topLeft)) with { Clip = clip };
        var first = (int)(_scroll.Y / LineHeight);
        for (var line = first; line < grid.Lines.Count && line <= first + (area.Height / LineHeight) + 1; line++)
        {
            DrawLine(page, line);
        }

        if (HasFocus && _idleSeconds % BlinkSeconds < BlinkSeconds / 2)
        {
            var (x, line) = grid.PointOf(_buffer.Caret);
            page.Tinted(Style.Color).Draw(null, Span(line, x - (CaretWidth / 2), x + (CaretWidth / 2)));
        }
    }

    private void DrawLine(in Painter page, int line)
    {
        var (text, width) = Grid.Lines[line];
        var (from, to) = (Grid.PointOf(_buffer.Selection.Start), Grid.PointOf(_buffer.Selection.End));
        if (HasFocus && line >= from.Line && line <= to.Line)
        {
            page.Tinted(SelectionColor)
                .Draw(null, Span(line, line == from.Line ? from.X : 0, line == to.Line ? to.X : width));
        }

        var baseline = new Vector2(0, (Baseline - line - 1) * LineHeight);
        // The grid breaks a line only after a character, so a line is empty only when the whole
        // text is.
        if (text.Length > 0)
        {
            page.DrawText(text, Style, baseline);
        }
        else if (Placeholder.Length > 0)
        {
            page.Tinted(Color.White.WithAlpha(PlaceholderAlpha)).DrawText(Placeholder, Style, baseline);
        }
    }

    private Rect Span(int line, float left, float right) =>
        new(left, -(line + 1) * LineHeight, right - left, LineHeight);

    private void Type(KeyStroke stroke)
    {
        // Copied before Apply, which removes a cut selection. With nothing selected, nothing is
        // copied.
        if (stroke.Key is Key.Copy or Key.Cut && _buffer.HasSelection)
        {
            App.Current.Input.Copy(_buffer.SelectedText);
        }

        var before = Value;
        _buffer.Apply(stroke);
        ShowCaret();
        if (Value != before)
        {
            Changed.Invoke(Value);
        }
        else if (stroke.Key == Key.Enter)
        {
            Submitted.Invoke();
        }
        else if (stroke.Key == Key.Escape)
        {
            LoseFocus();
        }
    }

    private void LoseFocus()
    {
        if (HasFocus)
        {
            HasFocus = false;
            _scroll.X = 0;
        }
    }

    private void PutCaret(PointerEvent pointer, bool extends)
    {
        var point = RectNode.ScreenToLocal(pointer.Position);
        // Floor, unlike a bare cast, gives points just above the text a negative line; IndexNear
        // then takes the nearest line there is.
        var line = (int)MathF.Floor((TextArea.Max.Y - point.Y + _scroll.Y) / LineHeight);
        _buffer.MoveTo(Grid.IndexNear(point.X - TextArea.X + _scroll.X, line), extends);
        ShowCaret();
    }

    private void ShowCaret()
    {
        var (x, line) = Grid.PointOf(_buffer.Caret);
        var caretTop = new Vector2(x, line * LineHeight);
        // The least scroll that shows the caret: in an area 200 wide, a caret at 250 moves an
        // offset of 0 to 50, and one at 30 moves an offset of 80 to 30.
        ScrollTo(Vector2.Min(Vector2.Max(_scroll, caretTop + new Vector2(0, LineHeight) - TextArea.Size), caretTop));
        _idleSeconds = 0;
    }

    private void ScrollTo(Vector2 offset)
    {
        // The first line's width is enough: unwrapped there is only one line, and wrapped lines
        // are broken to fit the area. Where the text is smaller than the area the overhang is
        // negative, and the outer Max holds the offset at zero.
        var overhang = new Vector2(Grid.Lines[0].Width, Grid.Lines.Count * LineHeight) - TextArea.Size;
        _scroll = Vector2.Max(Vector2.Zero, Vector2.Min(offset, overhang));
    }
}
