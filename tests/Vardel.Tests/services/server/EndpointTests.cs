/*
 * Checks the HTTP requests that the Client methods put on the wire, using a local server that
 * records them. A table pairs a call with its expected target and body, and the main test runs the
 * rows in order inside one app. The rows therefore share the cached user, and later rows see what
 * earlier ones changed in it. Two smaller tests cover the routes used while there is no user id,
 * and the way wallet replies flow into the card and user caches.
 */
using TolvaClient;
using TolvaKestNetwork;
using Call = System.Action<TolvaKestNetwork.RequestSuccess<object>, TolvaKestNetwork.RequestFail>;

namespace Vardel.Tests;

public sealed class EndpointTests
{
    /// <summary>
    /// Compared as text, so the key order counts as well as the names. The values 1 to 5 differ, so
    /// two swapped summary fields would show as a mismatch.
    /// </summary>
    private const string DataJson =
        "{'summary':{'Coins':1,'Cola':2,'LastSaveTimestamp':3,'SeasonIndex':4,'ReachedGoalCount':5},'content':'c'}";

    private static readonly UploadData Data = new(new UserSummaryData(1, 2, 3, 4, 5), "c");

    /// <summary>A call, its target, and for a POST the body after the common keys, with ' for ".</summary>
    private static readonly (Call Call, string Target, string? Body)[] Endpoints =
    [
        (Client.SyncTime, "/kvo/sync_time/u1", null),
        ((s, f) => Client.PostAppsflyerInfo("i", s, f), "/user/u1",
            "'action':'update_appsflyer_info','appsflyer_info':'i'"),
        ((s, f) => Client.DeductCoins(5, "r", s, f), "/coins/cost/u1", "'cost_coins':5,'reason':'r'"),
        ((s, f) => Client.WatchVideoForBonus(7, s, f), "/bonus/video_bonus/u1", "'game_reward':7"),
        (Client.QueryBonusFeeds, "/kvo/bonus_feeds/fetch/u1", null),
        ((s, f) => Client.GetBonusReward(9, s, f), "/kvo/bonus_feeds/get_reward/u1", "'bonus_timestamp':9"),
        (Client.CheckIn, "/kvo/bonus/check_in_bonus/u1", ""),
        ((s, f) => Client.FeedbackMessage("d", "m", s, f), "/kvo/user_feedback/input/u1",
            "'device_model':'d','message':'m'"),
        (Client.FeedbackAllRecord, "/kvo/user_feedback/all_record/u1", null),
        (Client.FeedbackRefreshRecord, "/kvo/user_feedback/refresh_record/u1", null),
        (Client.FetchGameEventInfo, "/kvo/game_event/event_feeds/u1", null),
        ((s, f) => Client.UpdateUserScoreInGameEvent("e", "1", "k", s, f), "/kvo/game_event/update_score/u1",
            "'event_id':'e','score_number_part':'1','score_unit_part':'k','sub_event_id':null"),
        ((s, f) => Client.FetchSpecificEventInfo("e&x", s, f, "s"),
            "/kvo/game_event/specific_event/u1?event_id=e%26x", null),
        ((s, f) => Client.CheckInEventWinner("e", s, f), "/kvo/game_event/check_is_event_winner/u1?event_id=e", null),
        ((s, f) => Client.ClaimEventReward("e", s, f), "/kvo/game_event/get_leader_board_reward/u1", "'event_id':'e'"),
        ((s, f) => Client.FetchLeaderBoardInfo("e", s, f), "/kvo/game_event/leader_board/u1?event_id=e", null),
        ((s, f) => Client.FetchLeaderBoardInfo("e", s, f, "s 1"),
            "/kvo/game_event/leader_board/u1?event_id=e&sub_event_id=s%201", null),
        ((s, f) => Client.FetchFacebookFriendsLeaderBoardInfo("e", "t", s, f, "s"),
            "/kvo/game_event/facebook_friends_leader_board/u1", "'auth_token':'t','event_id':'e'"),
        ((s, f) => Client.QueryUserSummaryData("A B", "s#", "t=", s, f),
            "/user_data/query_data_device_by_sns/u1?name=A%20B&sns_name=s%23&auth_token=t%3D", null),
        ((s, f) => Client.QueryUserFullData("n", "s", "t", s, f), "/user_data/u1?name=n&sns_name=s&auth_token=t", null),
        ((s, f) => Client.UploadUserData("i", "n", Data, s, f), "/user_data/upload_user_data/u1",
            "'sns_id':'i','name':'n','data':" + DataJson),
        ((s, f) => Client.UploadUserData(new { level = 3 }, s, f, checkOnly: true), "/kvo/user/upload_user_data/u1",
            "'data':{'level':3}"),
        ((s, f) => Client.GetUserData(s, f, checkOnly: true), "/kvo/user/user_data/u1", null),
        ((s, f) => Client.UpdateUserName("n", s, f), "/user/u1", UpdateUser("'n'", "null", 0, "null")),
        ((s, f) => Client.UpdateCurrentUserCustomGroup("g", s, f), "/user/u1", UpdateUser("'n'", "'g'", 0, "null")),
        ((s, f) => Client.UpdateCurrentUserVIPState(2, s, f), "/user/u1", UpdateUser("'n'", "'g'", 2, "null")),
        ((s, f) => Client.UpdateCurrentUserCategroy("c", s, f), "/user/u1", UpdateUser("'n'", "'g'", 2, "'c'")),
        ((s, f) => Client.BindSnsAccountAndUploadData("s", "t", "n", "../x", Data, s, f),
            "/user/bind_sns_account_upload_user_data/..%2Fx",
            "'action':'bind_sns_account','sns_name':'s','auth_token':'t','name':'n','data':" + DataJson),
        ((s, f) => Client.PureBindSnsAccount("s", "t", s, f), "/user/u1",
            "'action':'bind_sns_account','sns_name':'s','auth_token':'t'"),
        (Client.UnBindSnsAccount, "/user/u1", "'action':'unbind_sns_account'"),
        (Client.RefreshRedeemAndWalletCard, "/wallet/refresh_status/u1", ""),
        ((s, f) => Client.RedeemCard("t", "5", "c", s, f), "/wallet/claim_card/u1",
            "'currency':'c','worth':'5','card_type':'t'"),
        ((s, f) => Client.FetchWalletCardCode(4, s, f), "/wallet/get_code/u1", "'card_timestamp':4"),
    ];

    /// <summary>
    /// Row order matters for the four update_user rows. The name set by the first stays in the
    /// cached user, so the group row expects both 'n' and 'g', the VIP row adds 2 and the last one
    /// adds 'c'. Moving one of them changes the bodies expected of the others.
    /// </summary>
    [Fact]
    public void Every_endpoint_sends_its_route_and_body()
    {
        // One reply serves the whole table. Its user has the same id as the app, so the u1 in the
        // routes stays right even after a reply has been taken into the cache.
        using var app = new OnlineApp("""{"user":{"user_id":"u1"},"utc_time":1767268800000}""", "u1");

        foreach (var (call, target, body) in Endpoints)
        {
            // The clock is put back before each call so that the timestamp in the body is known:
            // 2.5 ms after the epoch is sent as the whole number 2.
            app.UtcNow = DateTime.UnixEpoch.AddMilliseconds(2.5);
            Assert.IsNotType<NetworkError>(app.Answer(call));

            var request = app.Server.Requests[^1];
            // For a row whose body is "" the comma after the timestamp would be left over, so
            // TrimEnd removes it and the JSON ends in 'timestamp':2}. For a GET row the text is
            // built too, but not compared.
            var common = $"'client_name':'Tester','client_version':'{AppConfig.Version}','timestamp':2";
            var json = ("{" + $"{common},{body}".TrimEnd(',') + "}").Replace('\'', '"');
            // The key is the digest of the exact body text followed by the salt, so a change in
            // key order or spacing would change the target as well.
            var signed = $"{target}?accesskey={NetworkExtensions.TolvaCalculateMD5Hash(json + OnlineApp.Salt)}";
            // A null body and an empty one differ: null stands for a GET that sends nothing, ""
            // for a POST that sends the common keys alone.
            Assert.Equal(body is null ? "" : json, request.Text);
            Assert.Equal(body is null ? ("GET", target) : ("POST", signed), (request.Method, request.Target));
            // This holds for the GET rows too, although they have no body.
            Assert.Equal("application/json", request.Headers["Content-Type"]);
        }

        Assert.Empty(app.Log.Errors);
    }

    /// <summary>
    /// The routes differ in how they treat a missing id: the bonus feed puts no_user_id in its
    /// place, while the feedback record ends in the bare slash.
    /// </summary>
    [Fact]
    public void Before_sign_in_some_routes_have_a_placeholder_and_some_nothing()
    {
        using var app = new OnlineApp();

        app.Succeed<QueryBonusFeedOutput>(Client.QueryBonusFeeds);
        app.Succeed<FeedbackAllRecordOutput>(Client.FeedbackAllRecord);

        Assert.Equal(
            ["/kvo/bonus_feeds/fetch/no_user_id", "/kvo/user_feedback/all_record/"],
            app.Server.Requests.Select(request => request.Target));
    }

    /// <summary>
    /// The three replies build on one another: the refresh fills the redeemable cards, the redeemed
    /// card brings new coins and the wallet's list, and the code is then written into that list.
    /// </summary>
    [Fact]
    public void The_wallet_follows_a_first_refresh_a_redeemed_card_and_its_code()
    {
        // The null in card_list must not make the refresh fail. The first redeemable card takes
        // its currency from available_currency_list, so EUR is expected and not the USD of
        // card_list.
        using var app = new OnlineApp("""
            {"available_currency_list":[{"currency":"EUR"}],"available_card_type_list":[{"card_type":"gift"}],
            "card_list":[{"currency":"USD"},null]}
            """);
        var cards = TolvaCardsDataCache.Instance;

        app.Succeed<TolvaRefreshWalletCardsOutput>(Client.RefreshRedeemAndWalletCard);
        Assert.Equal("EUR", cards.redeemCards![0]!.currency);

        app.Server.Respond = _ => Reply.Ok("""
            {"user":{"coins":40},"wallet":{"redeemed_card_list":[{"card_timestamp":7},{"card_timestamp":8}]}}
            """);
        app.Succeed<TolvaRedeemCardOutput>((ok, fail) => Client.RedeemCard("gift", "5", "EUR", ok, fail));
        Assert.Equal(40, TolvaUserInfoCache.Instance.CurrentUser.coins);

        // The code finds its card by card_timestamp: 7 is the first of the two redeemed cards, so
        // that one gets XYZ and card 8 keeps null.
        app.Server.Respond = _ => Reply.Ok("""{"card_timestamp":7,"claim_code":"XYZ"}""");
        app.Succeed<TolvaWalletCardCodeOutput>((ok, fail) => Client.FetchWalletCardCode(7, ok, fail));
        Assert.Equal(["XYZ", null], cards.wallet!.redeemed_card_list!.Select(card => card!.claim_code));
    }

    /// <summary>
    /// The string arguments are pieces of JSON with ' for ", so text brings its own quotes, as in
    /// "'n'", while "null" becomes a JSON null. Doubled braces are literal ones. The fields no row
    /// changes are fixed here, with coins at 0 and the name at null.
    /// </summary>
    private static string UpdateUser(string userName, string group, int vip, string category) =>
        $"'action':'update_user','user':{{'user_id':'u1','name':null,'user_name':{userName},'coins':0,"
        + "'country_code':null,'email':null,'device_token':null,'ut':null,'first_signup_user':0,"
        + $"'custom_group':{group},'vip_user':{vip},'timezone':0,'category':{category}}}";
}
