using static Vardel.EditorDesk;
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>A tab of limits: a list, and a button that adds to it.</summary>
public abstract class LimitPanel : Component
{
    protected LimitPanel(string name, string addText) =>
        Kit.Column(ControlGap, Rows.RectNode, Line(
            DockWidth,
            Command($"Add{name}", addText, 190, OnAddButtonClicked, Palette.Green),
            Words("A sketch only: limits are not saved.", 410, Quiet)))
            .Named($"{name}Content")
            .With(this);

    protected ToolList Rows { get; } = new(DockWidth, 860, gap: 10);

    protected abstract void OnAddButtonClicked();
}
