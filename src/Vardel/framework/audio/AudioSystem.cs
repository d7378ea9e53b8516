namespace Vardel;

/// <summary>Plays every sound of the game. A request waits in a short queue until the next frame.</summary>
public sealed partial class AudioSystem : ISystem
{
    /// <summary>The resource folder of the clips and their configuration.</summary>
    public const string ClipFolder = "Audios";

    private const int s_MaxSoundPerFrame = 10;
    private const string BGM = "bgm";

    private readonly Queue<AudioData> waitingAudioQueue = new(s_MaxSoundPerFrame);
    private readonly KestAudioPlayer m_KestAudioPlayer = new();

    public bool EnableSfx
    {
        get;
        set
        {
            if (field != value)
            {
                CommonDataHelper.Sound = value;
            }

            field = value;
        }
    }

    /// <summary>Music that is switched off plays on, muted.</summary>
    public bool EnableMusic
    {
        get;
        set
        {
            if (field != value)
            {
                CommonDataHelper.Music = value;
            }

            field = value;
            m_KestAudioPlayer.MusicAudioSource.Mute = !value;
        }
    }

    /// <summary>Asks the game's audio system for a sound, if there is one yet.</summary>
    public static void Play(AudioName audioName, float param1 = 0, float param2 = 0) =>
        GameManager.Existing?.AudioSystem?.PlayAudio(audioName, param1, param2);

    /// <summary>Queues a sound, unless the frame already has all it can take.</summary>
    /// <param name="audioName">The sound.</param>
    /// <param name="param1">An impact's speed, or the number of a combo or a star.</param>
    /// <param name="param2">Carried with the request; no sound reads it.</param>
    public void PlayAudio(AudioName audioName, float param1 = 0, float param2 = 0)
    {
        if (waitingAudioQueue.Count < s_MaxSoundPerFrame)
        {
            waitingAudioQueue.Enqueue(new AudioData(audioName, param1, param2));
        }
    }

    public void Tick()
    {
        while (waitingAudioQueue.TryDequeue(out var request))
        {
            Dispatch(request);
        }
    }

    public void PlayBGM() => PlayMusic(BGM, DefaultVolume(BGM));

    /// <summary>Plays an effect by its clip name. One asked for while the clips are still loading is lost.</summary>
    public void PlaySfx(string name, float volume)
    {
        if (!initialized || !EnableSfx)
        {
            return;
        }

        if (clipConfigs.TryGetValue(name, out var row))
        {
            NativeAudioPlayer.playSound(row.nativeLoadedId, volume);
        }
        else
        {
            Log.Error(name + " not exist");
        }
    }

    private void PlayMusic(string name, float volume)
    {
        if (FindClip(name) is not { } clip)
        {
            return;
        }

        var source = m_KestAudioPlayer.MusicAudioSource;
        source.Clip = clip;
        source.Volume = volume;
        source.Mute = !EnableMusic;
        source.Play();
    }

    private AudioClip? FindClip(string name)
    {
        if (!audioClips.TryGetValue(name, out var clip))
        {
            Log.Error("当前声音未加载: " + name);
        }

        return clip;
    }

    private float DefaultVolume(string name) => clipConfigs.GetValueOrDefault(name)?.volume_default ?? 0;

    private readonly record struct AudioData(AudioName AudioName, float Param1 = 0, float Param2 = 0);
}
