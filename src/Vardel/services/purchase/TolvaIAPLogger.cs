using System.Globalization;

namespace TolvaKestIAP;

/// <summary>Writes to the info log under the purchase system's prefix.</summary>
public static class TolvaIAPLogger
{
    public const string LogPrefix = "(IAP)";

    public static void Log(string msg) => Vardel.Engine.Log.Info(LogPrefix + msg);

    public static void Log(string prefix, string msg) => Log($"[{prefix}] : {msg}");

    public static void Log(DateTime time) => Log(time.ToString("T", CultureInfo.CurrentCulture));

    public static void LogError(string msg) => Log(msg);

    public static void LogAssertion(string msg)
    {
        // Assertions are not recorded.
    }
}
