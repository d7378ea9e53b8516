using System.Runtime.ExceptionServices;

namespace Vardel.Desktop;

/// <summary>
/// Does one piece of work on a thread of its own while the calling thread makes something else, and returns once both
/// are done: neither outlives the call, whichever of them fails.
/// </summary>
internal static class Alongside
{
    /// <summary>
    /// Runs <paramref name="beside"/> on another thread, in the caller's run, while this thread calls
    /// <paramref name="make"/>. Anything that the work leaves to continue later continues on the caller's thread, as
    /// it would had the caller done the work itself.
    /// </summary>
    /// <returns>What <paramref name="make"/> made, once the work is done too.</returns>
    /// <exception cref="Exception">
    /// What <paramref name="make"/> threw; else what the work threw, as it was thrown, after what was made is disposed.
    /// </exception>
    public static T Run<T>(Action beside, Func<T> make)
        where T : IDisposable
    {
        var context = SynchronizationContext.Current;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            SynchronizationContext.SetSynchronizationContext(context);
            try
            {
                beside();
            }
            catch (Exception exception)
            {
                // Raised on a thread of its own, it would end the process; the caller raises it instead.
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        {
            IsBackground = true,
            Name = "Alongside",
        };
        thread.Start();

        T made;
        try
        {
            made = make();
        }
        finally
        {
            thread.Join();
        }

        if (failure is not null)
        {
            made.Dispose();
            failure.Throw();
        }

        return made;
    }
}
