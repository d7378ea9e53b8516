namespace Vardel;

/// <summary>The designer's tools put a level on the table from wherever the game happens to be.</summary>
public sealed class DesignerLoader : Singleton<DesignerLoader>
{
    private bool _isLoading;

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Loads a level in place of the tutorial, the map or another level, and of any dialog over them.
    /// </summary>
    public Task Load(LevelConfig level) => AfterClearingTheWay(() =>
    {
        Game.PropSystem.ChooseLevel(level.id);
        return Game.LoadLevelAsync(level);
    });

    /// <summary>Starts the open level again at once, whatever dialog lies over it.</summary>
    public void Reload()
    {
        DismissHintsAndDialogs();
        Game.ReloadLevel();
    }

    /// <summary>Forgets the player's progress and, as for any new player, starts the tutorial.</summary>
    public Task StartOver() => AfterClearingTheWay(() =>
    {
        Game.UserDataSystem.ClearUserData();
        return Game.GuideSystem.LoadGuideLevel();
    });

    private async Task AfterClearingTheWay(Func<Task> load)
    {
        await Game.Until(() => !_isLoading);
        _isLoading = true;
        try
        {
            // A fade, or the map's sequence after a level, must run out first, and either may open one more dialog.
            await Game.Until(() =>
            {
                DismissHintsAndDialogs();
                return UIManager.Instance.GetDialog<TransitionDialog>() is null && !Game.CorotineSystem.HasTaskRunning;
            });
            await load();
        }
        finally
        {
            _isLoading = false;
        }
    }

    private static void DismissHintsAndDialogs()
    {
        Game.GuideSystem.StandAside();
        foreach (var dialog in UIManager.Instance.Dialogs.ToList())
        {
            if (dialog is not (GameMapDialog or GameUIDialog or TransitionDialog or LevelEditorDialog))
            {
                dialog.Close();
            }
        }
    }
}
