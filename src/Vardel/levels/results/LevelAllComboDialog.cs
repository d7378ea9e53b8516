namespace Vardel;

/// <summary>The page of a level cleared in one unbroken combo, which wins its crown.</summary>
public sealed partial class LevelAllComboDialog() : LevelAccountDialog(DialogID.DialogID_LevelAllComboDialog)
{
    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        DialogAnimator.PlayAnimationState(OpenAnim);
        ConfirmBtn.onClick.RemoveAllAddListener((_, _) => Next());
    }
}
