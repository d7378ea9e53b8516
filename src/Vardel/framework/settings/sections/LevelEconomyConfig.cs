namespace Vardel;

/// <summary>The coins that a level pays. Proportions are of the level's cost.</summary>
public sealed class LevelEconomyConfig
{
    public int BaseGoalBallReward = 20;
    public int ComboGoalBallAddition = 4;
    public int ComboGoalBallAdditionMaxLimit = 32;
    public float ComboChallengeProportion = 0.15f;
    public float HealthPointProportion = 0.1f;
    public List<ExpectationReward> ExpectationReward = [];

    public ExpectationReward? GetExpectationReward(int starNum) =>
        ExpectationReward.Find(reward => reward.StarNum == starNum);
}

/// <summary>The range of the reward that a number of stars should bring.</summary>
public sealed class ExpectationReward
{
    public int StarNum;
    public float MinProportion;
    public float MaxProportion;
}
