/*
 * Runs the game headless with scripted doubles for the attribution and mediation SDKs, and checks
 * which SDK calls, server requests and analytics events come out. The doubles enter through
 * Prepare; a test then drives the run and compares what the doubles, the loopback server or the
 * run's event records hold. The attribution double keeps the listener it was started with, so a
 * test can report news only once the game has started that service.
 */
using System.Text.Json.Nodes;
using GameMediation.Scripts.Appsflyer;
using GameMediation.Scripts.Platform;
using MorvoMediation;
using TolvaClient;
using Track;

namespace Vardel.Tests;

public sealed class TrackServiceTests
{
    private readonly ScriptedAttribution _attribution = new();

    [Fact]
    public void The_sdks_start_with_their_keys_and_no_key_is_written_anywhere()
    {
        var sdk = new ScriptedSdk();
        using var game = HeadlessGame.Started(new()
        {
            Settings = settings => settings with
            {
                AttributionKey = "secret-1",
                AnalyticsKey = "secret-2",
                InterstitialAdUnitId = "secret-3",
            },
            Prepare = app =>
            {
                // Stored during Prepare, so that it is there when the SDK is set up: it comes back
                // below as "group group_3".
                PrefsHelper.SetValue(PrefsConstant.LocalUserGroup, "group_3");
                app.Provide(MediationPlatform.Current with { Sdk = sdk, Attribution = _attribution });
            },
        });

        // The whole list is compared, so order counts: group, test mode and verbosity must all be
        // set before the start, and no user id may be set at all.
        Assert.Equal(["group group_3", "test mode False", "verbose False", "start secret-3"], sdk.Calls);
        Assert.Equal("secret-1", _attribution.Key);
        Assert.True(game.Log.Contains("InitializeSdk : result -> APPLIES"));
        // All three keys contain "secret", so one search of the log, and one of the events file
        // below, covers them all.
        Assert.False(game.Log.Contains("secret"));
        Assert.DoesNotContain("secret", File.ReadAllText(Path.Combine(game.DataFolder, "events.jsonl")));
    }

    [Fact]
    public void Attribution_news_reaches_the_server_once_the_player_is_signed_in()
    {
        // Each reply names the user after the action it answers, so the cached name tells which
        // answer was taken in: "after update_user" appears only once that request has been
        // answered and handled.
        using var server = new LoopbackServer(request => Reply.Ok(
            $$"""{"utc_time":1767268800000,"user":{"user_id":"u1","ut":"m","name":"after {{ActionOf(request)}}"} }"""));
        using var game = Start(server.Url);
        // Waits until a reply's user has been taken in, so that the news below comes after
        // sign-in; before it, the news would not be sent to the server.
        game.WaitUntil(() => TrackService.Instance.UserType == "money_user");

        _attribution.Report(changed: true);
        game.WaitUntil(() => TolvaUserInfoCache.Instance.CurrentUser.name == "after update_user");
        game.WaitUntil(() => server.Requests.Any(request => ActionOf(request) == "update_appsflyer_info"));

        // Single fails on a repeated request as well as on a missing one, so this also checks that
        // each action was sent just once so far.
        JsonNode Body(string action) => JsonNode.Parse(server.Requests.Single(r => ActionOf(r) == action).Text)!;
        Assert.Equal("organic", (string?)Body("update_user")["user"]!["category"]);
        Assert.Equal("conversion", (string?)Body("update_appsflyer_info")["appsflyer_info"]);
    }

    [Fact]
    public void Before_sign_in_attribution_news_is_only_passed_to_the_game()
    {
        using var game = Start(serverUrl: "");
        var heard = new List<string>();
        TrackService.Instance.UserAFConversationDataChanged += () => heard.Add($"main thread: {game.App.IsMainThread}");
        // Added after the service was started with its key, this listener must stay silent: the
        // list expected below has only the other handler's entry.
        MediationAppsflyerService.Instance.AddUserCategoryChangedListener(_ => heard.Add("added after the key"));

        _attribution.Report(changed: true);
        // Report has already ended on its foreign thread by now; the step gives the main thread
        // its turn to pass the news on, which is why the handler sees True.
        game.Step();

        Assert.Equal(["main thread: True"], heard);
        Assert.Null(TolvaUserInfoCache.Instance.CurrentUser.category);
    }

    [Fact]
    public void Analytics_events_carry_only_their_own_attribute_as_text()
    {
        using var run = new HeadlessApp();
        var paid = false;

        TrackService.Instance.UmengLogEvent("start_game", "level_id", 12);
        TrackService.Instance.UmengLogEvent("show_freeball_guide");
        TrackService.Instance.LogIapPurchase("coins_1", 0.99, () => paid = true);

        Assert.True(paid);
        // The number 12 must come out as the quoted text "12", while the numbers of a payment stay
        // unquoted. The guide event follows one with a level_id and must not inherit it.
        Assert.Equal(
            [
                "start_game level_id=\"12\"",
                "show_freeball_guide",
                "pay cash=0.99 source=1 item=\"coins_1\" amount=1 price=0.99",
            ],
            run.AnalyticsEvents().Select(line => line.ToString()));
    }

    /// <summary>
    /// Gives null for anything but a POST, without parsing its text; the text of a POST must be a
    /// JSON object.
    /// </summary>
    private static string? ActionOf(ReceivedRequest request) =>
        request.Method == "POST" ? (string?)JsonNode.Parse(request.Text)!["action"] : null;

    private HeadlessGame Start(string serverUrl) => HeadlessGame.Started(new()
    {
        Settings = settings => settings with { ProductionDomain = serverUrl },
        Prepare = app => app.Provide(MediationPlatform.Current with { Attribution = _attribution }),
    });

    private sealed class ScriptedAttribution : MediationAppsflyerServiceBase
    {
        private MediationAppsflyerListenerProxy? _listener;

        public string? Key { get; private set; }

        /// <summary>
        /// Tells the listener both pieces of news with the same flag, and returns only when both
        /// calls have ended. It needs a started service, since the listener is null until then.
        /// </summary>
        public void Report(bool changed) => ForeignThread.Run(() =>
        {
            _listener!.OnUserCategoryChanged(changed);
            _listener.OnAppsflyerConversationDataChanged(changed);
        });

        public override string GetUserCategory() => "organic";

        public override string GetConversationData() => "conversion";

        /// <summary>
        /// No test here expects an event to go to the attribution service, so a call throws instead
        /// of passing unnoticed.
        /// </summary>
        public override void TrackEvent(string eventName, string trackingParams) => throw new NotSupportedException();

        protected override void Start(string key, MediationAppsflyerListenerProxy listener) =>
            (Key, _listener) = (key, listener);
    }

    private sealed class ScriptedSdk : MediationSdkBase, IMediationSdk
    {
        public List<string> Calls { get; } = [];

        public void InitializeSdk(IEnumerable<string> adUnitIds) => Calls.Add($"start {JoinAdUnitIds(adUnitIds)}");

        /// <summary>
        /// The answer comes from a foreign thread and is handled to its end before this returns, so
        /// the caller hears the result while still inside its own call. The callback is required
        /// here, though its type allows null.
        /// </summary>
        public void InitializeSdk(IEnumerable<string> adUnitIds, Action<SdkConfiguration>? sdkInitializedEvent)
        {
            InitializeSdk(adUnitIds);
            ForeignThread.Run(() => sdkInitializedEvent!(SdkConfiguration.Parse("Applies")));
        }

        public void SetUserId(string userId) => Calls.Add($"user {userId}");

        public void SetUserGroup(string userGroup) => Calls.Add($"group {userGroup}");

        public void SetTestMode(bool isDebug) => Calls.Add($"test mode {isDebug}");

        public void SetVerboseLogging(bool isVerboseLoggingEnabled) => Calls.Add($"verbose {isVerboseLoggingEnabled}");

        public void ShowMediationDebugger() => Calls.Add("debugger");

        public string GetCustomUserId() => "";
    }
}
