namespace Vardel.Engine;

/// <summary>A sound as a WAV file.</summary>
/// <param name="readWave">Fetches the file's bytes; only a host that can play it ever asks.</param>
public sealed class AudioClip(string name, float seconds, Func<byte[]> readWave)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public byte[] ReadWave() => readWave();
}
