namespace Vardel;

/// <summary>Runs something on its node and calls back afterwards, unless the node goes away first.</summary>
public sealed class CorotineSystemBinder : Component
{
    public void Execute(IEnumerator task, Action callback) => StartRoutine(CallAfter(task, callback));

    /// <summary>Calls <paramref name="task"/> now, and the callback after that many seconds of game time.</summary>
    public void Execute(Action task, float waitTime, Action callback) =>
        Execute(CallAndWait(task, waitTime), callback);

    private static IEnumerator CallAfter(IEnumerator task, Action callback)
    {
        yield return task;
        callback();
    }

    private static IEnumerator CallAndWait(Action task, float seconds)
    {
        task();
        yield return Wait.Seconds(seconds);
    }
}
