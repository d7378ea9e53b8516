namespace Vardel;

/// <summary>Opens when the hearts have run out. Opening it is what books the loss.</summary>
public sealed partial class GameOverDialog() : DialogBase(DialogID.DialogID_GameOverDialog)
{
    private const string Source = "game_over_dialog";

    /// <summary>Raised by the home button. The dialog stays open until the subscriber leaves the level.</summary>
    public event EventHandler? OnQuitLevel;

    public event EventHandler? OnRestartLevel;

    public required UIButtonPro homeBtn { get; init; }

    public required UIButtonPro restartBtn { get; init; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        homeBtn.onClick.RemoveAllAddListener((_, _) => Quit());
        restartBtn.onClick.RemoveAllAddListener((_, _) => Replay());
        LostLevelBookkeeping.Book();
        GameManager.Instance.QelEventFailGame(QelEventConstant.FailReason_QuitGame);
        LostLevelBookkeeping.ReportToAnalytics();
    }

    private void Quit()
    {
        GameManager.Instance.QelEventReturnMainMap(QelEventConstant.ReturnMainMapFrom_Fail_Quit);
        OnQuitLevel?.Invoke(this, new QuitLevelEventArgs(Source));
    }

    private void Replay()
    {
        OnRestartLevel?.Invoke(this, new RestartLevelEventArgs(Source));
        Close();
    }
}
