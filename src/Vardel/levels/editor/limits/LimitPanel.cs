/*
 * Lays out what the tabs of limits share: a list, and below it a line with the add button. A
 * subclass supplies the names and the caption, and decides in OnAddButtonClicked what a click
 * adds.
 */
using static Vardel.EditorDesk;
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>A tab of limits: a list, and a button that adds to it.</summary>
public abstract class LimitPanel : Component
{
    protected LimitPanel(string name, string addButtonName, string addText, string rowParentName)
    {
        Kit.Column(ControlGap, Rows.RectNode.Named(rowParentName), Line(
            DockWidth,
            Command(addButtonName, addText, 190, OnAddButtonClicked, Palette.Green).As(out UIButtonPro add),
            Words("A sketch only: limits are not saved.", 410, Quiet)))
            .Named($"{name}Content")
            .With(this);
        AddButton = add;
    }

    protected ToolList Rows { get; } = new(DockWidth, 860, gap: 10);

    protected UIButtonPro AddButton { get; }

    /// <summary>
    /// Handed to the button by the base constructor but run on a click, after the subclass has been
    /// built.
    /// </summary>
    protected abstract void OnAddButtonClicked();
}
