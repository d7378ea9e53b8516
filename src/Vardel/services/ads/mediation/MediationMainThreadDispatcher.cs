namespace GameMediation.Scripts;

/// <summary>
/// Brings work from the SDK's threads to the main thread, which runs all of it once a frame, in the order it came.
/// Each piece is a routine of its own, so one that fails is logged and the rest still run.
/// </summary>
public sealed class MediationMainThreadDispatcher : MediationSceneSingleton<MediationMainThreadDispatcher>
{
    private readonly Queue<IEnumerator> _executionQueue = new();
    private readonly Queue<Action> _dueAtFrameEnd = new();

    /// <summary>A routine that calls the action as soon as it is started.</summary>
    public static IEnumerator ActionWrapper(Action action)
    {
        action();
        yield return null;
    }

    /// <summary>A routine that has the action called at the end of the frame in which it is started.</summary>
    public IEnumerator ActionWrapper1(Action action) => ActionWrapper(() => _dueAtFrameEnd.Enqueue(action));

    /// <summary>Called on the main thread so that the dispatcher exists before another thread asks for it.</summary>
    public void Active()
    {
    }

    /// <summary>Safe on any thread.</summary>
    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    /// <inheritdoc cref="Enqueue(Action)"/>
    public void Enqueue(IEnumerator? routine)
    {
        if (routine is null)
        {
            return;
        }

        lock (_executionQueue)
        {
            _executionQueue.Enqueue(routine);
        }
    }

    protected override void OnFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var routine))
            {
                StartRoutine(routine);
            }
        }
    }

    protected override void OnLateFrame()
    {
        while (_dueAtFrameEnd.TryDequeue(out var action))
        {
            StartRoutine(ActionWrapper(action));
        }
    }
}
