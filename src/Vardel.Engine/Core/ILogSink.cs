namespace Vardel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"[{Level}] {Message}" : $"[{Level}] {Exception}";
}

/// <summary>Where the host keeps the log. Called from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
