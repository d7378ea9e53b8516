namespace Vardel;

/// <summary>The result of one play of a level.</summary>
public sealed class CompetitionResult
{
    public int LevelId;

    /// <summary>True when the play was won.</summary>
    public bool Result;
    public int Score;

    /// <summary>0 to 4, where the fourth star is the crown.</summary>
    public int StarNum;
    public int ExpectationRewardCoinNum;
    public int PassRewardCoinNum;
    public int LevelRewardCoinNum;

    /// <summary>The longest combo of the play.</summary>
    public int comboNum;
    public FailType FailType;

    /// <summary>Whether the player holds the prop that doubles the reward.</summary>
    public bool HasPropBonus;

    /// <summary>The pending offset of the coin display; -1 for none.</summary>
    public int CoinOffsetId = -1;
    public List<int> HealthPointRewardOffsetId = [];
    public bool IsCrown;

    /// <summary>The level's stars before this play.</summary>
    public int lastStarNum;
    public int starIncreaseCount;
    public int crownIncreaseCount;
}

/// <summary>The remedies on offer when the hearts have run out.</summary>
[Flags]
public enum FailType
{
    None = 0,
    Undo = 1,
    AddLife = 2,
}

/// <summary>Reads and sets the outcome and the remedies of a result.</summary>
public static class CompetitionResultExtensions
{
    public static bool isSuccess(this CompetitionResult result) => result.Result;

    public static void AddUndo(this CompetitionResult result) => result.FailType |= FailType.Undo;

    public static void AddLife(this CompetitionResult result) => result.FailType |= FailType.AddLife;

    public static bool CanUndo(this CompetitionResult result) => result.FailType.HasFlag(FailType.Undo);

    public static bool CanAddLife(this CompetitionResult result) => result.FailType.HasFlag(FailType.AddLife);
}
