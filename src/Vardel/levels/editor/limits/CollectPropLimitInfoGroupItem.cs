/*
 * Shows one group of prop limits as a slab with a header line and a row for each limit. Init must
 * run first: it takes the panel, the level and the group, then makes a row for each limit the
 * group holds. Adding and deleting change the group's list together with the rows, and both lead
 * to FitLines, which sizes the slab to its content.
 */
using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>A group's row, which grows with its limits.</summary>
public sealed class CollectPropLimitInfoGroupItem : Component
{
    private const float Margin = 12;
    private const float Gap = 4;

    private readonly RectNode _lines;
    private LevelConfig _levelConfig = null!;

    public CollectPropLimitInfoGroupItem(float width)
    {
        // A row gives up both margins and 8 more: a width of 500 leaves 500 - 24 - 8 = 468.
        LimitInfoItemPrefab = new Template(
            nameof(CollectPropLimitInfoItem), () => new CollectPropLimitInfoItem(width - (2 * Margin) - 8).Node);
        _lines = Column(
            Gap,
            Line(
                width - 32,
                Words("", 328, Heading).Named(nameof(GroupIDText)).As(out Text groupId),
                Command(nameof(AddLimitButton), "Add limit", 160, OnAddLimitButtonClicked).As(out UIButtonPro add),
                Glyph(nameof(DeleteButton), "icon_close", Palette.Grey, OnDeleteButtonClicked)
                    .As(out UIButtonPro delete)),
            Column(Gap).Named(nameof(LimitInfoItemsParent)).As(out RectNode rows));
        // High enough for the header line alone; FitLines sets the height once rows are added.
        Slab("Group", Slate, width, ControlHeight + (2 * Margin), _lines.Top(Margin)).With(this);
        (GroupIDText, AddLimitButton, DeleteButton, LimitInfoItemsParent) = (groupId, add, delete, rows);
    }

    public Text GroupIDText { get; }

    public UIButtonPro AddLimitButton { get; }

    public UIButtonPro DeleteButton { get; }

    /// <summary>The template of a limit's row.</summary>
    public Template LimitInfoItemPrefab { get; }

    public RectNode LimitInfoItemsParent { get; }

    public CollectPropLimitInfoPanel CollectPropLimitInfoPanel { get; private set; } = null!;

    public CollectPropLimitInfoGroup CollectPropLimitInfoGroup { get; private set; } = null!;

    public void Init(CollectPropLimitInfoPanel panel, LevelConfig level, CollectPropLimitInfoGroup group)
    {
        (CollectPropLimitInfoPanel, _levelConfig, CollectPropLimitInfoGroup) = (panel, level, group);
        RefreshGroupItem();
        group.CollectPropLimitInfos.ForEach(AddCollectPropLimitInfoItem);
    }

    public void RefreshGroupItem() => GroupIDText.Value = $"GroupID：{CollectPropLimitInfoGroup.GroupId}";

    public void OnAddLimitButtonClicked()
    {
        var info = new CollectPropLimitInfo();
        CollectPropLimitInfoGroup.CollectPropLimitInfos.Add(info);
        AddCollectPropLimitInfoItem(info);
    }

    /// <summary>
    /// Makes the row only, so the limit must be in the group's list already. Init calls this while
    /// it walks that list, and adding to the list here would break its loop.
    /// </summary>
    public void AddCollectPropLimitInfoItem(CollectPropLimitInfo info)
    {
        LimitInfoItemPrefab.Instantiate<CollectPropLimitInfoItem>(LimitInfoItemsParent).Init(this, _levelConfig, info);
        FitLines();
    }

    public void OnDeleteButtonClicked() => CollectPropLimitInfoPanel.DeleteGroup(CollectPropLimitInfoGroup);

    public void DeleteLimitInfo(CollectPropLimitInfo info)
    {
        CollectPropLimitInfoGroup.CollectPropLimitInfos.Remove(info);
        // The limits are compared by reference, so two with equal numbers are not mixed up.
        // Without a match no row is destroyed.
        LimitInfoItemsParent.GetAllInChildren<CollectPropLimitInfoItem>(includeInactive: true)
            .FirstOrDefault(row => row.CollectPropLimitInfo == info)?.Node.Destroy();
        StartRoutine(DelayForceRebuildLayout());
    }

    public IEnumerator DelayForceRebuildLayout()
    {
        // Yields once before measuring, so that the row just passed to Destroy need not be gone at
        // once.
        yield return null;
        FitLines();
    }

    private void FitLines()
    {
        _lines.Require<StackLayout>().Arrange();
        // Arrange has to run first, to bring the preferred height up to date. The width stays, and
        // a preferred height of 100 gives a slab of 100 + 24 = 124.
        RectNode.Size(RectNode.Size.X, _lines.Require<StackLayout>().PreferredSize.Y + (2 * Margin));
    }
}
