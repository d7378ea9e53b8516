/*
 * Supplies the Java class name of interstitials; showing them comes from the full-screen base
 * class.
 */
namespace GameMediation.Scripts.Platform.Android;

/// <summary>The native SDK's interstitials.</summary>
public sealed class MediationInterstitialHelperAndroid(IJava java) : MediationFullScreenAdHelperAndroid(java)
{
    protected override string MediationAdClass => MediationJavaNames.InterstitialHelper;
}
