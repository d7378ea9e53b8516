/*
 * Builds the whole file in memory: a header with sizes worked out from the first channel's length,
 * then the samples, interleaved frame by frame.
 */
namespace Vardel.Packer.Audio;

/// <summary>Writes samples as a 16-bit WAV file.</summary>
internal static class WaveFile
{
    /// <summary>
    /// 4 bytes for "WAVE", 8 + 16 for the format chunk and 8 for the head of the data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PlainSamples = 1;
    private const short BitsPerSample = 16;

    public static byte[] Encode(float[][] channels)
    {
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        // A value's type sets its width in the file: a short takes two bytes, an int four.
        writer.Write(PlainSamples);
        writer.Write((short)channels.Length);
        writer.Write(Units.SampleRate);
        writer.Write(Units.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
            {
                // Samples must lie within -1 to 1, which becomes -32767 to 32767.
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
            }
        }

        return file.ToArray();
    }
}
