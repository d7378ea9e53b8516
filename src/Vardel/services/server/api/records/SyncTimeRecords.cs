using TolvaKestNetwork;

namespace TolvaClient;

public sealed class SyncTimeAPIOperation() : TolvaAPIOperation(Get, "/kvo/sync_time/" + Routes.User);

public sealed class SyncTimeAPIInput : TolvaAPIInput;

public sealed class SyncTimeAPIOutput : TolvaAPIOutput, IRequiresFields
{
    /// <summary>2025-01-01: a server clock before the game was made is wrong.</summary>
    private const long EarliestPlausibleTime = 1_735_689_600_000;

    /// <summary>2100-01-01: a clock further ahead is set wrong, not a game played then.</summary>
    private const long LatestPlausibleTime = 4_102_444_800_000;

    /// <summary>Milliseconds since 1970.</summary>
    public long utc_time { get; set; }

    bool IRequiresFields.IsComplete => utc_time is >= EarliestPlausibleTime and < LatestPlausibleTime;
}
