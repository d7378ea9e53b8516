/*
 * Tests the layer between the game and the mediation SDK. The first tests cover callbacks: their
 * move to the main thread, the listeners of a showing and state changes. A further one pins down
 * what a desktop build answers when there is no SDK behind it. The rest check pure conversions,
 * where the exact text matters because the other side parses it: parameters as JSON, version
 * numbers, property strings, colours and consent states.
 */
using GameMediation.Scripts;
using MorvoMediation;
using static GameMediation.Scripts.Platform.MediationAdBase;
using static MorvoMediation.MediationSdkBase;

namespace Vardel.Tests;

public sealed class MediationBridgeTests
{
    [Fact]
    public void Work_from_another_thread_runs_in_order_in_one_frame_whatever_fails()
    {
        using var run = new HeadlessApp();
        var dispatcher = MediationMainThreadDispatcher.Instance;
        var done = new List<string>();
        ForeignThread.Run(() =>
        {
            // Queued first but expected last: an action wrapped this way waits until the frame's
            // end, after the ordinary queue has been emptied.
            dispatcher.Enqueue(dispatcher.ActionWrapper1(() => done.Add("frame's end")));
            dispatcher.Enqueue(() => done.Add($"main thread: {run.App.IsMainThread}"));
            dispatcher.Enqueue(() => throw new InvalidOperationException("broken callback"));
            // Work queued while the queue is being drained still runs in the same frame, behind
            // what was already waiting.
            dispatcher.Enqueue(() => dispatcher.Enqueue(() => done.Add("queued during the drain")));
            dispatcher.Enqueue(() => done.Add("last"));
        });
        // Queuing alone runs nothing. The work waits for the main thread's next step.
        Assert.Empty(done);

        run.Step();

        Assert.Equal(["main thread: True", "last", "queued during the drain", "frame's end"], done);
        Assert.Equal("broken callback", Assert.Single(run.Log.Errors).Message);
    }

    [Fact]
    public void A_showing_keeps_the_listeners_it_began_with()
    {
        var ads = new ScriptedAds();
        using var run = new HeadlessApp(new() { Prepare = ads.Install });
        var heard = new List<string>();
        var helper = MediationInterstitialHelper.Instance;
        helper.OnAdHidden = (ad, hasReward) => heard.Add($"hidden {ad?.NetworkName} {hasReward}");
        helper.Show("unit", "place");
        // Listeners are taken over when Show is called, so neither replacement may be heard
        // although both are set before the advert displays.
        helper.OnAdHidden = (_, _) => heard.Add("too late");
        helper.OnAdDisplayed = _ => heard.Add("too late");

        ads.Display();
        ads.Close(ScriptedAds.Ad);
        run.Step();

        Assert.Equal(["hidden some_network True"], heard);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void A_state_listener_hears_of_changes_until_it_is_removed()
    {
        var ads = new ScriptedAds();
        using var run = new HeadlessApp(new() { Prepare = ads.Install });
        var states = new List<AdState>();
        // A named function gives equal delegates at both uses, which the removal below needs to
        // find its entry.
        void Listen(AdState state, AdInfo? ad) => states.Add(state);

        MediationInterstitialHelper.Instance.AddAdStatsChangedListener(Listen);
        ads.ChangeState("READY");
        // A state text that isn't recognised counts as Loading, so it is still passed on as a
        // change.
        ads.ChangeState("something new");
        MediationInterstitialHelper.Instance.RemoveAdStatsChangedListener(Listen);
        ads.ChangeState("ExtremeReady");
        run.Step();

        Assert.Equal([AdState.Ready, AdState.Loading], states);
    }

    [Fact]
    public void The_desktop_has_no_adverts_and_no_attribution()
    {
        using var run = new HeadlessApp();
        var attribution = MediationAppsflyerService.Instance;

        Assert.False(MediationInterstitialHelper.Instance.IsReady("unit"));
        Assert.False(MediationRewardedVideoHelper.Instance.IsExtremeReady("unit"));
        Assert.False(MediationBannerHelper.Instance.IsReady("unit"));
        Assert.All(
            [attribution.GetUserCategory(), attribution.GetCampaignID(), attribution.GetMediaSource()], Assert.Null);
    }

    /// <summary>
    /// Keys keep their insertion order, so z stays before a. Whole doubles keep their .0, and NaN
    /// becomes null because JSON has no such number. Characters outside printable ASCII are
    /// escaped, while the slash and the angle bracket pass unchanged. The spaces around the quoted
    /// expectations are there for the raw strings and are trimmed off.
    /// </summary>
    [Theory]
    [InlineData(null, "null")]
    [InlineData(false, "false")]
    [InlineData(3u, "3")]
    [InlineData(-5_000_000_000L, "-5000000000")]
    [InlineData(2.0, "2.0")]
    [InlineData(0.99, "0.99")]
    [InlineData(1e21, "1E+21")]
    [InlineData(double.NaN, "null")]
    [InlineData("a\"\\\b\t\n\f\r/<", """ "a\"\\\b\t\n\f\r/<" """)]
    [InlineData("é\u007f\u0001", """ "\u00E9\u007F\u0001" """)]
    public void Parameters_cross_as_compact_ascii_json(object? value, string expected) =>
        Assert.Equal(
            $$"""{"z":7,"a":{{expected.Trim()}}}""",
            ParameterJson.Write(new OrderedDictionary<string, object?> { ["z"] = 7, ["a"] = value }));

    /// <summary>
    /// Pieces compare as numbers, so 1.10 is above 1.9. A missing piece counts as 0, and so does
    /// one that isn't a number: 1.x equals 1.0.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.0", "1", 0)]
    [InlineData("1.x", "1.0", 0)]
    [InlineData("1", "1.0.1", -1)]
    public void Versions_compare_piece_by_piece(string a, string b, int order) =>
        Assert.Equal(order, MediationSdkUtils.CompareVersions(a, b));

    /// <summary>
    /// Leading on one platform is enough, even when the other lags: iOS 4 against 3 outweighs
    /// Android 1.1 against 1.2. A platform named on one side alone counts as a lead for that side,
    /// so ios_1 beats android_9 but loses to android_9_ios_1.
    /// </summary>
    [Theory]
    [InlineData("android_1.2_ios_3", "android_1.2_ios_3", 0)]
    [InlineData("android_1.1_ios_4", "android_1.2_ios_3", 1)]
    [InlineData("android_1.2_ios_3", "android_1.2_ios_4", -1)]
    [InlineData("android_2", "android_1_ios_9", 1)]
    [InlineData("ios_1", "android_9", 1)]
    [InlineData("ios_1", "android_9_ios_1", -1)]
    public void A_plugin_version_is_newer_when_it_leads_on_either_platform(string a, string b, int order) =>
        Assert.Equal(order, MediationSdkUtils.ComparePluginVersions(a, b));

    [Fact]
    public void Values_convert_to_and_from_the_texts_of_the_sdk()
    {
        // A line splits at its first equals sign, so the value may contain another. Lines with no
        // key or no sign are dropped, an empty value is kept, and the first of two equal keys
        // wins.
        Assert.Equal(
            new Dictionary<string, string> { ["a"] = "1=2", ["empty"] = "" },
            MediationSdkUtils.PropsStringToDict("a=1=2\n=b=c\nbare\nempty=\na=again"));
        // The way out uses different separators: one control character between key and value and
        // another after the pair. Null values are left out.
        Assert.Equal(
            "k\u001Cv\u001D",
            MediationSdkUtils.DictToPropsString(new Dictionary<string, string?> { ["k"] = "v", ["none"] = null }));
        // Alpha comes first in the text. Half of 255 is 127.5, which rounds to 128, or 80 in
        // hexadecimal.
        Assert.Equal("#80FF0000", MediationSdkUtils.ParseColor(new Color(1, 0, 0, 0.5f)));
        Assert.Equal(ConsentDialogState.APPLIES, SdkConfiguration.Parse("applies").ConsentDialogState);
        Assert.Equal(ConsentDialogState.UNKNOWN, SdkConfiguration.Parse("perhaps").ConsentDialogState);
    }
}
