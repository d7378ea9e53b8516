namespace Vardel.Tests;

/// <summary>A renderer that draws nothing, for a test to watch only what it overrides of what the game asks.</summary>
internal abstract class WatchingRenderer : IRenderer
{
    public virtual void Prepare(Texture texture)
    {
    }

    public virtual void Release(Texture texture)
    {
    }

    public virtual bool IsOpaque(Texture texture) => false;

    public virtual void Prepare(Material material, Texture? texture)
    {
    }

    public virtual void PreparePlain()
    {
    }

    public virtual void Draw(in Quad quad, Texture? texture, Material? material)
    {
    }

    public virtual void DrawText(string text, TextStyle style, Matrix3x2 transform, Color tint)
    {
    }

    public virtual void DrawPixels(in Quad quad, RenderTexture source, Material? material, int pass)
    {
    }

    public virtual void SetClip(Rect? clip)
    {
    }

    public virtual void SetTarget(RenderTexture? target, Color? clear = null)
    {
    }
}
