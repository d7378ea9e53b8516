/*
 * Starts the page after the base class has taken the user data: it plays the opening, shows the
 * combo and wires the confirm button to Next.
 */
namespace Vardel;

/// <summary>The page of a level won with up to three stars.</summary>
public sealed partial class LevelStarDialog() : LevelAccountDialog(DialogID.DialogID_LevelStarDialog)
{
    public required Animator StarAnimator { get; init; }

    public required ComboDigits Combo { get; init; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        DialogAnimator.PlayAnimationState(OpenAnim);
        Combo.Show(competitionResult.comboNum);
        // StarRow builds clips for 0 to 3 stars, so StarNum must name one of those.
        StarAnimator.PlayAnimationState(StarRow.ClipName(competitionResult.StarNum));
        ConfirmBtn.onClick.RemoveAllAddListener((_, _) => Next());
    }
}
