namespace Vardel.Engine;

public interface IFadable
{
    float Alpha { get; set; }
}

/// <summary>
/// A component that draws in its node's x-y plane: as UI when it is under a canvas, else in the world.
/// </summary>
public abstract class Drawable : Component, IFadable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A second colour over <see cref="Color"/>, for passing states such as a press.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// While true, what this drawable hides is drawn all the same, and looks no different: a cover that is about to
    /// lift has what it will uncover drawn under it, so that the first draws of that (pictures waited for, text
    /// painted, shaders compiled) fall in frames that nobody sees.
    /// </summary>
    public bool DrawsBeneath { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    private MaterialPropertyBlock? _propertyBlock;
    private Material? _blended;

    public Material? Material
    {
        get;
        set
        {
            if (value is not null && value != field)
            {
                App.CurrentOrNone?.Host.Renderer?.Prepare(value, MaterialTexture);
            }

            field = value;
        }
    }

    /// <summary>What it draws with: its material, with the values of its property block over the material's.</summary>
    internal Material? DrawnMaterial
    {
        get
        {
            if (Material is null || _propertyBlock is null || _propertyBlock.IsEmpty)
            {
                return Material;
            }

            // Made again each time, as the shared material's own values may have moved since.
            return _blended = Material.With(_propertyBlock, _blended);
        }
    }

    /// <summary>
    /// In the world the higher order draws later, and within an order the nearer node. UI follows its tree.
    /// </summary>
    public int SortingOrder { get; set; }

    /// <summary>In the world: drawn upright on the screen, whatever the node's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Gives the drawable values of its own for its material's uniforms; null takes them away.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? properties) => _propertyBlock = properties;

    public MaterialPropertyBlock? GetPropertyBlock() => _propertyBlock;

    protected internal abstract void Draw(in Painter painter);

    /// <summary>
    /// The rectangle, in its node's space, that it paints over wholly at full strength, hiding what was drawn there
    /// before; null when there is none.
    /// </summary>
    protected internal virtual Rect? Hides(IRenderer renderer) => null;

    /// <summary>What its material is drawn over; null when it paints the quad plain.</summary>
    protected virtual Texture? MaterialTexture => null;

    /// <summary>Asks the host to decode a sprite before it is first drawn.</summary>
    protected static Sprite? Prepared(Sprite? sprite)
    {
        if (sprite is not null)
        {
            App.CurrentOrNone?.Host.Renderer?.Prepare(sprite.Texture);
        }

        return sprite;
    }
}
