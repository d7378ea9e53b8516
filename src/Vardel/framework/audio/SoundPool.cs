namespace Vardel;

/// <summary>Plays short sounds by id on a limited number of voices.</summary>
public sealed class SoundPool(int maxVoices, IAudio output)
{
    /// <summary>The id of a sound that could not be loaded. Playing it does nothing.</summary>
    public const int NoSound = 0;

    /// <summary>
    /// Copies of a sound that start in one frame add up in phase, and a break starts many. Each plays at this share
    /// of the volume of the copy before it, which keeps their sum from clipping.
    /// </summary>
    private const float CopyShare = 0.3f;

    private readonly Dictionary<int, AudioClip> _clips = [];

    // Oldest first.
    private readonly List<Playing> _voices = new(maxVoices);
    private int _lastId = NoSound;

    /// <summary>Loads the packed clip at a resource path; the path's extension does not matter.</summary>
    public int Load(string path)
    {
        if (Resources.Load<AudioClip>(Path.ChangeExtension(path, null)) is not { } clip)
        {
            Log.Error($"[SoundPool] {path} is missing");
            return NoSound;
        }

        output.Load(clip);
        _clips[++_lastId] = clip;
        return _lastId;
    }

    /// <summary>
    /// With every voice busy, the oldest sound of the lowest priority gives way, unless that is above this one's.
    /// A loop plays until it has to give way or is unloaded.
    /// </summary>
    public void Play(int soundId, float left, float right, int priority = 0, bool loop = false, float rate = 1)
    {
        var volume = MathF.Max(left, right);
        if (volume <= 0 || !_clips.TryGetValue(soundId, out var clip) || !FreeVoice(priority))
        {
            return;
        }

        var pan = (right - left) / volume;
        volume = Maths.Clamp01(volume);
        foreach (var other in _voices)
        {
            if (other.SoundId == soundId && other.Frame == Time.Frame)
            {
                volume *= CopyShare;
            }
        }

        _voices.Add(new Playing(output.Play(clip, volume, loop, rate, pan), soundId, priority, Time.Frame));
    }

    public void Unload(int soundId)
    {
        if (_clips.Remove(soundId, out var clip))
        {
            HandBack(playing => playing.SoundId == soundId);
            output.Unload(clip);
        }
    }

    private void HandBack(Predicate<Playing> isUnwanted)
    {
        for (var index = _voices.Count - 1; index >= 0; index--)
        {
            if (isUnwanted(_voices[index]))
            {
                _voices[index].Voice.Stop();
                _voices.RemoveAt(index);
            }
        }
    }

    private bool FreeVoice(int priority)
    {
        HandBack(static playing => !playing.Voice.IsPlaying);
        if (_voices.Count < maxVoices)
        {
            return true;
        }

        var weakest = 0;
        for (var i = 1; i < _voices.Count; i++)
        {
            if (_voices[i].Priority < _voices[weakest].Priority)
            {
                weakest = i;
            }
        }

        if (_voices[weakest].Priority > priority)
        {
            return false;
        }

        _voices[weakest].Voice.Stop();
        _voices.RemoveAt(weakest);
        return true;
    }

    private readonly record struct Playing(IVoice Voice, int SoundId, int Priority, int Frame);
}
