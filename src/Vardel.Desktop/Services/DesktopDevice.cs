using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using TolvaDeviceInfo;

namespace Vardel.Desktop;

/// <summary>A computer as a device: no carrier, no advertising id, no other apps, and an id drawn at random.</summary>
public sealed class DesktopDevice(Prefs prefs) : IDeviceBridge
{
    private const string DeviceIdKey = "desktop_device_id";

    public string CountryCode => CultureInfo.CurrentCulture is { Name.Length: > 0, IsNeutralCulture: false }
        ? RegionInfo.CurrentRegion.TwoLetterISORegionName
        : "";

    /// <summary>Whole hours ahead of UTC.</summary>
    public int TimeZone => TimeZoneInfo.Local.GetUtcOffset(Time.UtcNow).Hours;

    public string DeviceId
    {
        get
        {
            if (prefs.GetString(DeviceIdKey).Length == 0)
            {
                // Not from the run's seed: two installations must never share an id.
                prefs.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
                prefs.Flush();
            }

            return prefs.GetString(DeviceIdKey);
        }
    }

    public string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OSTypeVersion => RuntimeInformation.OSDescription;

    public string Carrier => "";

    public string DeviceSavedUserName => "";

    public string VpnConnectivity => "";

    public string CurrentNetworkMCCInfo => "";

    public InternetReachability Reachability
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable()
                    ? InternetReachability.ReachableViaLocalAreaNetwork
                    : InternetReachability.NotReachable;
            }
            catch (NetworkInformationException)
            {
                return InternetReachability.NotReachable;
            }
        }
    }

    /// <summary>The identifier that the phone builds are published under.</summary>
    public string PackageName => "com.vardel.pool";

    public bool RequestAdvertisingId(Action<string> answer) => false;

    public bool IsAppInstalled(string packageName) => false;
}
