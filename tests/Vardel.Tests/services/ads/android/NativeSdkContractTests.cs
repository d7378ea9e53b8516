/*
 * Pins down, call by call, what the Android bridge asks of the native SDK. Contract maps the name
 * of an operation to a Row with the action, the result it should give and the Java calls it should
 * make, written as ScriptedJava records them. The theory runs each row against a fresh Bridge,
 * which makes the whole native family on one scripted Java with prepared answers. Small builders
 * such as Service, Helper and Show spell out the lookups that many rows share, so a row states
 * only what is special to it. A last test checks the calls made by the constructors alone.
 */
using GameMediation.Scripts.Appsflyer;
using GameMediation.Scripts.Platform;
using GameMediation.Scripts.Platform.Android;
using GameMediation.Scripts.ThirdPartySdk.FacebookSdk;
using static MorvoMediation.MediationSdkBase;

namespace Vardel.Tests;

/// <summary>Every call that the bridge makes into the native SDK, with the Java types of its arguments.</summary>
public sealed class NativeSdkContractTests
{
    private const string Sdk = "com.morvo.mediation.external.MorvoMediationSdk";
    private const string Player = "com.vardel.engine.AndroidPlayer";
    private const string Interstitial = "com.morvo.mediation.external.interstitial.MediationInterstitialAdHelper";
    private const string Rewarded = "com.morvo.mediation.external.rewarded.MediationVideoAdHelper";
    private const string Banner = "com.morvo.mediation.external.adview.MediationBannerHelper";
    private const string AdListener = "com.morvo.mediation.external.MediationAdListener";
    private const string StatsListener = "com.morvo.mediation.external.MediationAdStatsListener";
    /// <summary>
    /// The dollar sign joins a nested Java type to its outer class, which is the form a lookup by
    /// class name needs.
    /// </summary>
    private const string AttributionListener =
        "com.morvo.mediation.external.appsflyer.AppsflyerService$MediationAppsflyerListener";

    /// <summary>
    /// The call that fetches the SDK object. It opens the expected calls of nearly every SDK and
    /// service row, since the object is fetched anew for each operation.
    /// </summary>
    private const string GetSdk = $"static {Sdk}.getInstance(android.app.Activity Activity) → {Sdk}";

    /// <summary>
    /// The key is also the name of the test case, so it must be unique. Rows receive their Bridge
    /// as an argument and hold no state, which lets this static table serve every case. Some rows
    /// expect no calls: GetCustomUserId gives an empty text and the banner's UpdatePosition does
    /// nothing, both without touching Java. Calls are listed in the order they happen;
    /// SetAppsflyerKey, for example, fetches the SDK twice, first to set the key and then to add
    /// its listener.
    /// </summary>
    private static readonly Dictionary<string, Row> Contract = new()
    {
        ["InitializeSdk with two ids"] = Does(
            bridge => bridge.Sdk.InitializeSdk(["first", "second"]),
            GetSdk,
            """MorvoMediationSdk.initializeSdk(java.lang.String "first,second")"""),
        ["InitializeSdk with one id and a callback"] = Does(
            bridge => bridge.Sdk.InitializeSdk(["only"], _ => { }),
            $"implement {Sdk}$SdkInitializationListener",
            GetSdk,
            $"""MorvoMediationSdk.initializeSdk(java.lang.String "only", {Sdk}$SdkInitializationListener proxy)"""),
        ["SetUserId"] = Setting(sdk => sdk.SetUserId("u1"), """setUserId(java.lang.String "u1")"""),
        ["SetUserGroup"] = Setting(sdk => sdk.SetUserGroup("group_2"), """setUserGroup(java.lang.String "group_2")"""),
        ["SetTestMode"] = Setting(sdk => sdk.SetTestMode(true), "setTestMode(boolean true)"),
        ["SetVerboseLogging"] = Setting(sdk => sdk.SetVerboseLogging(false), "setVerboseLogging(boolean false)"),
        ["ShowMediationDebugger"] = Does(
            bridge => bridge.Sdk.ShowMediationDebugger(), GetSdk, "MorvoMediationSdk.showMediationDebugger()"),
        ["GetCustomUserId"] = Gives(bridge => bridge.Sdk.GetCustomUserId(), ""),
        ["TrackBehaviourEvent"] = Does(
            bridge => bridge.Events.TrackBehaviourEvent("app_launch", "{}"),
            Service("EventService", """trackBehaviourEvent(java.lang.String "app_launch", java.lang.String "{}")""")),
        ["TrackIapEvent"] = Does(
            bridge => bridge.Events.TrackIapEvent("iap", "coins_1", "Coins", 0.99, "USD", "receipt"),
            Service(
                "EventService",
                """trackInAppPurchase(java.lang.String "iap", java.lang.String "coins_1", java.lang.String "Coins", """
                + """double 0.99, java.lang.String "USD", java.lang.String "receipt")""")),
        ["Flush"] = Does(bridge => bridge.Events.Flush(), Service("EventService", "flush()")),
        ["SetAppsflyerKey"] = Does(
            bridge => bridge.Attribution.SetAppsflyerKey("key", "ios app"),
            [
                .. Service("AppsflyerService", """setAppsflyerKey(java.lang.String "key")"""),
                $"implement {AttributionListener}",
                .. Service("AppsflyerService", $"addListener({AttributionListener} proxy)"),
            ]),
        ["TrackEvent"] = Does(
            bridge => bridge.Attribution.TrackEvent("af_level", """{"level":3}"""),
            Service("AppsflyerService", """trackEvent(java.lang.String "af_level", java.lang.String "{"level":3}")""")),
        ["GetConversationData"] = Reads(service => service.GetConversationData(), "getConversationData"),
        ["GetUserCategory"] = Reads(service => service.GetUserCategory(), "getUserCategory"),
        ["GetAfChannel"] = Reads(service => service.GetAfChannel(), "getAfChannel"),
        ["GetCampaignID"] = Reads(service => service.GetCampaignID(), "getCampaignID"),
        ["GetMediaSource"] = Reads(service => service.GetMediaSource(), "getMediaSource"),
        ["IsFirstLaunch"] = Gives(
            bridge => bridge.Attribution.IsFirstLaunch(),
            true,
            Service("AppsflyerService", "isFirstLaunch() → boolean")),
        ["GetData of a number"] = Gives(
            bridge => bridge.Attribution.GetData("level", 3),
            9,
            Service("AppsflyerService", """getData(java.lang.String "level", int 3) → int""")),
        ["GetData of a long number"] = Gives(
            bridge => bridge.Attribution.GetData("spent", 5L),
            1L << 40,
            Service("AppsflyerService", """getData(java.lang.String "spent", long 5) → long""")),
        ["GetData of a fraction"] = Gives(
            bridge => bridge.Attribution.GetData("share", 0.5),
            2.25,
            Service("AppsflyerService", """getData(java.lang.String "share", double 0.5) → double""")),
        ["GetData of a flag"] = Gives(
            bridge => bridge.Attribution.GetData("first", false),
            true,
            Service("AppsflyerService", """getData(java.lang.String "first", boolean false) → boolean""")),
        ["GetData of a text"] = Gives(
            bridge => bridge.Attribution.GetData("name", "none"),
            "stored",
            Service(
                "AppsflyerService",
                """getData(java.lang.String "name", java.lang.String "none") → java.lang.String""")),
        ["SetFacebookId"] = Does(
            bridge => bridge.Social.SetFacebookId("fb1"),
            Service("FacebookSdkService", """setFacebookId(java.lang.String "fb1")""")),
        ["TrackFbEvent"] = Does(
            bridge => bridge.Social.TrackFbEvent("purchase", 2.5, "{}"),
            Service(
                "FacebookSdkService",
                """trackFBEvent(java.lang.String "purchase", double 2.5, java.lang.String "{}")""")),
        ["interstitial IsReady"] = Ready(bridge => bridge.Interstitials.IsReady("unit"), Interstitial, "isReady"),
        ["rewarded IsReady"] = Ready(bridge => bridge.RewardedVideos.IsReady("unit"), Rewarded, "isReady"),
        ["rewarded IsExtremeReady"] =
            Ready(bridge => bridge.RewardedVideos.IsExtremeReady("unit"), Rewarded, "isExtremeReady"),
        ["banner IsReady"] = Ready(bridge => bridge.Banners.IsReady("unit"), Banner, "isReady"),
        ["interstitial Show"] = Does(bridge => bridge.Interstitials.Show("unit", "succ_game"), Show(Interstitial)),
        ["rewarded Show"] = Does(bridge => bridge.RewardedVideos.Show("unit", "succ_game"), Show(Rewarded)),
        ["banner Show"] = Does(
            bridge => bridge.Banners.Show("unit", "succ_game", AdViewPosition.BottomCenter), Show(Banner)),
        ["banner UpdatePosition"] = Does(bridge => bridge.Banners.UpdatePosition(AdViewPosition.TopLeft)),
        ["banner Hidden"] = Does(
            bridge => bridge.Banners.Hidden("bottom"), Helper(Banner, """hide(java.lang.String "bottom")""")),
        ["banner Destroy"] = Does(
            bridge => bridge.Banners.Destroy("bottom"), Helper(Banner, """destroy(java.lang.String "bottom")""")),
        ["interstitial AddAdStatsChangedListener"] = AddsStatsListener(bridge => bridge.Interstitials, Interstitial),
        ["rewarded AddAdStatsChangedListener"] = AddsStatsListener(bridge => bridge.RewardedVideos, Rewarded),
        ["banner AddAdStatsChangedListener"] = AddsStatsListener(bridge => bridge.Banners, Banner),
        ["interstitial RemoveAdStatsChangedListener"] =
            RemovesStatsListener(bridge => bridge.Interstitials, Interstitial),
        ["rewarded RemoveAdStatsChangedListener"] = RemovesStatsListener(bridge => bridge.RewardedVideos, Rewarded),
        ["banner RemoveAdStatsChangedListener"] = RemovesStatsListener(bridge => bridge.Banners, Banner),
    };

    /// <summary>
    /// The cases are taken from the table's keys, so a new row is tested without further work. Only
    /// the name is passed, and the test looks the row up again.
    /// </summary>
    public static TheoryData<string> Operations => [.. Contract.Keys];

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_makes_the_calls_of_the_contract_and_uses_their_results(string operation)
    {
        using var run = new HeadlessApp();
        var bridge = new Bridge(new ScriptedJava());
        // Making the bridge already calls Java to find classes and read the activity. Those calls
        // are dropped because they belong to no operation.
        bridge.Java.Forget();

        var (act, expected, calls) = Contract[operation];

        var result = act(bridge);
        // Order and number both count: an extra lookup or a swapped pair of calls fails the case.
        Assert.Equal(calls, bridge.Java.Calls);
        // Rows built with Does expect null, which their wrapped action returns.
        Assert.Equal(expected, result);

        // Nothing that the SDK hands out is kept, so doing it again looks everything up again.
        bridge.Java.Forget();
        // The second run uses the same bridge, so an SDK object or helper cached by the first run
        // would show up as missing lookups.
        act(bridge);
        Assert.Equal(calls, bridge.Java.Calls);
    }

    [Fact]
    public void Each_class_reads_the_activity_once_when_it_is_made_and_keeps_only_the_sdk_class()
    {
        var java = new ScriptedJava();

        _ = new Bridge(java);

        // The activity is read from a static field of the player class, so finding that class
        // comes first.
        string[] activity = [$"find {Player}", $"{Player}.activity → android.app.Activity"];
        string[] sdkClass = [.. activity, $"find {Sdk}"];
        // Seven objects are made, in the order of the Bridge constructor. The SDK and its three
        // services each make three calls, and the three advert helpers make two, which gives 4 × 3
        // + 3 × 2 = 18. A change of order in that constructor has to be repeated here.
        Assert.Equal(
            [.. sdkClass, .. sdkClass, .. sdkClass, .. sdkClass, .. activity, .. activity, .. activity], java.Calls);
    }

    /// <summary>
    /// Wraps an action without a result as a function that returns null, so both kinds of row run
    /// through the same test.
    /// </summary>
    private static Row Does(Action<Bridge> act, params string[] calls) => new(
        bridge =>
        {
            act(bridge);
            return null;
        },
        null,
        calls);

    /// <summary>
    /// Leaving out the calls is itself a claim: the array is then empty and the operation must not
    /// touch Java.
    /// </summary>
    private static Row Gives(Func<Bridge, object?> act, object? result, params string[] calls) =>
        new(act, result, calls);

    /// <summary>
    /// Settings are reached through an object of their own. SetTestMode(true) is expected to fetch
    /// the SDK, call getSettings and then make the call "Settings.setTestMode(boolean true)".
    /// </summary>
    private static Row Setting(Action<IMediationSdk> set, string call) =>
        Does(bridge => set(bridge.Sdk), Service("Settings", call));

    /// <summary>
    /// The expected text contains the getter's own name, as scripted in Bridge, so a method that
    /// calls the wrong getter also returns the wrong text.
    /// </summary>
    private static Row Reads(Func<IMediationAppsflyerService, string?> read, string getter) => Gives(
        bridge => read(bridge.Attribution),
        $"{getter} says so",
        Service("AppsflyerService", $"{getter}() → java.lang.String"));

    /// <summary>
    /// Expects true, which the Bridge scripts for both isReady and isExtremeReady; the method name
    /// in the call tells the two apart.
    /// </summary>
    private static Row Ready(Func<Bridge, bool> ask, string helperClass, string method) =>
        Gives(bridge => ask(bridge), true, Helper(helperClass, $"""{method}(java.lang.String "unit") → boolean"""));

    /// <summary>
    /// The service name is used twice, in the getter and as the printed name of the object it
    /// returns. "EventService" with "flush()" gives "MorvoMediationSdk.getEventService() →
    /// java.lang.Object" and then "EventService.flush()".
    /// </summary>
    private static string[] Service(string service, string call) =>
        [GetSdk, $"MorvoMediationSdk.get{service}() → java.lang.Object", $"{service}.{call}"];

    /// <summary>
    /// Advert helpers do not go through the SDK object: their class is found by name and its static
    /// getInstance gives the helper. Both steps are repeated for each operation.
    /// </summary>
    private static string[] Helper(string helperClass, string call) =>
        [$"find {helperClass}", $"static {helperClass}.getInstance() → {helperClass}", $"{Simple(helperClass)}.{call}"];

    /// <summary>
    /// Helper is called with an empty text only for its first two lines; SkipLast(1) drops the
    /// unfinished third. The listener is made after the helper has been fetched and before show is
    /// called, and the lines must keep that order.
    /// </summary>
    private static string[] Show(string helperClass) =>
    [
        .. Helper(helperClass, "").SkipLast(1),
        $"implement {AdListener}",
        $"""{Simple(helperClass)}.show(java.lang.String "unit", java.lang.String "succ_game", """
        + $"android.app.Activity Activity, {AdListener} proxy)",
    ];

    /// <summary>
    /// The listener does nothing, because the row checks only how it is handed to Java. The
    /// callback tests cover what a listener hears.
    /// </summary>
    private static Row AddsStatsListener(Func<Bridge, IMediationAdHelper> helper, string helperClass) => Does(
        bridge => helper(bridge).AddAdStatsChangedListener((_, _) => { }),
        StatsListenerCall(helperClass, "addAdStatsChangedListener"));

    private static Row RemovesStatsListener(Func<Bridge, IMediationAdHelper> helper, string helperClass) => Does(
        bridge => helper(bridge).RemoveAdStatsChangedListener((_, _) => { }),
        StatsListenerCall(helperClass, "removeAdStatsChangedListener"));

    /// <summary>
    /// Adding and removing differ only in the Java method name. As in Show, the first two lines of
    /// Helper come first and the proxy is made just before the call that takes it.
    /// </summary>
    private static string[] StatsListenerCall(string helperClass, string method) =>
    [
        .. Helper(helperClass, "").SkipLast(1),
        $"implement {StatsListener}",
        $"{Simple(helperClass)}.{method}({StatsListener} proxy)",
    ];

    /// <summary>
    /// Keeps what follows the last dot: "com.morvo.mediation.external.adview.MediationBannerHelper"
    /// becomes "MediationBannerHelper". Without a dot LastIndexOf gives -1, so the slice starts at
    /// 0 and keeps the whole name.
    /// </summary>
    private static string Simple(string className) => className[(className.LastIndexOf('.') + 1)..];

    /// <summary>
    /// The result is held as an object, so numbers, flags and texts fit in one table. The test
    /// takes the row apart by position, so the order of the parameters matters.
    /// </summary>
    private sealed record Row(Func<Bridge, object?> Act, object? Result, string[] Calls);

    /// <summary>The native family on one scripted Java, which answers every question it is asked.</summary>
    private sealed class Bridge
    {
        /// <summary>
        /// The objects are made from left to right, and the test of the constructors' calls relies
        /// on that order.
        /// </summary>
        public Bridge(ScriptedJava java)
        {
            Java = java;
            // Each getter answers with its own name, which makes the five answers different from
            // one another.
            foreach (var getter in (string[])["getConversationData", "getUserCategory", "getAfChannel",
                         "getCampaignID", "getMediaSource"])
            {
                java.Answer(getter, $"{getter} says so");
            }

            // The Java method has one name for five types, so the answer is chosen by the type of
            // the default value in the second argument. Every answer differs from the default that
            // its row passes (3 gives 9, false gives true), so returning the default unread would
            // fail. The long answer, 1L << 40, is 1,099,511,627,776 and would not survive a trip
            // through an int.
            java.Answer("getData", arguments => arguments[1].Value switch
            {
                int => 9,
                long => 1L << 40,
                double => 2.25,
                bool flag => !flag,
                _ => "stored",
            });
            java.Answer("isFirstLaunch", true);
            java.Answer("isReady", true);
            java.Answer("isExtremeReady", true);
            (Sdk, Events, Attribution, Social) = (new MediationSdkAndroid(java), new MediationEventServiceAndroid(java),
                new MediationAppsflyerServiceAndroid(java), new MediationFacebookSdkServiceAndroid(java));
            (Interstitials, RewardedVideos, Banners) = (new MediationInterstitialHelperAndroid(java),
                new MediationRewardedVideoHelperAndroid(java), new MediationAdViewHelperAndroid(java));
        }

        public ScriptedJava Java { get; }

        public IMediationSdk Sdk { get; }

        public IMediationEventService Events { get; }

        public IMediationAppsflyerService Attribution { get; }

        public IMediationFacebookSdkService Social { get; }

        public IMediationFullScreenAdHelper Interstitials { get; }

        public IMediationRewardedAdHelper RewardedVideos { get; }

        public IMediationAdViewHelper Banners { get; }
    }
}
