namespace Vardel;

/// <summary>Owns the audio sources, which outlive every scene: one for the music and a pool for effects.</summary>
public sealed class KestAudioPlayer
{
    private const int PooledSources = 20;

    private readonly List<AudioSource> busyAudioSources = [];
    private readonly Queue<AudioSource> readyAudioSources = [];

    public AudioSource MusicAudioSource { get; } = new() { Loop = true };

    /// <summary>The node that holds the effect sources.</summary>
    public Node SfxAudioSourceBinder { get; } = new("sfxAudioSourceBinder");

    public void Initialize() => InitializeAudioSource();

    /// <summary>A source to play the named clip on. A source still playing that clip is stopped first.</summary>
    public AudioSource GetSfxAudioSource(string name)
    {
        for (var i = busyAudioSources.Count - 1; i >= 0; i--)
        {
            var busy = busyAudioSources[i];
            if (!busy.IsPlaying || busy.Clip?.Name == name)
            {
                busy.Stop();
                busyAudioSources.RemoveAt(i);
                readyAudioSources.Enqueue(busy);
            }
        }

        if (!readyAudioSources.TryDequeue(out var source))
        {
            return SfxAudioSourceBinder.Add<AudioSource>();
        }

        source.Loop = false;
        busyAudioSources.Add(source);
        return source;
    }

    private void InitializeAudioSource()
    {
        Scene.Persistent.Add(new Node("musicAudioSource")).Add(MusicAudioSource);
        Scene.Persistent.Add(SfxAudioSourceBinder);
        for (var i = 0; i < PooledSources; i++)
        {
            readyAudioSources.Enqueue(SfxAudioSourceBinder.Add<AudioSource>());
        }
    }
}
