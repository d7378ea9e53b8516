/*
 * Takes the remedy buttons from click to outcome. Each click handler sends its tracking event
 * first, then asks GameManager for the remedy and passes the answer to Succeeded, which meets a
 * refusal with the shop or the tip. Usage counters and strike flags change only on success. The
 * developer's undo button shares none of this path.
 */
using EventName = Vardel.QelEventNameConstant;

namespace Vardel;

// The three remedies: undo, extra heart and ball in hand.
public sealed partial class GameUIDialog
{
    private Vector2 _undoPropRectStartPos;
    private Vector2 _addLifePropRectStartPos;

    public void OnAllBallStopped(StrikeInfo? curStrikeInfo, bool levelFail)
    {
        // A missing strike counts as not empty, and a failed level gets no hint on the undo button
        // either.
        if (curStrikeInfo?.IsEmptyStrike() == true && !levelFail)
        {
            _undoPropBtn.PlayEffectAnim();
        }
    }

    public void OnBeginFire() => StopAttentionEffects();

    /// <summary>Says, over its button, that a prop cannot be used now.</summary>
    public void ShowPropUseTips(int prop) =>
        _propUseTip.ShowOver((Currency)prop switch
        {
            Currency.UndoProp => _undoPropBtn.RectNode,
            Currency.AddLifeProp => _addLifePropBtn.RectNode,
            Currency.FreeBall => _freeBallPropBtn.RectNode,
            _ => null,
        });

    public void HidePropUseTip() => _propUseTip.Node.Active = false;

    /// <summary>Switches the developer's undo button on or off.</summary>
    public void SetGMUndoBtn()
    {
        // Cleared on every toggle, so that switching the button on again leaves one listener and a
        // click undoes one strike, not several.
        _gmUndoButton.onClick.RemoveAllListeners();
        _gmUndoButton.Node.Active = !_gmUndoButton.Node.Active;
        if (_gmUndoButton.Node.Active)
        {
            // Goes straight to the game, with no tracking event, counter or tip.
            _gmUndoButton.onClick.Add(() => Game.UndoStrike());
        }
    }

    /// <summary>
    /// The payment is judged at the moment of the call: the prop if one can be afforded, otherwise
    /// coins, even when the coins will not suffice. Call it before the remedy is used, or spending
    /// the last prop would be reported as coins.
    /// </summary>
    private static QelBehaviorEventModel PropClick(string name, Currency prop, int price) =>
        QelEventTrackHelper.Get(name)
            .WithLevelInfo()
            .WithLevelStarNums()
            .WithPropInfo(
                Game.PropSystem.CanAfford(prop, 1) ? QelEventConstant.PropType_Prop : QelEventConstant.PropType_Coins,
                price)
            .WithRemainBallNums()
            .WithRemainHeartNums();

    private void SetUpPropButtons()
    {
        _undoPropBtn.Setup((int)Currency.UndoProp, OnUndoClicked);
        _addLifePropBtn.Setup((int)Currency.AddLifeProp, OnAddLifeClicked);
        _addLifePropBtn.Hide();
        _freeBallPropBtn.Setup((int)Currency.FreeBall, OnFreeBallClicked);
    }

    private void StopAttentionEffects()
    {
        _undoPropBtn.StopEffectAnim();
        _addLifePropBtn.StopEffectAnim();
    }

    private void OnUndoClicked()
    {
        StopAttentionEffects();
        PropClick(EventName.click_undo, Currency.UndoProp, Rules.GetCurUndoPropUseCost())
            .With(QelEventParameterNameConst.use_way, QelEventData.UndoPropUseWay)
            .Send();
        if (Succeeded(Game.UndoStrike(), Currency.UndoProp, QelEventConstant.From_Undo))
        {
            Rules.CurStrikeInfo?.IsUseUndo = true;
            Counters.UseUndoNums++;
            HideEndGameButton(maskAnim: true);
            HideAllComboFail();
        }

        // Reset after every click, refused or not, so a way set elsewhere counts for one click. It
        // has to follow the event above, which reads it.
        QelEventData.UndoPropUseWay = QelEventConstant.use_way_game;
    }

    private void OnAddLifeClicked()
    {
        PropClick(EventName.click_add_heart, Currency.AddLifeProp, Rules.GetCurAddLifePropUseCost()).Send();
        // Outside standby the game is not asked at all, and DEFAULT leads Succeeded to show the
        // tip over the button.
        var result = Game.InStandBy ? Game.AddLife() : ErrorCode.DEFAULT;
        if (Succeeded(result, Currency.AddLifeProp, QelEventConstant.From_AddHeart))
        {
            Rules.CurStrikeInfo?.IsUseAddHeart = true;
            Counters.UseAddHeartNums++;
            HideEndGameButton(maskAnim: true);
            StopAttentionEffects();
            ShowFlyLife(FlyLifeFrom.GameAddLife, 1, Vector3.Zero, _heart.Node.Position, _heart.Welcome);
        }
    }

    private void OnFreeBallClicked()
    {
        PropClick(EventName.click_free_ball, Currency.FreeBall, Rules.GetCurFreeBallPropUseCost()).Send();
        var result = Game.InStandBy ? Game.FreeBall() : ErrorCode.DEFAULT;
        if (Succeeded(result, Currency.FreeBall, QelEventConstant.From_FreeBall))
        {
            Counters.UseFreeBallNums++;
            Counters.WhiteBallType = QelEventConstant.WhiteBallType_FreeBall;
        }
    }

    /// <summary>Answers a refusal with the shop, or with the tip when coins would not help.</summary>
    private bool Succeeded(ErrorCode result, Currency prop, string shopFrom)
    {
        // The result is still false here, so the handler does nothing more: after buying coins the
        // player has to press the button again.
        if (result == ErrorCode.COIN_NOT_ENOUGH)
        {
            Counters.ShopFrom = shopFrom;
            UIShopDialog.Show();
        }
        else if (result != ErrorCode.SUCCESS)
        {
            ShowPropUseTips((int)prop);
        }

        return result == ErrorCode.SUCCESS;
    }
}
