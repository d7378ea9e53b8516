namespace Vardel.Engine;

/// <summary>
/// What a <see cref="Drawable"/> draws with, in its node's own space and under its colour and material.
/// </summary>
public readonly record struct Painter(IRenderer Renderer, Matrix3x2 Transform, Color Color, Rect Clip)
{
    public Material? Material { get; init; }

    /// <summary>For drawing in world space rather than the node's.</summary>
    public Matrix4x4 WorldToScreen { get; init; }

    public Painter Within(Matrix3x2 local) => this with { Transform = local * Transform };

    public Painter Tinted(Color tint) => this with { Color = Color * tint };

    public void Draw(Texture? texture, Rect rect) => Draw(texture, rect, Rect.Unit);

    /// <inheritdoc cref="Quad"/>
    public void Draw(Texture? texture, Rect rect, Rect source)
    {
        if (!rect.IsEmpty && rect.Transformed(Transform).Overlaps(Clip))
        {
            Renderer.Draw(new Quad(rect, Transform, source, Color), texture, Material);
        }
    }

    public void DrawText(string text, TextStyle style, Vector2 baseline) =>
        Renderer.DrawText(text, style, Matrix3x2.CreateTranslation(baseline) * Transform, Color);
}
