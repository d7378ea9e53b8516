using TolvaKestNetwork;

namespace TolvaClient;

internal sealed class DeductCoinsAPIInput : TolvaAPIInput
{
    public long cost_coins { get; init; }
    public string? reason { get; init; }
}

public sealed class DeductCoinsAPIOutput : TolvaAPIOutput
{
    public TolvaUser? user { get; set; }
    public int error_code { get; set; }
    public string? error_msg { get; set; }
}

internal sealed class WatchVideoAPIInput : TolvaAPIInput
{
    public int game_reward { get; init; }
}

public sealed class WatchVideoAPIOutput : TolvaAPIOutput
{
    public TolvaUser? user { get; set; }
    public int reward { get; set; }
    public int error_code { get; set; }
    public string? error_msg { get; set; }
}

public sealed class QueryBonusFeedOutput : TolvaAPIOutput
{
    public List<BonusFeedItem>? bonus_feeds { get; set; }
}

public sealed record BonusFeedItem(long timestamp, RewardInfo? reward, BonusFeedMsg? message);

public sealed record RewardInfo(string? reward_type, double count);

public sealed record BonusFeedMsg(string? title);

internal sealed class GetRewardInput : TolvaAPIInput
{
    public long bonus_timestamp { get; init; }
}

public sealed class GetRewardOutput : TolvaAPIOutput;

public sealed class CheckInOutput : TolvaAPIOutput;
