/*
 * Applies key strokes to one text with a caret and an anchor. Apply turns a stroke into a move,
 * made by MoveTo, or an edit, made by Replace on the selection. Steps go by whole text elements,
 * so a letter and its combining accent are passed or deleted together.
 */
using System.Globalization;

namespace Vardel.Engine;

/// <summary>A text being edited. The selection lies between the anchor and the caret.</summary>
internal sealed class TextBuffer
{
    /// <summary>
    /// Both ends are clamped, so a shorter text set from outside leaves no index past its end:
    /// caret 8 becomes 3 in a text of 3.
    /// </summary>
    public string Text
    {
        get;
        set => (field, Caret, Anchor) = (value, Math.Min(Caret, value.Length), Math.Min(Anchor, value.Length));
    } = "";

    public int Caret { get; private set; }

    public int Anchor { get; private set; }

    public (int Start, int End) Selection => (Math.Min(Anchor, Caret), Math.Max(Anchor, Caret));

    public string SelectedText => Text[Selection.Start..Selection.End];

    public bool HasSelection => Anchor != Caret;

    public void MoveTo(int index, bool extends) => (Caret, Anchor) = (index, extends ? Anchor : index);

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Where the next whole character begins.</summary>
    public int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    public void Apply(KeyStroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.Text:
                // A pasted text may have line ends and tabs in it.
                Replace(string.Concat(stroke.Text.Trim('\r', '\n').Select(c => char.IsControl(c) ? ' ' : c)));
                break;
            // Selects the neighbouring character first, then deletes that. At the edge of the text
            // the move goes nowhere, so Replace changes nothing.
            case Key.Backspace or Key.Delete when !HasSelection:
                MoveTo(stroke.Key == Key.Delete ? After(Caret) : Before(Caret), extends: true);
                Replace("");
                break;
            case Key.Backspace or Key.Delete or Key.Cut:
                Replace("");
                break;
            case Key.Left:
                MoveTo(HasSelection && !stroke.Shift ? Selection.Start : Before(Caret), stroke.Shift);
                break;
            case Key.Right:
                MoveTo(HasSelection && !stroke.Shift ? Selection.End : After(Caret), stroke.Shift);
                break;
            case Key.Home or Key.End:
                MoveTo(stroke.Key == Key.Home ? 0 : Text.Length, stroke.Shift);
                break;
            case Key.SelectAll:
                SelectAll();
                break;
        }
    }

    private int Before(int index) => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);

    /// <summary>
    /// "abcd" with anchor 3 and caret 1, given "X", becomes "aXd" with both ends at 2.
    /// </summary>
    private void Replace(string replacement)
    {
        var (start, end) = Selection;
        Text = Text[..start] + replacement + Text[end..];
        MoveTo(start + replacement.Length, extends: false);
    }
}
