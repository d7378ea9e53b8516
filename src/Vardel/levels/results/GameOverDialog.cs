using static Vardel.Kit;

namespace Vardel;

/// <summary>Opens when the hearts have run out. Opening it is what books the loss.</summary>
public sealed class GameOverDialog() : DialogBase(DialogID.DialogID_GameOverDialog)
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

    [Template(UIResourceDefine.Folder + "GameOverDialog.prefab")]
    private static Node Build() =>
        Dialog(
            Panel(
                ContentName,
                (820, 780),
                Title("OUT OF HEARTS", Palette.Red, 940),
                BrokenHeart.Build().At(0, 104),
                Label("Tip", "Chalk up and try again!", Lettering.Body(46)).At(0, -116),
                RoundButton("Home", "icon_home", size: 128).At(-212, -238).PopsIn(0.2f).As(out UIButtonPro home),
                PrimaryButton("Restart", "REPLAY", 400).At(76, -238).PopsIn(0.28f).Pulses().As(out UIButtonPro restart))
            .At(0, -20))
        .With(new GameOverDialog { homeBtn = home, restartBtn = restart });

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
