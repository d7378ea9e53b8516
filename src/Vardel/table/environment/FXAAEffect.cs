namespace Vardel;

/// <summary>Fast approximate anti-aliasing of a camera's picture.</summary>
public sealed class FXAAEffect : ImageEffect
{
    public const int luminancePass = 0;
    public const int fxaaPass = 1;

    private Material? _fxaaMaterial;
    private RenderTexture? _withLuminance;

    /// <summary>Where a pixel's brightness is read from.</summary>
    public enum LuminanceMode
    {
        Alpha,
        Green,

        /// <summary>From all three colours, in a pass of its own.</summary>
        Calculate,
    }

    public LuminanceMode luminanceSource { get; set; }

    /// <summary>0 to 1: how much details smaller than a pixel are softened.</summary>
    public float subpixelBlending { get; set; } = 1;

    /// <summary>Less contrast than this is no edge.</summary>
    public float contrastThreshold { get; set; } = 0.0312f;

    /// <summary>Nor is less contrast than this share of the brightest neighbour.</summary>
    public float relativeThreshold { get; set; } = 0.063f;

    public Shader fxaaShader { get; init; } = Art.Shader("fxaa");

    public bool lowQuality { get; set; }

    public bool gammaBlending { get; set; }

    public override void Render(IRenderer renderer, RenderTexture source, RenderTexture destination)
    {
        var material = (_fxaaMaterial ??= new Material(fxaaShader))
            .Set("_ContrastThreshold", contrastThreshold)
            .Set("_RelativeThreshold", relativeThreshold)
            .Set("_SubpixelBlending", subpixelBlending);
        material.SetKeyword("LOW_QUALITY", lowQuality);
        material.SetKeyword("GAMMA_BLENDING", gammaBlending);
        material.SetKeyword("LUMINANCE_GREEN", luminanceSource == LuminanceMode.Green);
        if (luminanceSource != LuminanceMode.Calculate)
        {
            Blit(renderer, source, destination, material, fxaaPass);
            return;
        }

        if (_withLuminance is not { IsReleased: false } || !_withLuminance.HasSizeOf(source))
        {
            _withLuminance?.Release();
            _withLuminance = new RenderTexture(source.Width, source.Height) { Format = source.Format };
        }

        Blit(renderer, source, _withLuminance, material, luminancePass);
        Blit(renderer, _withLuminance, destination, material, fxaaPass);
    }

    protected override void OnDisable() => _withLuminance?.Release();
}
