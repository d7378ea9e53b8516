namespace Vardel.Engine;

/// <summary>The log of the current run. Safe on any thread; outside a run, errors go to the console.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Error, exception.Message, exception));

    private static void Write(LogEntry entry)
    {
        if (App.CurrentOrNone is { } app)
        {
            app.Write(entry);
        }
        else if (entry.Level == LogLevel.Error)
        {
#pragma warning disable RS0030 // outside a run there is no log file to write to
            Console.Error.WriteLine(entry);
#pragma warning restore RS0030
        }
    }
}
