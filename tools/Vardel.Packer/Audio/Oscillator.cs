namespace Vardel.Packer.Audio;

/// <summary>
/// A point turning about the origin. Left alone it traces a sine; damped and shaken by random pushes it gives a band
/// of noise around the same frequency, about as loud as the sine.
/// </summary>
internal struct Oscillator(double? noiseSharpness, Random random)
{
    private Complex _point = noiseSharpness is null ? Complex.One : Complex.Zero;
    private Complex _turn;
    private double _push;

    public void Tune(double hertz)
    {
        const double evenSpreadVariance = 1.0 / 12;
        var angle = Math.Tau * hertz / Units.SampleRate;
        var kept = noiseSharpness is { } sharpness ? Math.Exp(-angle / (2 * sharpness)) : 1;
        _turn = Complex.FromPolarCoordinates(kept, angle);
        _push = Math.Sqrt((1 - kept * kept) / evenSpreadVariance);
    }

    public double Next()
    {
        var sample = _point.Imaginary;
        _point *= _turn;
        if (_push > 0)
        {
            _point += _push * (random.NextDouble() - 0.5);
        }

        return sample;
    }
}
