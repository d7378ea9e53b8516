using System.Collections.Concurrent;

namespace Vardel.Harness;

public sealed class RecordingLog : ILogSink
{
    private readonly ConcurrentQueue<LogEntry> _entries = new();

    public IReadOnlyCollection<LogEntry> Entries => _entries;

    public IEnumerable<LogEntry> Errors => _entries.Where(entry => entry.Level == LogLevel.Error);

    public LogEntry? FirstError { get; private set; }

    /// <summary>Called with each entry as it is written, on the thread that writes it, which a test may hold.</summary>
    public Action<LogEntry>? Watch { get; set; }

    public bool Contains(string text) => _entries.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void Write(LogEntry entry)
    {
        _entries.Enqueue(entry);
        Watch?.Invoke(entry);
        if (entry.Level == LogLevel.Error)
        {
            FirstError ??= entry;
        }
    }
}
