/*
 * Runs the game against a loopback server, once with good replies and once for each kind of fault.
 * The games of a test share one data folder through Start, so a later launch shows what an earlier
 * one kept. The first scenario checks the requests and the stored configuration; the second checks
 * that play and progress do not depend on the server.
 */
using TolvaClient;
using TolvaDeviceInfo;
using TolvaKestIAP;
using TolvaKestNetwork;

namespace Vardel.Tests;

public sealed class GameServerScenarios : IDisposable
{
    /// <summary>
    /// The values are unusual enough to be recognised later: the user id returns in the next
    /// request's path, and the 7 and the 500 are looked for in the caches.
    /// </summary>
    private const string SignedIn = """
        {"user":{"user_id":"Vardel_42","ut":"g"},"remote_config":{"misc_config":{"undo_prop_cost_array":[7]},
        "iap_config":{"iap_product_list":[{"ProductID":"pack","SKU":"p","IAPType":0}]},
        "bonus_config":{"use_cache_iap":true,"buy_coins":[{"product_id":"pack","reward_coins":[500]}]}}}
        """;

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_game_signs_in_syncs_its_clock_and_keeps_the_configuration()
    {
        // A POST is answered as the sign-in and anything else as the clock, whose two trillion
        // milliseconds since 1970 fall in 2033.
        using var server = new LoopbackServer(request =>
            Reply.Ok(request.Method == "POST" ? SignedIn : """{"utc_time":2000000000000}"""));
        string deviceId;
        using (var game = Start(server.Url + "/"))
        {
            game.WaitUntil(() => game.Manager.GameTimeSystem.SyncTimeSucc);

            var signIn = server.Requests[0];
            // Computed from the body as the server received it with the salt appended, so a body
            // changed after signing would not match.
            var signature = NetworkExtensions.TolvaCalculateMD5Hash(signIn.Text + AppSettings.Current.RequestSalt);
            Assert.Equal(
                [$"/user/no_user_id?accesskey={signature}", "/kvo/sync_time/Vardel_42"],
                server.Requests.Take(2).Select(request => request.Target));
            Assert.Equal("Android_Vardel", signIn.Headers["Client-Name"]);
            Assert.Equal(2033, game.Manager.GameTimeSystem.CurrentUtcDateTime.Year);
            Assert.Equal(TolvaIAPInitializeStatu.InitializeFail, TolvaIAPController.Instance.InitializeStatu);
            Assert.Contains("\"reward_coins\":[500]", CommonDataHelper.ShopIAPCache);
            Assert.Empty(game.Log.Errors);
            deviceId = TolvaDeviceCommonInfoFetcher.DeviceId();
        }

        // This start is not given the loopback server's address, so user, configuration and device
        // id have to be those kept from the first.
        using var offline = Start("");
        Assert.Equal("Vardel_42", TolvaUserInfoCache.Instance.CurrentUser.user_id);
        Assert.Equal([7], TolvaConfigCache.Instance.RemoteConfig.misc_config.undo_prop_cost_array);
        Assert.Equal(deviceId, TolvaDeviceCommonInfoFetcher.DeviceId());
    }

    [Theory]
    [ClassData(typeof(ServerFaults))]
    public void A_failing_server_stops_neither_this_start_nor_the_next(ServerFault fault)
    {
        using var server = LoopbackServer.Failing(fault);
        // The second launch finds the first one's save, so it begins on the map instead of in the
        // tutorial.
        for (var launch = 0; launch < 2; launch++)
        {
            using var game = Start(server.Url, Layouts.OneEasyPot.WithId(1));
            // A hanging server gives no answer to wait for, so the launch must be over before the
            // sign-in gives up. With other faults the failure is awaited, so that play follows it.
            if (fault == ServerFault.Hang)
            {
                Assert.False(game.Log.Contains("Login Fail"), "The start waited for the sign-in to time out.");
            }
            else
            {
                game.WaitUntil(() => game.Log.Contains("Login Fail"));
            }

            game.App.SetPaused(true);
            game.App.SetPaused(false);
            if (launch == 0)
            {
                game.PlayTutorial();
            }
            else
            {
                game.TapLevel(1);
            }

            game.AcceptLevel();
            game.ClearTable();

            // One win per launch: the count reaches 2 only if the first win was saved.
            Assert.Equal(launch + 1, game.RecordOf(1).SuccTimes);
            // Failed requests may be logged as errors, but none may carry an exception.
            Assert.DoesNotContain(game.Log.Errors, error => error.Exception is not null);
            Assert.Null(TolvaUserInfoCache.Instance.CurrentUser.user_id);
            Assert.Equal(0, CommonDataHelper.GameUtcTimeOffset);
        }
    }

    private TestGame Start(string address, params LevelConfig[] levels) => TestGame.Launch(
        new()
        {
            DataFolder = _folder.Path,
            Settings = settings => settings with { ProductionDomain = address },
            Levels = levels,
        },
        toleratesErrors: true);
}
