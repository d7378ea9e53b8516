namespace Vardel;

/// <summary>The coin account of one play: what pots, combos and spare hearts pay, and the reward for passing.</summary>
public sealed partial class LevelEconomy
{
    /// <summary>Coins for a level's first crown.</summary>
    public const int AllComboBonusReward = 150;

    /// <summary>Coins for each new star.</summary>
    public const int StarBonusReward = 50;

    private const int PassRewardStep = 10;
    private const string UndoReason = "undo_reward";

    private readonly LevelEconomyConfig _economyConfig = GameSetting.Instance.gameConfig.levelEconomyConfig;
    private readonly UserData _userData = UserData.Current;
    private readonly LevelConfig _levelConfig;

    /// <summary>0 for a level that is not in the list, such as one being designed.</summary>
    private readonly int _levelCost;

    public LevelEconomy(LevelConfig levelConfig)
    {
        var settings = GameSetting.Instance;
        _levelConfig = levelConfig;
        _levelCost = settings.LevelInfoConfig.FindLevelInfo(levelConfig.id)?.LevelCost ?? 0;
        _dataPhases = settings.LevelComboChallengeConfig
            .GetComboChallengeData(levelConfig.levelBallConfigs.Count - 1).DataPhases;
    }

    /// <summary>Raised on every write. The sender is the new value.</summary>
    public event EventHandler? onLevelRewardedChanged;

    /// <summary>The coins paid so far in this play.</summary>
    public int LevelRewarded
    {
        get;
        set
        {
            field = value;
            onLevelRewardedChanged?.Invoke(value, EventArgs.Empty);
        }
    }

    public int GoalBallRewarded { get; private set; }

    /// <summary>Always 0: what spare hearts pay counts in <see cref="LevelRewarded"/> only.</summary>
    public int HpRewarded { get; }

    /// <summary>What the play should pay in all; 0 until a result earns something.</summary>
    public int ExpectationReward { get; private set; }

    /// <summary>What is left to pay for a result with so many stars, in whole tens.</summary>
    public int GetPassLevelReward(int starNum)
    {
        if (ExpectationReward <= 0)
        {
            GenerateExpectationReward(starNum, _levelCost);
        }

        return (ExpectationReward - LevelRewarded) / PassRewardStep * PassRewardStep;
    }

    /// <summary>Only new stars and a first crown pay, whatever the level costs.</summary>
    public void GenerateExpectationReward(int starNum, int ticketPrices)
    {
        var gain = StarGain.Over(_userData.LevelArchiveData.GetLevelArchiveInfo(_levelConfig.id), starNum);
        ExpectationReward = (gain.Crowns * AllComboBonusReward) + (gain.Stars * StarBonusReward);
    }

    public void AddPassLevelReward(int starNum) => Credit(GetPassLevelReward(starNum));

    /// <param name="goalNum">The pot's place in its combo, from 1.</param>
    public int GetGoalBallReward(int goalNum)
    {
        var addition = Math.Max(0, Math.Max(0, goalNum - 1) * _economyConfig.ComboGoalBallAddition);
        return _economyConfig.BaseGoalBallReward + Math.Min(addition, _economyConfig.ComboGoalBallAdditionMaxLimit);
    }

    public void AddGoalBallReward(int comboNum)
    {
        var reward = GetGoalBallReward(comboNum);
        GoalBallRewarded += reward;
        LevelRewarded += reward;
        QelEventData.StrikeRewardCoinNum += reward;
        Credit(reward);
    }

    /// <summary>
    /// What the spare hearts pay, each more than the one before. Every heart's share is held back from the coin
    /// display, under an offset whose id is put into <paramref name="rewardOffset"/>.
    /// </summary>
    public int GetHealthPointReward(int hpMaxNum, int hpNum, int ticketPrices, List<int> rewardOffset)
    {
        rewardOffset.Clear();
        if (Weight(hpMaxNum) == 0)
        {
            Log.Error("[ LevelEconomy.GetHealthPointReward ] : denominator is 0");
            return 0;
        }

        var total = Share(Weight(hpNum), Weight(hpMaxNum), (int)(_economyConfig.HealthPointProportion * ticketPrices));
        var (left, display) = (total, GameManager.Instance.OffsetSystem);
        for (var heart = 1; heart <= hpNum; heart++)
        {
            var share = heart == hpNum ? left : Share(heart, Weight(hpNum), total);
            left -= share;
            rewardOffset.Add(display.AddPropOffset(PropSystem.Prop_Coin, -share, OffsetSystem.NewGroup));
        }

        return total;

        static int Weight(int hearts) => hearts < 1 ? 0 : hearts * (hearts + 1) / 2;
    }

    public int AddHealthPointReward(int surplusPoleNum, List<int> rewardOffset)
    {
        var total = GetHealthPointReward((int)_levelConfig.BasicsPoleNum, surplusPoleNum, _levelCost, rewardOffset);
        LevelRewarded += total;
        Credit(total);
        return total;
    }

    public LevelEconomyRecord GetRecord() => new(
        GoalBallRewarded,
        ComboRewarded,
        LevelRewarded,
        _currentPhase,
        CurrentPhaseComboNum,
        [.. CurPhaseComboBallNumbers],
        CurFinishComboNum);

    /// <summary>Goes back to a record, and takes back what the player still has of the coins paid since.</summary>
    public void Undo(LevelEconomyRecord levelEconomyRecord)
    {
        var paidSince = LevelRewarded - levelEconomyRecord.LevelRewarded;
        _userData.SpendCoins(Math.Max(0, Math.Min(paidSince, _userData.Coins)), UndoReason, send: false);
        GoalBallRewarded = levelEconomyRecord.GoalBallRewarded;
        ComboRewarded = levelEconomyRecord.ComboRewarded;
        LevelRewarded = levelEconomyRecord.LevelRewarded;
        _currentPhase = levelEconomyRecord.CurrentPhase;
        CurPhaseComboBallNumbers = levelEconomyRecord.CurrentPhaseComboBallNums;
        CurrentPhaseComboNum = levelEconomyRecord.CurrentPhaseComboNum;
        CurFinishComboNum = levelEconomyRecord.CurrentFinishComboNums;
    }

    /// <summary>The whole coins that a part of a whole comes to.</summary>
    private static int Share(int part, int whole, int coins) => whole == 0 ? 0 : (int)((long)part * coins / whole);

    private void Credit(int coins, bool send = false) =>
        _userData.AddCoins(coins, QelEventConstant.ChangeReason_Settlement, send);
}
