namespace TolvaDeviceInfo;

/// <summary>The facade of <see cref="IDeviceCommonInfo"/>.</summary>
public static class TolvaDeviceCommonInfoFetcher
{
    private static DeviceCommonInfoAndroid CommonInfo => App.Current.Single<DeviceCommonInfoAndroid>();

    public static void StartFetch(TolvaDeviceFetchResult? resultHanlder) => CommonInfo.StartFetch(resultHanlder);

    public static string CountryCode() => CommonInfo.CountryCode();

    public static int TimeZone() => CommonInfo.TimeZone();

    public static string DeviceId() => CommonInfo.DeviceId();

    public static string AdvertiseId() => CommonInfo.AdvertiseId();

    public static string OriginalDeviceId() => CommonInfo.OriginalDeviceId();

    public static string OriginalAdvertiseId() => CommonInfo.OriginalAdvertiseId();

    public static string LocalizedModel() => CommonInfo.LocalizedModel();

    public static string DeviceModel() => CommonInfo.DeviceModel();

    public static string OSTypeVersion() => CommonInfo.OSTypeVersion();

    public static bool IsDeviceOutOfControl() => CommonInfo.IsDeviceOutOfControl();

    public static string Platform() => CommonInfo.Platform();

    public static string NewtworkConfig() => CommonInfo.NewtworkConfig();

    public static string Carrier() => CommonInfo.Carrier();

    public static string DeviceSavedUserName() => CommonInfo.DeviceSavedUserName();

    public static string LocalLanguageCode() => CommonInfo.LocalLanguageCode();

    public static void DeleteUserFromDevice() => CommonInfo.DeleteUserFromDevice();

    public static string IsVPN() => CommonInfo.IsVPN();

    public static string MCCMNC() => CommonInfo.MCCMNC();
}
