/*
 * Keeps its steps sorted by start time and drives them itself: Show turns the round's fraction
 * into a time, and SeekSteps passes it to each step less that step's start. Insert sets Container,
 * which makes the TweenRunner leave the step alone.
 */
namespace Vardel.Engine;

/// <summary>Tweens and callbacks on one time line. A tween's own delay counts from its place on it.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner)
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _end;
    private float _lastAppendedAt;
    private int _round;

    private protected override float RoundSeconds => _end;

    /// <summary>
    /// Appending tweens of 1 s and joining one of 2 s moves the end to 2, where the next append
    /// starts.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = _end, tween);

    /// <summary>Runs the tween beside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = _end;
        _end += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Call(Owner, 0, action));

    public Sequence Insert(float at, Tween tween)
    {
        tween.Container = this;
        // Goes after steps with the same start, so those run in the order they were added.
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        _end = MathF.Max(_end, at + tween.Length);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        _round = 0;
        RewindSteps();
    }

    private protected override void Show(int round, float fraction)
    {
        if (round != _round)
        {
            _round = round;
            // Lets the steps finish the old round, with their callbacks, before they are rewound
            // for the new one.
            SeekSteps(_end);
            RewindSteps();
        }

        SeekSteps(fraction * _end);
    }

    private void RewindSteps() => _steps.ForEach(static step => step.Tween.Rewind());

    private void SeekSteps(double time)
    {
        for (var index = 0; index < _steps.Count; index++)
        {
            _steps[index].Tween.Seek(time - _steps[index].At);
        }
    }
}
