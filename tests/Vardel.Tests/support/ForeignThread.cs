using System.Runtime.ExceptionServices;

namespace Vardel.Tests;

internal static class ForeignThread
{
    /// <summary>
    /// Runs the action to its end on a thread that knows nothing of the run. What it throws is thrown again here, so
    /// that it fails the test instead of ending the whole test process.
    /// </summary>
    public static void Run(Action action)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                action();
            }
            catch (Exception thrown)
            {
                failure = ExceptionDispatchInfo.Capture(thrown);
            }
        });
        thread.UnsafeStart();
        thread.Join();
        failure?.Throw();
    }
}
