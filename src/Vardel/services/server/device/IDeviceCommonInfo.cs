namespace TolvaDeviceInfo;

public delegate void TolvaDeviceFetchResult(bool success);

/// <summary>The description of the device that goes to the server.</summary>
public interface IDeviceCommonInfo
{
    /// <summary>Fetches what takes time, and reports on the main thread.</summary>
    void StartFetch(TolvaDeviceFetchResult? resultHanlder);
    string CountryCode();
    int TimeZone();
    string DeviceId();
    string AdvertiseId();
    string OriginalDeviceId();
    string OriginalAdvertiseId();
    string LocalizedModel();
    string DeviceModel();
    string OSTypeVersion();
    bool IsDeviceOutOfControl();
    string Platform();
    string NewtworkConfig();
    string Carrier();
    string DeviceSavedUserName();
    string LocalLanguageCode();
    void DeleteUserFromDevice();
    string IsVPN();
    string MCCMNC();
}
