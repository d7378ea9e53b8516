namespace Vardel;

public sealed partial class GameManager
{
    private const string ProgressNotKept = "Your progress is not being saved";

    private Action<string, Exception>? _saveTroubleWatcher;

    /// <summary>
    /// Tells the player on screen, not only in the log, as soon as the save cannot be written: played on unaware, all
    /// would be lost. Told again only after the save has been written since.
    /// </summary>
    private void WatchSaveTrouble()
    {
        var app = App.Current;
        _saveTroubleWatcher = (path, refusal) =>
        {
            if (Path.GetFileName(path) == DataStore.SaveFileName)
            {
                app.Post(() => TellProgressNotKept(refusal));
            }
        };
        app.WriteFailures.Started += _saveTroubleWatcher;
    }

    private void StopWatchingSaveTrouble() => App.Current.WriteFailures.Started -= _saveTroubleWatcher;

    private void TellProgressNotKept(Exception refusal)
    {
        if (!IsDestroyed)
        {
            Notice.ShowOverAll(ProgressNotKept, WhyNotWritten(refusal));
        }
    }

    /// <summary>The refusal in the player's words; the log has the file system's own.</summary>
    private static string WhyNotWritten(Exception refusal) => refusal switch
    {
        IOException { HResult: FileErrors.NoSpace } => "The disk is full",
        IOException { HResult: FileErrors.ReadOnlyFileSystem } => "The disk of the game's folder takes no changes",
        UnauthorizedAccessException => "The game may not write in its folder",
        _ => "The game's folder cannot be written",
    };
}
