namespace Vardel.Packer.Audio;

/// <summary>One or more pitches struck together. Start and length are in steps, strength is 0 to 1.</summary>
internal sealed record Note(int Start, int Length, double[] Frequencies, double Strength);
