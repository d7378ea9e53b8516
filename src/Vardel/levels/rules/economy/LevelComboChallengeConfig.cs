namespace Vardel;

/// <summary>The runs of pots that a level's combo challenge asks for, by its number of object balls.</summary>
public sealed class LevelComboChallengeConfig
{
    public Dictionary<int, LevelComboChallengeData> LevelComboChallengeDic = [];

    /// <summary>A number of balls that is not listed gets a challenge without phases.</summary>
    public LevelComboChallengeData GetComboChallengeData(int ballNumber) =>
        LevelComboChallengeDic.GetValueOrDefault(ballNumber) ?? new LevelComboChallengeData { BallNumber = ballNumber };
}

/// <summary>The challenge for a level with <see cref="BallNumber"/> object balls.</summary>
public sealed class LevelComboChallengeData
{
    public int Id;
    public int BallNumber;
    public List<ComboChallengDataPhase> DataPhases = [];
}

/// <summary>One run of pots, and what it is worth.</summary>
public sealed class ComboChallengDataPhase
{
    public int PhaseBallNum;

    /// <summary>The phase's weight in the share-out of the challenge's coins.</summary>
    public int PhaseRewardProportion;
    public int PhaseScore;
}
