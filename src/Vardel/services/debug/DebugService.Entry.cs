namespace Vardel;

// The way into the developer console, in a scene that has one.
public sealed partial class DebugService
{
    /// <summary>No window registers itself here; <see cref="GMEnter"/> looks for one.</summary>
    public DebuggerWindow? Debugger => null;

    /// <summary>What holds the debugger window.</summary>
    public Node? GMEnter => field ??= Scene.Find<DebuggerWindow>(includeInactive: true)?.Node.Parent;

    public Node? GMButton => field ??= Scene.Find<GMButton>(includeInactive: true)?.Node;

    /// <summary>Leaves the button showing only while the master switch is on.</summary>
    public IEnumerator InitDebugEnter()
    {
        yield return null;
        CloseGMDialog();
        GMButton?.Active = IsDebug;
    }

    public void CloseGMDialog() => GMEnter?.Active = false;
}
