namespace Vardel.Packer.Audio;

/// <summary>How one clip is made.</summary>
internal sealed record Recipe
{
    public required Track[] Tracks { get; init; }

    /// <summary>Level of the loudest sample, in dB below full scale.</summary>
    public required double Peak { get; init; }

    /// <summary>Seconds that one step of the notes lasts.</summary>
    public double Step { get; init; } = 0.1;

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public double Swing { get; init; }

    /// <summary>Seconds in which the reverberation falls by 60 dB.</summary>
    public double Room { get; init; } = 1;

    /// <summary>A loop is in stereo and as long as its notes; what rings past its end is heard at its start.</summary>
    public bool Loop { get; init; }

    /// <summary>Names that the notes may use for groups of pitches, as in "Dm9": "F3+A3+C4+E4".</summary>
    public Dictionary<string, string> Chords { get; init; } = [];
}
