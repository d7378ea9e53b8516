/*
 * Keeps the temporary props: double income, free ticket and three sizes of instant harvest. The
 * counts live in the current user's data, and the Has properties read them there. AddTempProp
 * raises a count and sends tracking events; ConsumeTempProp looks the kind up in TempPropConfigs
 * and runs its end action, which takes one off. A double income or free ticket is held until
 * ConsumeTempProp is called for it, whereas a harvest is consumed within AddTempProp, so
 * InitTempPropConfigs must have run first.
 */
using EventName = Vardel.QelEventNameConstant;

namespace Vardel;

// Props that last for one result, one entry or some hours.
public sealed partial class PropSystem
{
    /// <summary>
    /// Empty until InitTempPropConfigs fills it; until then ConsumeTempProp finds no entry and does
    /// nothing.
    /// </summary>
    public List<TempPropState> TempPropConfigs { get; private set; } = [];

    /// <summary>
    /// Read afresh at each use, so the counts follow UserData.Current if that is replaced.
    /// </summary>
    public TempPropData TempPropData => UserData.Current.TempPropData;

    public bool HasDoubleAccountProp => TempPropData.DoubleAccountPropNum > 0;

    public bool HasFreeTicketProp => TempPropData.FreeTicketPropNum > 0;

    public bool HasInstantHarvestProp =>
        TempPropData.InstantHarvestPropNum_Level_1 > 0
        || TempPropData.InstantHarvestPropNum_Level_2 > 0
        || TempPropData.InstantHarvestPropNum_Level_3 > 0;

    /// <summary>
    /// Holding several does not stack: with 3 held the factor is still 2.
    /// </summary>
    public float DoubleAccountMultiplier => HasDoubleAccountProp ? 2 : 1;

    private static QelEventData Counters => UserData.Current.QelEventData;

    /// <summary>Any instant harvest answers for all three.</summary>
    public bool HasTempProp(int tempPropId) => tempPropId switch
    {
        Prop_DoubleAccount => HasDoubleAccountProp,
        Prop_FreeTicket => HasFreeTicketProp,
        _ => IsInstantHarvestProp(tempPropId) && HasInstantHarvestProp,
    };

    /// <summary>Grants a temporary prop. An instant harvest is used the moment it is gained.</summary>
    /// <param name="getWay">Where the prop came from, for tracking.</param>
    public void AddTempProp(int tempPropId, int amount, string getWay)
    {
        // An id that matches no case grants nothing and sends nothing.
        switch (tempPropId)
        {
            case Prop_DoubleAccount:
                TempPropData.DoubleAccountPropNum += amount;
                Counters.TotalDoubleRewardCoinGetTimes();
                QelEventTrackHelper.Get(EventName.get_double_reward_coins)
                    .GetDoubleRewardCoins(getWay, Counters.DoubleRewardCoinGetTimes, amount).Send();
                break;
            case Prop_FreeTicket:
                TempPropData.FreeTicketPropNum += amount;
                Counters.TotalFreeTicketGetTimes();
                QelEventTrackHelper.Get(EventName.get_free_ticket)
                    .GetFreeTicket(getWay, Counters.FreeTicketGetTimes, amount).Send();
                break;
            case Prop_InstantHarvestPropNum_Level_1:
                // The count rises before HarvestAtOnce takes one off again: from 0, a grant of 1
                // goes to 1 and back to 0.
                TempPropData.InstantHarvestPropNum_Level_1 += amount;
                HarvestAtOnce(QelEventConstant.IdleType_2h);
                break;
            case Prop_InstantHarvestPropNum_Level_2:
                TempPropData.InstantHarvestPropNum_Level_2 += amount;
                HarvestAtOnce(QelEventConstant.IdleType_8h);
                break;
            case Prop_InstantHarvestPropNum_Level_3:
                TempPropData.InstantHarvestPropNum_Level_3 += amount;
                HarvestAtOnce(QelEventConstant.IdleType_24h);
                break;
        }

        // Shared by the three harvest cases, with tempPropId, getWay and amount taken from the
        // enclosing call. The gain is tracked first, then the prop is consumed, and then its use
        // is tracked.
        void HarvestAtOnce(string idleType)
        {
            Counters.TotalIdlePropGetTimes();
            QelEventTrackHelper.Get(EventName.get_idle_prop)
                .GetIdleProp(idleType, getWay, Counters.IdlePropGetTimes, amount).Send();
            ConsumeTempProp(tempPropId);
            QelEventTrackHelper.Get(EventName.use_idle_prop).UseIdleProp().Send();
        }
    }

    /// <summary>Does not check that one is held.</summary>
    public void ConsumeTempProp(int tempPropId) =>
        TempPropConfigs.Find(kind => kind.PropId == tempPropId)?.propEndAction();

    /// <summary>
    /// Only logs its name; the count is lowered by the end action in the prop's TempPropConfigs
    /// entry.
    /// </summary>
    private static void DoubleAccountPropAction(object? data) => Log.Info(nameof(DoubleAccountPropAction));

    private static void FreeTicketPropAction(object? data) => Log.Info(nameof(FreeTicketPropAction));

    private static void InstantHarvestPropAction(object? data) => Log.Info(nameof(InstantHarvestPropAction));

    /// <summary>A prop that makes the idle reward due at once and halves its wait for some hours.</summary>
    private static TempPropState InstantHarvest(int propId, int hours, Action takeOne, bool showsAtOnce) => new(
        propId,
        "收入时间缩短道具",
        $"获得后立即清空剩余等待时间，并在随后{hours}小时内，idle时间缩短为一半",
        InstantHarvestPropAction,
        () =>
        {
            // The three sizes are counted in separate properties, so the caller passes in the step
            // that lowers the right one.
            takeOne();
            UserData.Current.IdleData.SetIdleBonusTime(TimeSpan.FromHours(hours));
            UserData.Current.IdleData.SetIdleRewardTime(IdleData.Now, showsAtOnce);
        });

    /// <summary>
    /// Each id that AddTempProp handles needs an entry here, as ConsumeTempProp passes over an
    /// unknown id silently. The lambdas reach the counts through the TempPropData property when
    /// they run, so they lower those of the user data current at that time. Of the harvests, only
    /// the 24-hour one passes showsAtOnce as true.
    /// </summary>
    private void InitTempPropConfigs() => TempPropConfigs =
    [
        new(
            Prop_DoubleAccount,
            "双倍收入道具",
            "获得后，随后的1局内，进入结算弹框界面时（无论胜利还是失败），所获得总奖励翻倍",
            DoubleAccountPropAction,
            () => TempPropData.DoubleAccountPropNum--),
        new(
            Prop_FreeTicket,
            "免费门票",
            "获得后，随后的1局进入时门票费用为0",
            FreeTicketPropAction,
            () => TempPropData.FreeTicketPropNum--),
        InstantHarvest(
            Prop_InstantHarvestPropNum_Level_1,
            hours: 2,
            () => TempPropData.InstantHarvestPropNum_Level_1--,
            showsAtOnce: false),
        InstantHarvest(
            Prop_InstantHarvestPropNum_Level_2,
            hours: 8,
            () => TempPropData.InstantHarvestPropNum_Level_2--,
            showsAtOnce: false),
        InstantHarvest(
            Prop_InstantHarvestPropNum_Level_3,
            hours: 24,
            () => TempPropData.InstantHarvestPropNum_Level_3--,
            showsAtOnce: true),
    ];
}
