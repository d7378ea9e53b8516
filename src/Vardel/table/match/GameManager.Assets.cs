using VoskAssetFramework.Runtime;

namespace Vardel;

public sealed partial class GameManager
{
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
}
