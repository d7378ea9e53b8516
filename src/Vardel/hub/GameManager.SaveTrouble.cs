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

    /// <summary>
    /// Writes all that the game keeps for the player anew, changed or not: the data folder was found removed or
    /// replaced, so none of it is there any more. A write that fails tells the player, as any does.
    /// </summary>
    public void SaveAllAnew()
    {
        _userDataSystem?.SaveAnew();
        App.Current.Prefs.FlushAnew();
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
        IOException { HResult: FileErrors.FileTooLarge } => "The system lets the game write no file this large",
        UnauthorizedAccessException => "The game may not write in its folder",
        _ => "The game's folder cannot be written",
    };
}
