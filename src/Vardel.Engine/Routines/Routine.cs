/*
 * Drives a stack of iterators, the innermost on top. Each step checks the last yielded wait and,
 * once it is over, runs the top iterator to its next wait; an emptied stack ends the routine and
 * an exception fails it. However it ends, the owner's routine count drops and the iterators left
 * are disposed.
 */
using System.Collections;

namespace Vardel.Engine;

/// <summary>A running step-wise routine; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : Activity
{
    private readonly Stack<IEnumerator> _nesting = new();
    private readonly FrameTime _time;
    private object? _awaited;
    private int _lastFrame;
    private bool _stepping;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        Owner.RoutineCount++;
        _time = App.Current.Time;
        _nesting.Push(steps);
    }

    internal Component Owner { get; }

    /// <summary>Goes on if the routine has had no step in this frame and its wait is over.</summary>
    internal void Advance()
    {
        if (_lastFrame != _time.Frame)
        {
            Step();
        }
    }

    internal void Step()
    {
        // Set before any iterator code runs: a routine that yields null in frame 10 goes on in
        // frame 11 at the earliest.
        _lastFrame = _time.Frame;
        _stepping = true;
        try
        {
            if (IsRunning && IsWaitOver())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        _stepping = false;
        if (IsOver)
        {
            Unwind();
        }
    }

    private protected override void OnEnded()
    {
        Owner.RoutineCount--;
        // An iterator that stops its own routine is still inside MoveNext, and disposing it there
        // would skip its finally blocks, so Step unwinds afterwards.
        if (!_stepping)
        {
            Unwind();
        }
    }

    private bool IsWaitOver()
    {
        switch (_awaited)
        {
            case Wait wait:
                return wait.IsOver;
            case Task { IsCompleted: false }:
                return false;
            case Task task:
                // Throws for a failed or cancelled task, and Step then fails the routine.
                task.GetAwaiter().GetResult();
                return true;
            default:
                return true;
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && _nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _nesting.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                // Starts in this same frame; when it finishes, the outer iterator goes on without
                // a frame between.
                _nesting.Push(nested);
            }
            else
            {
                _awaited = steps.Current;
                return;
            }
        }

        End();
    }

    // Runs the finally blocks of a routine that was cut short.
    private void Unwind()
    {
        while (_nesting.TryPop(out var steps))
        {
            if (steps is IDisposable disposable)
            {
                Guard.Run(disposable.Dispose);
            }
        }
    }
}
