/*
 * Stands in for the advert formats where the platform runs no Java, so that callers need no check
 * of their own. The shared base answers that nothing is ready and ignores listeners, and the
 * subclasses add empty show, move and hide calls for their format.
 */
using static MorvoMediation.MediationSdkBase;

namespace GameMediation.Scripts.Platform.Editor;

/// <summary>An advert format that is never ready and never calls a listener.</summary>
public abstract class MediationAdHelperEditor : MediationAdBase, IMediationAdHelper
{
    /// <summary>
    /// Code that asks before showing stops here. Code that shows without asking gets no advert and
    /// no callback either.
    /// </summary>
    public bool IsReady(string adUnitId) => false;

    public void AddAdStatsChangedListener(Action<AdState, AdInfo?> listener)
    {
    }

    public void RemoveAdStatsChangedListener(Action<AdState, AdInfo?> listener)
    {
    }
}

/// <summary>No interstitials.</summary>
public class MediationFullScreenAdHelperEditor : MediationAdHelperEditor, IMediationFullScreenAdHelper
{
    public void Show(string adUnitId, string placement)
    {
    }
}

/// <summary>No rewarded videos.</summary>
public sealed class MediationRewardedAdHelperEditor : MediationFullScreenAdHelperEditor, IMediationRewardedAdHelper
{
    /// <summary>
    /// Agrees with IsReady, so neither question leads to a showing.
    /// </summary>
    public bool IsExtremeReady(string adUnitId) => false;
}

/// <summary>No banners.</summary>
public sealed class MediationAdViewHelperEditor : MediationAdHelperEditor, IMediationAdViewHelper
{
    public void Show(string adUnitId, string placement, AdViewPosition position)
    {
    }

    public void UpdatePosition(AdViewPosition position)
    {
    }

    public void Hidden(string placement)
    {
    }

    public void Destroy(string placement)
    {
    }
}
