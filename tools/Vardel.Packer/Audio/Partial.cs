namespace Vardel.Packer.Audio;

/// <summary>One mode of a vibrating body, or one band of noise.</summary>
internal sealed record Partial
{
    /// <summary>Frequency as a multiple of the note's.</summary>
    public double Ratio { get; init; } = 1;

    /// <summary>A frequency that does not follow the note; takes the place of <see cref="Ratio"/>.</summary>
    public double? Hz { get; init; }

    public double Gain { get; init; } = 1;

    /// <summary>Seconds to swell to full level.</summary>
    public double Attack { get; init; } = 0.001;

    /// <summary>Seconds to fall by 60 dB.</summary>
    public required double Decay { get; init; }

    /// <summary>How much faster than the rest it fades from a softer note. Makes hard strokes brighter.</summary>
    public double Edge { get; init; }

    /// <summary>Makes it a band of noise of this sharpness (Q) instead of a sine.</summary>
    public double? Noise { get; init; }

    /// <summary>Semitones off pitch at the start, from where it slides home.</summary>
    public double Bend { get; init; }

    /// <summary>Seconds in which about two thirds of the bend is gone.</summary>
    public double BendTime { get; init; } = 0.02;
}
