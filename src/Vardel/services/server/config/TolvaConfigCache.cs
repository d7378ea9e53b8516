using TolvaKestNetwork;
using Vardel;

namespace TolvaClient;

/// <summary>Keeps the latest remote configuration, across launches; until one arrives, the defaults.</summary>
public sealed class TolvaConfigCache : Singleton<TolvaConfigCache>
{
    public const string KEST_LOCAL_SAVED_CONFIG_KEY = "kest_local_saved_config_key";
    public const string TolvaMessageSetConfig = "set_config";

    private Action? _configReLoaded;

    public TolvaConfigCache() => RemoteConfig = FetchLocalConfig() ?? new TolvaRemoteConfig();

    public TolvaRemoteConfig RemoteConfig { get; private set; }

    /// <summary>Replaces the whole tree: a key that the new one omits is back at its default.</summary>
    public void ReloadConfig(TolvaRemoteConfig? theConfig)
    {
        if (theConfig is null)
        {
            return;
        }

        RemoteConfig = theConfig;
        SaveLocalConfig(theConfig);
        Log.Info("did reload config");
        _configReLoaded?.Invoke();
    }

    public string setConfig(string configJson)
    {
        Log.Info("Did Set Config " + Secrets.Mask(Log.Excerpt(configJson)));
        ReloadConfig(ServerJson.Read<TolvaRemoteConfig>(configJson));
        return "complete";
    }

    public void AddConfigReLoadedObserver(Action observer) => _configReLoaded += observer;

    public void RemoveConfigReLoadedObserver(Action observer) => _configReLoaded -= observer;

    public TolvaRemoteConfig? FetchLocalConfig() => SavedRecord.Load<TolvaRemoteConfig>(KEST_LOCAL_SAVED_CONFIG_KEY);

    public void SaveLocalConfig(TolvaRemoteConfig config) => SavedRecord.Save(KEST_LOCAL_SAVED_CONFIG_KEY, config);
}
