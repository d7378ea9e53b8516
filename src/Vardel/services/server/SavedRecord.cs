using System.Text.Json;
using TolvaKestNetwork;

namespace TolvaClient;

/// <summary>Keeps a record from the server in the preferences, as JSON without its credentials.</summary>
internal static class SavedRecord
{
    public static T? Load<T>(string key)
        where T : class
    {
        try
        {
            return App.Current.Prefs.GetString(key, "") is { Length: > 0 } json ? ServerJson.Read<T>(json) : null;
        }
        catch (JsonException error)
        {
            Log.Info($"deserilize local user info exception {error}");
            return null;
        }
    }

    public static void Save<T>(string key, T record)
    {
        try
        {
            App.Current.Prefs.SetString(key, ServerJson.WriteWithoutCredentials(record));
            App.Current.Prefs.Flush();
        }
        catch (ArgumentException error)
        {
            // JSON has no way to write a number that is not finite.
            Log.Info($"serilize local user info exception {error}");
        }
    }
}
