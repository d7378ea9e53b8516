/*
 * Adds to the full-screen base the Java class name of rewarded videos and a second readiness
 * query, which asks Java on each call.
 */
namespace GameMediation.Scripts.Platform.Android;

/// <summary>The native SDK's rewarded videos.</summary>
public sealed class MediationRewardedVideoHelperAndroid(IJava java)
    : MediationFullScreenAdHelperAndroid(java), IMediationRewardedAdHelper
{
    protected override string MediationAdClass => MediationJavaNames.RewardedVideoHelper;

    public bool IsExtremeReady(string adUnitId) => CallHelper("isExtremeReady", JavaType.Boolean, adUnitId).AsBool();
}
