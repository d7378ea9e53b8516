/*
 * Shows the player's coins plus the pending coin offset, so a reward still in flight is not
 * counted yet. Changes of value or offset rewrite the number at once through RefreshCoinNum, while
 * a TargetCoinNum makes OnFrame count up to it. Both ways end in Show, which keeps the remembered
 * number and the label in step.
 */
using static Vardel.Kit;

namespace Vardel;

/// <summary>
/// The coin counter of the map, the HUD and the shop. While it is switched off, setting it up hides it and attaches
/// none of its handlers.
/// </summary>
public sealed class CoinBarItem : Component
{
    private const float CountUpRate = 3;

    private static readonly Vector3 BumpScale = new(1.2f, 1.2f, 1);

    private int _currentShowCoinNum;
    /// <summary>
    /// The share of the remaining way to cover in this frame; it grows by 3 a second and returns to
    /// 0 on arrival.
    /// </summary>
    private float _coinAnimTime;

    public required Text CoinBar { get; init; }

    public required Node CoinIconTrs { get; init; }

    public required UIButtonPro ShopButton { get; init; }

    /// <summary>While set, the shown amount counts up to it.</summary>
    public int? TargetCoinNum { get; set; }

    public static RectNode Build() =>
        Pill(
            "CoinBar",
            (300, 76),
            Label("Amount", "0", Lettering.Outlined(42)).Size(156, 56).At(2, 1).As(out Text amount),
            Icon("coin", 92).At(-122, 0).As(out RectNode coin),
            RoundButton("Shop", "icon_plus", Palette.Green, 72).At(120, -1).As(out UIButtonPro shop))
        .With(new CoinBarItem { CoinBar = amount, CoinIconTrs = coin, ShopButton = shop });

    public void Init() => Node.Active = false;

    public void OnRecycle() => Node.Active = false;

    public void PlayCoinAnim() => Node.Active = false;

    public void OnShopButtonClick(object? sender, PointerEvent pointer)
    {
        // Set before the shop opens, so that the source is already known when it does.
        UserData.Current.QelEventData.ShopFrom = QelEventConstant.From_Icon;
        UIShopDialog.Show();
    }

    /// <summary>
    /// The value passed in is not used, since it lacks the offset; the sum is read afresh.
    /// </summary>
    public void OnCoinValueChanged(int value) => RefreshCoinNum();

    public void OnCoinOffsetChanged(int currencyType, bool isClear)
    {
        if (currencyType == (int)Currency.Coin)
        {
            RefreshCoinNum();
        }
    }

    public void OnFlyCoinAnimEnd() =>
        new Sequence(this).Append(CoinIconTrs.ScaleTo(BumpScale, 0.2f)).Append(CoinIconTrs.ScaleTo(Vector3.One, 0.15f));

    protected override void OnFrame()
    {
        // A target at or below the shown number changes nothing, so this never counts down.
        if (TargetCoinNum is not { } target || _currentShowCoinNum >= target)
        {
            return;
        }

        _coinAnimTime += CountUpRate * Time.Delta;
        // From 0 to 100 with frames of 0.125 s, the shares 0.375, 0.75 and 1.125 show 38, 85 and
        // 100. Rounding up gains at least one coin a frame, and Min stops a share above 1 from
        // overshooting.
        Show(Math.Min(target, (int)Math.Ceiling(double.Lerp(_currentShowCoinNum, target, _coinAnimTime))));
        if (_currentShowCoinNum == target)
        {
            (TargetCoinNum, _coinAnimTime) = (null, 0);
        }
    }

    /// <summary>
    /// With 500 coins and an offset of -50 the bar shows 450, and 500 once the offset is cleared.
    /// </summary>
    private void RefreshCoinNum() =>
        Show(UserData.Current.Coins + GameManager.Instance.OffsetSystem.GetPropOffset<int>((int)Currency.Coin));

    /// <summary>
    /// Stores the number and formats it in one step, with the current culture's group separators.
    /// </summary>
    private void Show(int coins) => CoinBar.Value = $"{_currentShowCoinNum = coins:N0}";
}
