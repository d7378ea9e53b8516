/*
 * Answers the device bridge with constants, so that tests can expect exact values whatever machine
 * they run on; only the country can be chosen, when the object is made.
 */
using TolvaDeviceInfo;

namespace Vardel.Tests;

/// <summary>A phone with fixed answers, whose advertising id arrives on another thread.</summary>
public sealed class ScriptedDevice : IDeviceBridge
{
    public const string AdvertisingId = "ad-4711";

    public string CountryCode { get; init; } = "NO";
    public int TimeZone => 1;
    public string DeviceId => "device-1";
    public string DeviceModel => "Slate 3";
    public string OSTypeVersion => "OS 14";
    public string Carrier => "Fjordnett";
    public string DeviceSavedUserName => "Åse";
    public string VpnConnectivity => "";
    public string CurrentNetworkMCCInfo => "";
    public InternetReachability Reachability => InternetReachability.ReachableViaCarrierDataNetwork;

    public string PackageName => "com.vardel.pool.slate";

    /// <summary>
    /// The answer comes from a pool thread, perhaps before this returns, and without the caller's
    /// execution context.
    /// </summary>
    public bool RequestAdvertisingId(Action<string> answer) =>
        ThreadPool.UnsafeQueueUserWorkItem(_ => answer(AdvertisingId), null);

    public bool IsAppInstalled(string packageName) => false;
}
