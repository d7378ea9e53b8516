namespace Vardel.Engine;

public enum LoopMode
{
    Restart,

    /// <summary>Every other round runs backwards. Not for sequences.</summary>
    Yoyo,

    /// <summary>Every round adds to the last. Not for sequences.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It runs from the moment it is made, also on an inactive node, and ends with its owner.
/// <see cref="Tweens"/> has the usual ones.
/// </summary>
public abstract class Tween : Activity
{
    public const int Forever = -1;

    /// <summary>Sums of frame times fall a hair short of round numbers; this keeps that from costing a frame.</summary>
    private protected const double Slack = 1e-5;

    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private float _delay;
    private float _speed = 1;
    private int _rounds = 1;
    private bool _realTime;
    private bool _begun;
    private bool _complete;
    private double _elapsed;

    private protected Tween(SceneObject owner)
    {
        Owner = owner;
        App.Current.Tweens.Add(this);
    }

    internal SceneObject Owner { get; }

    /// <summary>The sequence that has taken over running it.</summary>
    internal Sequence? Container { get; set; }

    /// <summary>From the making to the end, delay and rounds included.</summary>
    internal float Length => (_delay + (RoundSeconds * Math.Max(_rounds, 1))) / _speed;

    private protected abstract float RoundSeconds { get; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private protected LoopMode LoopMode { get; private set; }

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, () => from, to, seconds, float.Lerp, set);

    /// <summary>Calls back after a span of game time.</summary>
    public static Tween Call(SceneObject owner, float delaySeconds, Action action) =>
        new Sequence(owner).After(delaySeconds).OnComplete(action);

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>. A sequence's own time is always linear.</summary>
    public Tween Eased(Ease ease) => Changed(Ease = ease);

    public Tween After(float delaySeconds) => Changed(_delay = delaySeconds);

    public Tween AtSpeed(float timeScale) => Changed(_speed = timeScale);

    public Tween InRealTime() => Changed(_realTime = true);

    public Tween Loop(LoopMode mode = LoopMode.Restart, int rounds = Forever) =>
        Changed((LoopMode, _rounds) = (mode, rounds));

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action? action) => Changed(_onStart += action);

    public Tween OnUpdate(Action? action) => Changed(_onUpdate += action);

    /// <summary>Called at the end, unless the tween is stopped first.</summary>
    public Tween OnComplete(Action? action) => Changed(_onComplete += action);

    internal void Advance(FrameTime time)
    {
        try
        {
            _elapsed += _realTime ? time.RealDelta : time.Delta;
            Seek(_elapsed);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>Moves on to a time counted from the tween's making.</summary>
    internal void Seek(double time)
    {
        if (Owner.IsDestroyed || Container is { IsRunning: false })
        {
            Stop();
        }

        var played = (time * _speed) - _delay + Slack;
        if (!IsRunning || _complete || played < 0)
        {
            return;
        }

        if (!_begun)
        {
            _begun = true;
            _onStart?.Invoke();
        }

        _complete = _rounds != Forever && played >= RoundSeconds * (double)_rounds;
        var rounds = RoundSeconds > 0 ? Math.Max(played - Slack, 0) / RoundSeconds : 0;
        var round = _complete ? _rounds - 1 : (int)rounds;
        Show(round, _complete ? 1 : (float)(rounds - round));
        _onUpdate?.Invoke();
        if (_complete && IsRunning)
        {
            _onComplete?.Invoke();
            if (Container is null)
            {
                End();
            }
        }
    }

    /// <summary>Readies the tween for its sequence's next round.</summary>
    internal virtual void Rewind() => _begun = _complete = false;

    private protected abstract void Show(int round, float fraction);

    private Tween Changed<T>(T _) => this;
}
