/*
 * Builds a bar with a fold button and a page of shortcuts that starts hidden. The buttons act on
 * the current GameManager, looked up at each press.
 */
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>Short cuts for the level being played, on a page that folds away.</summary>
public sealed class DebuggerWindow : Component
{
    private const float Width = 752;

    private readonly RectNode _page;

    public DebuggerWindow()
    {
        // The 170 taken off leaves room for the 160-wide fold button on the same line.
        _page = Line(Width - 170, [
            Command("DeveloperUndo", "Undo button", 180, () => Game.GameUIDialog?.SetGMUndoBtn()),
            Words(" Win with", 112, Quiet),
            .. Enumerable.Range(1, LevelConfig.CrownStars).Select(PassButton)]);
        var fold = Command("Fold", "Debugger", 160, () => ShowFullWindow = !ShowFullWindow, Palette.Grey);
        Line(Width, fold, _page.Hidden()).Named("Debugger").With(this);
    }

    public bool ShowFullWindow
    {
        get => _page.Active;
        set => _page.Active = value;
    }

    private static GameManager Game => GameManager.Instance;

    private static RectNode PassButton(int stars) =>
        Command($"Pass{stars}", stars == LevelConfig.CrownStars ? "<sprite=crown>" : $"{stars}", 60, () =>
        {
            // A level can be passed only while it is open, in stand-by and not covered by a
            // dialog. A null GameUIDialog fails the test too, so the press does nothing.
            if (Game is { IsLevelOpen: true, InStandBy: true, GameUIDialog.Covered: false })
            {
                Game.QuickPassLevel(stars);
            }
        });
}
