using System.Runtime.ExceptionServices;

namespace Vardel.Desktop;

/// <summary>
/// Makes one thing on a thread of its own while the calling thread makes another, and returns both once both are
/// made: neither outlives the call, whichever of them fails.
/// </summary>
internal static class Alongside
{
    /// <summary>
    /// Calls <paramref name="beside"/> on another thread, in the caller's run, while this thread calls
    /// <paramref name="make"/>. Anything that the work leaves to continue later continues where it would had the
    /// caller done the work itself.
    /// </summary>
    /// <returns>What each made.</returns>
    /// <exception cref="Exception">
    /// What <paramref name="beside"/> threw, as it was thrown, once what this thread made is disposed; else what
    /// <paramref name="make"/> threw, once what was made beside is disposed. The work beside comes first as it is the
    /// start's own: its settings, its folder, its data.
    /// </exception>
    public static (TBeside Beside, TMade Made) Run<TBeside, TMade>(Func<TBeside> beside, Func<TMade> make)
        where TBeside : class, IDisposable
        where TMade : class, IDisposable
    {
        var context = SynchronizationContext.Current;
        TBeside? madeBeside = null;
        ExceptionDispatchInfo? failureBeside = null;
        var thread = new Thread(() =>
        {
            SynchronizationContext.SetSynchronizationContext(context);
            try
            {
                madeBeside = beside();
            }
            catch (Exception exception)
            {
                // Raised on a thread of its own, it would end the process; the caller raises it instead.
                failureBeside = ExceptionDispatchInfo.Capture(exception);
            }
        })
        {
            IsBackground = true,
            Name = "Alongside",
        };
        thread.Start();

        TMade? made = null;
        ExceptionDispatchInfo? failure = null;
        try
        {
            made = make();
        }
        catch (Exception exception)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            thread.Join();
        }

        if (failureBeside is not null || failure is not null)
        {
            made?.Dispose();
            madeBeside?.Dispose();
            (failureBeside ?? failure)!.Throw();
        }

        return (madeBeside!, made!);
    }
}
