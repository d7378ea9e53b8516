namespace Vardel.Desktop;

/// <summary>A voice that holds something of the mixer's until it is stopped or has ended.</summary>
internal abstract class DeviceVoice(AudioClip clip) : IVoice
{
    public AudioClip Clip { get; } = clip;

    public bool IsPlaying { get; private set; } = true;

    public void SetVolume(float volume)
    {
        if (IsPlaying)
        {
            ApplyVolume(volume);
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Free();
        }
    }

    public void Update()
    {
        if (IsPlaying && !GoOn())
        {
            Stop();
        }
    }

    public abstract void Start(float pitch, float pan);

    protected abstract void ApplyVolume(float volume);

    /// <summary>Does a frame's work; false once the sound is over.</summary>
    protected abstract bool GoOn();

    protected abstract void Free();
}
