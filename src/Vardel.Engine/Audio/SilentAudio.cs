namespace Vardel.Engine;

/// <summary>Sound output without a device: voices last as long as their clips, unheard.</summary>
public class SilentAudio : IAudio
{
    public void Load(AudioClip clip)
    {
    }

    public void Unload(AudioClip clip)
    {
    }

    public virtual IVoice Play(AudioClip clip, float volume, bool loop = false, float pitch = 1, float pan = 0) =>
        new SilentVoice(loop ? double.PositiveInfinity : Time.RealElapsed + (clip.Seconds / pitch), volume);
}

public sealed class SilentVoice(double endTime, float volume) : IVoice
{
    private double _endTime = endTime;

    public float Volume { get; private set; } = volume;

    public bool IsPlaying => Time.RealElapsed < _endTime;

    public void SetVolume(float volume) => Volume = volume;

    public void Stop() => _endTime = 0;
}
