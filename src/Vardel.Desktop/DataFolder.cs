namespace Vardel.Desktop;

/// <summary>The player's folder, held against a second copy of the game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = ".lock";

    /// <summary>What opening a file that another process has locked fails with: EWOULDBLOCK on Linux.</summary>
    private const int AlreadyLocked = 11;

    private readonly FileStream? _lock;

    /// <exception cref="StartUpException">Another copy of the game is using the folder.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);
            var lockFile = System.IO.Path.Combine(Path, LockFileName);
            _lock = File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == AlreadyLocked)
        {
            throw new StartUpException($"{GameWindow.Title} is already running with the data folder {Path}.");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // The game plays on without the folder, and says so at its first write.
        }
    }

    public string Path { get; }

    /// <summary>The level editor has a folder of its own, so that trial runs never touch real progress.</summary>
    public static string DefaultPath(bool editor) =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            editor ? "VardelPool-Editor" : "VardelPool");

    public void Dispose() => _lock?.Dispose();
}
