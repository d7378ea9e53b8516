namespace Vardel;

/// <summary>Opens the level editor once, and from then on hides and shows it.</summary>
public sealed class LevelEditorButton : Component
{
    private LevelEditorDialog? _levelEditorDialog;

    public LevelEditorButton() =>
        ToolKit.Command(nameof(LevelEditorButton), "Level editor", 190, ToggleLevelEditorPanel, Palette.Gold)
            .With(this);

    public bool show { get; private set; }

    public void ToggleLevelEditorPanel()
    {
        var dialogs = UIManager.Instance;
        show = !show;
        if (!show)
        {
            _levelEditorDialog?.Node.Active = false;
            dialogs.GetDialog<GameUIDialog>()?.DialogRaycasterEnabled = true;
            dialogs.GetDialog<GameMapDialog>()?.DialogRaycasterEnabled = true;
        }
        else if (_levelEditorDialog is not null)
        {
            _levelEditorDialog.Node.Active = true;
            _levelEditorDialog.BringToFront();
        }
        else
        {
            // The editor lies beside the game, so what opening it covers can stay in use.
            var inUse = dialogs.Dialogs.Where(dialog => !dialog.Covered).ToList();
            _levelEditorDialog = dialogs.ShowDialogSync<LevelEditorDialog>(DialogID.DialogID_LevelEditorDialog);
            inUse.ForEach(dialog => dialog.OnReveal());
        }
    }

    protected override void OnStart() => Node.Active = !OperatingSystem.IsAndroid();
}
