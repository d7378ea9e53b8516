namespace Demo.Scripts;

public sealed partial class MediationDemo
{
    [Template($"Scenes/{SceneName}")]
    private static Node Build()
    {
        var demo = new MediationDemo();
        return DemoScene.Build(
            "Mediation demo",
            demo,
            ("Initialise", demo.Init),
            ("Track events", demo.TruckBehaviourEvent),
            ("Flush events", demo.FlushEvent),
            ("Show rewarded", demo.ShowRewarded),
            ("Show interstitial", demo.ShowInterstitial),
            ("Show banner", demo.ShowBanner),
            ("Hide banner", demo.HideBanner),
            ("Destroy banner", demo.DestroyBanner),
            ("Purchase demo", demo.JumpToIap));
    }
}
