using TolvaDeviceInfo;
using TolvaKestNetwork;
using Device = TolvaDeviceInfo.TolvaDeviceCommonInfoFetcher;

namespace TolvaClient;

public sealed class LoginAPIOperation() : TolvaAPIOperation(Post, "/user/" + Routes.User);

public sealed class LoginAPInput : TolvaAPIInput
{
    public string? action { get; set; }
    public LoginInputUserInfo user { get; } = new();
    public LoginInputDeviceInfo device_info { get; } = new();
    public LoginInputCommonInfo login_info { get; } = new();
}

public sealed class LoginInputUserInfo
{
    public string? name => TolvaUserInfoCache.Instance.CurrentUser.name;
    public string country_code => Device.CountryCode();
    public int timezone => Device.TimeZone();
    public string? category { get; set; }
    public string? media_source { get; set; }
    public string? af_channel { get; set; }
    public string? campaign_id { get; set; }
    public string? ut { get; set; }
    public string? custom_group { get; set; }
}

public sealed class LoginInputDeviceInfo
{
    public string device_id => Device.DeviceId();
    public string advertise_id => Device.AdvertiseId();
    public string localizedModel => Device.LocalizedModel();
    public string device_model => Device.DeviceModel();
    public string os_TypeVersion => Device.OSTypeVersion();
    public string needWuPower => Device.IsDeviceOutOfControl() ? "YES" : "NO";
    public string platform => Device.Platform();
    public string? message_name { get; set; }
}

public sealed class LoginInputCommonInfo
{
    public string country_code => Device.CountryCode();
    public string device_id => Device.DeviceId();
    public string device_model => Device.DeviceModel();
    public string network_type => App.Current.Require<IDeviceBridge>().Reachability.ToString();
    public string network_config => Device.NewtworkConfig();
    public string carrier => Device.Carrier();
    public string os_TypeVersion => Device.OSTypeVersion();
}

public sealed class LoginAPOutput : IRequiresFields
{
    public TolvaUser? user { get; set; }
    public TolvaRemoteConfig? remote_config { get; set; }
    public long utc_time { get; set; }

    bool IRequiresFields.IsComplete => user is not null && !TolvaUser.IsUnusableId(user.user_id);
}
