namespace Vardel.Desktop;

/// <summary>A voice that holds something of the mixer's until it is stopped or has ended.</summary>
internal abstract class DeviceVoice : IVoice
{
    /// <summary>Null once the sound is over.</summary>
    public AudioClip? Clip { get; private set; }

    public bool IsPlaying => Clip is not null;

    public bool IsHandedBack { get; private set; } = true;

    public void SetVolume(float volume)
    {
        if (IsPlaying)
        {
            ApplyVolume(volume);
        }
    }

    public void Stop()
    {
        End();
        IsHandedBack = true;
    }

    /// <summary>Ends the sound; the voice stays with whoever holds it.</summary>
    public void End()
    {
        if (IsPlaying)
        {
            Clip = null;
            Free();
        }
    }

    public void Update()
    {
        if (IsPlaying && !GoOn())
        {
            End();
        }
    }

    public abstract void Start(float pitch, float pan);

    protected void Take(AudioClip clip) => (Clip, IsHandedBack) = (clip, false);

    protected abstract void ApplyVolume(float volume);

    /// <summary>Does a frame's work; false once the sound is over.</summary>
    protected abstract bool GoOn();

    protected abstract void Free();
}
