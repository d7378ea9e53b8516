using System.Globalization;
using System.Text;
using Services;
using TolvaClient;
using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>One coin pack in the shop, or a spinner in its place.</summary>
public sealed class ShopItem : Component
{
    public const string COST_NUM_STRING_FORMAT = "$  {0}";
    public const string TemplatePath = GameAssetPathConst.PrefabFolder + "UIItem/ShopItem.prefab";
    public const float Width = 720;
    public const float Height = 216;

    /// <summary>The last and tallest of the packs' looks.</summary>
    private const int LargestType = 6;

    private const int FlyingCoins = 30;
    private const float SpinSeconds = 2;

    private static readonly CompositeFormat CostFormat = CompositeFormat.Parse(COST_NUM_STRING_FORMAT);

    /// <summary>How the stars are spread over each look, from type 1 on.</summary>
    private static readonly Vector3[] StarScales =
    [
        new(0.79f, 1, 1), new(1.52f, 1, 1), new(1.72f, 1.42f, 1),
        new(1.34f, 1.43f, 1), new(2.2f, 0.91f, 1), new(0.86f, 1, 1),
    ];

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

    [Template(TemplatePath)]
    public static RectNode Build()
    {
        var root = Card(
            "ShopItem",
            (Width, Height),
            Group(
                    "Body",
                    Picture(
                            "Felt",
                            "well_felt",
                            Glow(230),
                            Group("Coins").With(new Image()).As(out Image coins),
                            Twinkles("Stars", 90, 90, 1.5f).As(out Node stars))
                        .Size(250, 178)
                        .At(-214, 3),
                    Label("Amount", style: Lettering.Filled(Palette.Gold, 66))
                        .Size(370, 76)
                        .At(128, 54)
                        .As(out Text amount),
                    PrimaryButton("Buy", "", 400).Scaled(0.8f).At(128, -42).As(out UIButtonPro buy).As(out Text cost),
                    Picture("Extra", "shop_badge")
                        .Holding(Label("Text", style: Lettering.On(Palette.Red, 30)).Size(84, 40).At(0, 3))
                        .At(-100, 62)
                        .Turned(-10)
                        .As(out Node badge)
                        .As(out Text extra))
                .As(out Node body),
            Group("Loading", Picture("Spinner", "shop_spinner").As(out Node spinner)).As(out Node loading));

        // The text is the server's.
        extra.ReadsTags = false;
        return root.With(new ShopItem
        {
            CoinNumText = amount,
            CostText = cost,
            ExtraPercentText = extra,
            ExtraPercentTrans = badge,
            CoinIcon = coins,
            BuyButton = buy,
            Body = body,
            Loading = loading,
            LoadingImg = spinner,
            Stars = stars,
        });
    }

    public void Init(UIShopDialog parent, CoinIAP coinIap, string from)
    {
        ShowLoading(false);
        (_parent, _coinIap, _rewardCoins) = (parent, coinIap, ShopService.CoinsOf(coinIap));
        CoinNumText.Value = $"{_rewardCoins:N0}";

        var look = Math.Clamp(coinIap.type, 1, LargestType);
        CoinIcon.Sprite = AssetUtil.LoadSprite(AssetUtil.GetShopCoinSprite(look));
        CoinIcon.SetNativeSize();
        Stars.LocalScale = look == coinIap.type ? StarScales[look - 1] : Stars.LocalScale;
        Stars.LocalPosition = look == LargestType ? new Vector3(12.8f, 0, 0) : new Vector3(-4.31f, 2.28f, 0);
        CoinIcon.Node.LocalPosition = look == LargestType ? new Vector3(0, -12, 0) : Vector3.Zero;

        ExtraPercentTrans.Active = !string.IsNullOrEmpty(coinIap.extra_percent);
        ExtraPercentText.Value = $"+{coinIap.extra_percent}";
        BuyButton.onClick.RemoveAllAddListener((_, _) => OnBuyButtonClicked());
        CostText.Value = string.Format(CultureInfo.InvariantCulture, CostFormat, coinIap.price);
    }

    public void InitNull()
    {
        ShowLoading(true);
        _tweener = LoadingImg.TurnBy(360, SpinSeconds).Eased(Ease.Linear).Loop();
    }

    public void OnBuyButtonClicked()
    {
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
                UIManager.Instance.CloseDialog(DialogID.DialogID_ShopDialog);
                _parent.ShowFlyCoinAnim(_rewardCoins, FlyingCoins);
            }
        });
    }

    private void ShowLoading(bool loading)
    {
        (Body.Active, Loading.Active) = (!loading, loading);
        _tweener?.Stop();
    }
}
