namespace Vardel;

/// <summary>
/// Runs routines strictly one after another, a frame apart, so that transitions never overlap. One that throws is
/// logged, and the next one runs.
/// </summary>
/// <param name="owner">The component that the routines run on, and end with.</param>
public sealed class CorotineSystem(Component owner) : ISystem
{
    private readonly Queue<IEnumerator?> _queue = new();
    private Routine? _current;
    private bool _inFirstStep;

    /// <summary>True from the queuing of a routine until the last one has ended.</summary>
    public bool HasTaskRunning => _queue.Count > 0 || InTask;

    private bool InTask => _inFirstStep || _current is { IsRunning: true };

    public void Initialize() => owner.StartRoutine(ManagerTask());

    /// <summary>Queues a routine. It never begins inside this call.</summary>
    public void AddIEnumerator(IEnumerator? task) => _queue.Enqueue(task);

    private IEnumerator ManagerTask()
    {
        while (true)
        {
            if (!InTask && _queue.TryDequeue(out var task) && task is not null)
            {
                _inFirstStep = true;
                _current = owner.StartRoutine(task);
                _inFirstStep = false;
            }

            yield return null;
        }
    }
}
