/*
 * Draws one prop's button with a face for buying and a face for using, and a glow that draws
 * attention to it. Build fixes the prop by its Currency number, and OnPropChange later picks the
 * face and fills in the count and price. The glow and the shadow take turns:
 * PlayLoopEffectAnim_Interval hides the shadow while the glow beats and, for a limited run, shows
 * it again at the end. OnDestroy detaches the view from PropSystem's events.
 */
using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>
/// The HUD's button for an undo, an extra heart or ball in hand. While props are switched off, setting it up hides it
/// and the HUD's other calls do nothing.
/// </summary>
public sealed class PropInGameItemView : Component
{
    private const float GlowFadeSeconds = 1;
    private const float DimGlow = 90f / 255;

    /// <summary>
    /// Kept so that a new glow can stop the one before it; two at once would both write EffectBg's
    /// alpha.
    /// </summary>
    private Tween? _effectAnim;

    public required UIButtonPro claimBtn { get; init; }

    /// <summary>The face for buying with coins.</summary>
    public required Node buyStateRoot { get; init; }

    /// <summary>The face for using one that is owned.</summary>
    public required Node useStateRoot { get; init; }

    public required Text propCountText { get; init; }

    public required Text propCostText { get; init; }

    public required Image EffectBg { get; init; }

    public required Node ShadowBg { get; init; }

    public int propId { get; init; }

    public Action? onClick { get; set; }

    public static RectNode Build(Currency prop)
    {
        var face = Picture(
            "Face",
            "round_gold",
            Icon(AssetUtil.PropNoShadowIconPath((int)prop), 96).At(0, 8),
            Picture(
                "Use", "round_red", Label("Count", style: Lettering.On(Palette.Red, 32)).At(0, 3).As(out Text count))
                .Size(54, 57).Top(-6).Right(-8).Hidden().As(out RectNode use),
            Pill("Buy", (140, 48), Label("Cost", style: Lettering.Outlined(28)).Size(120, 40).As(out Text cost))
                .Bottom(-22).As(out RectNode buy));
        // The group takes the size of the face, not of the wider glows, so that layout around the
        // button ignores them.
        return Group(
                prop.ToString(),
                Glow(190, Palette.Ink).At(0, -8).As(out RectNode shadow),
                Glow(280, Color.White.WithAlpha(0)).As(out Image glow),
                Button("Claim", face).As(out UIButtonPro button))
            .Size(face.Size.X, face.Size.Y)
            .With(new PropInGameItemView
            {
                propId = (int)prop,
                claimBtn = button,
                buyStateRoot = buy,
                useStateRoot = use,
                propCountText = count,
                propCostText = cost,
                EffectBg = glow,
                ShadowBg = shadow,
            });
    }

    public void Setup(int PropId, Action? onClick) => Node.Active = false;

    public void AddListener(Action action)
    {
    }

    public void RemoveListener(Action action)
    {
    }

    public void Show()
    {
    }

    public void Hide()
    {
    }

    public void PlayEffectAnim()
    {
    }

    public void PlayPersistentEffectAnim()
    {
    }

    public void StopEffectAnim()
    {
    }

    /// <summary>
    /// The callback is read at the moment of the click, so it can be swapped at any time, and null
    /// makes the click do nothing.
    /// </summary>
    public void onClickClaim(object? sender, PointerEvent pointer) => onClick?.Invoke();

    public void OnPropChange(int propId)
    {
        // The change events carry the id of whichever prop changed, so each button has to pick out
        // its own.
        if (propId != this.propId)
        {
            return;
        }

        var (rules, prop) = (GameManager.Instance.CompetitionSystem, (Currency)propId);
        // Only these three props have a price in the current play. For any other the price text
        // stays as it was and the amount counts as 0, which shows the buy face.
        int? cost = prop switch
        {
            Currency.FreeBall => rules.GetCurFreeBallPropUseCost(),
            Currency.AddLifeProp => rules.GetCurAddLifePropUseCost(),
            Currency.UndoProp => rules.GetCurUndoPropUseCost(),
            _ => null,
        };
        var amount = 0;
        if (cost is not null)
        {
            propCostText.Value = $"<sprite name=\"jinbi\">{cost:N0}";
            amount = GameManager.Instance.PropSystem.PropAmount(prop);
        }

        propCountText.Value = $"{amount}";
        (useStateRoot.Active, buyStateRoot.Active) = (amount > 0, amount <= 0);
    }

    public void ResetEffectDefaultState() => EffectBg.Color = Color.White.WithAlpha(0);

    /// <summary>Lets the glow swell and dim, back and forth: so many times, or without end for -1.</summary>
    public void PlayLoopEffectAnim_Interval(int loopTimes)
    {
        ResetEffectDefaultState();
        ShadowBg.Active = false;
        _effectAnim?.Stop();

        // One tween drives both halves of the beat. Phase 0 to 1 raises the alpha from 0 to 1, and
        // 1 to 2 lowers it to DimGlow, about 0.35; phase 1.5 gives about 0.68. Linear easing keeps
        // the halves at one second each.
        var beat = Tween.Value(this, 0, 2, 2 * GlowFadeSeconds, ShowGlow).Eased(Ease.Linear);
        // An endless beat has no closing step, so the shadow stays hidden. A counted one plays at
        // least once, even for 0, then fades to 0 from wherever the last swing left the alpha
        // before the shadow returns.
        _effectAnim = loopTimes == Tween.Forever
            ? beat.Loop(LoopMode.Yoyo)
            : new Sequence(this)
                .Append(beat.Loop(LoopMode.Yoyo, Math.Max(loopTimes, 1)))
                .Append(EffectBg.FadeTo(0, GlowFadeSeconds).Eased(Ease.Linear))
                .OnComplete(ResetEffectDefaultState)
                .OnComplete(() => ShadowBg.Active = true);

        void ShowGlow(float phase) => EffectBg.Alpha = phase <= 1 ? phase : float.Lerp(1, DimGlow, phase - 1);
    }

    protected override void OnDestroy()
    {
        // The manager or its PropSystem may already be gone at this point. While they live, a
        // handler left behind would keep this view reachable and call into destroyed nodes.
        if (GameManager.Existing?.PropSystem is { } props)
        {
            props.onPropCountChange -= OnPropChange;
            props.onPropCostChange -= OnPropChange;
        }
    }
}
