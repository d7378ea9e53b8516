namespace Vardel.Packer.Audio;

/// <summary>A warm room: delay lines that feed one another and lose a little treble on every round.</summary>
internal static class Reverb
{
    private const float TrebleKept = 0.55f;
    private const float OutputGain = 0.3f;
    private const float Diffusion = 0.6f;

    // In samples; primes, so that no two echoes keep falling together.
    private static readonly int[] Delays = [887, 1063, 1259, 1481, 1699, 1931, 2203, 2459];
    private static readonly int[] DiffuserDelays = [113, 241, 379];

    /// <summary>Adds the room's answer to each channel, from different lines for each. Uses up the input.</summary>
    public static void Add(float[] input, double seconds, float[][] channels)
    {
        foreach (var delay in DiffuserDelays)
        {
            Diffuse(input, delay);
        }

        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var kept = Array.ConvertAll(Delays, delay => (float)Math.Pow(Units.Fade(seconds), delay));
        var echoes = new float[lines.Length];
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += (lines[n][i % Delays[n]] * kept[n] - echoes[n]) * TrebleKept;
                sum += echoes[n];
            }

            // Mirroring the echoes about their mean mixes every line into every other and adds no energy.
            var mirror = 2 * sum / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][i % Delays[n]] = echoes[n] - mirror + (n < lines.Length / 2 ? input[i] : -input[i]);
                channels[n % channels.Length][i] += echoes[n] * OutputGain;
            }
        }
    }

    /// <summary>An all-pass filter: smears a click into a patter without colouring it.</summary>
    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - line[i % delay] * Diffusion;
        }
    }
}
