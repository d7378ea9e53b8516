namespace Vardel;

/// <summary>
/// Keeps a layer of a dialog drawn over the flights opened just above that dialog, which only pass over it, and under
/// every other dialog opened after it, such as a result that covers the screen.
/// </summary>
public sealed class AboveFlights : Component
{
    private DialogBase? _dialog;
    private Canvas? _canvas;

    /// <summary>
    /// The dialog's own order while nothing flies over it, else one above the flights that follow it straight away.
    /// A dialog opened after them starts at least there and, later in the tree, is drawn over the layer.
    /// </summary>
    public static int OrderOver(IReadOnlyList<DialogBase> dialogs, DialogBase dialog)
    {
        var order = dialog.Depth;
        var above = false;
        foreach (var open in dialogs)
        {
            if (above && open is not FlyItemDialog)
            {
                break;
            }

            if (above)
            {
                order = Math.Max(order, open.Depth + 1);
            }

            above |= open == dialog;
        }

        return order;
    }

    // Not on creation: a dialog gets its canvas only after it has entered the scene.
    protected override void OnStart()
    {
        _dialog = Node.GetInParents<DialogBase>();
        _canvas = Node.GetOrAddComponent<Canvas>();
        _canvas.OverrideSorting = true;
        UIManager.Instance.OnDialogOpened += OnDialogOpened;
        UIManager.Instance.OnDialogClosed += OnDialogClosed;
        Place();
    }

    protected override void OnDestroy()
    {
        UIManager.Instance.OnDialogOpened -= OnDialogOpened;
        UIManager.Instance.OnDialogClosed -= OnDialogClosed;
    }

    private void OnDialogOpened(DialogBase opened) => Place();

    private void OnDialogClosed(DialogID closed) => Place();

    private void Place()
    {
        if (_dialog is not { IsDestroyed: false } || _canvas is null)
        {
            return;
        }

        _canvas.SortingLayer = _dialog.Node.Require<Canvas>().SortingLayer;
        _canvas.SortingOrder = OrderOver(UIManager.Instance.Dialogs, _dialog);
    }
}
