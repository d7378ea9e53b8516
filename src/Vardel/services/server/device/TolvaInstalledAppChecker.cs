namespace TolvaDeviceInfo;

/// <summary>Tells whether another app is on the device.</summary>
public static class TolvaInstalledAppChecker
{
    public static bool IsAndroidAppInstalled(string? packageName) =>
        !string.IsNullOrEmpty(packageName) && App.Current.Require<IDeviceBridge>().IsAppInstalled(packageName);
}
