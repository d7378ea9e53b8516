namespace TolvaDeviceInfo;

/// <summary>The names are sent to the server as they stand.</summary>
public enum InternetReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>The port to what only the platform knows about the device.</summary>
public interface IDeviceBridge
{
    string CountryCode { get; }
    int TimeZone { get; }
    string DeviceId { get; }
    string DeviceModel { get; }
    string OSTypeVersion { get; }
    string Carrier { get; }
    string DeviceSavedUserName { get; }
    string VpnConnectivity { get; }
    string CurrentNetworkMCCInfo { get; }
    InternetReachability Reachability { get; }

    /// <summary>The identifier under which the app is installed.</summary>
    string PackageName { get; }

    /// <summary>Answers once, on any thread; or returns false, and never answers.</summary>
    bool RequestAdvertisingId(Action<string> answer);

    bool IsAppInstalled(string packageName);
}
