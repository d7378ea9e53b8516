namespace Vardel.Engine;

/// <summary>
/// Tells the player once that the data folder takes no more writes, however many files fail and however often they
/// are tried again; and once more only after all of them have been written since. Safe on any thread.
/// </summary>
public sealed class WriteFailures
{
    private readonly HashSet<string> _failing = [];

    /// <summary>Runs a write of that file, and returns how the file system refused it, or null if it did not.</summary>
    public Exception? Attempt(string path, Action write)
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

        lock (_failing)
        {
            if (failure is null)
            {
                _failing.Remove(path);
            }
            else if (_failing.Add(path) && _failing.Count == 1)
            {
                Log.Warning($"Cannot write to the data folder, so progress may not be kept: {failure.Message}");
            }
        }

        return failure;
    }
}
