using TolvaKestNetwork;

namespace TolvaClient;

public sealed class SyncTimeAPIOperation() : TolvaAPIOperation(Get, "/kvo/sync_time/" + Routes.User);

public sealed class SyncTimeAPIInput : TolvaAPIInput;

public sealed class SyncTimeAPIOutput : TolvaAPIOutput, IRequiresFields
{
    /// <summary>The year 3000: far enough, and clear of the end of the calendar.</summary>
    private const long LatestPlausibleTime = 32_503_680_000_000;

    /// <summary>Milliseconds since 1970.</summary>
    public long utc_time { get; set; }

    bool IRequiresFields.IsComplete => utc_time is > 0 and < LatestPlausibleTime;
}
