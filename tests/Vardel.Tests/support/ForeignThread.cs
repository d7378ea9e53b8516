namespace Vardel.Tests;

internal static class ForeignThread
{
    /// <summary>Runs the action to its end on a thread that knows nothing of the run.</summary>
    public static void Run(Action action)
    {
        var thread = new Thread(action.Invoke);
        thread.UnsafeStart();
        thread.Join();
    }
}
