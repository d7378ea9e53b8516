namespace Vardel;

/// <summary>The balls that a rule applies to. Like the other limits it is neither saved nor read in play.</summary>
public sealed class BallLimitInfo
{
    public BallIdByte BallIdByte { get; set; } = BallIdByte.All;
}

/// <summary>How many props are to be collected at a pocket.</summary>
public sealed class CollectPropLimitInfo
{
    public int PocketId { get; set; }

    public int PropNum { get; set; }

    public CollectPropLimitInfo Clone() => (CollectPropLimitInfo)MemberwiseClone();
}

public sealed class CollectPropLimitInfoGroup
{
    public int GroupId { get; init; }

    public List<CollectPropLimitInfo> CollectPropLimitInfos { get; } = [];
}
