namespace Vardel;

/// <summary>
/// The page that closes a play of a level. It is opened with the play's <see cref="CompetitionResult"/>.
/// </summary>
public abstract partial class LevelAccountDialog : DialogBase
{
    protected const string OpenAnim = "OpenAnim";
    protected const string CloseAnim = "CloseAnim";

    private const string QuitSource = "level_account_dialog";

    protected LevelAccountDialog(DialogID dialogId)
        : base(dialogId) => (PlayOpenAnim, PlayCloseAnim) = (false, false);

    /// <summary>Raised by the home button. The dialog stays open until the subscriber leaves the level.</summary>
    public event EventHandler? OnQuitLevel;

    /// <summary>The page's main button.</summary>
    public required UIButtonPro ConfirmBtn { get; init; }

    public UIButtonPro? HomeBtn { get; init; }

    public required Animator DialogAnimator { get; init; }

    public CompetitionResult competitionResult { get; private set; } = null!;

    public Action? onCloseAnimMiddle { get; set; }

    public Action? onCloseAnimEnd { get; set; }

    /// <summary>Run while the transition that follows the page covers the screen.</summary>
    public Action? onTranslate { get; set; }

    public static LevelAccountDialog ShowLevelAccountDialog(CompetitionResult result)
    {
        var id = result switch
        {
            { Result: false } => DialogID.DialogID_LevelAccountDialog,
            { StarNum: LevelConfig.CrownStars } => DialogID.DialogID_LevelAllComboDialog,
            _ => DialogID.DialogID_LevelStarDialog,
        };
        return UIManager.Instance.CreateDialog(id, result).Require<LevelAccountDialog>();
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        competitionResult = userData as CompetitionResult
            ?? throw new ArgumentException("A result page is opened with a result.", nameof(userData));
        HomeBtn?.onClick.RemoveAllAddListener((_, _) => Quit());
        GameManager.Instance.QelEventShowSettlementPage(competitionResult.IsCrown);
    }

    public void PrepareClose()
    {
        UIManager.Instance.GetDialog<FlyItemDialog>()?.Interrupt();
        DialogAnimator.PlayAnimationState(CloseAnim);
    }

    public void OnCloseAnimMiddle()
    {
        onCloseAnimMiddle?.Invoke();
        GameManager.Instance.CorotineSystem.AddIEnumerator(PlayTransition());
    }

    public void OnCloseAnimEnd()
    {
        onCloseAnimEnd?.Invoke();
        Close();
    }

    public IEnumerator PlayTransition()
    {
        var model = new TransitionViewModel { onTranslate = onTranslate };
        var transition =
            UIManager.Instance.CreateDialog(DialogID.DialogID_TransitionDialog, model).Require<DialogBase>();
        yield return Wait.Until(() => transition.IsClosed);
    }

    public virtual void OnProgressAnimationEnd()
    {
    }

    public virtual void OnCoinNumAnimationEnd()
    {
    }

    public virtual void OnCoinScaleAnimationEnd()
    {
    }

    public virtual void OnTitleAnimationEnd()
    {
    }

    public virtual void OnOpenAnimEnd()
    {
    }

    /// <summary>Does nothing: the page shows no coins while they are switched off.</summary>
    public void PlayCoinTextAnim()
    {
    }

    /// <summary>Goes on from a won level to the next.</summary>
    protected void Next()
    {
        var manager = GameManager.Instance;
        manager.QelEventReturnMainMap(QelEventConstant.ReturnMainMapFrom_Succ);
        Leave(QelEventConstant.StartWay_Next, () =>
        {
            manager.RefreshItems(competitionResult);
            manager.ExitAndEnterNextLevel(competitionResult);
        });
    }

    /// <summary>Closes the page, and runs <paramref name="exitLevel"/> behind the transition.</summary>
    protected void Leave(string startWay, Action exitLevel)
    {
        UserData.Current.QelEventData.LevelStartWay = startWay;
        PrepareClose();
        onTranslate = () =>
        {
            try
            {
                exitLevel();
            }
            catch
            {
                // The fade would otherwise lift on a finished table, with the map behind it masked for good.
                ReturnToMap();
                throw;
            }

            FlyItemDialog.CloseAll();
        };
    }

    private static void ReturnToMap()
    {
        var manager = GameManager.Instance;
        manager.GameMapDialog.HideMapMask();
        if (manager.IsLevelOpen)
        {
            manager.ExitLevel(null, null);
        }
    }

    private void Quit()
    {
        GameManager.Instance.QelEventReturnMainMap(QelEventConstant.ReturnMainMapFrom_Succ_Quit);
        OnQuitLevel?.Invoke(this, new QuitLevelEventArgs(QuitSource));
    }
}
