namespace Vardel;

/// <summary>The tab of ball limits.</summary>
public sealed class BallLimitInfoPanel() : LimitPanel("BallLimitInfo", "Add limit")
{
    private LevelConfig _levelConfig = null!;

    public void Init(LevelConfig level)
    {
        _levelConfig = level;
        Rows.Clear();
    }

    public void OnAddLimitInfoButtonClicked() => AddLimitInfoItem(new BallLimitInfo());

    public void AddLimitInfoItem(BallLimitInfo info)
    {
        var row = Rows.Add(new BallLimitInfoItem(Rows.RowWidth));
        row.Init(this, _levelConfig, info);
        Rows.Reveal(row.Node);
    }

    /// <summary>The level keeps no limits, so there is none to take out of it.</summary>
    public void DeleteLimitInfo(BallLimitInfo info)
    {
    }

    protected override void OnAddButtonClicked() => OnAddLimitInfoButtonClicked();
}
