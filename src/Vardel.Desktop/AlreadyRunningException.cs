namespace Vardel.Desktop;

/// <summary>Another copy of the game holds the data folder's lock file.</summary>
public sealed class AlreadyRunningException(string message, string lockFile) : StartUpException(message)
{
    public string LockFile { get; } = lockFile;
}
