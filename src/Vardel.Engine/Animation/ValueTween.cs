namespace Vardel.Engine;

/// <summary>Runs a value from what it is when the tween begins to a target.</summary>
internal sealed class ValueTween<T>(
    SceneObject owner, Func<T> get, T to, float seconds, Func<T, T, float, T> mix, Action<T> set) : Tween(owner)
    where T : struct
{
    private T? _from;

    private protected override float RoundSeconds => seconds;

    private protected override void Show(int round, float fraction)
    {
        var backwards = LoopMode == LoopMode.Yoyo && round % 2 == 1;
        var progress = Ease.Evaluate(backwards ? 1 - fraction : fraction);
        set(mix(_from ??= get(), to, LoopMode == LoopMode.Incremental ? round + progress : progress));
    }
}
