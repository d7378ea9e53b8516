/*
 * Plays native SDK callbacks into the Android bridge and checks what the game hears, when, and on
 * which thread. A test makes a bridge object on a ScriptedJava, registers its listeners, takes the
 * proxy that the bridge handed to Java and plays a callback on it by its Java name. Consent and
 * attribution callbacks are heard before Play returns, on another thread, while advert callbacks
 * wait for a Step of the headless app and arrive on its main thread. The text in java.Calls shows
 * when Java was touched, and Forget empties it so that set-up calls are not counted.
 */
using GameMediation.Scripts.Appsflyer;
using GameMediation.Scripts.Platform;
using GameMediation.Scripts.Platform.Android;
using MorvoMediation;
using Track;
using static GameMediation.Scripts.Platform.MediationAdBase;
using static MorvoMediation.MediationSdkBase;

namespace Vardel.Tests;

/// <summary>What the bridge reads back from the native SDK, and on which thread the game hears of it.</summary>
public sealed class NativeSdkCallbackTests
{
    /// <summary>
    /// The bridge rebuilds this advert from four Java getters, so comparing the rebuilt one with it
    /// relies on AdInfo being equal by value.
    /// </summary>
    private static readonly AdInfo Ad = new("unit", "some_network", 2.5, "USD");

    /// <summary>
    /// Names match in any case and whatever else arrives becomes UNKNOWN. The "1" row matters
    /// because a plain enum parse in .NET accepts digits as a value, and the null row covers a
    /// getter that returns no enum at all.
    /// </summary>
    [Theory]
    [InlineData("APPLIES", ConsentDialogState.APPLIES)]
    [InlineData("applies", ConsentDialogState.APPLIES)]
    [InlineData("Does_Not_Apply", ConsentDialogState.DOES_NOT_APPLY)]
    [InlineData("PERHAPS", ConsentDialogState.UNKNOWN)]
    [InlineData("1", ConsentDialogState.UNKNOWN)]
    [InlineData(null, ConsentDialogState.UNKNOWN)]
    public void The_consent_state_is_read_by_name_in_any_case_and_told_at_once_on_the_sdk_thread(
        string? name, ConsentDialogState expected)
    {
        var java = new ScriptedJava();
        // The thread is compared inside the callback, since only there is the calling thread the
        // one that Play used.
        var heard = new List<(ConsentDialogState, bool OnThisThread)>();
        var thisThread = Environment.CurrentManagedThreadId;
        new MediationSdkAndroid(java).InitializeSdk(
            ["unit"],
            config => heard.Add((config.ConsentDialogState, Environment.CurrentManagedThreadId == thisThread)));
        var config = new ScriptedObject("config")
        {
            { "getConsentDialogState", name is null ? null : ScriptedJava.EnumObject(name) },
        };

        // No app runs here and nothing steps a frame, so a callback queued for the main thread
        // would never be heard and the list would stay empty.
        ScriptedJava.Play(java.Proxy<JavaProxy>(), "onSdkInitialized", JavaValue.Of(config, "java.lang.Object"));

        Assert.Equal([(expected, false)], heard);
    }

    [Fact]
    public void Ad_callbacks_reach_their_listeners_in_the_next_frame_and_the_advert_is_read_there()
    {
        using var run = new HeadlessApp();
        var (java, heard) = (new ScriptedJava(), new List<string>());
        var helper = new MediationInterstitialHelperAndroid(java);
        // Writes the event, the advert and the thread into one string, so a single list comparison
        // covers order, content and thread together. A null advert is written as "none".
        void Hear(string what, AdInfo? ad) => heard.Add($"{what} {ad?.ToString() ?? "none"} {run.App.IsMainThread}");
        helper.SetAdDisplayedListener(ad => Hear("displayed", ad));
        helper.SetAdClickListener(ad => Hear("clicked", ad));
        helper.SetAdHiddenListener((ad, hasReward) => Hear($"hidden {hasReward}", ad));
        helper.SetAdDisplayFailedListener((ad, errorCode) => Hear($"failed {errorCode}", ad));
        // Show is what hands Java the advert listener, so the proxy can be fetched only after it.
        helper.Show("unit", "succ_game");
        var listener = java.Proxy<JavaProxy>();
        // Drops the calls that Show made, so that what follows counts only the calls caused by the
        // callbacks.
        java.Forget();

        ScriptedJava.Play(listener, "onAdDisplayed", AdValue(Ad));
        ScriptedJava.Play(listener, "onAdClicked", AdValue(Ad));
        ScriptedJava.Play(listener, "onAdHidden", AdValue(null), JavaValue.Of(true));
        ScriptedJava.Play(listener, "onAdDisplayFailed", AdValue(Ad), JavaValue.Of(7));
        // Both lists are still empty after four callbacks: the listeners have not run, and the
        // advert's getters have not been called either. Both happen in the step.
        Assert.Empty(heard);
        Assert.Empty(java.Calls);
        run.Step();

        var read = $"{Ad} True";
        // The hidden callback carried true and a null advert, which gives "hidden True none True":
        // the reward flag, no advert, main thread.
        Assert.Equal([$"displayed {read}", $"clicked {read}", "hidden True none True", $"failed 7 {read}"], heard);
        string[] reads =
        [
            "ad.getAdUnitId() → java.lang.String",
            "ad.getNetworkName() → java.lang.String",
            "ad.getCpm() → double",
            "ad.getCurrency() → java.lang.String",
        ];
        // Four callbacks cause only three groups of reads, twelve calls in all, because the null
        // advert of the hidden callback has nothing to read.
        Assert.Equal([.. reads, .. reads, .. reads], java.Calls);
    }

    [Fact]
    public void A_callback_without_its_listener_is_dropped_unread()
    {
        using var run = new HeadlessApp();
        var java = new ScriptedJava();
        var helper = new MediationInterstitialHelperAndroid(java);
        // Only the hidden listener is set, and it throws if it runs, so a displayed event sent to
        // the wrong listener would not pass unnoticed.
        helper.SetAdHiddenListener((_, _) => throw new InvalidOperationException("not this one"));
        helper.Show("unit", "succ_game");
        java.Forget();

        ScriptedJava.Play(java.Proxy<JavaProxy>(), "onAdDisplayed", AdValue(Ad));
        run.Step();

        // No calls means that the advert was not read for a listener that is missing, even after
        // the frame has run.
        Assert.Empty(java.Calls);
        Assert.Empty(run.Log.Errors);
    }

    /// <summary>
    /// State names match in any case. An unknown name such as "GONE", or digits such as "2", counts
    /// as Loading, so an advert is not taken for ready by mistake.
    /// </summary>
    [Theory]
    [InlineData("READY", AdState.Ready)]
    [InlineData("extremeReady", AdState.ExtremeReady)]
    [InlineData("Loading", AdState.Loading)]
    [InlineData("GONE", AdState.Loading)]
    [InlineData("2", AdState.Loading)]
    public void An_ad_state_is_named_on_the_sdk_thread_and_heard_with_its_advert_on_the_main_thread(
        string name, AdState expected)
    {
        using var run = new HeadlessApp();
        var java = new ScriptedJava();
        var heard = new List<(AdState, AdInfo?, bool)>();
        // Adding the listener is enough to hand Java a proxy here; no Show is needed.
        new MediationRewardedVideoHelperAndroid(java)
            .AddAdStatsChangedListener((state, ad) => heard.Add((state, ad, run.App.IsMainThread)));
        java.Forget();

        ScriptedJava.Play(
            java.Proxy<JavaProxy>(),
            "onAdStatsChange",
            JavaValue.Of(ScriptedJava.EnumObject("REWARDED"), "java.lang.Object"),
            JavaValue.Of(ScriptedJava.EnumObject(name), "java.lang.Object"),
            AdValue(Ad));
        // The state's name is read before the step, while the advert's getters wait for it. Two
        // enums were passed but only one name was read: the "REWARDED" argument is left alone.
        Assert.Equal(["enum.name() → java.lang.String"], java.Calls);
        run.Step();

        Assert.Equal([(expected, Ad, true)], heard);
    }

    [Fact]
    public void Each_helper_hands_the_sdk_a_listener_that_reaches_its_own_ad_state_listener()
    {
        using var run = new HeadlessApp();
        var (java, heard) = (new ScriptedJava(), new List<string>());
        IMediationAdHelper[] helpers =
        [
            new MediationInterstitialHelperAndroid(java),
            new MediationRewardedVideoHelperAndroid(java),
            new MediationAdViewHelperAndroid(java),
        ];
        // Proxy has to return the newest listener here, because all three helpers share one
        // ScriptedJava and each turn of the loop adds another proxy.
        foreach (var helper in helpers)
        {
            var name = helper.GetType().Name;
            helper.AddAdStatsChangedListener((state, ad) => heard.Add($"{name} {state} {ad?.AdUnitIdentifier}"));
            ScriptedJava.Play(
                java.Proxy<JavaProxy>(),
                "onAdStatsChange",
                JavaValue.Of(ScriptedJava.EnumObject("ANY"), "java.lang.Object"),
                JavaValue.Of(ScriptedJava.EnumObject("ready"), "java.lang.Object"),
                AdValue(Ad));
        }

        // One step delivers all three queued events, in the order in which they were played.
        run.Step();

        Assert.Equal(helpers.Select(helper => $"{helper.GetType().Name} Ready unit"), heard);
    }

    /// <summary>
    /// The service gives Java its listener inside SetAppsflyerKey, so the order of calls decides
    /// who hears. The two listeners added before the key are heard, and the one added after it adds
    /// nothing to the list.
    /// </summary>
    [Fact]
    public void Attribution_listeners_added_before_the_key_hear_at_once_on_the_sdk_thread()
    {
        var java = new ScriptedJava();
        var service = new MediationAppsflyerServiceAndroid(java);
        var (heard, thisThread) = (new List<string>(), Environment.CurrentManagedThreadId);
        string Where() => Environment.CurrentManagedThreadId == thisThread ? "here" : "on the SDK's thread";
        service.AddUserCategoryChangedListener(changed => heard.Add($"category {changed} {Where()}"));
        service.AddAppsflyerConversationDataChangedListener(changed => heard.Add($"conversion {changed} {Where()}"));
        service.SetAppsflyerKey("key", "ios app");
        service.AddUserCategoryChangedListener(_ => heard.Add("added after the key"));
        var listener = java.Proxy<JavaProxy>();

        ScriptedJava.Play(listener, "onUserCategoryChanged", JavaValue.Of(true));
        ScriptedJava.Play(listener, "onAppsflyerConversationDataChanged", JavaValue.Of(false));

        Assert.Equal(["category True on the SDK's thread", "conversion False on the SDK's thread"], heard);
    }

    [Fact]
    public void The_track_services_attribution_listeners_queue_their_work_for_the_main_thread()
    {
        var java = new ScriptedJava();
        // The attribution service is swapped in while the app is prepared, so the track service
        // finds it when the game starts and registers its listeners there.
        using var game = HeadlessGame.Started(new()
        {
            Prepare = app => app.Provide(
                MediationPlatform.Current with { Attribution = new MediationAppsflyerServiceAndroid(java) }),
        });
        var heard = new List<bool>();
        TrackService.Instance.UserAFConversationDataChanged += () => heard.Add(game.App.IsMainThread);

        ScriptedJava.Play(
            java.Proxy<MediationAppsflyerListenerProxy>(), "onAppsflyerConversationDataChanged", JavaValue.Of(true));
        // The attribution service calls its listeners at once on the SDK thread, so the wait for
        // the next frame comes from the track service's own listener.
        Assert.Empty(heard);
        game.Step();

        Assert.Equal([true], heard);
    }

    [Fact]
    public void A_hash_map_is_filled_with_new_strings_that_are_released_after_each_put()
    {
        var java = new ScriptedJava();
        // One counter numbers all the objects that the script creates: the first map is HashMap1
        // with String2 and String3, the second map takes 4, and its key "place" becomes String5.
        // Only the second put therefore throws.
        java.Answer("put", arguments => arguments[0].AsObject()!.ToString() == "String5"
            ? throw new InvalidOperationException("the map is full")
            : null);

        // A null dictionary gives null without touching Java, as the call list below starts with
        // the map of the next line.
        Assert.Null(MediationSdkUtilsAndroid.ConvertHashMap(java, null));
        var map = MediationSdkUtilsAndroid.ConvertHashMap(java, new Dictionary<string, string> { ["level"] = "7" });
        Assert.Throws<InvalidOperationException>(() =>
            MediationSdkUtilsAndroid.ConvertHashMap(java, new Dictionary<string, string> { ["place"] = "succ_game" }));

        Assert.Equal("HashMap1", map?.ToString());
        // The put that throws leaves no line of its own, yet String5 and String6 are still
        // released after it, so the release must not depend on the put succeeding.
        Assert.Equal(
            [
                "new java.util.HashMap()",
                """new java.lang.String(java.lang.String "level")""",
                """new java.lang.String(java.lang.String "7")""",
                "HashMap1.put(java.lang.Object String2, java.lang.Object String3) → java.lang.Object",
                "release String2",
                "release String3",
                "new java.util.HashMap()",
                """new java.lang.String(java.lang.String "place")""",
                """new java.lang.String(java.lang.String "succ_game")""",
                "release String5",
                "release String6",
            ],
            java.Calls);
        // JNI finds a method by its exact signature, and Map.put takes Objects. The strings must
        // be passed as java.lang.Object, or the lookup would ask for a method that does not exist.
        var put = java.Recorded.First(call => call.Method == "put");
        Assert.Equal(
            "(Ljava/lang/Object;Ljava/lang/Object;)Ljava/lang/Object;", JavaType.Signature(put.Result, put.Arguments));
    }

    [Fact]
    public void With_java_on_the_platform_the_facades_call_the_native_sdk()
    {
        var java = new ScriptedJava();
        java.Answer("isReady", true);
        using var run = new HeadlessApp(new()
        {
            Prepare = app =>
            {
                app.Provide<IJava>(java);
                app.Provide(new MediationPlatform());
            },
        });

        Assert.True(MediationInterstitialHelper.Instance.IsReady("unit"));
        Assert.True(MediationRewardedVideoHelper.Instance.IsReady("unit"));
        // The match is on the end of the text because the two calls begin with different helper
        // class names.
        Assert.Equal(
            2,
            java.Calls.Count(call => call.EndsWith(
                """isReady(java.lang.String "unit") → boolean""", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The value is typed as java.lang.Object even when the advert is null, so a callback without
    /// an advert has the same argument shape as one with it.
    /// </summary>
    private static JavaValue AdValue(AdInfo? ad) =>
        JavaValue.Of(ad is null ? null : ScriptedJava.AdObject(ad), "java.lang.Object");
}
