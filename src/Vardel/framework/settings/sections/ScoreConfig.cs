namespace Vardel;

/// <summary>What pots, combos and spare hearts are worth.</summary>
public sealed class ScoreConfig
{
    public int BasicsPocketScore = 10;

    /// <summary>The extra score of a pot by its place in the combo; the last entry serves all later places.</summary>
    public int[]? ValidBallExtraScores;

    /// <summary>The bonus for each heart left at victory.</summary>
    public int SurplusPoleScore = 10;

    public int GetValidBallExtraScore(int index)
    {
        if (ValidBallExtraScores is not { Length: > 0 } scores)
        {
            Log.Error("有效球额外得分数组 未配置");
            return 0;
        }

        return scores[Math.Clamp(index, 0, scores.Length - 1)];
    }
}
