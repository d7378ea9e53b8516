namespace Vardel.Packer.Audio;

/// <summary>The units that the synthesiser works in.</summary>
internal static class Units
{
    public const int SampleRate = 44100;

    /// <summary>The level at which a sound counts as over.</summary>
    public const double SilenceDecibels = -60;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The factor per sample that brings a level down to silence in the given time.</summary>
    public static double Fade(double seconds) => Amplitude(SilenceDecibels / (seconds * SampleRate));
}
