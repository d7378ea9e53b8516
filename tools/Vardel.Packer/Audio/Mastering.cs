namespace Vardel.Packer.Audio;

/// <summary>The last touches that turn a mix into a clip.</summary>
internal static class Mastering
{
    private const double RumbleHz = 30;
    private const double FadeOutShare = 0.1;

    /// <summary>Takes out any offset, and what is too low to hear.</summary>
    public static void RemoveRumble(float[] samples)
    {
        const double follow = Math.Tau * RumbleHz / Units.SampleRate;
        var rumble = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            rumble += (samples[i] - rumble) * follow;
            samples[i] -= (float)rumble;
        }
    }

    /// <summary>Lays whatever rings past the loop's end over its start, so that it repeats without a seam.</summary>
    public static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % length] += samples[i];
        }

        return loop;
    }

    /// <summary>Cuts off the inaudible end, and fades what is left to exactly nothing.</summary>
    public static float[] Trim(float[] samples)
    {
        var silence = Peak(samples) * Units.Amplitude(Units.SilenceDecibels);
        var clip = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > silence) + 1)];
        var fade = (int)(clip.Length * FadeOutShare);
        for (var i = 0; i < fade; i++)
        {
            clip[^(i + 1)] *= (float)i / fade;
        }

        return clip;
    }

    public static void Normalise(float[][] channels, double peakDecibels)
    {
        var peak = channels.Max(Peak);
        if (peak == 0 || !float.IsFinite(peak) || peakDecibels > 0)
        {
            throw new FormatException("It must make a sound, with a peak of 0 dB or less.");
        }

        var gain = (float)(Units.Amplitude(peakDecibels) / peak);
        foreach (var channel in channels)
        {
            for (var i = 0; i < channel.Length; i++)
            {
                channel[i] *= gain;
            }
        }
    }

    private static float Peak(float[] samples) => samples.Length == 0 ? 0 : Math.Max(samples.Max(), -samples.Min());
}
