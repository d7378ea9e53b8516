namespace Vardel.Engine;

/// <summary>A drawable that fills a UI rectangle. By itself it draws nothing: an invisible pointer target.</summary>
public class Graphic : Drawable
{
    /// <summary>Whether the pointer can hit it, which also shields what lies beneath. Off unless set.</summary>
    public bool IsPointerTarget { get; set; }

    /// <summary>The size that its content would like.</summary>
    public virtual Vector2 PreferredSize => RectNode.Size;

    protected internal override void Draw(in Painter painter)
    {
    }
}
