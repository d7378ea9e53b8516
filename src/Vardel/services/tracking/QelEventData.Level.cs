using System.Text.Json.Serialization;

namespace Vardel;

// The working values of the level being played. Between levels they keep those of the last one.
public sealed partial class QelEventData
{
    [JsonIgnore] public bool InLevel;

    /// <summary>The level being entered or played.</summary>
    [JsonIgnore] public int CurLevelId = 1;

    /// <summary>One of the start ways of <see cref="QelEventConstant"/>.</summary>
    [JsonIgnore] public string? LevelStartWay;

    /// <summary>In milliseconds since 1970 UTC.</summary>
    [JsonIgnore] public long LevelStartTimeStamp;

    /// <summary>Where this shot's cue ball came from: a white-ball type of <see cref="QelEventConstant"/>.</summary>
    [JsonIgnore] public string? WhiteBallType;

    /// <summary>Where the coin shop was last asked for.</summary>
    [JsonIgnore] public string? ShopFrom;

    // Presses of the prop buttons
    [JsonIgnore] public int UseAddHeartNums;
    [JsonIgnore] public int UseFreeBallNums;
    [JsonIgnore] public int UseUndoNums;
    [JsonIgnore] public bool IsUseGoldGlove;
    [JsonIgnore] public bool IsUseSubline;

    // Props spent from the player's stock
    [JsonIgnore] public int FreeBallUseTimes;
    [JsonIgnore] public int AddHeartUseTimes;
    [JsonIgnore] public int UndoUseTimes;

    // Table props; "time" is a count here
    [JsonIgnore] public int ShowFreeGloveTime;
    [JsonIgnore] public int ShowFreeHeartTime;
    [JsonIgnore] public int ShowPropTotalTime;
    [JsonIgnore] public int HitFreeHeartTime;
    [JsonIgnore] public int GloveGoal;
    [JsonIgnore] public int ComboTime;

    // Coins
    [JsonIgnore] public int RewardCoinsNums;
    [JsonIgnore] public int UseCoinsNums;
    [JsonIgnore] public bool IsDoubleRewardCoins;

    [JsonIgnore] public int ProfitCoinsNums => RewardCoinsNums - UseCoinsNums;

    [JsonIgnore] public int StartTimes => Archived.EnterPlayNum;

    [JsonIgnore] public int SuccTimes => Archived.SuccTimes;

    [JsonIgnore] public int FailTimes => Archived.FailTimes;

    [JsonIgnore] public int SettlementTimes => Archived.SettlementTimes;

    [JsonIgnore] public bool IsCurLevelSucc => Archived.Passed;

    /// <summary>Whole seconds since the level started.</summary>
    [JsonIgnore]
    public long UseTime => (TimeUtils.GetTimestamp() - LevelStartTimeStamp) / TimeSpan.MillisecondsPerSecond;

    /// <summary>Whole minutes since the game was launched or last came back from the background.</summary>
    [JsonIgnore]
    public long CurrPlayTime =>
        (TimeUtils.GetTimestamp() - GameManager.Instance.AppLaunchTime) / TimeSpan.MillisecondsPerMinute;

    private LevelArchiveData.LevelArchiveInfo Archived =>
        UserData.Current.LevelArchiveData.GetLevelArchiveInfo(CurLevelId);

    public void EnterCompetition()
    {
        UseAddHeartNums = UseFreeBallNums = UseUndoNums = 0;
        FreeBallUseTimes = AddHeartUseTimes = UndoUseTimes = 0;
        ShowFreeGloveTime = ShowFreeHeartTime = ShowPropTotalTime = HitFreeHeartTime = GloveGoal = ComboTime = 0;
        RewardCoinsNums = UseCoinsNums = 0;
        IsDoubleRewardCoins = false;
        LevelStartTimeStamp = TimeUtils.GetTimestamp();
        InLevel = true;
        WhiteBallType = QelEventConstant.WhiteBallType_NotFreeBall;
        LastContinueBallExtraScoreIndex = 0;
        PlaceWay = QelEventConstant.PlaceWay_Default;
        ComboNums = 1;
    }

    public void ExitCompetition() => InLevel = false;

    public void TotalUseCoinsNums(int useNum) => UseCoinsNums += InLevel ? useNum : 0;

    public void TotalRewardCoinsNums(int rewardNum) => RewardCoinsNums += InLevel ? rewardNum : 0;

    public void TotalShowFreeGloveTime(int num) => ShowFreeGloveTime += num;

    public void TotalShowHeartTime(int num) => ShowFreeHeartTime += num;

    public void TotalShowPropTime(int num) => ShowPropTotalTime += num;

    public void TotalHitHeartTime(int num) => HitFreeHeartTime += num;

    public void TotalGloveGoalBall(int num) => GloveGoal += num;
}
