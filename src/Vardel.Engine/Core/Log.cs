namespace Vardel.Engine;

/// <summary>The log of the current run. Safe on any thread; outside a run, errors go to the console.</summary>
public static class Log
{
    private const int ExcerptCharacters = 300;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Error, exception.Message, exception));

    /// <summary>
    /// The start of a text from outside, such as a server's reply, short enough for a log line, with its length when
    /// that is cut.
    /// </summary>
    public static string Excerpt(string text, int mostCharacters = ExcerptCharacters)
    {
        if (text.Length <= mostCharacters)
        {
            return text;
        }

        var cut = char.IsHighSurrogate(text[mostCharacters - 1]) ? mostCharacters - 1 : mostCharacters;
        return $"{text[..cut]}... ({text.Length} characters in all)";
    }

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
