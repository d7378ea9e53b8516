namespace VoskAssetFramework.Runtime;

/// <summary>The configuration asset that describes how the bundles were built.</summary>
public sealed class BuildConfig
{
    /// <summary>Names the bundle folder on every system: the bundles hold nothing particular to one.</summary>
    public const string PLATFORM = "Android";

    public const string ENVIRONMENT = "PROD";
    public const string BUNDLE_FOLDER = Utility.AssetBundles;
    public const string DEFAULT_CONFIG_NAME = "BuildConfig";

    public static string CONFIG_NAME =>
        App.Current.Single<NameOverride>().Name is { Length: > 0 } name ? name : DEFAULT_CONFIG_NAME;

    public string AssetManagerDataPathDev { get; init; } = "";
    public string AssetManagerDataPath { get; init; } = "";

    public static void SetConfigName(string? newConfigName) => App.Current.Single<NameOverride>().Name = newConfigName;

    private sealed class NameOverride
    {
        public string? Name { get; set; }
    }
}
