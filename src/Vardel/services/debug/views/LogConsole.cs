using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>The log inside the game: a button beside the toolbar, and the window that it opens.</summary>
public sealed class LogConsole : Component
{
    private readonly RectNode _window;

    public LogConsole()
    {
        _window = ToolWindow("Log", 1200, 600, Toggle, new LogView(1152, 496).RectNode.Bottom(24));
        Group(
            "LogConsole",
            Command("Log", "Log", 130, Toggle, Palette.Grey).Bottom(10).Left(946),
            _window.Bottom(76).Right(16).PopsIn().Hidden())
            .Stretch()
            .With(this);
    }

    public void Open() => Node.Active = _window.Active = true;

    private void Toggle() => _window.Active = !_window.Active;
}
