using Demo.Scripts;

namespace TolvaKestIAP;

public sealed partial class TolvaKestIAPTest
{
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
