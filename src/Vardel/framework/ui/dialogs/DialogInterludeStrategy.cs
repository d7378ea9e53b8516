namespace Vardel;

/// <summary>
/// Covers the dialogs below a new one, or pauses them below a full-screen one, until a dialog closes.
/// </summary>
public sealed class DialogInterludeStrategy : IDialogStrategy
{
    // Both walks go over a copy, because a dialog may answer by opening or closing another.
    public void OnDialogOpened(IReadOnlyList<DialogBase>? dialogs, DialogBase? openedDialog)
    {
        if (dialogs is null || openedDialog is null)
        {
            return;
        }

        foreach (var dialog in dialogs.Where(other => other != openedDialog).ToList())
        {
            if (IsFullScreen(openedDialog))
            {
                dialog.OnPause();
                dialog.MoveExitScreen();
            }
            else
            {
                dialog.OnCover();
            }
        }
    }

    public void OnDialogClosed(IReadOnlyList<DialogBase>? dialogs, DialogBase? closedDialog)
    {
        if (dialogs is null || closedDialog is null)
        {
            return;
        }

        foreach (var dialog in dialogs.Reverse().ToList())
        {
            if (dialog.Paused)
            {
                dialog.MoveEnterScreen();
                dialog.OnResume();
            }
            else
            {
                dialog.OnReveal();
            }

            if (IsFullScreen(dialog))
            {
                break;
            }
        }
    }

    private static bool IsFullScreen(DialogBase dialog) => UIResourceDefine.Of(dialog.DialogId).FullScreen;
}
