using Framework.Runtime;
using VoskAssetFramework.Runtime;

namespace Vardel.Desktop;

/// <summary>The player's folder, held against a second copy of the game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = ".lock";

    /// <summary>What the runtime reads an argument's bytes that are not UTF-8 as.</summary>
    private const char Undecodable = '\uFFFD';

    /// <summary>What the writer of the last release named its temporaries: the file's name with this added.</summary>
    private const string FormerTemporarySuffix = ".tmp";

    /// <summary>
    /// The files that the game writes at names of their own, beside which the last release left its temporaries.
    /// </summary>
    private static readonly string[] FixedFiles =
    [
        DataStore.SaveFileName, Prefs.FileName, WebFileSystem.VERSION_FILE_LOCATION, WebFileSystem.StoreMapCopy,
        System.IO.Path.Combine(Utility.AssetBundles, BuildConfig.PLATFORM, Versions.versionFile),
    ];

    /// <summary>Where the game writes, and what: the only places whose temporaries are its own to remove.</summary>
    private static readonly OwnFiles[] Written =
    [
        new("", name => FixedFiles.Contains(name) || name is RuntimeDataSystem.DataLocations.MapImageInfo
            || name == LevelEditorDialog.InstanceIdFileName),
        new(RuntimeDataSystem.DataLocations.WebMapImages, RuntimeDataSystem.IsImageName),
        new(WebBundle.CacheFolder, WebBundle.IsCacheName),
        new($"{Utility.AssetBundles}/{BuildConfig.PLATFORM}", name => name == Versions.versionFile),
    ];

    private readonly string _lockFile;
    private readonly LockOpeners _open;
    private FileStream? _lock;
    private bool _toldOfLostLock;

    /// <exception cref="StartUpException">
    /// Another copy of the game is using the folder, or the folder could be written but cannot be locked.
    /// </exception>
    public DataFolder(string path)
        : this(path, LockOpeners.Files)
    {
    }

    /// <param name="path">The folder.</param>
    /// <param name="open">How the lock file is opened: the file system's own ways, but for tests.</param>
    internal DataFolder(string path, LockOpeners open)
    {
        Path = System.IO.Path.GetFullPath(path);
        (_lockFile, _open) = (System.IO.Path.Combine(Path, LockFileName), open);
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Notes.Add($"The data folder {Path} cannot be made, so nothing will be kept: {exception.Message}");
            return;
        }

        _lock = TakeLock();
        if (_lock is not null)
        {
            RemoveLeftovers();
        }
    }

    public string Path { get; }

    /// <summary>What the game is to be warned of about the folder once it has a log.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>How many temporaries that writes cut short had left were removed, for the log; null for none.</summary>
    public string? Tidied { get; private set; }

    /// <summary>The <c>--data-dir DIR</c> option. An empty path names no folder, and is refused.</summary>
    public static System.CommandLine.Option<string> Option()
    {
        var option = new System.CommandLine.Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the save, preferences and logs are kept.",
        };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }])
            {
                result.AddError("--data-dir takes the path of a folder.");
            }
            else if (result.Tokens is [{ Value: var path }] && path.Contains(Undecodable, StringComparison.Ordinal))
            {
                // The bytes that are not UTF-8 have each been read as this character, which would name another folder.
                result.AddError(
                    "--data-dir takes a path written in UTF-8, and this one has bytes that are not, so it cannot be "
                    + "told which folder it names.");
            }
        });
        return option;
    }

    /// <summary>The level editor has a folder of its own, so that trial runs never touch real progress.</summary>
    public static string DefaultPath(bool editor) =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            editor ? "VardelPool-Editor" : "VardelPool");

    /// <summary>
    /// Finds whether the folder was removed or replaced since it was locked, and if so makes it again where need be and
    /// takes the lock again: else a second copy could start in it. Cheap enough to call on every beat.
    /// </summary>
    /// <returns>
    /// Whether the folder was found lost and this copy holds its place again, or may write there as none other does:
    /// then nothing that the game keeps is there any more, and all of it is to be written anew.
    /// </returns>
    public bool KeepLocked()
    {
        if (_lock is null)
        {
            return false;
        }

        try
        {
            // A folder that can no longer be looked into is as lost to the game as one removed.
            if (!DataFile.IsRemoved(_lock, _lockFile))
            {
                return false;
            }

            Directory.CreateDirectory(Path);
            var renewed = _open.ToWrite(_lockFile);
            if (renewed is null)
            {
                TellOfLostLock("another copy of the game holds the folder that was made again");
                return false;
            }

            _lock.Dispose();
            _lock = renewed;
            _toldOfLostLock = false;
            Log.Warning($"The data folder {Path} was removed or replaced; it is locked again, and all is saved anew");
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // Nothing can be written there now, and the failure of the first save anew tells the player; later saves
            // try again of themselves.
            var first = !_toldOfLostLock;
            TellOfLostLock(exception.Message);
            return first;
        }
    }

    public void Dispose() => _lock?.Dispose();

    private void TellOfLostLock(string reason)
    {
        if (!_toldOfLostLock)
        {
            _toldOfLostLock = true;
            Log.Warning($"The data folder {Path} was removed or replaced, and cannot be locked again: {reason}");
        }
    }

    private FileStream? TakeLock()
    {
        try
        {
            switch (DataFile.KindOf(_lockFile))
            {
                case var kind and (EntryKind.Link or EntryKind.Other):
                    Notes.Add(NotAFileException.TakenBack(_lockFile, kind));
                    break;
                case EntryKind.Folder:
                    // What a folder holds may be the player's, so it is moved aside rather than emptied.
                    var kept = DataFile.SetAside(_lockFile);
                    Notes.Add($"{_lockFile} was a folder; it is kept as {kept}, and a lock is put in its place");
                    break;
            }

            return Held(_open.ToWrite);
        }
        catch (UnauthorizedAccessException refusal)
        {
            return TakeRefusedLock(refusal);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return Unlocked(exception);
        }
    }

    /// <summary>
    /// A lock that cannot be opened to write, left by a run as another user or made read-only, still holds the folder:
    /// the lock needs only the right to read it. One that cannot even be read is moved aside for one of the game's
    /// own. Only in a folder that takes no writes at all does the game play without a lock.
    /// </summary>
    private FileStream? TakeRefusedLock(UnauthorizedAccessException refusal)
    {
        try
        {
            return Held(_open.ToRead);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // Not even to be read: the lock's place is taken back below.
        }

        try
        {
            var kept = DataFile.SetAside(_lockFile);
            Notes.Add($"{_lockFile} cannot be opened ({refusal.Message}); it is kept as {kept}, and a new lock made");
            return Held(_open.ToWrite);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return Unlocked(exception);
        }
    }

    /// <summary>Opens the lock file one way and holds its lock.</summary>
    /// <exception cref="StartUpException">Another copy of the game holds the lock.</exception>
    private FileStream Held(Func<string, FileStream?> open)
    {
        try
        {
            return open(_lockFile) ?? throw Running();
        }
        catch (IOException exception) when (exception.HResult == FileErrors.AlreadyLocked)
        {
            throw Running();
        }
    }

    /// <exception cref="StartUpException">The folder takes writes, so a second copy could harm it.</exception>
    private FileStream? Unlocked(Exception refusal)
    {
        if (CanBeWritten(refusal))
        {
            throw new StartUpException($"The data folder {Path} cannot be locked: {refusal.Message}");
        }

        // Nothing can be kept there, so a second copy can do no harm; the first write says what is lost.
        Notes.Add($"The data folder {Path} cannot be locked, as it cannot be written: {refusal.Message}");
        return null;
    }

    /// <summary>No other copy can be writing now, so whatever temporaries there are were left by a kill.</summary>
    private void RemoveLeftovers()
    {
        var formerTemporaries = FixedFiles.Select(file => file + FormerTemporarySuffix);
        var (removed, refusal) = Leftovers.Remove(Path, Written, formerTemporaries);
        if (removed > 0)
        {
            Tidied = $"Removed {removed} temporary files that writes cut short had left in {Path}.";
        }

        if (refusal is not null)
        {
            Notes.Add($"Temporary files that writes cut short had left in {Path} cannot all be removed: {refusal}");
        }
    }

    /// <summary>
    /// A refusal that leaves the folder open to writes: anything but a folder that takes none, on a disk that takes no
    /// changes or is full.
    /// </summary>
    private static bool CanBeWritten(Exception refusal) =>
        refusal is not (UnauthorizedAccessException or DirectoryNotFoundException or FileNotFoundException)
        && refusal.HResult is not (FileErrors.ReadOnlyFileSystem or FileErrors.NoSpace);

    private StartUpException Running() =>
        new($"{GameWindow.Title} is already running with the data folder {Path}.", _lockFile);
}
