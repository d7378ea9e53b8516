/*
 * Drives a text input with clicks, drags and keys through a headless app and checks its value and
 * events. The constructor puts a 300 by 60 input on a canvas and steps once, so a test starts with
 * the input in a running scene. Typing reaches the input only after a click on it.
 */
namespace Vardel.Tests;

public sealed class TextInputTests : IDisposable
{
    private readonly HeadlessApp _app = new();
    private readonly TextInput _input = new();

    public TextInputTests()
    {
        Scene.Main.Add(Canvas.Root("UI").Holding(Kit.Group("Input").Size(300, 60).With(_input)));
        _app.Step();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>Keys by name, with a plus for Shift; any other word is typed or pasted.</summary>
    [Theory]
    [InlineData("abc", "x", "x")]
    [InlineData("abc", "End Left Backspace x", "axc")]
    [InlineData("abc", "Home Backspace Delete End Delete", "bc")]
    [InlineData("abcd", "Left Right +Right +Right x", "axd")]
    [InlineData("abcd", "Right Left +Home Delete", "d")]
    [InlineData("关😀卡", "End Left Backspace", "关卡")]
    [InlineData("abc", "End 1\t2\n", "abc1 2")]
    [InlineData("abc", "Escape x", "abc")]
    public void Keys_edit_the_text_that_a_click_has_selected(string text, string keys, string expected)
    {
        _input.Value = text;
        _app.Click(_input);
        foreach (var word in keys.Split(' '))
        {
            // Key names are matched by exact case, once a leading plus is removed.
            _app.Press(Enum.GetNames<Key>().Contains(word.TrimStart('+'))
                ? new KeyStroke(Enum.Parse<Key>(word.TrimStart('+')), Shift: word[0] == '+')
                : new KeyStroke(Key.Text, word));
        }

        Assert.Equal(expected, _input.Value);
    }

    [Fact]
    public void A_drag_selects_what_is_cut_and_a_press_elsewhere_ends_the_typing()
    {
        var (copied, changes) = (new List<string>(), new List<string>());
        _app.App.Input.Copied += copied.Add;
        _input.Changed.AddListener(changes.Add);
        _input.Value = "one two";
        // The input reaches 150 either side of its centre, so this is 10 inside its left edge.
        var left = HeadlessApp.CentreOf(_input.Node) - new Vector2(140, 0);

        _app.Drag(left, left + new Vector2(_app.App.Host.Fonts.Measure("one ", _input.Style), 0));
        _app.Press(new KeyStroke(Key.Cut));
        _app.Click(Vector2.Zero);
        _app.Type("lost");

        Assert.Equal(["one "], copied);
        // One entry shows that setting Value from code raised no change, and that text typed after
        // the click elsewhere did not arrive.
        Assert.Equal(["two"], changes);
    }

    [Fact]
    public void A_long_text_scrolls_to_keep_the_caret_in_view()
    {
        _app.Click(_input);
        _app.Type(new string('0', 50));
        // Lands 9 inside the right edge. Had the text not scrolled, the caret would fall among the
        // zeros and the 1 would not come last.
        _app.Click(HeadlessApp.CentreOf(_input.Node) + new Vector2(141, 0));
        _app.Type("1");

        Assert.EndsWith("01", _input.Value, StringComparison.Ordinal);
    }
}
