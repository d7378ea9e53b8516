namespace Vardel.Packer.Audio;

/// <summary>One instrument's part in a recipe.</summary>
internal sealed record Track
{
    /// <summary>The instrument's name.</summary>
    public required string Play { get; init; }

    /// <summary>Lines of notes, one after another, in the notation of <see cref="Score"/>.</summary>
    public required string[] Notes { get; init; }

    public int Repeat { get; init; } = 1;

    /// <summary>Seconds before the first step.</summary>
    public double At { get; init; }

    /// <summary>Seconds per step, where they differ from the recipe's.</summary>
    public double? Step { get; init; }

    public double Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; init; }

    /// <summary>How much of the track is sent to the room.</summary>
    public double Reverb { get; init; }

    /// <summary>Seconds between the pitches of a chord.</summary>
    public double Strum { get; init; }

    /// <summary>How unevenly it is played, in time and in strength: 0 is a machine, 1 a relaxed player.</summary>
    public double Loose { get; init; }
}
