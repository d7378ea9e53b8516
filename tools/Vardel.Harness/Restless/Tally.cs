using System.Collections.Concurrent;

namespace Vardel.Harness;

/// <summary>What random runs have come across, and how often: a run that found nothing may have seen nothing.</summary>
public sealed class Tally
{
    private readonly ConcurrentDictionary<(string Subject, string Name), int> _counts = new();

    public void Count(string subject, object name, int times = 1) =>
        _counts.AddOrUpdate((subject, $"{name}"), times, (_, count) => count + times);

    public IEnumerable<string> Lines() =>
        from count in _counts
        orderby count.Key.Subject, count.Key.Name
        group $"{count.Key.Name} {count.Value}" by count.Key.Subject into subject
        select $"{subject.Key}: {string.Join(", ", subject)}";
}
