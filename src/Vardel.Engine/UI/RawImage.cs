namespace Vardel.Engine;

/// <summary>Shows what the camera of a render texture sees, with the whole canvas fitted to its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    protected internal override void Draw(in Painter painter)
    {
        if (Texture is not { IsReleased: false })
        {
            return;
        }

        var rect = RectNode.Rect;
        var view = painter.Within(Matrix3x2.CreateScale(rect.Size / Screen.Size) with { Translation = rect.Min });
        App.Current.Compositor.DrawViews(
            Texture, view with { Clip = painter.Clip.Intersection(rect.Transformed(painter.Transform)) });
    }
}
