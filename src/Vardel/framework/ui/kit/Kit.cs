namespace Vardel;

/// <summary>
/// The parts that screens are built from. With <c>using static Vardel.Kit</c> and <see cref="Placement"/> a template
/// reads like the screen it makes. Every part starts centred in its parent; later children lie over earlier ones.
/// </summary>
public static partial class Kit
{
    /// <summary>Draws nothing; holds children.</summary>
    public static RectNode Group(string name, params RectNode[] children) => new RectNode(name).Holding(children);

    /// <summary>Children side by side, as large as they are together.</summary>
    public static RectNode Row(float gap, params RectNode[] children) =>
        Group("Row", children).With(new StackLayout { Gap = gap, FitsContent = true });

    /// <summary>Children from top to bottom, as large as they are together.</summary>
    public static RectNode Column(float gap, params RectNode[] children) =>
        Group("Column", children).With(new StackLayout { Gap = gap, FitsContent = true, Vertical = true });

    /// <summary>A sprite at its natural size. Resizing stretches it, as a nine-slice if it is one.</summary>
    public static RectNode Picture(string name, string sprite, params RectNode[] children)
    {
        var image = Group(name, children).Add(new Image { Sprite = Art.Sprite(sprite) });
        image.SetNativeSize();
        return image.RectNode;
    }

    /// <summary>A sprite fitted into a square, on a node named after it.</summary>
    public static RectNode Icon(string sprite, float size = 96) =>
        Group(sprite).With(new Image { Sprite = Art.Sprite(sprite), KeepsAspect = true }).Size(size, size);

    /// <summary>Plain colour over the whole parent.</summary>
    public static RectNode Fill(string name, Color color) => Group(name).With(new Image { Color = color }).Stretch();

    /// <summary>Plain colour over the whole window, margins and all, such as a dialog's shade.</summary>
    public static RectNode Shade(string name, Color color) => Fill(name, color).With(new BleedFiller { Covers = true });

    /// <summary>Text as large as it needs to be; once given a size, it shrinks to fit that instead.</summary>
    public static RectNode Label(string name, string text = "", TextStyle? style = null) =>
        Group(name).With(new Text { Value = text, Style = style ?? Lettering.Outlined(), FitsContent = true });

    /// <summary>Text that wraps at a width, by default in the style for paper.</summary>
    public static RectNode Paragraph(string name, string text, float width, TextStyle? style = null) =>
        Group(name)
            .Size(width, 0)
            .With(new Text { Value = text, Style = style ?? Lettering.Body(), Wraps = true, FitsContent = true });
}
