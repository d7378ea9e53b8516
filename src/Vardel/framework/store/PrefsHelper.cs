/*
 * Maps typed preferences onto the int, float and text entries of the current app's store. SetValue
 * and GetValue join the optional tag to the key and pick the entry kind by type; the helpers
 * beneath them take the key as already joined. Each write goes to the store at once and leaves a
 * flush owed, which SaveToDisk or a later Tick carries out, so Tick must keep being called for the
 * last write of a burst to reach the disk.
 */
using System.Globalization;

namespace Vardel;

/// <summary>Typed preference values. Writes reach the disk at most once a second, unless a flush is forced.</summary>
public static class PrefsHelper
{
    public const float SAVE_TIME_INTERVAL = 1f;

    private static Prefs Store => App.Current.Prefs;

    /// <summary>
    /// A tag goes in front: key "score" with tag "7" gives "7/score". Reads and writes must pass
    /// the same tag to meet.
    /// </summary>
    public static string GetCurrenLevelKey(string key, string? key_tag) =>
        string.IsNullOrEmpty(key_tag) ? key : $"{key_tag}/{key}";

    public static bool HasKey(string key, string? key_tag = null) => Store.HasKey(GetCurrenLevelKey(key, key_tag));

    /// <summary>Stores an int, bool, float, text, long or double. A value of any other type is not stored.</summary>
    public static void SetValue<T>(string key, T value, string? key_tag = null)
    {
        key = GetCurrenLevelKey(key, key_tag);
        switch (value)
        {
            case int number:
                SaveInt(key, number);
                break;
            case bool flag:
                SaveInt(key, flag ? 1 : 0);
                break;
            case float number:
                SaveFloat(key, number);
                break;
            // Kept as text because an int cannot hold a long such as 1700000000000 and a float
            // would lose digits of a double. The invariant culture must match the one in
            // GetParsedValue.
            case string or long or double:
                SaveString(key, string.Create(CultureInfo.InvariantCulture, $"{value}"));
                break;
        }
    }

    /// <summary>The stored value; the default when there is none, or none that reads as a value of that type.</summary>
    public static T GetValue<T>(string key, T defaultValue, string? key_tag = null)
    {
        key = GetCurrenLevelKey(key, key_tag);
        // The type of the default, not of the stored entry, picks the getter, so a long must be
        // read with 0L rather than 0.
        object? stored = defaultValue switch
        {
            int number => GetIntValue(key, number),
            bool flag => GetBooleanValue(key, flag),
            float number => GetFloatValue(key, number),
            string text => GetStringValue(key, text),
            long number => GetParsedValue(key, number),
            double number => GetParsedValue(key, number),
            _ => null,
        };
        return stored is T value ? value : defaultValue;
    }

    public static void SaveInt(string key, int value)
    {
        Store.SetInt(key, value);
        SaveToDisk(force: false);
    }

    public static void SaveFloat(string key, float value)
    {
        Store.SetFloat(key, value);
        SaveToDisk(force: false);
    }

    public static void SaveString(string key, string value)
    {
        Store.SetString(key, value);
        SaveToDisk(force: false);
    }

    public static int GetIntValue(string key, int nDefaultValue) => Store.GetInt(key, nDefaultValue);

    public static float GetFloatValue(string key, float fDefaultValue) => Store.GetFloat(key, fDefaultValue);

    public static string GetStringValue(string key, string strDefaultValue) => Store.GetString(key, strDefaultValue);

    /// <summary>
    /// Only a stored 1 is true; any other number reads as false.
    /// </summary>
    public static bool GetBooleanValue(string key, bool defaultValue) => GetIntValue(key, defaultValue ? 1 : 0) == 1;

    public static void SaveToDisk(bool force)
    {
        // A forced flush ignores the interval and leaves FlushLimit as it was.
        if (force)
        {
            Store.Flush();
            return;
        }

        App.Current.Single<FlushLimit>().IsOwed = true;
        Tick();
    }

    /// <summary>Makes up for a flush that had to wait. Called every frame.</summary>
    public static void Tick()
    {
        var limit = App.Current.Single<FlushLimit>();
        // After a flush at 5.0, a write at 5.4 stays owed until the first Tick past 6.0, which
        // covers all writes made meanwhile.
        if (limit.IsOwed && Time.Elapsed - limit.LastFlushTime > SAVE_TIME_INTERVAL)
        {
            (limit.IsOwed, limit.LastFlushTime) = (false, Time.Elapsed);
            Store.Flush();
        }
    }

    private static T GetParsedValue<T>(string key, T defaultValue)
        where T : struct, IParsable<T> =>
        T.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    private sealed class FlushLimit
    {
        public bool IsOwed { get; set; }

        public double LastFlushTime { get; set; }
    }
}
