namespace Vardel;

/// <summary>Motion blur: each frame is blended into a picture that remembers the frames before it.</summary>
public sealed class MotionBlur_ObjectMove : ImageEffect
{
    private RenderTexture? _accumulationTexture;

    /// <summary>Without one, the picture passes unchanged.</summary>
    public Material? material { get; set; } = new(Art.Shader("motion_blur"));

    /// <summary>0 to 1: the share of the earlier frames that stays.</summary>
    public float blurAmount { get; set; } = 0.5f;

    public override void Render(IRenderer renderer, RenderTexture source, RenderTexture destination)
    {
        if (material is null)
        {
            Blit(renderer, source, destination);
            return;
        }

        if (_accumulationTexture is not { IsReleased: false } || !_accumulationTexture.HasSizeOf(source))
        {
            _accumulationTexture?.Release();
            _accumulationTexture = new RenderTexture(source.Width, source.Height);
            Blit(renderer, source, _accumulationTexture);
        }

        Blit(renderer, source, _accumulationTexture, material.Set("_BlurAmount", 1 - blurAmount), keep: true);
        Blit(renderer, _accumulationTexture, destination);
    }

    protected override void OnDisable() => _accumulationTexture?.Release();
}
