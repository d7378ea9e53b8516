using TolvaDeviceInfo;

namespace Vardel;

/// <summary>Who this client is, and where its services are. An empty domain means playing offline.</summary>
public static class AppConfig
{
    public const string AppName = "Android_Vardel";

    /// <summary>The app's package identifier, as the platform knows it.</summary>
    public static string AppId => App.Current.Require<IDeviceBridge>().PackageName;

    public static readonly string Version = typeof(AppConfig).Assembly.GetName().Version?.ToString(3) ?? "";

    public static string DevDomain => AppSettings.Current.DevDomain;

    public static string ProductionDomain => AppSettings.Current.ProductionDomain;
}
