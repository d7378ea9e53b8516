namespace Vardel.Engine;

/// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
        {
            Run(static callback => callback(), action);
        }
    }

    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Logs a failure. A cancellation is none: it is how awaited work ends with its owner.</summary>
    public static void Report(Exception exception)
    {
        if (exception is not OperationCanceledException)
        {
            Log.Exception(exception);
        }
    }
}
