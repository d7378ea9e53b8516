using static Vardel.Kit;

namespace Vardel;

/// <summary>Which booster is on offer, for which level, and how many.</summary>
public sealed record BuyLevelPropDialogParam(Currency Currency, int EnterLevelId, int BuyPropNum);

/// <summary>Offers a booster for coins. The level's start page steps aside while it is open.</summary>
public sealed class BuyLevelPropDialog() : DialogBase(DialogID.DialogID_BuyLevelPropDialog)
{
    /// <summary>Space either side of the coin in the price, in ems, so that it stands apart from the words.</summary>
    private const float CoinMargin = 0.18f;

    private BuyLevelPropDialogParam _dialogParam = null!;

    public required UIButtonPro ConfirmBtn { get; init; }

    public required Text TitleText { get; init; }

    public required Text DescText { get; init; }

    public required Text PriceText { get; init; }

    public required Text NumText { get; init; }

    public required StateComponent PropIconStateCom { get; init; }

    private static PropSystem Props => GameManager.Instance.PropSystem;

    private static EnterLevelDialog? StartPage => UIManager.Instance.GetDialog<EnterLevelDialog>();

    private bool IsChalk => _dialogParam.Currency == Currency.Chalk;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _dialogParam = userData as BuyLevelPropDialogParam
            ?? throw new ArgumentException("The dialog is opened with an offer.", nameof(userData));
        var (prop, levelId, count) = _dialogParam;
        NumText.Value = $"{count}";
        PropIconStateCom.SetState(Props.GetLevelPropOfMapConfig(prop).Prop.ToString());
        (TitleText.Value, DescText.Value) = IsChalk
            ? ("CHALK", "Extend the colorful auxiliary line.")
            : ("GOLDEN GLOVE", "Golden Glove appears in the game twice.");
        var price = Props.GetPropCost(prop, levelId) * count;
        PriceText.Value = $"{count} Power Up<size=44><sprite name=\"jinbi\"></size>{price:N0}";
        ConfirmBtn.onClick.RemoveAllAddListener((_, _) => Buy());
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        StartPage?.PlayHideExitAnim();
    }

    protected override void OnClose()
    {
        base.OnClose();
        StartPage?.PlayShowEnterAnim();
    }

    [Template(UIResourceDefine.Folder + "BuyLevelPropDialog.prefab")]
    private static Node Build()
    {
        var (chalk, glove) = (Icon("qiaofen", 250), Icon("shoutao", 250));
        var icons = StateComponent.Showing((nameof(Currency.Chalk), [chalk]), (nameof(Currency.GoldenGlove), [glove]));
        var showcase = Picture(
            "Showcase",
            "well_felt",
            Sunburst(300),
            Group("Prop", chalk, glove).With(icons).PopsIn(0.12f).Pulses(),
            Picture("Count", "round_red", Label("Num", style: Lettering.On(Palette.Red)).At(0, 5).As(out Text count))
                .Size(84, 89).At(128, -88).PopsIn(0.25f),
            Twinkles("Twinkles", 420, 220));
        var buy = WideButton(
            "Confirm",
            Palette.Green,
            580,
            Label("Price", style: Lettering.On(Palette.Green) with { SpriteMargin = CoinMargin })
                .Size(510, 80)
                .As(out Text price));
        var panel = Panel(
            ContentName,
            (840, 780),
            Title("").As(out Text title),
            showcase.Size(660, 320).At(0, 104),
            Label("Description", style: Lettering.Body(40)).Size(680, 64).At(0, -112).As(out Text description),
            buy.Bottom(86).As(out UIButtonPro confirm),
            CloseButton());
        return Dialog(panel.At(0, -20)).With(new BuyLevelPropDialog
        {
            ConfirmBtn = confirm,
            TitleText = title,
            DescText = description,
            PriceText = price,
            NumText = count,
            PropIconStateCom = icons,
        });
    }

    private void Buy()
    {
        var (prop, levelId, _) = _dialogParam;
        if (Props.BuyProp(prop, levelId, QelEventConstant.GetWay_Coins) == ErrorCode.SUCCESS)
        {
            Close();
            return;
        }

        UserData.Current.QelEventData.ShopFrom =
            IsChalk ? QelEventConstant.From_Subline : QelEventConstant.From_GoldGlove;
        UIShopDialog.Show();
    }
}
