using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>
/// Sound through Raylib's mixer: effects from memory, loops streamed so that they join without a gap.
/// </summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    /// <summary>Samples in each half of a stream's buffer: enough to play through a slow frame.</summary>
    private const int StreamBufferSamples = 16384;

    /// <summary>A longer clip is music: it is streamed, so decoding it ahead would be a waste.</summary>
    private const float LongestEffectSeconds = 20;

    /// <summary>Made ahead, so that the loudest break takes nothing from the heap.</summary>
    private const int SpareVoices = 32;

    private readonly Lazy<bool> _hasDevice = new(OpenDevice);
    private readonly SilentAudio _silence = new();
    private readonly Dictionary<AudioClip, Sound> _sounds = [];
    private readonly List<DeviceVoice> _voices = [.. Enumerable.Range(0, SpareVoices).Select(_ => new EffectVoice())];

    public void Load(AudioClip clip)
    {
        if (clip.Seconds <= LongestEffectSeconds)
        {
            Decode(clip);
        }
    }

    public void Unload(AudioClip clip)
    {
        _voices.FindAll(voice => voice.Clip == clip).ForEach(voice => voice.End());
        if (_sounds.Remove(clip, out var sound))
        {
            Raylib.UnloadSound(sound);
        }
    }

    public IVoice Play(AudioClip clip, float volume, bool loop = false, float pitch = 1, float pan = 0)
    {
        if (!loop)
        {
            Decode(clip);
        }

        DeviceVoice? voice = loop && _hasDevice.Value ? LoopVoice.Open(clip)
            : _sounds.TryGetValue(clip, out var sound) ? OpenEffect(clip, sound)
            : null;
        if (voice is null)
        {
            return _silence.Play(clip, volume, loop, pitch, pan);
        }

        // The mixer's pan runs from 1 at the left to 0 at the right.
        voice.SetVolume(volume);
        voice.Start(pitch, (1 - pan) / 2);
        if (!_voices.Contains(voice))
        {
            _voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Feeds the streams and frees the voices that have ended; once a frame.</summary>
    public void Update()
    {
        _voices.ForEach(static voice => voice.Update());
        _voices.RemoveAll(static voice => voice is LoopVoice { IsPlaying: false });
    }

    public void SetPaused(bool paused)
    {
        foreach (var voice in _voices)
        {
            (voice as LoopVoice)?.SetPaused(paused);
        }
    }

    public void Dispose()
    {
        _voices.ForEach(static voice => voice.Stop());
        _sounds.Keys.ToList().ForEach(Unload);
        if (_hasDevice is { IsValueCreated: true, Value: true })
        {
            Raylib.CloseAudioDevice();
        }
    }

    private static bool OpenDevice()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no audio device, so the game plays in silence.");
            return false;
        }

        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferSamples);
        return true;
    }

    private void Decode(AudioClip clip)
    {
        if (!_hasDevice.Value || _sounds.ContainsKey(clip))
        {
            return;
        }

        var wave = Raylib.LoadWaveFromMemory(".wav", clip.ReadWave());
        if (Raylib.IsWaveValid(wave))
        {
            _sounds[clip] = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }
        else
        {
            Log.Error($"The sound '{clip.Name}' cannot be read.");
        }
    }

    private EffectVoice OpenEffect(AudioClip clip, Sound sound)
    {
        var voice = _voices.Find(static voice => voice is EffectVoice { IsHandedBack: true }) as EffectVoice ?? new();
        voice.Open(clip, sound);
        return voice;
    }
}
