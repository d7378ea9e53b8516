namespace VoskAssetFramework.Runtime;

/// <summary>A scene that is opened inside the load call, and closed when its record is unloaded.</summary>
public class SceneAsset : BundledRecord
{
    public SceneAsset(string path, bool addictive)
    {
        name = path;
        sceneName = Path.GetFileNameWithoutExtension(path);
        IsAdditive = addictive;
    }

    public string sceneName { get; }

    /// <summary>Whether the scene opens beside the others or in their place.</summary>
    public bool IsAdditive { get; }

    public override void Load()
    {
        if (assetBundleName is null || (bundle = Bundles.Load(assetBundleName)) is not null)
        {
            LoadContent();
        }
    }

    public override void Unload()
    {
        (asset as Scene)?.Unload();
        base.Unload();
    }

    protected override void LoadContent()
    {
        if (Template.Find($"Scenes/{sceneName}") is null)
        {
            error = $"There is no scene \"{sceneName}\".";
        }
        else
        {
            asset = Scene.Load(sceneName, IsAdditive);
        }
    }
}

/// <summary>A scene that opens in a later frame.</summary>
public sealed class SceneAssetAsync(string path, bool addictive) : SceneAsset(path, addictive)
{
    public override bool isDone => Advance();

    public override float progress => StagedProgress;

    public override void Load()
    {
        bundle = assetBundleName is null ? null : Bundles.LoadAsync(assetBundleName);
        loadState = assetBundleName is null ? LoadState.LoadAsset : LoadState.LoadAssetBundle;
    }

    public override void Unload()
    {
        base.Unload();
        loadState = LoadState.Unload;
    }
}
