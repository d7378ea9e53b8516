using System.Collections.Concurrent;

namespace Vardel.Harness;

public sealed class RecordingLog : ILogSink
{
    private readonly ConcurrentQueue<LogEntry> _entries = new();

    public IReadOnlyCollection<LogEntry> Entries => _entries;

    public IEnumerable<LogEntry> Errors => _entries.Where(entry => entry.Level == LogLevel.Error);

    public LogEntry? FirstError { get; private set; }

    public bool Contains(string text) => _entries.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void Write(LogEntry entry)
    {
        _entries.Enqueue(entry);
        if (entry.Level == LogLevel.Error)
        {
            FirstError ??= entry;
        }
    }
}
