namespace Vardel.Packer.Audio;

/// <summary>A timbre: partials that all start with the note and each die away at their own pace.</summary>
internal sealed record Instrument
{
    public required Partial[] Partials { get; init; }

    /// <summary>Seconds in which the sound is damped once the note ends; without it the note rings out.</summary>
    public double? Release { get; init; }

    /// <summary>Depth of a slow wobble in loudness, 0 to 1.</summary>
    public double Tremolo { get; init; }
}
