/*
 * ShowEndGameButton waits for the heart to finish breaking, then raises the two remedies and shows
 * the button that gives up. HideEndGameButton puts them back and is also used by the undo tip.
 * Giving up runs EndGame, which settles and logs the defeat and leaves the change of level to the
 * transition dialog.
 */
namespace Vardel;

// The other way to show a defeat: the table dims, and the remedies are offered beside a button that gives up.
public sealed partial class GameUIDialog
{
    private const float OfferSeconds = 0.5f;
    private const float OfferScale = 1.2f;
    private const float AddLifeOfferY = 80.4f;
    private const float UndoOfferY = 80.8f;

    public IEnumerator ShowEndGameButton(CompetitionResult competitionResult)
    {
        _maskImg.ShowClear();
        yield return Wait.While(() => isLifeAnimPlay);

        _maskImg.Darken();
        _addLifePropBtn.Show();
        Offer(_addLifePropBtn.RectNode, _addLifePropRectStartPos, AddLifeOfferY);
        _endGameButton.Node.Active = true;
        _undoPropBtn.PlayPersistentEffectAnim();
        Offer(_undoPropBtn.RectNode, _undoPropRectStartPos, UndoOfferY);
        _addLifePropBtn.PlayPersistentEffectAnim();
        // Replaces the previous listener, so the button ends the play with this result and not
        // with an earlier one as well.
        _endGameButton.onClick.RemoveAllAddListener((_, _) => EndGame(competitionResult));
    }

    /// <summary>
    /// Without maskAnim the dimming mask stays as it is, as when EndGame hides the offers under the
    /// transition.
    /// </summary>
    public void HideEndGameButton(bool maskAnim)
    {
        if (maskAnim)
        {
            _maskImg.Lift();
        }

        HidenotAllComboTip();
        _addLifePropBtn.Hide();
        _endGameButton.Node.Active = false;
        // Stops an offer that is still rising, so that it does not pull against the way back.
        _undoPropBtn.Node.StopTweens();
        _undoPropBtn.RectNode.SlideTo(_undoPropRectStartPos, OfferSeconds);
        _undoPropBtn.Node.ScaleTo(1, OfferSeconds);
    }

    /// <summary>
    /// Starts from rest each time, so repeated offers do not add up. The y is a target and not a
    /// distance: a button at (x, 20) rises to (x, 80.4), and x is kept.
    /// </summary>
    private static void Offer(RectNode button, Vector2 start, float y)
    {
        button.StopTweens();
        (button.AnchoredPosition, button.LocalScale) = (start, Vector3.One);
        button.SlideTo(start with { Y = y }, OfferSeconds);
        button.ScaleTo(OfferScale, OfferSeconds);
    }

    /// <summary>
    /// One prop in stock is enough, whatever the coins; without it, the coins must cover the price.
    /// </summary>
    private static bool CouldHave(Currency remedy, int price) =>
        Game.PropSystem.PropAmount(remedy) > 0 || UserData.Current.CanAfford(Currency.Coin, price);

    private void EndGame(CompetitionResult result)
    {
        StopAttentionEffects();
        Game.SettleLevelResult(result);
        // Selects the reason that is logged: a single affordable remedy makes it a choice not to
        // use props, and lack of coins is logged when neither could be had.
        var hadRemedy = CouldHave(Currency.UndoProp, Rules.GetCurUndoPropUseCost())
            || CouldHave(Currency.AddLifeProp, Rules.GetCurAddLifePropUseCost());
        Game.QelEventLevelCoinReward(result.Result);
        Game.QelEventFailGame(
            hadRemedy ? QelEventConstant.FailReason_DonotUseProp : QelEventConstant.FailReason_NotEnoughCoins, result);
        Game.QelEventReturnMainMap(QelEventConstant.ReturnMainMapFrom_Fail_Quit);
        Game.CountForLevel(UmengEventConstant.fail_game);
        Counters.LevelStartWay = QelEventConstant.StartWay_Fail_Retry;
        // The old level is left in onTranslate and the next one entered in onEndTranslate, so
        // neither change is made directly here.
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_TransitionDialog, new TransitionViewModel
        {
            onTranslate = () => Game.ExitLevel(null, null),
            onEndTranslate = Game.EnterNextLevel,
        });
        UpdateScore(result.Score, 1, null, 0);
        HideEndGameButton(maskAnim: false);
    }
}
