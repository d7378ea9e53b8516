/*
 * Adds a second readiness query to the shared full-screen facade.
 */
using GameMediation.Scripts.Platform;

namespace MorvoMediation;

/// <summary>Full-screen videos that earn a reward.</summary>
public sealed class MediationRewardedVideoHelper()
    : MediationFullScreenHelper<MediationRewardedVideoHelper>(MediationPlatform.Current.RewardedVideos)
{
    /// <summary>
    /// The base types the helper as IMediationFullScreenAdHelper, which lacks this query; a helper
    /// without the rewarded interface would throw InvalidCastException.
    /// </summary>
    public bool IsExtremeReady(string adUnitId) => ((IMediationRewardedAdHelper)AdHelper).IsExtremeReady(adUnitId);
}
