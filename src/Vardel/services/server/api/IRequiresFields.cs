namespace TolvaClient;

/// <summary>A response record that is of no use, and counts as a failure, without certain fields.</summary>
internal interface IRequiresFields
{
    bool IsComplete { get; }
}
