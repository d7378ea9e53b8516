using Framework.Runtime;
using VoskAssetFramework.Runtime;

namespace Vardel.Desktop;

/// <summary>The player's folder, held against a second copy of the game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = ".lock";

    /// <summary>What the runtime reads an argument's bytes that are not UTF-8 as.</summary>
    private const char Undecodable = '\uFFFD';

    /// <summary>What opening a file that another process has locked fails with: EWOULDBLOCK on Linux.</summary>
    private const int AlreadyLocked = 11;

    /// <summary>Failures of a folder that takes no writes: EROFS and ENOSPC.</summary>
    private const int ReadOnlyFileSystem = 30;

    private const int NoSpace = 28;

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

    private readonly FileStream? _lock;

    /// <exception cref="StartUpException">
    /// Another copy of the game is using the folder, or the folder could be written but cannot be locked.
    /// </exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var lockFile = System.IO.Path.Combine(Path, LockFileName);
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Notes.Add($"The data folder {Path} cannot be made, so nothing will be kept: {exception.Message}");
            return;
        }

        try
        {
            if (DataFile.KindOf(lockFile) is var kind and (EntryKind.Link or EntryKind.Other))
            {
                Notes.Add(NotAFileException.TakenBack(lockFile, kind));
            }

            _lock = DataFile.OpenLocked(lockFile) ?? throw Running();
        }
        catch (IOException exception) when (exception.HResult == AlreadyLocked)
        {
            throw Running();
        }
        catch (Exception exception) when (exception.IsFileFailure() && !CanBeWritten(exception))
        {
            // Nothing can be kept there, so a second copy can do no harm; the first write says what is lost.
            Notes.Add($"The data folder {Path} cannot be locked, as it cannot be written: {exception.Message}");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new StartUpException($"The data folder {Path} cannot be locked: {exception.Message}");
        }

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

    public void Dispose() => _lock?.Dispose();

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

    /// <summary>A refusal that leaves the folder open to writes: anything but a folder that takes none.</summary>
    private static bool CanBeWritten(Exception refusal) =>
        refusal is not (UnauthorizedAccessException or DirectoryNotFoundException or FileNotFoundException)
        && refusal.HResult is not (ReadOnlyFileSystem or NoSpace);

    private StartUpException Running() => new($"{GameWindow.Title} is already running with the data folder {Path}.");
}
