using GameMediation.Scripts.Platform;

namespace MorvoMediation;

/// <summary>Full-screen adverts between two stretches of play.</summary>
public sealed class MediationInterstitialHelper()
    : MediationFullScreenHelper<MediationInterstitialHelper>(MediationPlatform.Current.Interstitials);
