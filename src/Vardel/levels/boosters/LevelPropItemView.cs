/*
 * Shows whether a booster is on for the level about to be played, how many are held, and offers
 * one for sale when there are none. Build makes the node tree, Setup binds the tile to a booster
 * and level, and OnStart draws it and connects the button. PropSystem owns the real state:
 * RefreshState rereads it after a click or a closed offer, and activeState is only a copy from the
 * last read.
 */
using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>A booster's tile on the level's start page. It must be set up before its first frame.</summary>
public sealed class LevelPropItemView : Component
{
    private const string Selected = "Select";
    private const string NotSelected = "NoSelect";

    private Currency _prop;
    private int _enterLevelId;
    /// <summary>
    /// Setup doesn't reset this, so a tile reports at most one click in its life, even if it is
    /// bound to another booster.
    /// </summary>
    private bool _hasSendClickPropEvent;

    public required UIButtonPro ToggleStateBtn { get; init; }

    public required Image PropIcon { get; init; }

    public required Text NumText { get; init; }

    /// <summary>The plus sign that stands in for a count of none.</summary>
    public required Node Add { get; init; }

    public required StateComponent StateComponent { get; init; }

    /// <summary>Whether the booster is switched on for the picked level.</summary>
    public bool activeState { get; private set; }

    private static PropSystem Props => GameManager.Instance.PropSystem;

    /// <summary>
    /// With no level state to ask, the booster counts as off.
    /// </summary>
    private bool IsSwitchedOn => Props.CurLevelPropOfMapState?.PropActive(_prop) ?? false;

    private bool IsHeld => Props.CanAfford(_prop, 1);

    public static RectNode Build()
    {
        var badge = Picture(
            "numBg",
            "round_red",
            Label("num", style: Lettering.On(Palette.Red, 36)).Size(48, 44).At(0, 4).As(out Text count),
            Icon("icon_plus", 42).Named("add").At(0, 4).As(out RectNode plus));
        var check = Picture("gou", "round_green", Icon("icon_check", 42).At(0, 4)).Hidden();
        var card = Card("Tile", (176, 184), Icon("qiaofen", 140).Named("Icon").At(0, 6).As(out Image icon));
        // RefreshState picks between these two names. The check and the badge share one corner, so
        // exactly one of them may show at a time.
        var states = StateComponent.Showing((Selected, [check]), (NotSelected, [badge]));
        return Button("Booster", card.Holding(InCorner(badge), InCorner(check)))
            .As(out UIButtonPro button)
            .With(states)
            .With(new LevelPropItemView
            {
                ToggleStateBtn = button,
                PropIcon = icon,
                NumText = count,
                Add = plus,
                StateComponent = states,
            });

        static RectNode InCorner(RectNode mark) => mark.Size(68, 72).Bottom(-12).Right(-16);
    }

    /// <summary>
    /// Keeps the prop that the map config names for the one passed in, while the icon is looked up
    /// by the one passed in. Nothing is redrawn here; the first drawing comes from OnStart, which
    /// would read a default _prop if this had not run.
    /// </summary>
    public void Setup(Currency prop, int enterLevelId)
    {
        (_prop, _enterLevelId) = (Props.GetLevelPropOfMapConfig(prop).Prop, enterLevelId);
        PropIcon.Sprite = AssetUtil.LoadSprite(AssetUtil.GetLevelPropIconName(prop));
        activeState = IsSwitchedOn;
    }

    public void RefreshState()
    {
        activeState = IsSwitchedOn;
        StateComponent.SetState(activeState ? Selected : NotSelected);

        // The number and the plus share one spot on the badge: an amount of 3 shows "3" and hides
        // the plus, and 0 does the reverse.
        var amount = Props.PropAmount(_prop);
        NumText.Value = $"{amount}";
        (NumText.Node.Active, Add.Active) = (amount > 0, amount <= 0);

        // The event data mirrors the drawn state, so each refresh must write it. Any other prop
        // leaves both flags alone.
        var events = UserData.Current.QelEventData;
        if (_prop == Currency.Chalk)
        {
            events.IsUseSubline = activeState;
        }
        else if (_prop == Currency.GoldenGlove)
        {
            events.IsUseGoldGlove = activeState;
        }
    }

    public void ToggleState(object? sender, PointerEvent pointer)
    {
        if (!activeState)
        {
            // Reported before the offer, because the event records whether a prop or coins would
            // pay, and a purchase would change that answer.
            ReportFirstClick();
            if (!IsHeld)
            {
                OfferToBuy();
            }
        }

        RefreshState();
    }

    protected override void OnStart()
    {
        RefreshState();
        ToggleStateBtn.onClick.RemoveAllAddListener(ToggleState);
    }

    private void ReportFirstClick()
    {
        if (_hasSendClickPropEvent)
        {
            return;
        }

        _hasSendClickPropEvent = true;
        QelEventTrackHelper
            .Get(_prop == Currency.Chalk ? QelEventNameConstant.click_subline : QelEventNameConstant.click_gold_glove)
            .WithLevelInfo()
            .WithLevelStarNums()
            .WithPropInfo(
                IsHeld ? QelEventConstant.PropType_Prop : QelEventConstant.PropType_Coins,
                Props.GetPropCost(_prop, _enterLevelId))
            .Send();
    }

    private void OfferToBuy()
    {
        var offer = new BuyLevelPropDialogParam(_prop, _enterLevelId, BuyPropNum: 1);
        var dialog = UIManager.Instance.CreateDialog(DialogID.DialogID_BuyLevelPropDialog, offer).Require<DialogBase>();
        // The refresh at the end of ToggleState can run before the player has decided, so the tile
        // is drawn again once the dialog closes.
        dialog.onClosed += _ => RefreshState();
    }
}
