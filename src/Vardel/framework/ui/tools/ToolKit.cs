/*
 * Composes the tools' controls from Kit's nodes, and returns each as a RectNode that the caller
 * goes on placing by chained calls. Slab is the base of the panels, windows, fields and
 * drop-downs, while Clicking wires the buttons. What a control does comes from the component
 * attached to it and the callback passed in. MarkTab differs in that it builds nothing: it
 * recolours commands that already stand in a row.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>
/// The compact, dark parts of the designer's and the developer's tools; used together with <see cref="Kit"/>.
/// </summary>
public static class ToolKit
{
    /// <summary>
    /// A line, a command and a switch are this tall; fields without a height and drop-downs are 8
    /// less, 44, so they sit inside a line with 4 to spare above and below.
    /// </summary>
    public const float ControlHeight = 52;
    public const float ControlGap = 10;

    /// <summary>The side of a <see cref="Glyph"/>.</summary>
    public const float GlyphSize = ControlHeight - 4;

    /// <summary>
    /// List works out its height from this, so each option label must be exactly this tall.
    /// </summary>
    private const float OptionHeight = 40;

    public static readonly Color Slate = Color.Hex("#4b3378");
    public static readonly TextStyle Plain = new() { Size = 24, Color = Palette.Cream };
    public static readonly TextStyle Quiet = new() { Size = 22, Color = Color.Hex("#c3b2e8") };
    public static readonly TextStyle Heading = new() { Size = 26, Color = Palette.Brass, Weight = 0.012f };

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Plain, which
    /// it copies.
    /// </summary>
    private static readonly TextStyle Typed = Plain with { Color = Palette.Ink };

    /// <summary>A rounded patch of colour.</summary>
    public static RectNode Slab(string name, Color color, float width, float height, params RectNode[] children)
    {
        var slab = Picture(name, "rounded", children).Size(width, height).Tinted(color);
        slab.Require<Image>().BorderScale = 0.45f;
        return slab;
    }

    /// <summary>A slab with lines of controls down it.</summary>
    public static RectNode Section(string name, float width, float height, params RectNode[] lines) =>
        Slab(name, Palette.Night, width, height, Column(ControlGap, lines));

    /// <summary>A floating window, named "Content", with a title and a close button.</summary>
    public static RectNode ToolWindow(
        string title, float width, float height, Action close, params RectNode[] children) =>
        Slab(DialogBase.ContentName, Slate, width, height, [
            Slab("Face", Palette.Ink, 0, 0).Stretch(4),
            Label("Title", title, Lettering.Filled(Palette.Gold, 36)).Top(20).Left(28),
            Glyph("close", "icon_close", Palette.Red, close).Top(16).Right(20),
            .. children]).Blocking();

    /// <summary>Controls side by side from the left.</summary>
    public static RectNode Line(float width, params RectNode[] controls) =>
        Group("Line", controls).With(new StackLayout { Gap = ControlGap, Alignment = 0 }).Size(width, ControlHeight);

    /// <summary>Text without tags, from the left of its width.</summary>
    public static RectNode Words(string text, float width, TextStyle? style = null) =>
        Group("Words")
            .With(new Text { Value = text, Style = style ?? Plain, ReadsTags = false })
            .Size(width, ControlHeight)
            .Aligned(0);

    /// <summary>A button; blue unless given a hue.</summary>
    public static RectNode Command(string name, string text, float width, Action onClick, PaletteFamily? hue = null)
    {
        hue ??= Palette.Blue;
        // MarkTab finds this label by the name "Text", so the two must change together. The label
        // is centred 4 units up, which in a height of 52 leaves 6 above it and 14 below.
        var label = Label("Text", text, Lettering.On(hue, 25) with { Weight = 0 }).Size(width - 24, 32).At(0, 4);
        return Clicking(Button(name, Picture(name, $"button_{hue.Name}", label).Size(width, ControlHeight)), onClick);
    }

    public static RectNode Glyph(string name, string icon, PaletteFamily hue, Action onClick) =>
        Clicking(RoundButton(name, icon, hue, GlyphSize), onClick);

    /// <summary>Makes one command of a row of tabs gold, and the others blue.</summary>
    public static void MarkTab(Node tabs, int chosen)
    {
        // Each child must be a button built like Command's, with its label at Face/Text. An index
        // that matches no child, such as -1, leaves the whole row blue.
        foreach (var (index, tab) in tabs.Children.Index())
        {
            var hue = index == chosen ? Palette.Gold : Palette.Blue;
            var label = tab.Find("Face/Text")!.Require<Text>();
            tab.Require<UIButtonPro>().GraphicImage!.Sprite = Art.Sprite($"button_{hue.Name}");
            // The outline and shadow were taken from the hue when the label was made, so they have
            // to follow the new sprite.
            label.Style = label.Style with { OutlineColor = hue.Outline, ShadowColor = hue.Outline };
        }
    }

    /// <summary>A text input; one that is given a height wraps its text.</summary>
    public static RectNode Field(string name, float width, string placeholder = "", float? height = null)
    {
        // A margin of -3 makes the mark 6 units wider and taller than the box. As the first child
        // it lies behind the paper, so only a rim of 3 units shows when the input has the focus.
        var focus = Slab("Focus", Palette.Gold.Deep, 0, 0).Stretch(-3).Hidden();
        var input = Group(name).Stretch().With(new TextInput
        {
            Style = Typed,
            Placeholder = placeholder,
            Wraps = height is not null,
            SelectionColor = Palette.Blue.Light.WithAlpha(0.6f),
            FocusMark = focus,
        });
        return Group($"{name}Box", focus, Slab("Paper", Palette.Cream, 0, 0).Stretch(), input)
            .Size(width, height ?? ControlHeight - 8);
    }

    /// <summary>A toggle with its caption.</summary>
    public static RectNode Switch(string name, string text, float width, bool isOn, Action<bool> onChange)
    {
        // Both pictures take the same 80 units at the left, one for each state. The caption gets
        // the rest less a gap of 16: with a width of 300, it has 204.
        var on = Picture("On", "toggle_on").Size(80, 44).Left();
        var off = Picture("Off", "toggle_off").Size(80, 44).Left();
        var toggle = new Toggle(on, off) { IsOn = isOn };
        // The listener is added after IsOn is set, so giving the starting state here does not call
        // onChange.
        toggle.Changed.AddListener(onChange);
        return Group(name, on, off, Words(text, width - 96).Right()).Size(width, ControlHeight).Blocking().With(toggle);
    }

    /// <summary>A drop-down of rich texts.</summary>
    public static RectNode Choice(string name, float width, IReadOnlyList<string> options)
    {
        var arrow = Icon("icon_next", 22).Tinted(Quiet.Color).Turned(-90).At((width / 2) - 16, 0);
        // There must be at least one option, as the first becomes the caption. List is passed as a
        // method, so the options' nodes are built only when the drop-down calls it.
        return Slab(name, Slate, width, ControlHeight - 8, Option(options[0]).As(out Text caption), arrow)
            .Blocking()
            .With(new Dropdown(options, caption, List));

        RectNode Option(string text) => Label("Option", text, Plain).Size(width - 20, OptionHeight).Aligned(0);

        // Five options make it 5 * 40 + 16 = 216 tall.
        RectNode List() =>
            Slab("Options", Palette.Blue.Outline, width, (options.Count * OptionHeight) + 16)
                .Holding([.. options.Select(Option)])
                .With(new StackLayout { Vertical = true });
    }

    /// <summary>
    /// Adds to the button's click handlers rather than replacing them, and returns the same button
    /// so that calls can be chained.
    /// </summary>
    private static RectNode Clicking(RectNode button, Action onClick)
    {
        button.Require<UIButtonPro>().onClick.Add(onClick);
        return button;
    }
}
