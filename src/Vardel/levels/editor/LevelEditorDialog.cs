/*
 * Switches the level editor between its list and layout panels, shrinks the game while the editor
 * is enabled, and marks a ball or pocket on the table. OnInit starts on the list, and OnEditLevel
 * hands a level to the layout panel and turns to it. OnEnable and OnDisable set the display's
 * canvas share as a pair, so hiding the editor gives the game the whole width back. One marker
 * node, kept between uses, serves both kinds of selection.
 */
using static Vardel.EditorDesk;
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>
/// The level editor. While it shows, the game shrinks into a corner of the window and plays on there.
/// </summary>
public sealed partial class LevelEditorDialog : DialogBase
{
    private const int DepthOverDialogs = 10;
    private const float MarkerHeight = 2;
    private const float FadeSeconds = 0.2f;

    private readonly RectNode _menus;
    private readonly CanvasGroup _panels;

    public enum LevelEditorMenu
    {
        LevelList,
        LevelEditor,
    }

    /// <summary>The ring that marks a ball or a pocket.</summary>
    public static Template LevelEditorSelectBallPrefab { get; } = new(nameof(LevelEditorSelectBallPrefab), BuildMarker);

    public UIButtonPro LevelListMenuButton { get; }

    public UIButtonPro LevelEditorMenuButton { get; }

    public RectNode LevelListPanelRectTransform => LevelListPanel.RectNode;

    public RectNode LevelEditorPanelRectTransform => LevelEditorPanel.RectNode;

    public LevelListPanel LevelListPanel { get; }

    public LevelEditorPanel LevelEditorPanel { get; }

    public StatusLine Status { get; } = new(StripWidth - 16);

    /// <summary>Made on first use.</summary>
    public Node? LevelEditorSelectBallGo { get; private set; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        SwitchMenu(LevelEditorMenu.LevelList);
        LevelListPanel.Init();
    }

    /// <summary>The game's dialogs open beside the editor, never over it.</summary>
    public override void OnCover()
    {
    }

    /// <summary>
    /// LevelEditorButton calls this when it shows the hidden editor again. The order is worked out
    /// afresh from the dialog manager's depth, which may have changed in the meantime.
    /// </summary>
    public void BringToFront()
    {
        DialogRaycasterEnabled = true;
        Node.Require<Canvas>().SortingOrder = UIManager.Instance.CurDialogBaeDepth + DepthOverDialogs;
    }

    public void SwitchMenu(LevelEditorMenu menu)
    {
        LevelListPanelRectTransform.Active = menu == LevelEditorMenu.LevelList;
        LevelEditorPanelRectTransform.Active = menu == LevelEditorMenu.LevelEditor;
        MarkTab(_menus, (int)menu);
        FadeIn();
    }

    public void OnLevelListMenuButtonClicked() => SwitchMenu(LevelEditorMenu.LevelList);

    public void OnLevelEditorMenuButtonClicked()
    {
        if (LevelEditorPanel.HasLevel)
        {
            SwitchMenu(LevelEditorMenu.LevelEditor);
        }
        else
        {
            Status.Refuse("Open a level from the list first.");
        }
    }

    /// <summary>
    /// Init runs first so that the layout panel has its level before it is shown; this path does
    /// not go through the HasLevel check of the tab button.
    /// </summary>
    public void OnEditLevel(LevelConfig level)
    {
        LevelEditorPanel.Init(level);
        SwitchMenu(LevelEditorMenu.LevelEditor);
    }

    public void ShowSelect(LevelBallData ball) => Mark(new Vector2(ball.PosX, ball.PosZ));

    /// <summary>
    /// Looks the pocket up in the scene on each call. When no zone has the id, the marker stays as
    /// it was.
    /// </summary>
    public void ShowSelectPocket(int pocketId)
    {
        if (Scene.FindAll<PocketZoneTrigger>().FirstOrDefault(zone => zone.id == pocketId)?.Node.Position is { } place)
        {
            Mark(new Vector2(place.X, place.Z));
        }
    }

    public void HideSelect() => LevelEditorSelectBallGo?.Active = false;

    protected override void OnEnable()
    {
        App.Current.Display.CanvasShare = GameShare;
        FadeIn();
    }

    protected override void OnDisable()
    {
        App.Current.Display.CanvasShare = 1;
        HideSelect();
    }

    /// <summary>
    /// Both callers pass world X and Z, so place.Y holds a Z coordinate and not a height.
    /// </summary>
    private void Mark(Vector2 place)
    {
        LevelEditorSelectBallGo ??= LevelEditorSelectBallPrefab.Instantiate();
        LevelEditorSelectBallGo.Position = place.AtHeight(MarkerHeight);
        LevelEditorSelectBallGo.Active = true;
    }

    private void FadeIn()
    {
        // Without this, a fade still running, as after two tab clicks within 0.2 seconds, would go
        // on changing Alpha alongside the new one.
        _panels.StopTweens();
        _panels.Alpha = 0;
        _panels.FadeTo(1, FadeSeconds);
    }
}
