/*
 * Lays out the console window with the debugger bar on top, the answers in the middle and the
 * prompt below. The Run button and submitting the field both lead to InvokeGMCommand, which has
 * GMMoudle run the text and adds a row with the answer.
 */
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>The developer console: a command is typed, and its answer joins the list.</summary>
public sealed class GMCommandInputDialog : Component
{
    private const float Width = 752;

    private readonly ToolList _commandRoot = new(Width, 300);
    private readonly TextInput _commandInput;

    /// <param name="debugger">The debugger window, which is shown and hidden with the console.</param>
    public GMCommandInputDialog(RectNode debugger)
    {
        var prompt = Line(
            Width,
            Field("Command", Width - 140, "help").As(out _commandInput),
            Command("Confirm", "Run", 130, InvokeGMCommand, Palette.Green));
        _commandInput.Submitted.AddListener(InvokeGMCommand);
        ToolWindow(
            "Console",
            Width + 48,
            540,
            () => Node.Active = false,
            debugger.Top(80),
            _commandRoot.RectNode.Top(146),
            prompt.Bottom(26))
            .Named("GMDialog")
            .Bottom(76)
            .Left(16)
            .PopsIn()
            .With(new DebugHelper())
            .With(this);
    }

    public void InvokeGMCommand()
    {
        var answer = GMMoudle.Instance.Call(_commandInput.Value);
        Log.Info("GMCommand: " + answer);
        // An unknown command is only logged. A null answer still means that the command was found,
        // so it gets a row with empty text.
        if (answer != GMMoudle.CommandNotFound)
        {
            var row = _commandRoot.Add(new GMCommandItem(_commandRoot.RowWidth));
            row.Init(_commandInput.Value, answer ?? "");
            _commandRoot.Reveal(row.Node);
        }

        // Cleared last, because the row above still needs the typed text; an unknown command is
        // cleared too.
        _commandInput.Value = "";
    }

    protected override void OnStart()
    {
        _commandInput.Value = "status";
        InvokeGMCommand();
    }
}
