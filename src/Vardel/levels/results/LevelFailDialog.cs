/*
 * Fills in the lost page's texts and turns its main button into a retry, which leaves through the
 * base class's closing animation and transition.
 */
namespace Vardel;

/// <summary>The page of a lost result.</summary>
public sealed partial class LevelFailDialog() : LevelAccountDialog(DialogID.DialogID_LevelAccountDialog)
{
    public const string HEAD_fail = "oh no !";
    public const string TIP_fail = "Try Again. You Can Do It !";

    public required Text HeadText { get; init; }

    public required Text TipText { get; init; }

    public override void OnInit(object? userData)
    {
        // Goes first, as it throws unless the page was given a result.
        base.OnInit(userData);
        (HeadText.Value, TipText.Value) = (HEAD_fail, TIP_fail);
        ConfirmBtn.onClick.RemoveAllAddListener((_, _) => Retry());
        ConfirmBtn.Node.LocalScale = Vector3.One;
        ConfirmBtn.interactable = true;
    }

    /// <summary>
    /// The level is exited and entered again only once the transition runs the action, not at the
    /// click.
    /// </summary>
    private void Retry() => Leave(QelEventConstant.StartWay_Fail_Retry, GameManager.Instance.ExitAndReturnLevel);
}
