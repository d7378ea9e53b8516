namespace Vardel.Engine;

/// <summary>Shows what the camera of a render texture sees, with the whole canvas fitted to its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    /// <summary>
    /// Shows what the camera sees round the canvas round the rectangle as well, as far as the clip allows: for a
    /// backdrop under a <see cref="BleedFiller"/>.
    /// </summary>
    public bool ShowsBeyond { get; init; }

    protected internal override void Draw(in Painter painter)
    {
        if (Texture is not { IsReleased: false })
        {
            return;
        }

        var rect = RectNode.Rect;
        var view = painter.Within(Matrix3x2.CreateScale(rect.Size / Screen.Size) with { Translation = rect.Min });
        var seen = ShowsBeyond
            ? App.Current.Display.Shown.Transformed(view.Transform)
            : rect.Transformed(painter.Transform);
        App.Current.Compositor.DrawViews(Texture, view with { Clip = painter.Clip.Intersection(seen) });
    }
}
