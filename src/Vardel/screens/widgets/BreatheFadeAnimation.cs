namespace Vardel;

/// <summary>Fades its node's image in and out like slow breathing, for as long as it is active.</summary>
public sealed class BreatheFadeAnimation : Component
{
    // A breath has six beats: two to rise and four to fall.
    private const float Beats = 6;
    private const float RiseEnd = 2.0000002f;
    private const double RiseRadiansPerBeat = 1.5708;
    private const double FallRadiansPerBeat = 0.7854;

    private Image _image = null!;
    private Color _color;

    /// <summary>Seconds for one breath.</summary>
    public float Duration { get; init; } = 4;

    /// <summary>The opacity at a share of one breath.</summary>
    public static float BreatheInterpolation(float input)
    {
        var beat = input * Beats;
        return beat switch
        {
            >= 0 and < RiseEnd => (float)Wave((beat - 1) * RiseRadiansPerBeat),
            >= RiseEnd and < Beats => (float)Math.Pow(Wave((beat - 8) * FallRadiansPerBeat), 2),
            _ => 0,
        };

        static double Wave(double radians) => (Math.Sin(radians) * 0.5) + 0.5;
    }

    protected override void OnCreate()
    {
        _image = Node.Require<Image>();
        _color = _image.Color;
    }

    protected override void OnEnable() =>
        Tween.Value(this, 0, 1, Duration, share => _image.Color = _color.WithAlpha(BreatheInterpolation(share)))
            .Eased(Ease.Linear)
            .Loop();

    protected override void OnDisable()
    {
        this.StopTweens();
        _image.Color = _color.WithAlpha(0);
    }
}
