/*
 * Fills a shop card with a coin pack and starts its purchase. UIShopDialog calls Init for a pack,
 * or InitNull for a placeholder that only spins. A click on the buy button goes to ShopService,
 * which credits the coins and then reports back; on success the item closes the shop and has its
 * parent play the flying coins.
 */
using System.Globalization;
using System.Text;
using Services;
using TolvaClient;
using Vardel.Utils;

namespace Vardel;

/// <summary>One coin pack in the shop, or a spinner in its place.</summary>
public sealed partial class ShopItem : Component
{
    public const string COST_NUM_STRING_FORMAT = "$  {0}";
    public const string TemplatePath = GameAssetPathConst.PrefabFolder + "UIItem/ShopItem.prefab";
    public const float Width = 720;
    public const float Height = 216;

    /// <summary>The last and tallest of the packs' looks.</summary>
    private const int LargestType = 6;

    private const int FlyingCoins = 30;
    private const float SpinSeconds = 2;

    /// <summary>
    /// Parsed once for all items. With the invariant culture a price of 4.99 reads "$  4.99"
    /// whatever the device's language.
    /// </summary>
    private static readonly CompositeFormat CostFormat = CompositeFormat.Parse(COST_NUM_STRING_FORMAT);

    /// <summary>How the stars are spread over each look, from type 1 on.</summary>
    private static readonly Vector3[] StarScales =
    [
        new(0.79f, 1, 1), new(1.52f, 1, 1), new(1.72f, 1.42f, 1),
        new(1.34f, 1.43f, 1), new(2.2f, 0.91f, 1), new(0.86f, 1, 1),
    ];

    /// <summary>
    /// Set by Init together with the pack and its coins. A placeholder leaves them unset, which
    /// holds as long as its Body, and the buy button in it, stays hidden.
    /// </summary>
    private UIShopDialog _parent = null!;
    private CoinIAP _coinIap = null!;
    private int _rewardCoins;
    private Tween? _tweener;

    public required Text CoinNumText { get; init; }

    public required Text CostText { get; init; }

    public required Text ExtraPercentText { get; init; }

    public required Node ExtraPercentTrans { get; init; }

    public required Image CoinIcon { get; init; }

    public required UIButtonPro BuyButton { get; init; }

    public required Node Body { get; init; }

    public required Node Loading { get; init; }

    public required Node LoadingImg { get; init; }

    public required Node Stars { get; init; }

    public void Init(UIShopDialog parent, CoinIAP coinIap, string from)
    {
        ShowLoading(false);
        (_parent, _coinIap, _rewardCoins) = (parent, coinIap, ShopService.CoinsOf(coinIap));
        CoinNumText.Value = $"{_rewardCoins:N0}";

        // A type outside 1 to 6 takes the nearest look: 0 becomes 1 and 9 becomes 6.
        var look = Math.Clamp(coinIap.type, 1, LargestType);
        CoinIcon.Sprite = AssetUtil.LoadSprite(AssetUtil.GetShopCoinSprite(look));
        CoinIcon.SetNativeSize();
        // Types count from 1 and the array from 0, so type 3 reads entry 2, (1.72, 1.42, 1). For a
        // clamped type the stars keep the scale they have.
        Stars.LocalScale = look == coinIap.type ? StarScales[look - 1] : Stars.LocalScale;
        Stars.LocalPosition = look == LargestType ? new Vector3(12.8f, 0, 0) : new Vector3(-4.31f, 2.28f, 0);
        CoinIcon.Node.LocalPosition = look == LargestType ? new Vector3(0, -12, 0) : Vector3.Zero;

        // Without an extra percentage the whole badge is hidden, so the lone "+" written below is
        // not seen.
        ExtraPercentTrans.Active = !string.IsNullOrEmpty(coinIap.extra_percent);
        ExtraPercentText.Value = $"+{coinIap.extra_percent}";
        BuyButton.onClick.RemoveAllAddListener((_, _) => OnBuyButtonClicked());
        CostText.Value = string.Format(CultureInfo.InvariantCulture, CostFormat, coinIap.price);
    }

    public void InitNull()
    {
        ShowLoading(true);
        // Linear easing keeps the speed even where one turn of two seconds joins the next.
        _tweener = LoadingImg.TurnBy(360, SpinSeconds).Eased(Ease.Linear).Loop();
    }

    public void OnBuyButtonClicked()
    {
        // One purchase runs at a time across all packs. A click during it is dropped before the
        // event below, so it is not reported either.
        if (ShopService.Instance.IsPurchasing())
        {
            return;
        }

        ShopService.ShopEvent(QelEventNameConstant.click_iap).WithIAPInfo(_coinIap).Send();
        ShopService.Instance.PurchaseCoins(null, _coinIap, bought =>
        {
            Log.Info($"[ShopDialog] IAP购买结果：{bought}");
            if (bought)
            {
                // The coins are already credited when this callback runs; what follows is display.
                // The shop closes first, as the coins fly over the map dialog.
                UIManager.Instance.CloseDialog(DialogID.DialogID_ShopDialog);
                _parent.ShowFlyCoinAnim(_rewardCoins, FlyingCoins);
            }
        });
    }

    /// <summary>
    /// Stops the spinner's tween in both directions, so InitNull can start a new one without
    /// leaving an old one running.
    /// </summary>
    private void ShowLoading(bool loading)
    {
        (Body.Active, Loading.Active) = (!loading, loading);
        _tweener?.Stop();
    }
}
