namespace Vardel;

public static partial class Kit
{
    /// <summary>
    /// The root of a dialog that dims and blocks what lies beneath. Its child "Content" eases in and out.
    /// </summary>
    public static RectNode Dialog(params RectNode[] children) =>
        Overlay([
            Shade(DialogBase.MaskName, Color.Black.WithAlpha(DialogBase.DefaultMaskAlpha)).Blocking(),
            .. children]);

    /// <summary>The root of a dialog that leaves what lies beneath in view and within reach.</summary>
    public static RectNode Overlay(params RectNode[] children)
    {
        var root = Group("Dialog", children).Stretch();
        root.Find(DialogBase.ContentName)?.GetOrAddComponent<CanvasGroup>();
        return root;
    }

    /// <summary>
    /// Paper in a wooden frame. The paper begins 50 units in from the sides and top, 64 from the bottom.
    /// </summary>
    public static RectNode Panel(string name, (float Width, float Height) size, params RectNode[] children) =>
        Surface(name, "panel", size, children).Blocking();

    /// <summary>A hollow in a panel's paper.</summary>
    public static RectNode Well(string name, (float Width, float Height) size, params RectNode[] children) =>
        Surface(name, "well", size, children);

    /// <summary>A tile that stands out from a panel's paper.</summary>
    public static RectNode Card(string name, (float Width, float Height) size, params RectNode[] children) =>
        Surface(name, "card", size, children);

    /// <summary>A dark lozenge for a figure shown over the table or the map.</summary>
    public static RectNode Pill(string name, (float Width, float Height) size, params RectNode[] children) =>
        Surface(name, "pill", size, children);

    /// <summary>A speech bubble; its child "Tail" points down from the middle.</summary>
    public static RectNode Bubble(string name, (float Width, float Height) size, params RectNode[] children) =>
        Surface(name, "bubble", size, [Picture("Tail", "bubble_tail").Bottom(-23), .. children]);

    /// <summary>A banner in blue, gold or red, with its text in the child "Text".</summary>
    public static RectNode Ribbon(string name, string text, PaletteFamily hue, float width = 620) =>
        Surface(name, $"ribbon_{hue.Name}", (width, 156), [
            Label("Text", text, Lettering.On(hue, 60)).Size(width - 190, 80).At(0, 19)]);

    /// <summary>A ribbon across the top edge of its panel. It reaches 110 units down into it.</summary>
    public static RectNode Title(string text, PaletteFamily? hue = null, float width = 620) =>
        Ribbon("Title", text, hue ?? Palette.Blue, width).Top(-46);

    /// <summary>
    /// A track with a green, gold or blue child "Fill", whose image's fill amount shows the progress.
    /// </summary>
    public static RectNode Bar(string name, (float Width, float Height) size, PaletteFamily hue, out Image fill) =>
        Surface(name, "bar_track", size, [
            Picture("Fill", $"bar_fill_{hue.Name}").Stretch(size.Height / 6).As(out fill)]);

    private static RectNode Surface(
        string name, string sprite, (float Width, float Height) size, RectNode[] children) =>
        Picture(name, sprite, children).Size(size.Width, size.Height);
}
