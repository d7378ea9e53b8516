/*
 * Adds a button that toggles the console.
 */
namespace Vardel;

/// <summary>Shows and hides the developer console.</summary>
public sealed class GMButton : Component
{
    private readonly DebuggerWindow _debugger;

    public GMButton(Node gmDialog, DebuggerWindow debugger)
    {
        (GmDialog, _debugger) = (gmDialog, debugger);
        ToolKit.Command("Console", "Console", 150, Toggle, Palette.Grey).With(this);
    }

    public Node GmDialog { get; }

    private void Toggle()
    {
        // Must run before the dialog flips, as it reads the old state: opening also unfolds the
        // debugger page, while closing leaves the fold as it was.
        _debugger.ShowFullWindow |= !GmDialog.ActiveInHierarchy;
        GmDialog.Active = !GmDialog.ActiveInHierarchy;
    }
}
