/*
 * Builds the editor's node tree: the list and layout panels, the tab buttons that switch them, and
 * the dock and strip around the shrunken game. Build creates the dialog through its private
 * constructor and returns its node, while BuildMarker makes the ring that
 * LevelEditorSelectBallPrefab instantiates.
 */
using static Vardel.EditorDesk;
using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

public sealed partial class LevelEditorDialog
{
    private const float MarkerSize = 12;

    private LevelEditorDialog()
        : base(DialogID.DialogID_LevelEditorDialog)
    {
        PlayOpenAnim = PlayCloseAnim = false;
        // Both panels receive the dialog half built: Status is already set by its initializer, but
        // _menus, the tab buttons and _panels are still null, so the panels' constructors must not
        // use those.
        LevelListPanel = new LevelListPanel(this);
        LevelEditorPanel = new LevelEditorPanel(this);
        // The buttons must stand in the order of LevelEditorMenu, whose number SwitchMenu passes
        // to MarkTab along with this row.
        _menus = Row(
            ControlGap,
            Command(nameof(LevelListMenuButton), "Levels", 300, OnLevelListMenuButtonClicked)
                .As(out UIButtonPro listMenu),
            Command(nameof(LevelEditorMenuButton), "Layout", 300, OnLevelEditorMenuButtonClicked)
                .As(out UIButtonPro editorMenu));
        (LevelListMenuButton, LevelEditorMenuButton) = (listMenu, editorMenu);
        Overlay(
            LevelEditorPanel.LevelPictureRawImage.RectNode,
            Group(
                "Desk",
                Dock(Fill("Back", Palette.Ink).Blocking(), _menus.Top(16)),
                Strip(Fill("Back", Palette.Ink).Blocking(), Status.RectNode.Top(4)),
                Group("Panels", LevelListPanel.RectNode, LevelEditorPanel.RectNode).Stretch().Fading(out _panels))
                .Stretch()
                .With(new ViewFiller()))
            .Named("LevelEditorDialog")
            .With(this);
    }

    [Template(UIResourceDefine.Folder + "LevelEditorDialog.prefab")]
    private static Node Build() => new LevelEditorDialog().Node;

    private static Node BuildMarker()
    {
        var marker = TableMarks.Flat("LevelEditorSelectBallGo");
        marker.LocalScale = new Vector3(MarkerSize, MarkerSize, 1);
        marker.Add(TableMarks.Ring(Palette.Gold.Light, thickness: 0.22f, fill: 0, sortingOrder: 30));
        return marker;
    }
}
