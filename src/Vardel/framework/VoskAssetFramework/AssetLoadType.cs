namespace VoskAssetFramework.Runtime;

/// <summary>Where assets come from. The game always reads bundles.</summary>
public enum AssetLoadType
{
    AssetEditor,
    AssetBundle,
}
