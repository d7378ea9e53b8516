namespace Vardel.Engine;

/// <summary>
/// Tells the player which file of the data folder takes no more writes, once however often it is tried again, and
/// again when another file starts to fail or the same one fails anew after it was written. Safe on any thread.
/// </summary>
public sealed class WriteFailures
{
    private readonly HashSet<string> _failing = [];

    /// <summary>Raised on the thread of the write when a file starts to fail, with its path and the refusal.</summary>
    public event Action<string, Exception>? Started;

    /// <summary>Runs a write of that file, and returns how the file system refused it, or null if it did not.</summary>
    /// <param name="path">The file.</param>
    /// <param name="write">Writes it.</param>
    /// <param name="keeps">What the file keeps for the player, to name in the warning.</param>
    public Exception? Attempt(string path, Action write, string? keeps = null)
    {
        Exception? failure = null;
        try
        {
            write();
        }
        catch (Exception refusal) when (refusal.IsFileFailure())
        {
            failure = refusal;
        }

        var started = false;
        lock (_failing)
        {
            if (failure is null)
            {
                _failing.Remove(path);
            }
            else if (_failing.Add(path))
            {
                started = true;
                var loss = keeps is null ? "" : $", so {keeps} may not be kept";
                Log.Warning($"Cannot write {path} in the data folder{loss}: {failure.Message}");
            }
        }

        if (started)
        {
            Started?.Invoke(path, failure!);
        }

        return failure;
    }
}
