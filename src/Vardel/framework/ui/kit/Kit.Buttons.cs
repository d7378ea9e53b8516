namespace Vardel;

public static partial class Kit
{
    private const float ButtonHeight = 132;

    /// <summary>
    /// A button's face lies above its lip, so its middle is this share of the height above the centre.
    /// </summary>
    private const float FaceLift = 0.075f;

    /// <summary>
    /// Makes a picture a button of the same size. Only the child "Face" shrinks under a press, so the place to hit
    /// stays as it is, and the button's own node is free to be animated.
    /// </summary>
    public static RectNode Button(string name, RectNode face)
    {
        var images = face.GetAllInChildren<Image>(includeInactive: true).ToArray();
        return Group(name)
            .Size(face.SizeDelta.X, face.SizeDelta.Y)
            .With(new UIButtonPro { GraphicImage = face.Get<Image>(), TweenGraphicImages = images, TweenTarget = face })
            .Holding(face.Named("Face").Stretch());
    }

    /// <summary>A wide button with any content, such as a row of an icon and a price.</summary>
    public static RectNode WideButton(string name, PaletteFamily hue, float width, RectNode content) =>
        Button(
            name,
            Surface(name, $"button_{hue.Name}", (width, ButtonHeight), [content.At(0, ButtonHeight * FaceLift)]));

    public static RectNode WideButton(string name, PaletteFamily hue, float width, string text) =>
        WideButton(name, hue, width, Label("Text", text, Lettering.On(hue)).Size(width - 64, 80));

    /// <summary>The one thing that a screen invites the player to do.</summary>
    public static RectNode PrimaryButton(string name, string text, float width = 360) =>
        WideButton(name, Palette.Green, width, text);

    public static RectNode SecondaryButton(string name, string text, float width = 360) =>
        WideButton(name, Palette.Blue, width, text);

    /// <summary>A round button with a glyph in the child "Face/Icon"; blue unless given a hue.</summary>
    public static RectNode RoundButton(string name, string icon, PaletteFamily? hue = null, float size = 120)
    {
        var face = Picture(name, $"round_{(hue ?? Palette.Blue).Name}");
        face.ScaleSize(size / face.Size.X);
        return Button(name, face.Holding(Icon(icon, size * 0.62f).Named("Icon").At(0, size * 0.055f)));
    }

    /// <summary>Sits on the top-right corner of its panel, and closes the dialog it is in.</summary>
    public static RectNode CloseButton()
    {
        var node = PassiveCloseButton().As(out UIButtonPro button);
        button.onClick.Add(() => node.GetInParents<DialogBase>()?.Close());
        return node;
    }

    /// <summary>The look and place of <see cref="CloseButton"/>, for a dialog that answers the click itself.</summary>
    public static RectNode PassiveCloseButton() =>
        RoundButton("Close", "icon_close", Palette.Red, 104).Top(-16).Right(-12);
}
