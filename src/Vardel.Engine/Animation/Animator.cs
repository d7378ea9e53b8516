namespace Vardel.Engine;

/// <summary>Plays one of its named clips at a time, in game time. Being disabled ends the clip.</summary>
public sealed class Animator : Component
{
    private Clip? _clip;
    private float _time;
    private int _roundsLeft;
    private bool _atStart;
    private int _plays;

    public Dictionary<string, Clip> Clips { get; } = [];

    /// <summary>The clip that starts whenever the animator is enabled with none playing.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Below zero, clips run backwards from their end.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that is playing, or null.</summary>
    public string? Playing { get; private set; }

    private float StartTime => Speed < 0 ? _clip!.Seconds : 0;

    /// <summary>Starts a clip from its beginning and shows its first pose at once.</summary>
    /// <param name="times">How often it runs; 0 for ever. By default once, or for ever if it is looping.</param>
    public void Play(string name, int? times = null)
    {
        _clip = Clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"'{Node}' has no clip '{name}'.");
        Playing = name;
        _plays++;
        _roundsLeft = times ?? (_clip.Loops ? 0 : 1);
        (_time, _atStart) = (StartTime, true);
        _clip.Sample(_time);
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop()
    {
        (_clip, Playing) = (null, null);
        _plays++;
    }

    protected internal override void OnEnable()
    {
        if (Playing is null && DefaultClip is not null)
        {
            Play(DefaultClip);
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnFrame()
    {
        if (_clip is not { } clip)
        {
            return;
        }

        var play = _plays;
        var from = _time;
        var unclamped = from + (Time.Delta * Speed);
        _time = Math.Clamp(unclamped, 0, clip.Seconds);
        clip.Sample(_time);
        RaiseEvents(clip, from, play);
        if (play != _plays || (Speed < 0 ? unclamped > 0 : unclamped < clip.Seconds))
        {
            return;
        }

        if (--_roundsLeft != 0)
        {
            (_time, _atStart) = (StartTime, true);
        }
        else if (clip.Next is { } next)
        {
            Play(next);
        }
        else
        {
            Stop();
        }
    }

    private void RaiseEvents(Clip clip, float from, int play)
    {
        var (earliest, latest) = (MathF.Min(from, _time), MathF.Max(from, _time));
        var includesFrom = _atStart;
        _atStart = false;
        for (var index = 0; index < clip.Events.Count && play == _plays; index++)
        {
            var (time, action) = clip.Events[_time < from ? clip.Events.Count - 1 - index : index];
            if (time >= earliest && time <= latest && (time != from || includesFrom))
            {
                action();
            }
        }
    }
}
