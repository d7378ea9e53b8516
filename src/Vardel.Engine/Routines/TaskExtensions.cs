namespace Vardel.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself. Its failure is logged; its cancellation is not.</summary>
    public static void Forget(this Task task) =>
        task.ContinueWith(
            static failed => Guard.Report(failed.Exception!.GetBaseException()),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
}
