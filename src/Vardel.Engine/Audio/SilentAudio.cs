/*
 * Times sounds by the real clock instead of playing them. Play gets a voice from TakeVoice, which
 * reuses a handed-back one before adding another, and starts it afresh. Only Stop hands a voice
 * back: one that has merely run out stays with its holder, whose later calls cannot then disturb
 * another sound.
 */
namespace Vardel.Engine;

/// <summary>Sound output without a device: voices last as long as their clips, unheard.</summary>
public class SilentAudio : IAudio
{
    private readonly List<SilentVoice> _voices = [];

    public void Load(AudioClip clip)
    {
    }

    public void Unload(AudioClip clip)
    {
    }

    public IVoice Play(AudioClip clip, float volume, bool loop = false, float pitch = 1, float pan = 0)
    {
        var voice = TakeVoice(clip);
        // At pitch 2 a 3-second clip lasts 1.5 seconds; a loop plays until it is stopped.
        voice.Start(loop ? double.PositiveInfinity : clip.Seconds / pitch, volume);
        return voice;
    }

    protected virtual SilentVoice TakeVoice(AudioClip clip)
    {
        if (_voices.Find(static voice => voice.IsHandedBack) is not { } spare)
        {
            _voices.Add(spare = new SilentVoice());
        }

        return spare;
    }
}

public sealed class SilentVoice : IVoice
{
    private double _endTime;

    public float Volume { get; private set; }

    public bool IsPlaying => !IsHandedBack && Time.RealElapsed < _endTime;

    internal bool IsHandedBack { get; private set; }

    public void SetVolume(float volume) => Volume = volume;

    public void Stop() => IsHandedBack = true;

    internal void Start(double seconds, float volume) =>
        (_endTime, Volume, IsHandedBack) = (Time.RealElapsed + seconds, volume, false);
}
