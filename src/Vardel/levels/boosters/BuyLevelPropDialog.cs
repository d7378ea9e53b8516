/*
 * Sells a booster through a dialog that is opened with a BuyLevelPropDialogParam. OnInit stores
 * the offer and writes it into the nodes, OnOpen and OnClose move the start page out of the way
 * and back, and Buy runs on the confirm click. OnInit has to come first, as the other steps that
 * need the offer read _dialogParam.
 */
namespace Vardel;

/// <summary>Which booster is on offer, for which level, and how many.</summary>
public sealed record BuyLevelPropDialogParam(Currency Currency, int EnterLevelId, int BuyPropNum);

/// <summary>Offers a booster for coins. The level's start page steps aside while it is open.</summary>
public sealed partial class BuyLevelPropDialog() : DialogBase(DialogID.DialogID_BuyLevelPropDialog)
{
    private BuyLevelPropDialogParam _dialogParam = null!;

    public required UIButtonPro ConfirmBtn { get; init; }

    public required Text TitleText { get; init; }

    public required Text DescText { get; init; }

    public required Text PriceText { get; init; }

    public required Text NumText { get; init; }

    public required StateComponent PropIconStateCom { get; init; }

    private static PropSystem Props => GameManager.Instance.PropSystem;

    private static EnterLevelDialog? StartPage => UIManager.Instance.GetDialog<EnterLevelDialog>();

    /// <summary>
    /// Chalk is the one case tested, so any other currency gets the Golden Glove wording and shop
    /// source.
    /// </summary>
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
        // The cost of one, times the count: at 600 each, two would read "2 Power Up", the coin,
        // then 1,200.
        var price = Props.GetPropCost(prop, levelId) * count;
        PriceText.Value = $"{count} Power Up<size=44><sprite name=\"jinbi\"></size>{price:N0}";
        // Replaces the listeners instead of adding one, so that a repeated OnInit can't make one
        // click buy twice.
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

    private void Buy()
    {
        var (prop, levelId, _) = _dialogParam;
        // Success closes the dialog, which also brings the start page back through OnClose. On any
        // other code the dialog stays open and the shop is shown, with its source recorded
        // beforehand.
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
