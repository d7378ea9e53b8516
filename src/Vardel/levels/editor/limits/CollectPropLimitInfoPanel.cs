/*
 * Lists groups of prop limits as rows and passes itself to each, which is how the rows reach the
 * editor's dialog. Init takes the editor panel and the level and empties the list, so it comes
 * before any group is added. Adding a group makes its row, schedules a new arrangement and then
 * writes the labels again.
 */
namespace Vardel;

/// <summary>The tab of prop limits, which come in groups.</summary>
public sealed class CollectPropLimitInfoPanel : LimitPanel
{
    private LevelConfig _levelConfig = null!;

    public CollectPropLimitInfoPanel()
        : base("CollectPropLimitInfo", nameof(AddLimitButton), "Add group", nameof(GroupParent)) =>
        CollectPropLimitInfoGroupItemPrefab = new Template(
            nameof(CollectPropLimitInfoGroupItem), () => new CollectPropLimitInfoGroupItem(Rows.RowWidth).Node);

    public UIButtonPro AddLimitButton => AddButton;

    /// <summary>The template of a group's row.</summary>
    public Template CollectPropLimitInfoGroupItemPrefab { get; }

    public ToolList GroupParent => Rows;

    public LevelEditorPanel LevelEditorPanel { get; private set; } = null!;

    public void Init(LevelEditorPanel panel, LevelConfig level)
    {
        (LevelEditorPanel, _levelConfig) = (panel, level);
        Rows.Clear();
    }

    public void OnAddLimitButtonClicked()
    {
        AddCollectPropLimitInfoGroup(new CollectPropLimitInfoGroup());
        AllocateGroupId();
    }

    public void AddCollectPropLimitInfoGroup(CollectPropLimitInfoGroup group)
    {
        // Init also makes the rows of the limits that the group already holds, so the group's row
        // has its full height before the list is arranged.
        CollectPropLimitInfoGroupItemPrefab.Instantiate<CollectPropLimitInfoGroupItem>(Rows.Content)
            .Init(this, _levelConfig, group);
        // While the component is not running the row is still added, but no arrangement is
        // scheduled.
        if (IsRunning)
        {
            StartRoutine(DelayForceRebuildLayout());
        }
    }

    /// <summary>Writes every group's label anew; the ids themselves stay.</summary>
    public void AllocateGroupId()
    {
        foreach (var row in Rows.Rows<CollectPropLimitInfoGroupItem>())
        {
            row.RefreshGroupItem();
        }
    }

    /// <summary>The level keeps no groups, so none is removed.</summary>
    public void DeleteGroup(CollectPropLimitInfoGroup group) => AllocateGroupId();

    public IEnumerator DelayForceRebuildLayout()
    {
        yield return null;
        Rows.Arrange();
    }

    protected override void OnAddButtonClicked() => OnAddLimitButtonClicked();
}
