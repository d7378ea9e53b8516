/*
 * Adds one pitch to a track's buffer, partial by partial. End tells the caller how long the buffer
 * must be before AddTo may write to it, and both rely on Length for where a partial stops. Add
 * then shapes an Oscillator by swell, decay, damping and tremolo, sample by sample.
 */
namespace Vardel.Packer.Audio;

/// <summary>One pitch sounded on an instrument and held for some seconds.</summary>
internal sealed record Voice(Instrument Instrument, double Frequency, double Strength, double Start, double Held)
{
    private const double TremoloHz = 4.5;
    private const double HighestHz = 16000;
    private const double OctaveSemitones = 12;

    /// <summary>Pitch and tremolo move slowly, so they are worked out once for this many samples.</summary>
    private const int Block = 16;

    /// <summary>The index after its last sample.</summary>
    public int End => Units.Samples(Start) + Instrument.Partials.Max(Length);

    public void AddTo(float[] track, Random random)
    {
        foreach (var partial in Instrument.Partials)
        {
            Add(partial, track.AsSpan(Units.Samples(Start), Length(partial)), random);
        }
    }

    /// <summary>
    /// The sum is taken before the ??, so without a release only the partial's own decay ends it.
    /// Held for 0.3 with a release of 0.1, it stops by 0.4 seconds.
    /// </summary>
    private int Length(Partial partial) =>
        Units.Samples(Math.Min(partial.Attack + partial.Decay, Held + Instrument.Release ?? double.MaxValue));

    private void Add(Partial partial, Span<float> output, Random random)
    {
        var home = partial.Hz ?? Frequency * partial.Ratio;
        if (home > HighestHz)
        {
            return;
        }

        var attack = Units.Samples(partial.Attack);
        var held = Units.Samples(Held);
        var decay = Units.Fade(partial.Decay);
        var damping = Instrument.Release is { } release ? Units.Fade(release) : 1;
        var level = partial.Gain * Math.Pow(Strength, 1 + partial.Edge);
        // Next changes this struct, so it must stay in one variable; a copy would turn on its own.
        var oscillator = new Oscillator(partial.Noise, random);
        var tremolo = 1.0;
        for (var i = 0; i < output.Length; i++)
        {
            // True at 0 as well, so the oscillator is tuned before its first sample.
            if (i % Block == 0)
            {
                var time = (double)i / Units.SampleRate;
                var bend = partial.Bend * Math.Exp(-time / partial.BendTime);
                oscillator.Tune(Math.Min(home * Math.Pow(2, bend / OctaveSemitones), HighestHz));
                tremolo = 1 - Instrument.Tremolo * (1 - Math.Cos(Math.Tau * TremoloHz * time)) / 2;
            }

            var swell = i < attack ? Smoothing.SmoothStep((double)i / attack) : 1;
            // Decay waits for the end of the attack and damping for the end of the hold; after
            // both, they multiply.
            level *= (i < attack ? 1 : decay) * (i < held ? 1 : damping);
            output[i] += (float)(oscillator.Next() * level * swell * tremolo);
        }
    }
}
