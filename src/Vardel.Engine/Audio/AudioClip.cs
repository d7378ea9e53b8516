namespace Vardel.Engine;

/// <summary>A sound as a WAV file.</summary>
/// <param name="readWave">Fetches the file's bytes; only a host that can play it ever asks.</param>
public sealed class AudioClip(string name, float seconds, Func<byte[]> readWave)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>Empty when the file is damaged, which is logged: the game goes on without the sound.</summary>
    public byte[] ReadWave()
    {
        try
        {
            return readWave();
        }
        catch (Exception damage) when (damage is InvalidDataException or IOException)
        {
            Log.Warning($"The sound '{Name}' is damaged: {damage.Message}");
            return [];
        }
    }
}
