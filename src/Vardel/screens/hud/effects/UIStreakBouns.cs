/*
 * Shows a combo phase as a row of marks, one for each ball needed, with a coin at the end. Follow
 * ties the row to one LevelEconomy, whose events either redraw it or, when a phase is won, fade it
 * out and pop in the next phase's row. While the hint gives way or a row changes, a flag holds
 * back redraws from the change event; the end of PopIn clears it and redraws once to catch up.
 */
using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>A row of marks that fills with the balls of the combo challenge's present phase.</summary>
public sealed class UIStreakBouns(StackLayout comboMarkLayout, Image coinsIcon, CanvasGroup phaseComboView, Text tips)
    : Component
{
    private const string EmptyMark = "hud_combo_mark";
    private const float TipsHoldSeconds = 0.5f;
    private const float TipsFadeSeconds = 0.4f;
    private const float PhaseFadeSeconds = 0.23333333f;
    private const float PhasePauseSeconds = 0.3f;
    private const float PopSeconds = 0.38333333f;
    private const float PopStaggerSeconds = 0.083333336f;

    private readonly List<UIStreakBounsItem> _phaseComboViews = [];
    /// <summary>
    /// Null when no play is followed; the handlers are attached to this object only.
    /// </summary>
    private LevelEconomy? _economy;

    /// <summary>While an animation runs, changes wait for its end.</summary>
    private bool _isOnComboChallengeSuccessAnim;

    /// <summary>
    /// Counts the marks now in the row, so it keeps the old phase's number until the fade after a
    /// success has ended.
    /// </summary>
    public int CurrentPhaseNeedComboNum => _phaseComboViews.Count;

    public static RectNode Build() =>
        Group(
            "Streak",
            Row(gap: 24, Row(gap: 0).Named("Marks").As(out StackLayout marks), Icon("coin", 72).As(out Image coin))
                .Named("Phase")
                .Fading(out var view, alpha: 0),
            Label("Tips", "Pot balls in a row for a bonus!", Lettering.Outlined(38)).As(out Text tips))
            .Size(600, 80)
            .With(new UIStreakBouns(marks, coin, view, tips));

    /// <summary>The gap between the marks of a row of so many.</summary>
    public static int InitPhaseComboViewSpace(int count) => count switch
    {
        >= 6 => 8,
        5 => 18,
        4 => 28,
        _ => 48,
    };

    public void Init() => Follow(GameManager.Instance.CompetitionSystem.LevelEconomy);

    public void OnRecycle() => Follow(null);

    /// <summary>Shows another play's challenge, or none. Every play has an economy of its own.</summary>
    public void Follow(LevelEconomy? economy)
    {
        // The old economy is let go before the new one is taken, so following the same one twice
        // doesn't attach the handlers twice.
        _economy?.onCurrentPhaseComboNumChanged -= OnCurrentPhaseComboNumChange;
        _economy?.onComboChallengeSuccess -= OnComboChallengeSuccess;
        _economy = economy;
        _economy?.onCurrentPhaseComboNumChanged += OnCurrentPhaseComboNumChange;
        _economy?.onComboChallengeSuccess += OnComboChallengeSuccess;
        UpdateComboView();
    }

    public void UpdateComboView()
    {
        if (_economy is null)
        {
            // After Follow(null) the marks stay as they were last drawn.
            return;
        }

        Resize(_economy.CurrentPhaseNeedComboNum);
        var balls = _economy.CurPhaseComboBallNumbers;
        foreach (var (index, (_, image)) in _phaseComboViews.Index())
        {
            // With 2 balls potted and 5 marks, indexes 0 and 1 show those balls and 2 to 4 show
            // the empty mark.
            image.Sprite = AssetUtil.LoadSprite(
                index < balls.Count ? AssetUtil.GetUiBallSpriteName(balls[index]) : EmptyMark);
            image.SetNativeSize();
        }
    }

    /// <summary>The hint gives way to the marks.</summary>
    public void PlayStreakBounsInitAnim()
    {
        // Set before the hold and fade of the hint, 0.9 seconds in all, so it already covers the
        // wait before PopIn.
        _isOnComboChallengeSuccessAnim = true;
        tips.FadeTo(0, TipsFadeSeconds).After(TipsHoldSeconds).OnComplete(() => PopIn(pauseSeconds: 0));
    }

    public void OnCurrentPhaseComboNumChange(object? sender, EventArgs eventArgs)
    {
        if (!_isOnComboChallengeSuccessAnim)
        {
            UpdateComboView();
        }
    }

    /// <summary>The economy moves on to its next phase while the row fades.</summary>
    public void OnComboChallengeSuccess(object? sender, EventArgs eventArgs)
    {
        _isOnComboChallengeSuccessAnim = true;
        // Stops a pop-in still under way, whose completion would otherwise clear the flag in the
        // middle of this fade.
        this.StopTweens();
        // The row is resized and redrawn only at zero alpha, so the switch to the new phase isn't
        // seen.
        phaseComboView.FadeTo(0, PhaseFadeSeconds).OnComplete(() =>
        {
            UpdateComboView();
            PopIn(PhasePauseSeconds);
        });
    }

    /// <summary>
    /// Adds or removes marks at the end only, so those that stay keep their nodes and order.
    /// </summary>
    private void Resize(int count)
    {
        while (_phaseComboViews.Count < count)
        {
            var mark = comboMarkLayout.Node.AddChild(Picture("Mark", EmptyMark));
            _phaseComboViews.Add(new UIStreakBounsItem(mark, mark.Require<Image>()));
        }

        while (_phaseComboViews.Count > count)
        {
            // Destroyed before it leaves the list, which holds the reference to its node.
            _phaseComboViews[^1].phaseComboItem.Destroy();
            _phaseComboViews.RemoveAt(_phaseComboViews.Count - 1);
        }

        comboMarkLayout.Gap = InitPhaseComboViewSpace(count);
    }

    /// <summary>
    /// Expects the row to have its final number of marks, since the sequence is built from them
    /// here.
    /// </summary>
    private void PopIn(float pauseSeconds)
    {
        phaseComboView.Alpha = 1;
        var pops = new Sequence(this).AppendInterval(pauseSeconds);
        foreach (var (index, mark) in _phaseComboViews.Index())
        {
            pops.Append(Pop(mark.phaseComboItem, index));
        }

        // The coin takes the place after the last mark, so it pops last.
        pops.AppendCallback(() => coinsIcon.Color = Color.White)
            .Append(Pop(coinsIcon.Node, _phaseComboViews.Count))
            .OnComplete(() =>
            {
                _isOnComboChallengeSuccessAnim = false;
                // Draws balls that came in while the flag was set.
                UpdateComboView();
            });

        // The scale drops to 0 as the sequence is being built, so the whole row is empty before
        // the first pop. The delay grows with the place: place 3 waits 0.25 seconds.
        static Tween Pop(Node node, int place) =>
            ((RectNode)node).Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).After(place * PopStaggerSeconds);
    }

    private sealed record UIStreakBounsItem(Node phaseComboItem, Image phaseComboImage);
}
