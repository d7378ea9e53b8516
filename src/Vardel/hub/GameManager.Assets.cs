using Framework.Runtime;
using VoskAssetFramework.Runtime;

namespace Vardel;

public sealed partial class GameManager
{
    private WebFileSystem? _webFileSystem;

    public WebFileSystem WebFileSystem => _webFileSystem!;

    public RuntimeDataSystem RuntimeDataSystem { get; private set; } = null!;

    /// <summary>Waits for the asset manager. If the packaged data is damaged, the game ends instead.</summary>
    private IEnumerator InitializeAssets()
    {
        var succeeded = false;
        AssetManager.Instance.Initialize(
            () => succeeded = true,
            fault =>
            {
                Log.Warning("[AssetService Initialize Fail]");
                new DamagedDataException(fault).EndTheGame();
            });
        yield return Wait.Until(() => succeeded);
    }

    /// <summary>Waits, briefly at most, for the file store's version map.</summary>
    private IEnumerator InitializeWebFiles()
    {
        _webFileSystem = App.Current.Provide(Initialized(new WebFileSystem(AppSettings.Current.FileStore)));
        RuntimeDataSystem = Initialized(new RuntimeDataSystem(_webFileSystem));
        yield return _webFileSystem.CheckWebFileVersionTask();

        Log.Info("WebFileSystem version验证完毕");
        RuntimeDataSystem.LoadMapImageInfo();
    }
}
