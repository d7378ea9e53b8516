namespace Vardel;

/// <summary>Marks a node as standing for the diamonds of one pocket.</summary>
public sealed class CollectDiamondItem : Component
{
    public CollectPropLimitInfo? CollectPropLimitInfo { get; set; }
}
