using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Vardel.Engine;

/// <summary>
/// Work that runs over several frames and can be yielded or awaited: a routine or a tween. Awaiting work that is
/// stopped before its end throws a cancellation, which ends the awaiting method quietly.
/// </summary>
public abstract class Activity : Wait
{
    private Action? _continuations;
    private bool _stopped;
    private ExceptionDispatchInfo? _failure;

    public bool IsRunning { get; private set; } = true;

    public sealed override bool IsOver => !IsRunning;

    /// <summary>Ends the work where it stands, without its remaining steps and callbacks.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            _stopped = true;
            End();
        }
    }

    public Awaiter GetAwaiter() => new(this);

    private protected void End()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        OnEnded();
        Guard.Run(_continuations);
        _continuations = null;
    }

    /// <summary>Ends the work with a failure, which is logged and comes out of any await.</summary>
    private protected void Fail(Exception exception)
    {
        Guard.Report(exception);
        _failure = ExceptionDispatchInfo.Capture(exception);
        End();
    }

    private protected virtual void OnEnded()
    {
    }

    public readonly struct Awaiter(Activity activity) : INotifyCompletion
    {
        public bool IsCompleted => activity.IsOver;

        public void OnCompleted(Action continuation) => activity._continuations += continuation;

        public void GetResult()
        {
            activity._failure?.Throw();
            if (activity._stopped)
            {
                throw new OperationCanceledException();
            }
        }
    }
}
