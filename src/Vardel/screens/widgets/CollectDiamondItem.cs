namespace Vardel;

/// <summary>How many props are to be collected at a pocket.</summary>
public readonly record struct CollectPropLimitInfo(int PocketId, int PropNum);

/// <summary>Marks a node as standing for the diamonds of one pocket.</summary>
public sealed class CollectDiamondItem : Component
{
    public CollectPropLimitInfo CollectPropLimitInfo { get; set; }
}
