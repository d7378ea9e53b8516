using Demo.Scripts;
using TolvaKestNetwork;
using Vardel;

namespace TolvaKestIAP;

/// <summary>Tries the store with one test product of each kind, and logs the answers.</summary>
public sealed class TolvaKestIAPTest : Component
{
    public const string SceneName = "TolvaIAPTestScene";

    private const string ProductList = "test_iap_config_android";

    protected override void OnStart() =>
        TolvaIAPController.Instance.StartInitialization(
            ServerJson.Read<List<TolvaKestIAPConfigModel>>(Resources.Load<TextAsset>(ProductList)!.text),
            (status, message) => TolvaIAPLogger.Log($"{status} {message}"));

    [Template($"Scenes/{SceneName}")]
    private static Node Build() =>
        DemoScene.Build(
            "Purchase demo",
            new TolvaKestIAPTest(),
            ("Buy consumable", () => Buy("test_sku_consumable")),
            ("Buy non-consumable", () => Buy("test_sku_nonconsumable")),
            ("Buy subscription", () => Buy("test_sku_subscription")),
            ("Mediation demo", () => DemoScene.Show(MediationDemo.SceneName)));

    private static void Buy(string sku) =>
        TolvaIAPController.Instance.PurchaseWithSKU(sku, (result, _) => TolvaIAPLogger.Log(sku, $"{result}"));
}
