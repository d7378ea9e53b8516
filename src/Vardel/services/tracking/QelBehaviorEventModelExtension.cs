using TolvaDeviceInfo;
using Track;
using Key = Vardel.QelEventParameterNameConst;

namespace Vardel;

/// <summary>The builders of behaviour events. Each adds its parameters to an event and returns it.</summary>
public static partial class QelBehaviorEventModelExtension
{
    /// <summary>Other pool games to look for on the device, in the order in which they are reported.</summary>
    private static readonly (string PackageId, string ShortName)[] Product_Package_Names =
    [
        ("com.example.eightball", "eight"),
        ("com.example.nineball", "nine"),
        ("com.example.snooker", "snooker"),
    ];

    /// <summary>Sends the event and takes it back: the caller must not touch it again.</summary>
    public static void Send(this QelBehaviorEventModel model)
    {
        var flush = QelEventNameConstant.FlushBehaviorEventNameDic.ContainsKey(model.event_name);
        TrackService.Instance.TrackBehaviorEvent(model, flush);
        QelEventTrackHelper.Recycle(model);
    }

    public static QelBehaviorEventModel BehaviorName(this QelBehaviorEventModel model, string behaviorName)
    {
        model.event_name = behaviorName;
        return model;
    }

    public static QelBehaviorEventModel WithFrom(this QelBehaviorEventModel model, string from) =>
        model.With(Key.from, from);

    public static QelBehaviorEventModel WithFailReason(this QelBehaviorEventModel model, string failReason) =>
        model.With(Key.fail_reason, failReason);

    /// <summary>The interval is the seconds since the player was last here.</summary>
    public static QelBehaviorEventModel AppLaunch(this QelBehaviorEventModel model, string from, long interval) =>
        model.With(Key.from, from).With(Key.interval, interval);

    /// <summary>The time is in milliseconds.</summary>
    public static QelBehaviorEventModel SuccessLoading(this QelBehaviorEventModel model, long loadingTime) =>
        model.With(Key.loading_time, loadingTime);

    public static QelBehaviorEventModel UserGuide(this QelBehaviorEventModel model, string guideMoment) =>
        model.With(Key.guide_moment, guideMoment);

    public static QelBehaviorEventModel SetSound(this QelBehaviorEventModel model, string from, string soundStatus) =>
        model.With(Key.from, from).With(Key.sound_status, soundStatus);

    public static QelBehaviorEventModel SetMusic(this QelBehaviorEventModel model, string from, string musicStatus) =>
        model.With(Key.from, from).With(Key.music_status, musicStatus);

    public static QelBehaviorEventModel ClickSettingButton(this QelBehaviorEventModel model, string from) =>
        model.With(Key.from, from);

    /// <summary>Adds nothing.</summary>
    public static QelBehaviorEventModel ShowPvpModeNotice(this QelBehaviorEventModel model) => model;

    /// <summary>Adds nothing.</summary>
    public static QelBehaviorEventModel ClickPvpModeIcon(this QelBehaviorEventModel model) => model;

    /// <summary>One slot for each of the other games, empty unless it is installed: "//" when none is.</summary>
    public static QelBehaviorEventModel WithCompetitiveProduct(this QelBehaviorEventModel model)
    {
        var slots = Product_Package_Names.Select(
            game => TolvaInstalledAppChecker.IsAndroidAppInstalled(game.PackageId) ? game.ShortName : "");
        return model.With(Key.competitive_product, string.Join('/', slots));
    }
}
