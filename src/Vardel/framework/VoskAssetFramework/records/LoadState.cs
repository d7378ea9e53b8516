namespace VoskAssetFramework.Runtime;

/// <summary>How far an asynchronous record has come. Synchronous ones stay in <see cref="Init"/>.</summary>
public enum LoadState
{
    Init,
    LoadAssetBundle,
    LoadAsset,
    Loaded,
    Unload,
}
