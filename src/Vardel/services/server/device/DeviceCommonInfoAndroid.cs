using TolvaKestNetwork;

namespace TolvaDeviceInfo;

/// <summary>Describes the device in the form that the server knows, which is its Android client's.</summary>
public sealed class DeviceCommonInfoAndroid : IDeviceCommonInfo
{
    private string _advertiseId = "";

    private static IDeviceBridge Bridge => App.Current.Require<IDeviceBridge>();

    public void StartFetch(TolvaDeviceFetchResult? resultHanlder)
    {
        Log.Info("TolvaDeviceInfo will start fetch device id");
        var app = App.Current;
        if (!Bridge.RequestAdvertisingId(identifier => app.Post(() => Fetched(identifier))))
        {
            resultHanlder?.Invoke(false);
        }

        void Fetched(string identifier)
        {
            Log.Info("TolvaDeviceInfo did fetch device id " + Secrets.Masked);
            _advertiseId = identifier;
            resultHanlder?.Invoke(true);
        }
    }

    public string CountryCode() => Bridge.CountryCode;

    public int TimeZone() => Bridge.TimeZone;

    public string DeviceId() => Bridge.DeviceId;

    public string AdvertiseId() => _advertiseId;

    public string OriginalDeviceId() => Bridge.DeviceId;

    public string OriginalAdvertiseId() => _advertiseId;

    public string LocalizedModel() => "";

    public string DeviceModel() => Bridge.DeviceModel;

    public string OSTypeVersion() => Bridge.OSTypeVersion;

    public bool IsDeviceOutOfControl() => false;

    public string Platform() => "Android";

    public string NewtworkConfig() => "";

    public string Carrier() => Bridge.Carrier;

    public string DeviceSavedUserName() => Bridge.DeviceSavedUserName;

    public string LocalLanguageCode() => "CN";

    public void DeleteUserFromDevice()
    {
        // The device keeps no user apart from the one in the preferences.
    }

    public string IsVPN() => Bridge.VpnConnectivity;

    public string MCCMNC() => Bridge.CurrentNetworkMCCInfo;
}
