using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>When the next idle reward falls due, and how long its wait stays halved. Times are UTC.</summary>
public sealed class IdleData : GsonObject
{
    private const string TargetKey = "rewardTargetTime";
    private const string BonusKey = "RewardBonusTime";
    private const double BonusWaitFactor = 0.5;

    public DateTime RewardTargetTime
    {
        get => GetValueTypeProperty(TargetKey, Now + IdleCDHour());
        set => SetProperty(TargetKey, value);
    }

    /// <summary>Never earlier than now.</summary>
    public DateTime RewardBonusEndTime
    {
        get => BonusEnd(Now);
        set => SetProperty(BonusKey, value);
    }

    /// <summary>The due time on show. It runs out before it follows a moved <see cref="RewardTargetTime"/>.</summary>
    [JsonIgnore]
    public DateTime DisplayRewardTargetTime
    {
        get => field > Now ? field : field = RewardTargetTime;
        set;
    }

    public int RewardCoins => Config.BasicCoins;

    internal static DateTime Now => GameManager.Instance.GameTimeSystem.CurrentUtcDateTime;

    private static IdleConfig Config => GameSetting.Instance.gameConfig.idleConfig;

    /// <summary>The wait between two rewards.</summary>
    public TimeSpan IdleCDHour()
    {
        var now = Now;
        return TimeSpan.FromHours(Config.CDHourTime) * (BonusEnd(now) > now ? BonusWaitFactor : 1);
    }

    /// <summary>Negative once the reward is due.</summary>
    public TimeSpan GetRemainingRewardTimeSpan() => RewardTargetTime - Now;

    public TimeSpan GetDisplayRemainingRewardTimeSpan() => DisplayRewardTargetTime - Now;

    public void SetIdleRewardTime(DateTime dateTime, bool isSynchronous)
    {
        RewardTargetTime = dateTime;
        if (isSynchronous)
        {
            SynchronousDisplayIdleBonusTime();
        }
    }

    public void SynchronousDisplayIdleBonusTime() => DisplayRewardTargetTime = RewardTargetTime;

    /// <summary>Extends a running bonus, or starts one now.</summary>
    public void SetIdleBonusTime(TimeSpan timeSpan) => RewardBonusEndTime += timeSpan;

    private DateTime BonusEnd(DateTime now)
    {
        var stored = GetValueTypeProperty(BonusKey, now);
        return stored > now ? stored : now;
    }
}
