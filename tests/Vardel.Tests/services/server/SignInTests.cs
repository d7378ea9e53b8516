/*
 * Tests the sign-in exchange and the user and configuration caches that it fills. In the login
 * tests an OnlineApp answers with a given reply, SignIn sends the request, and the assertions read
 * the recorded request or the caches through Users and Config. Other tests store an entry on the
 * device or call a cache directly and check what comes back. A stored entry must be written before
 * the cache reads it, so those tests set Prefs first.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using TolvaClient;
using TolvaDeviceInfo;
using TolvaKestIAP;
using TolvaKestNetwork;

namespace Vardel.Tests;

public sealed class SignInTests
{
    /// <summary>
    /// Two halves of 64 make 128 characters, the longest id accepted. With one more digit a reply
    /// fails and a stored id is dropped.
    /// </summary>
    private const string LongestUserId =
        "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef"
        + "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef";

    /// <summary>
    /// A property and not a field, so the instance is looked up at each use; one test below
    /// replaces the cache halfway.
    /// </summary>
    private static TolvaUserInfoCache Users => TolvaUserInfoCache.Instance;

    private static TolvaRemoteConfig Config => TolvaConfigCache.Instance.RemoteConfig;

    /// <summary>
    /// The body is compared whole, so the key order, the nulls that are written out and the
    /// unescaped Å are all part of what must not change.
    /// </summary>
    [Fact]
    public void The_request_is_what_the_server_expects_to_the_byte()
    {
        using var app = new OnlineApp("""{"user":{"user_id":"Vardel_7"}}""");

        app.Succeed<LoginAPOutput>(SignIn);

        var request = Assert.Single(app.Server.Requests);
        // The sending time cannot be known beforehand. It is read from the request, put into the
        // expected text and then checked to lie between the app's start and now.
        var sentAt = (long)JsonNode.Parse(request.Text)!["timestamp"]!;
        var expected = $$$"""
            {"client_name":"Tester","client_version":"{{{AppConfig.Version}}}","timestamp":{{{sentAt}}},
            "action":"sign_in",
            "user":{"name":"Åse","country_code":"NO","timezone":1,"category":null,"media_source":null,
            "af_channel":null,"campaign_id":null,"ut":null,"custom_group":"group_3"},
            "device_info":{"device_id":"device-1","advertise_id":"ad-4711","localizedModel":"","device_model":"Slate 3",
            "os_TypeVersion":"OS 14","needWuPower":"NO","platform":"Android","message_name":null},
            "login_info":{"country_code":"NO","device_id":"device-1","device_model":"Slate 3",
            "network_type":"ReachableViaCarrierDataNetwork","network_config":"","carrier":"Fjordnett",
            "os_TypeVersion":"OS 14"}}
            """;
        // The expected text has line breaks for reading only; they are removed because the body is
        // a single line.
        Assert.Equal(expected.ReplaceLineEndings(""), request.Text);
        Assert.InRange(sentAt, TimeUtils.GetTimestamp(app.Options.StartTime), TimeUtils.GetTimestamp());
        Assert.Equal(("POST", "/user/no_user_id"), (request.Method, request.Path));
        Assert.Equal("application/json", request.Headers["Content-Type"]);
        Assert.Equal("Tester", request.Headers["Client-Name"]);
        Assert.Equal(AppConfig.Version, request.Headers["Client-Version"]);
        Assert.Equal("Vardel_7", Users.CurrentUser.user_id);
    }

    [Fact]
    public void The_signature_is_the_digest_of_the_body_and_the_salt()
    {
        // With the salt "c" and the body "ab" the digested text is "abc", whose digest is
        // published. The query already on the address, old=1, is replaced and not added to.
        using var app = new HeadlessApp(new() { Settings = settings => settings with { RequestSalt = "c" } });

        // RFC 1321's digest of "abc".
        Assert.Equal(
            "http://host/a?accesskey=9098b617171e5464c43a69093fed6963",
            NetworkExtensions.Encrpt("http://host/a?old=1", "ab"));
    }

    /// <summary>
    /// The rows cover replies that are no object, a reply without a user, a cost of the wrong type,
    /// and ids with a lone surrogate, a control character or 129 characters. A reply counts whole
    /// or not at all: a good user beside a bad configuration is not stored, nor is a good
    /// configuration without a user.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"remote_config":{"misc_config":{"chalk_prop_cost":1}}}""")]
    [InlineData("""{"user":{"user_id":"new"},"remote_config":{"misc_config":{"chalk_prop_cost":"dear"}}}""")]
    [InlineData("""{"user":{"user_id":"\ud800"}}""")]
    [InlineData("""{"user":{"user_id":"line\nbreak"}}""")]
    [InlineData("""{"user":{"user_id":"\u0000"}}""")]
    [InlineData("""{"user":{"user_id":"BELL\u0007"}}""")]
    [InlineData($$$"""{"user":{"user_id":"{{{LongestUserId}}}9"}}""")]
    public void An_unusable_reply_is_a_failure_and_the_caches_stay(string reply)
    {
        using var app = new OnlineApp(reply, userId: "known");

        app.Fail<LoginAPOutput>(SignIn);

        Assert.Equal("known", Users.CurrentUser.user_id);
        // 400 is the default cost; 1 here would mean that the reply without a user had been
        // applied in part.
        Assert.Equal(400, Config.misc_config.chalk_prop_cost);
    }

    /// <summary>
    /// A missing or empty id is not treated like a malformed one: the sign-in succeeds and the id
    /// already known is kept.
    /// </summary>
    [Theory]
    [InlineData("""{"user":{}}""")]
    [InlineData("""{"user":{"user_id":""}}""")]
    public void A_user_without_an_id_does_not_erase_the_known_one(string reply)
    {
        using var app = new OnlineApp(reply, userId: "known");

        app.Succeed<LoginAPOutput>(SignIn);

        Assert.Equal("known", Users.CurrentUser.user_id);
    }

    [Fact]
    public void Null_for_a_number_or_a_flag_leaves_its_default_and_the_rest_of_the_reply_counts()
    {
        using var app = new OnlineApp("""
            {"user":{"user_id":"new","timezone":null},"utc_time":null,"remote_config":{
            "misc_config":{"chalk_prop_cost":null,"goldenGlove_prop_cost":7},
            "iap_config":{"iap_product_list":[{"ProductID":"a","IAPType":null},{"IAPType":"Subscription"}]},
            "bonus_config":{"use_cache_iap":null,"coin_iap_level_range":[{"max":10},{"min":11,"max":null}]}}}
            """);

        app.Succeed<LoginAPOutput>(SignIn);

        Assert.Equal("new", Users.CurrentUser.user_id);
        Assert.Equal((400, 7), (Config.misc_config.chalk_prop_cost, Config.misc_config.goldenGlove_prop_cost));
        // Level 9000 is above the first range's 10, and the null max leaves a default bound high
        // enough to take it in, so the second range, index 1, is picked.
        Assert.Equal(1, Config.bonus_config.GetCoinIapIndex(9000));
        Assert.Equal(
            [ProductType.Consumable, ProductType.Subscription],
            Config.iap_config.iap_product_list.Select(product => product.IAPType));
    }

    /// <summary>
    /// Reserved characters and the space are percent-encoded, and é becomes its two UTF-8 bytes.
    /// The dots are encoded as well, because a plain ".." segment means the parent path.
    /// </summary>
    [Theory]
    [InlineData("a/b?c#d é", "a%2Fb%3Fc%23d%20%C3%A9")]
    [InlineData("..", "%2E%2E")]
    public void A_user_id_cannot_change_the_route(string id, string segment)
    {
        using var app = new OnlineApp("""{"utc_time":1767268800000}""", id);

        app.Succeed<SyncTimeAPIOutput>(Client.SyncTime);

        Assert.Equal("/kvo/sync_time/" + segment, app.Server.Requests[0].Target);
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"misc_config":null,"switchers_config":null,"iap_config":null,"bonus_config":null}""")]
    [InlineData("""
        {"misc_config":{"undo_prop_cost_array":[],"life_prop_cost_array":null,"free_ball_prop_cost_array":[]},
        "switchers_config":{"versus_mode_preview":null},"iap_config":{"iap_product_list":[null]}}
        """)]
    public void Holes_in_a_stored_configuration_are_filled_with_the_defaults(string stored)
    {
        using var app = new HeadlessApp();
        app.App.Prefs.SetString(TolvaConfigCache.KEST_LOCAL_SAVED_CONFIG_KEY, stored);

        // Comparing the written JSON covers nested values too, so a single hole left unfilled in a
        // section would show.
        Assert.Equal(ServerJson.Write(new TolvaRemoteConfig()), ServerJson.Write(Config));
        Assert.Equal([200, 400], Config.misc_config.undo_prop_cost_array);
    }

    /// <summary>
    /// Both bounds are inclusive: 10 is still in the first range and 11 already in the second. 25
    /// lies in the gap between 20 and 30 and falls back to index 0. The third range has no max, so
    /// 9000 gives 2, and the null entry does no harm.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(25, 0)]
    [InlineData(9000, 2)]
    public void A_level_picks_its_coin_range(int level, int index)
    {
        var bonus = ServerJson.Read<TolvaBonusConfig>(
            """{"coin_iap_level_range":[{"max":10},{"min":11,"max":20},{"min":30},null]}""");

        Assert.Equal(index, bonus!.GetCoinIapIndex(level));
    }

    [Fact]
    public void Observers_hear_of_the_first_user_and_of_changed_coins_only()
    {
        using var app = new OnlineApp();
        var heard = new List<string>();
        Users.AddUserFirstLoadedObserver(() => heard.Add("first"));
        Users.AddUserReLoadedObservers(() => heard.Add("reloaded"));
        Users.AddCoinsChangedObserver(() => heard.Add("coins"));

        // The first call gives "first" and "reloaded", its coins still being 0. The second gives
        // "reloaded" and "coins", 5 again gives nothing, and 6 gives the last "coins".
        Users.ReloadUser(new() { user_id = "u" });
        Users.ReloadUser(new() { user_id = "u", coins = 5 });
        Users.UpdateCoinsInfo(new() { coins = 5 });
        Users.UpdateCoinsInfo(new() { coins = 6 });

        Assert.Equal(["first", "reloaded", "reloaded", "coins", "coins"], heard);
    }

    /// <summary>
    /// The stored name Kim wins over the device's Åse, but the stored FR gives way to the device's
    /// NO. After deletion the user is made from the device alone and has no id.
    /// </summary>
    [Fact]
    public void A_saved_user_keeps_the_name_and_takes_the_country_of_the_device_until_deleted()
    {
        using var app = new HeadlessApp(new() { Prepare = run => run.Provide<IDeviceBridge>(new ScriptedDevice()) });
        app.App.Prefs.SetString(
            TolvaUserInfoCache.KEST_LOCAL_SAVED_USER_INFO_KEY, """{"user_id":"u","name":"Kim","country_code":"FR"}""");

        var saved = Users.CurrentUser;
        Assert.Equal(("u", "Kim", "NO"), (saved.user_id, saved.name, saved.country_code));

        Users.DeleteUserFromDevice();

        Assert.Equal((null, "Åse"), (Users.CurrentUser.user_id, Users.CurrentUser.name));
    }

    [Theory]
    [InlineData(LongestUserId, LongestUserId)]
    [InlineData(LongestUserId + "9", null)]
    [InlineData("tab\t", null)]
    public void A_stored_user_id_that_would_fail_every_request_is_dropped(string stored, string? kept)
    {
        using var app = new OnlineApp("""{"utc_time":1767268800000}""");
        app.App.Prefs.SetString(
            TolvaUserInfoCache.KEST_LOCAL_SAVED_USER_INFO_KEY, JsonSerializer.Serialize(new { user_id = stored }));
        // This new cache takes the place of the app's own, so the entry written just above is the
        // one that gets loaded.
        app.App.Provide(new TolvaUserInfoCache());

        app.Succeed<SyncTimeAPIOutput>(Client.SyncTime);

        Assert.Equal(kept, Users.CurrentUser.user_id);
        // Once the id is dropped, requests go out as they do before a first sign-in.
        Assert.Equal("/kvo/sync_time/" + (kept ?? "no_user_id"), app.Server.Requests[0].Target);
    }

    /// <summary>
    /// Has the parameters that Succeed and Fail pass to a call. The group appears as custom_group
    /// in the expected request.
    /// </summary>
    private static void SignIn(RequestSuccess<LoginAPOutput> onSuccess, RequestFail onFail) =>
        Client.Login("group_3", onSuccess, onFail);
}
