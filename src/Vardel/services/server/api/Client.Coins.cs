using TolvaKestNetwork;

namespace TolvaClient;

// The balance on the server, and the bonuses that feed it.
public static partial class Client
{
    public static void DeductCoins(
        long coins, string reason, RequestSuccess<DeductCoinsAPIOutput>? onSuccess, RequestFail? onFail) =>
        Post(
            "/coins/cost/" + Routes.User,
            new DeductCoinsAPIInput { cost_coins = coins, reason = reason },
            onSuccess,
            onFail,
            output => TolvaUserInfoCache.Instance.UpdateCoinsInfo(output.user));

    public static void WatchVideoForBonus(
        int coins, RequestSuccess<WatchVideoAPIOutput>? onSuccess, RequestFail? onFail) =>
        Post(
            "/bonus/video_bonus/" + Routes.User,
            new WatchVideoAPIInput { game_reward = coins },
            onSuccess,
            onFail,
            output => TolvaUserInfoCache.Instance.UpdateCoinsInfo(output.user));

    public static void QueryBonusFeeds(RequestSuccess<QueryBonusFeedOutput>? onSuccess, RequestFail? onFail) =>
        Get("/kvo/bonus_feeds/fetch/" + Routes.User, onSuccess, onFail);

    public static void GetBonusReward(
        long bonusTimestamp, RequestSuccess<GetRewardOutput>? onSuccess, RequestFail? onFail) =>
        Post(
            "/kvo/bonus_feeds/get_reward/" + Routes.User,
            new GetRewardInput { bonus_timestamp = bonusTimestamp },
            onSuccess,
            onFail);

    public static void CheckIn(RequestSuccess<CheckInOutput>? onSuccess, RequestFail? onFail) =>
        Post("/kvo/bonus/check_in_bonus/" + Routes.User, new TolvaAPIInput(), onSuccess, onFail);
}
