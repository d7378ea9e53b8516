namespace Vardel;

// The designer's tools put a level on the table from wherever the game happens to be.
public sealed partial class GameManager
{
    private bool _isLoadingForDesigner;

    /// <summary>
    /// Loads a level in place of the tutorial, the map or another level, and of any dialog over them.
    /// </summary>
    public Task LoadForDesigner(LevelConfig level) => AfterClearingTheWay(() =>
    {
        PropSystem.ChooseLevel(level.id);
        return LoadLevelAsync(level);
    });

    /// <summary>Starts the open level again at once, whatever dialog lies over it.</summary>
    public void ReloadForDesigner()
    {
        DismissHintsAndDialogs();
        ReloadLevel();
    }

    /// <summary>Forgets the player's progress and, as for any new player, starts the tutorial.</summary>
    public Task StartOver() => AfterClearingTheWay(() =>
    {
        UserDataSystem.ClearUserData();
        return GuideSystem.LoadGuideLevel();
    });

    private async Task AfterClearingTheWay(Func<Task> load)
    {
        await Until(() => !_isLoadingForDesigner);
        _isLoadingForDesigner = true;
        try
        {
            // A fade, or the map's sequence after a level, must run out first, and either may open one more dialog.
            await Until(() =>
            {
                DismissHintsAndDialogs();
                return UIManager.Instance.GetDialog<TransitionDialog>() is null && !CorotineSystem.HasTaskRunning;
            });
            await load();
        }
        finally
        {
            _isLoadingForDesigner = false;
        }
    }

    private void DismissHintsAndDialogs()
    {
        GuideSystem.StandAside();
        foreach (var dialog in UIManager.Instance.Dialogs.ToList())
        {
            if (dialog is not (Vardel.GameMapDialog or Vardel.GameUIDialog or TransitionDialog or LevelEditorDialog))
            {
                dialog.Close();
            }
        }
    }
}
