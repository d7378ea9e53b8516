using Key = Vardel.QelEventParameterNameConst;

namespace Vardel;

// What the prize wheel and the chests gave.
public static partial class QelBehaviorEventModelExtension
{
    /// <summary>The level's cost is not reported.</summary>
    public static QelBehaviorEventModel GetSpinReward(
        this QelBehaviorEventModel model, int chapterId, RewardPoolItem reward, int levelCost, int getTimes) =>
        model.With(Key.chapter_id, chapterId)
            .With(Key.reward_content, Describe(reward.RewardNum, reward.RewardId))
            .With(Key.get_times, getTimes);

    public static QelBehaviorEventModel GetBoxReward(
        this QelBehaviorEventModel model,
        int chapterId,
        int selectTimes,
        int showTimes,
        IEnumerable<RewardDataItem> rewards) =>
        model.ShowBoxPage(chapterId, selectTimes, showTimes)
            .With(Key.reward_content, string.Join('_', rewards.Select(r => Describe(r.RewardNum, r.RewardId))));

    private static string Describe(int amount, int propId) => $"{amount} {PropSystem.GetQelEventPropName(propId)}";
}
