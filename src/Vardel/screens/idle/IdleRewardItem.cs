/*
 * Builds the idle reward's button and runs the claim behind it. Build puts two pills in the same
 * spot, and a StateComponent picks which one shows. Init and OnRecycle both leave the node hidden.
 * OnIdleButtonClicked reports the tap and then tries the claim; the guide step, the count, the
 * second report and the coin flight follow only when the claim succeeds. Amounts and times are
 * read from the player's IdleData, so the button keeps no copy of them.
 */
using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>
/// The map's button for the idle reward. While <see cref="Constants.IS_COIN_IDLE_OPERATION"/> is off, setting it up
/// hides it and binds no tap, and it neither counts down nor shows an amount.
/// </summary>
public sealed class IdleRewardItem : Component
{
    private const int FlyingCoins = 10;

    public required UIButtonPro IdleBtn { get; init; }

    public required Text IdleText { get; init; }

    public required Text RewardText { get; init; }

    public required StateComponent State { get; init; }

    public bool IsTimeSynced { get; private set; }

    public static RectNode Build()
    {
        var face = Group(
            "Face",
            Picture("Base", "round_gold").Size(158, 168).At(0, 20),
            Icon(AssetUtil.PropIconPath(PropSystem.Prop_InstantHarvestPropNum_Level_1), 124).At(0, 30),
            Pill("Waiting", (180, 56), Label("Time", style: Lettering.Outlined(30)).As(out Text time))
                .At(0, -70)
                .As(out Node waiting),
            Pill("Due", (180, 56), Label("Coins", style: Lettering.Outlined(30)).At(14, 0).As(out Text coins))
                .Holding(Icon("coin", 64).At(-74, 0))
                .At(0, -70)
                .Hidden()
                .As(out Node due));
        var root = Group("IdleRewardItem", Button("Button", face.Size(190, 210)).As(out UIButtonPro button));
        // The states are keyed by the pills' own node names, so renaming a pill renames its state
        // too.
        var state = root.Add(StateComponent.Showing((waiting.Name, [waiting]), (due.Name, [due])));
        button.Node.Add(new GuideTransformRegister(GuideTransformRegister.IdleKey));
        return root.Size(190, 210)
            .With(new IdleRewardItem { IdleBtn = button, IdleText = time, RewardText = coins, State = state });
    }

    public void Init() => Node.Active = false;

    public void OnRecycle() => Node.Active = false;

    /// <summary>Does nothing while the idle reward is switched off.</summary>
    public void RefreshRewardText()
    {
    }

    /// <inheritdoc cref="RefreshRewardText"/>
    public void CountDownIdleRewardTime()
    {
    }

    public void OnGameTimeSyncSucc() => IsTimeSynced = true;

    public void OnIdleButtonClicked()
    {
        var (game, player) = (GameManager.Instance, UserData.Current);
        var idle = player.IdleData;
        // Sent before the claim is tried, so refused taps are reported as well. The cast drops
        // part minutes: 59.9 becomes 59.
        QelEventTrackHelper.Get(QelEventNameConstant.click_idle_icon)
            .ClickIdleIcon((int)idle.GetDisplayRemainingRewardTimeSpan().TotalMinutes, idle.RewardCoins)
            .Send();
        if (!player.TryClaimIdleReward())
        {
            return;
        }

        if (game.GuideSystem.StateCode == GuideSystem.GuideState.inClaimIdle)
        {
            game.GuideSystem.OnClaimIdleGuideComplete();
        }

        player.QelEventData.TotalIdleRewardGetTimes();
        // Truncates towards zero and goes negative once the bonus is over: 90 seconds left gives
        // 1, an end five minutes ago gives -5.
        var bonusMinutes = (int)(idle.RewardBonusEndTime - IdleData.Now).TotalMinutes;
        QelEventTrackHelper.Get(QelEventNameConstant.get_idle_reward)
            .GetIdleReward(idle.RewardCoins, player.QelEventData.IdleRewardGetTimes, bonusMinutes)
            .Send();
        // The claim is already settled here, and the null callback means that nothing waits for
        // the flight.
        var start = RectNode.ScreenPosition;
        game.GameMapDialog.ShowFlyCoinAnim(
            FlyCoinFrom.MapRewardCoin, start, idle.RewardCoins, FlyingCoins, null, OffsetSystem.NewGroup);
    }
}
