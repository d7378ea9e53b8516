namespace Vardel;

/// <summary>The coins' and the combo challenge's part of an undo frame.</summary>
public sealed record LevelEconomyRecord(
    int GoalBallRewarded,
    int ComboRewarded,
    int LevelRewarded,
    int CurrentPhase,
    int CurrentPhaseComboNum,
    List<int> CurrentPhaseComboBallNums,
    int CurrentFinishComboNums);
