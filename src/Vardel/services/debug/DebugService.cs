/*
 * Keeps the developer switches in memory and writes the whole list to the preferences as JSON
 * after each change. InitDebugService fills the list from the saved text or, failing that, from
 * the asset. The named properties read through IsOn, which also needs the master switch, whereas
 * IsDebugModelEnable gives a switch's raw value.
 */
using System.Text.Json;

namespace Vardel;

/// <summary>The developer switches. Until they are loaded or set, which no player's run does, all are off.</summary>
public sealed partial class DebugService : Singleton<DebugService>
{
    public const string DEBUG_SAVE_MODEL_KEY = "key_debug_save_model";

    private List<DebugConfigModel> _switches = [];

    public string CustomVersionStr { get; private set; } = "";

    public bool IsDebug
    {
        // Reads the raw value, because IsOn asks IsDebug itself and would recurse without end.
        get => IsDebugModelEnable(DebugName.IsDebug);
        set => SetConfig(DebugName.IsDebug, value);
    }

    public bool IsDevServer
    {
        get => IsOn(DebugName.DevServer);
        set => SetConfig(DebugName.DevServer, value);
    }

    public bool IsLogEvent
    {
        get => IsOn(DebugName.LogEvent);
        set => SetConfig(DebugName.LogEvent, value);
    }

    public bool IsLocalTime
    {
        get => IsOn(DebugName.LocalTime);
        set => SetConfig(DebugName.LocalTime, value);
    }

    public bool IsEditorQelBehaviorLog
    {
        get => IsOn(DebugName.EditorQelBehaviorLog);
        set => SetConfig(DebugName.EditorQelBehaviorLog, value);
    }

    public bool IsEditorUmengEventLog
    {
        get => IsOn(DebugName.EditorUmengEventLog);
        set => SetConfig(DebugName.EditorUmengEventLog, value);
    }

    public bool IsTurntableDebug
    {
        get => IsOn(DebugName.TurntableDebug);
        set => SetConfig(DebugName.TurntableDebug, value);
    }

    /// <summary>The switch's own value, whatever the master switch says.</summary>
    public bool IsDebugModelEnable(DebugName name) => Find(name)?.isDebug ?? false;

    public void SetConfig(DebugName debugName, bool value)
    {
        // A switch with no entry is added at the end, so the list need not be complete or in enum
        // order; lookups go by name.
        if (Find(debugName) is { } entry)
        {
            entry.isDebug = value;
        }
        else
        {
            _switches.Add(new DebugConfigModel { debugName = debugName, isDebug = value });
        }

        Save();
    }

    /// <summary>Loads the saved switches, or the asset's when none can be read.</summary>
    public void InitDebugService()
    {
        var asset = Resources.Load<DebugConfigList>(nameof(DebugConfigList)) ?? new DebugConfigList();
        CustomVersionStr = asset.CustomVersionStr;
        // A saved list wins whole, even an empty one, and is not merged with the asset. Since Save
        // follows, the asset's switches count only until the first save that can be read back.
        _switches = LoadSaved() ?? asset.DebugConfig;
        Save();
    }

    private static List<DebugConfigModel>? LoadSaved()
    {
        try
        {
            // Missing or empty text, and a JSON null, give null and so lead to the asset. Null
            // entries are removed because Find reads each entry's name.
            return App.Current.Prefs.GetString(DEBUG_SAVE_MODEL_KEY) is { Length: > 0 } json
                ? JsonSerializer.Deserialize<List<DebugConfigModel>>(json)?.FindAll(entry => entry is not null)
                : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved debug switches cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// With DevServer on and IsDebug off this gives false, yet DevServer keeps its value and counts
    /// again once IsDebug is on.
    /// </summary>
    private bool IsOn(DebugName name) => IsDebug && IsDebugModelEnable(name);

    // The clock asks every frame, so no closure here.
    private DebugConfigModel? Find(DebugName name)
    {
        // The first entry of a name wins, for reading and for setting alike.
        foreach (var entry in _switches)
        {
            if (entry.debugName == name)
            {
                return entry;
            }
        }

        return null;
    }

    private void Save()
    {
        App.Current.Prefs.SetString(DEBUG_SAVE_MODEL_KEY, JsonSerializer.Serialize(_switches));
        App.Current.Prefs.Flush();
    }
}
