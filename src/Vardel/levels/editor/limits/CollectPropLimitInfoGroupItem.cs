using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>A group's row, which grows with its limits.</summary>
public sealed class CollectPropLimitInfoGroupItem : Component
{
    private const float Margin = 12;

    private readonly Text _groupIdText;
    private readonly RectNode _lines;
    private LevelConfig _levelConfig = null!;

    public CollectPropLimitInfoGroupItem(float width)
    {
        _lines = Column(4, Line(
            width - 32,
            Words("", 328, Heading).As(out _groupIdText),
            Command("AddLimit", "Add limit", 160, OnAddLimitButtonClicked),
            Glyph("DeleteGroup", "icon_close", Palette.Grey, OnDeleteButtonClicked)));
        Slab("Group", Slate, width, ControlHeight + (2 * Margin), _lines.Top(Margin)).With(this);
    }

    public CollectPropLimitInfoPanel CollectPropLimitInfoPanel { get; private set; } = null!;

    public CollectPropLimitInfoGroup CollectPropLimitInfoGroup { get; private set; } = null!;

    public void Init(CollectPropLimitInfoPanel panel, LevelConfig level, CollectPropLimitInfoGroup group)
    {
        (CollectPropLimitInfoPanel, _levelConfig, CollectPropLimitInfoGroup) = (panel, level, group);
        RefreshGroupItem();
        group.CollectPropLimitInfos.ForEach(AddCollectPropLimitInfoItem);
    }

    public void RefreshGroupItem() => _groupIdText.Value = $"GroupID：{CollectPropLimitInfoGroup.GroupId}";

    public void OnAddLimitButtonClicked()
    {
        var info = new CollectPropLimitInfo();
        CollectPropLimitInfoGroup.CollectPropLimitInfos.Add(info);
        AddCollectPropLimitInfoItem(info);
    }

    public void AddCollectPropLimitInfoItem(CollectPropLimitInfo info)
    {
        var row = new CollectPropLimitInfoItem(RectNode.Size.X - 32);
        _lines.AddChild(row.Node);
        row.Init(this, _levelConfig, info);
        FitLines();
    }

    public void OnDeleteButtonClicked() => CollectPropLimitInfoPanel.DeleteGroup(CollectPropLimitInfoGroup);

    public void DeleteLimitInfo(CollectPropLimitInfo info)
    {
        CollectPropLimitInfoGroup.CollectPropLimitInfos.Remove(info);
        _lines.GetAllInChildren<CollectPropLimitInfoItem>(includeInactive: true)
            .FirstOrDefault(row => row.CollectPropLimitInfo == info)?.Node.Destroy();
        StartRoutine(DelayForceRebuildLayout());
    }

    public IEnumerator DelayForceRebuildLayout()
    {
        yield return null;
        FitLines();
    }

    private void FitLines() =>
        RectNode.Size(RectNode.Size.X, _lines.Require<StackLayout>().PreferredSize.Y + (2 * Margin));
}
