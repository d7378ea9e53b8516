using static MorvoMediation.MediationSdkBase;

namespace GameMediation.Scripts.Platform.Android;

/// <summary>The native SDK's banners. The SDK places a banner by its placement, so a position has no effect.</summary>
public sealed class MediationAdViewHelperAndroid(IJava java)
    : MediationBaseAdHelperAndroid(java), IMediationAdViewHelper
{
    protected override string MediationAdClass => MediationJavaNames.BannerHelper;

    public void Show(string adUnitId, string placement, AdViewPosition position) =>
        ShowWithCurrentListeners(adUnitId, placement);

    public void UpdatePosition(AdViewPosition position)
    {
    }

    public void Hidden(string placement) => CallHelper("hide", JavaType.Void, placement);

    public void Destroy(string placement) => CallHelper("destroy", JavaType.Void, placement);
}
