namespace Vardel;

/// <summary>The tab of ball limits.</summary>
public sealed class BallLimitInfoPanel : LimitPanel
{
    private LevelConfig _levelConfig = null!;

    public BallLimitInfoPanel()
        : base("BallLimitInfo", nameof(AddLimitInfoButton), "Add limit", nameof(LimitInfoGoParent)) =>
        LimitInfoItemPrefab = new Template(nameof(BallLimitInfoItem), () => new BallLimitInfoItem(Rows.RowWidth).Node);

    /// <summary>The template of a limit's row.</summary>
    public Template LimitInfoItemPrefab { get; }

    public ToolList LimitInfoGoParent => Rows;

    public UIButtonPro AddLimitInfoButton => AddButton;

    /// <summary>What the list's layout arranges.</summary>
    public RectNode ScrollRectContent => Rows.Content;

    public void Init(LevelConfig level)
    {
        _levelConfig = level;
        Rows.Clear();
    }

    public void OnAddLimitInfoButtonClicked() => AddLimitInfoItem(new BallLimitInfo());

    public void AddLimitInfoItem(BallLimitInfo info)
    {
        var row = LimitInfoItemPrefab.Instantiate<BallLimitInfoItem>(ScrollRectContent);
        row.Init(this, _levelConfig, info);
        Rows.Reveal(row.Node);
    }

    /// <summary>The level keeps no limits, so there is none to take out of it.</summary>
    public void DeleteLimitInfo(BallLimitInfo info)
    {
    }

    protected override void OnAddButtonClicked() => OnAddLimitInfoButtonClicked();
}
