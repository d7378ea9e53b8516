using Services;
using TolvaClient;
using Key = Vardel.QelEventParameterNameConst;

namespace Vardel;

// Coins, props, purchases and the places that hand them out.
public static partial class QelBehaviorEventModelExtension
{
    public static QelBehaviorEventModel ShowSpinPage(this QelBehaviorEventModel model, int chapterId, int showTimes) =>
        model.With(Key.chapter_id, chapterId).With(Key.show_times, showTimes);

    public static QelBehaviorEventModel ShowBoxPage(
        this QelBehaviorEventModel model, int chapterId, int selectTimes, int showTimes) =>
        model.With(Key.chapter_id, chapterId).With(Key.select_times, selectTimes).With(Key.show_times, showTimes);

    /// <summary>The coins are not reported.</summary>
    public static QelBehaviorEventModel ClickIdleIcon(
        this QelBehaviorEventModel model, int remainingTime, int rewardCoinNums) =>
        model.With(Key.remaining_time, Math.Max(remainingTime, 0));

    /// <summary>The coins are not reported.</summary>
    public static QelBehaviorEventModel GetIdleReward(
        this QelBehaviorEventModel model, int rewardCoinNums, int getTimes, int idlePropRemainingTime) =>
        model.With(Key.get_times, getTimes).With(Key.idle_prop_remaining_time, Math.Max(idlePropRemainingTime, 0));

    public static QelBehaviorEventModel GetCoins(
        this QelBehaviorEventModel model, string changeReason, int changeNums) =>
        model.With(Key.change_reason, changeReason).With(Key.change_nums, changeNums);

    public static QelBehaviorEventModel UseCoins(
        this QelBehaviorEventModel model, string changeReason, int changeNums) =>
        model.With(Key.change_reason, changeReason).With(Key.change_nums, changeNums);

    public static QelBehaviorEventModel GetFreeTicket(
        this QelBehaviorEventModel model, string getWay, int getTimes, int getPropNums) =>
        model.With(Key.get_way, getWay).With(Key.get_times, getTimes).With(Key.get_prop_nums, getPropNums);

    public static QelBehaviorEventModel UseFreeTicket(this QelBehaviorEventModel model, int levelId) =>
        model.With(Key.level_id, levelId);

    public static QelBehaviorEventModel GetDoubleRewardCoins(
        this QelBehaviorEventModel model, string getWay, int getTimes, int getPropNums) =>
        model.With(Key.get_way, getWay).With(Key.get_times, getTimes).With(Key.get_prop_nums, getPropNums);

    public static QelBehaviorEventModel UseDoubleRewardCoins(this QelBehaviorEventModel model, int levelId) =>
        model.With(Key.level_id, levelId);

    public static QelBehaviorEventModel GetIdleProp(
        this QelBehaviorEventModel model, string idleType, string getWay, int getTimes, int getPropNums) =>
        model.With(Key.idle_type, idleType)
            .With(Key.get_way, getWay)
            .With(Key.get_times, getTimes)
            .With(Key.get_prop_nums, getPropNums);

    /// <summary>Adds nothing.</summary>
    public static QelBehaviorEventModel UseIdleProp(this QelBehaviorEventModel model) => model;

    public static QelBehaviorEventModel WithPropInfo(
        this QelBehaviorEventModel model, string propType, int propPrice) =>
        model.With(Key.prop_type, propType).With(Key.prop_price, propPrice);

    public static QelBehaviorEventModel WithPropPrice(this QelBehaviorEventModel model, int propPrice) =>
        model.With(Key.prop_price, propPrice);

    public static QelBehaviorEventModel WithGetWay(this QelBehaviorEventModel model, string getWay) =>
        model.With(Key.get_way, getWay);

    public static QelBehaviorEventModel WithUseWay(this QelBehaviorEventModel model, string useWay) =>
        model.With(Key.use_way, useWay);

    public static QelBehaviorEventModel WithUseTimes(this QelBehaviorEventModel model, int useTimes) =>
        model.With(Key.use_times, useTimes);

    /// <summary>Adds nothing.</summary>
    public static QelBehaviorEventModel WithLevelPropUseInfo(this QelBehaviorEventModel model) => model;

    /// <summary>Adds nothing.</summary>
    public static QelBehaviorEventModel WithLevelResultCoinData(this QelBehaviorEventModel model) => model;

    public static QelBehaviorEventModel WithIAPInfo(this QelBehaviorEventModel model, CoinIAP pack) =>
        model.With(Key.product_id, pack.product_id)
            .With(Key.price, pack.price)
            .With(Key.iap_coins_nums, ShopService.ListedCoinsOf(pack));
}
