namespace Vardel.Engine;

/// <summary>The host's sound output. Without a device every call is accepted and nothing is heard.</summary>
public interface IAudio
{
    /// <summary>Readies a clip, so that its first play causes no hitch.</summary>
    void Load(AudioClip clip);

    void Unload(AudioClip clip);

    /// <summary>Starts the clip on a voice of its own. Volume is 0 to 1; pan is -1 (left) to 1 (right).</summary>
    IVoice Play(AudioClip clip, float volume, bool loop = false, float pitch = 1, float pan = 0);
}

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    void SetVolume(float volume);

    /// <summary>Ends the sound if need be, and hands the voice back: it may be another sound's from then on.</summary>
    void Stop();
}
