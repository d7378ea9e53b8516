namespace Vardel.Engine;

/// <summary>A picture in the world; without a sprite, a plain quad for its material to shade.</summary>
public class SpriteRenderer : Drawable
{
    public Sprite? Sprite
    {
        get;
        set => field = Prepared(value);
    }

    /// <summary>In the node's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies on the node, as fractions from its bottom-left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    protected internal override void Draw(in Painter painter) =>
        painter.Draw(Sprite?.Texture, new Rect(-Pivot * Size, Size));
}
