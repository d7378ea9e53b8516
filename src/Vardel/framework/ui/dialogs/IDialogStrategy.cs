namespace Vardel;

/// <summary>What happens to the other open dialogs, listed in opening order, when one opens or closes.</summary>
public interface IDialogStrategy
{
    void OnDialogOpened(IReadOnlyList<DialogBase>? dialogs, DialogBase? openedDialog);

    void OnDialogClosed(IReadOnlyList<DialogBase>? dialogs, DialogBase? closedDialog);
}
