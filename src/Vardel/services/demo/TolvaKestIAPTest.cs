using TolvaKestNetwork;
using Vardel;

namespace TolvaKestIAP;

/// <summary>Tries the store with one test product of each kind, and logs the answers.</summary>
public sealed partial class TolvaKestIAPTest : Component
{
    public const string SceneName = "TolvaIAPTestScene";

    private const string ProductList = "test_iap_config_android";

    protected override void OnStart() =>
        TolvaIAPController.Instance.StartInitialization(
            ServerJson.Read<List<TolvaKestIAPConfigModel>>(Resources.Load<TextAsset>(ProductList)!.text),
            (status, message) => TolvaIAPLogger.Log($"{status} {message}"));
}
