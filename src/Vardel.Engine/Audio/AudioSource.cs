namespace Vardel.Engine;

/// <summary>Plays one clip at a time, for as long as it is running.</summary>
public sealed class AudioSource : Component
{
    private IVoice? _voice;

    public AudioClip? Clip { get; set; }

    /// <summary>Read when the clip is started.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.SetVolume(HeardVolume);
        }
    } = 1;

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            _voice?.SetVolume(HeardVolume);
        }
    }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    private float HeardVolume => Mute ? 0 : Volume;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            _voice = App.Current.Host.Audio.Play(Clip, HeardVolume, Loop);
        }
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected internal override void OnDisable() => Stop();
}
