using GameMediation.Scripts.Platform;
using TolvaDeviceInfo;
using TolvaKestIAP;
using Track;

namespace Vardel.Desktop;

/// <summary>What a desktop has to offer the game in place of a phone's services.</summary>
public static class DesktopServices
{
    public static void Install(App app, AppSettings settings)
    {
        app.Provide(settings);
        app.Provide<IDeviceBridge>(new DesktopDevice(app.Prefs));
        app.Provide<IStore>(new NoStore());
        app.Provide<IFileChooser>(new ZenityChooser());

        // Without Java the advert formats are left to the no-op family, which never has one ready.
        var events = new EventFile(app.Host.DataFolder, app.WriteFailures);
        app.Provide(new MediationPlatform(app.Provide<IJava>(new NoJava()))
        {
            Events = new BehaviourEventSink(events),
            Attribution = new NoAttribution(),
        });
        app.Provide<IAnalyticsSdk>(new AnalyticsSink(events));
    }
}
