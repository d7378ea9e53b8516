namespace VoskAssetFramework.Runtime;

/// <summary>Where bundles are found: packaged with the game, updated in the data folder, or on a server.</summary>
public static class Utility
{
    public const string AssetBundles = "AssetBundles";
    public const string AssetsManifestAsset = "Assets/VoskAssetFramework/Configs/Manifest.asset";
    public const string AssetsManifestAssetBundleName = "manifest";

    public static GetPlatformDelegate? getPlatformDelegate
    {
        get => Current.Platform;
        set => Current.Platform = value;
    }

    /// <summary>The root of the packaged bundles.</summary>
    public static string dataPath
    {
        get => Current.DataPath;
        set => Current.DataPath = value;
    }

    public static string downloadURL
    {
        get => Current.DownloadUrl;
        set => Current.DownloadUrl = value;
    }

    /// <summary>A bundle in this folder takes the place of the packaged one.</summary>
    public static string updatePath => BundleFolder(App.Current.Host.DataFolder);

    internal static string PackagedFolder => App.Current.Host.ContentFolder;

    private static Places Current => App.Current.Single<Places>();

    public static string GetPlatform() => getPlatformDelegate?.Invoke() ?? GetPlatformForAssetBundles();

    /// <inheritdoc cref="BuildConfig.PLATFORM"/>
    public static string GetPlatformForAssetBundles() => BuildConfig.PLATFORM;

    public static string GetRelativePath4Update(string path) => updatePath + path;

    public static string GetDownloadURL(string filename) => Path.Combine(downloadURL, GetPlatform(), filename);

    public static string GetWebUrlFromDataPath(string filename) => BundleFolder(dataPath) + filename;

    public static string GetWebUrlFromStreamingAssets(string filename) =>
        HasUpdate(filename) ? updatePath + filename : $"{PackagedFolder}/{filename}";

    /// <summary>Whether the data folder holds a bundle to take the place of the packaged one.</summary>
    public static bool HasUpdate(string filename) => DataFile.FindFile(GetRelativePath4Update(filename), "a bundle");

    internal static string BundleFolder(string root) =>
        Path.Combine(root, AssetBundles, GetPlatform()) + Path.DirectorySeparatorChar;

    private sealed class Places
    {
        public GetPlatformDelegate? Platform { get; set; }
        public string DataPath { get; set; } = "";
        public string DownloadUrl { get; set; } = "";
    }
}
