namespace Vardel;

// The combo challenge: phases, each of which asks for a run of pots.
public sealed partial class LevelEconomy
{
    private readonly List<ComboChallengDataPhase> _dataPhases;
    private int _currentPhase;

    /// <summary>Raised on every write. The sender is the new value.</summary>
    public event EventHandler? onCurrentPhaseComboNumChanged;

    /// <summary>Raised when a phase is paid. The sender is its score.</summary>
    public event EventHandler? onComboChallengeSuccess;

    public int ComboRewarded { get; private set; }

    /// <summary>The pots counted in the current phase.</summary>
    public int CurrentPhaseComboNum
    {
        get;
        set
        {
            field = value;
            onCurrentPhaseComboNumChanged?.Invoke(value, EventArgs.Empty);
        }
    }

    /// <summary>The numbers of the balls counted in the current phase.</summary>
    public List<int> CurPhaseComboBallNumbers { get; private set; } = [];

    /// <summary>The phases completed.</summary>
    public int CurFinishComboNum { get; set; }

    /// <summary>The pots that the current phase asks for, or the last when all are done; 0 without phases.</summary>
    public int CurrentPhaseNeedComboNum => (Phase ?? _dataPhases.LastOrDefault())?.PhaseBallNum ?? 0;

    private ComboChallengDataPhase? Phase => _dataPhases.ElementAtOrDefault(_currentPhase);

    /// <summary>Counts a pot. The cue ball's id, or a negative one, breaks the run.</summary>
    public void UpdateComboChallenge(int goalBallId)
    {
        if (goalBallId <= Constants.BALL_ID_WHITE)
        {
            RestartPhase();
        }
        else if (Phase is { } phase)
        {
            CurPhaseComboBallNumbers.Add(goalBallId);
            CurrentPhaseComboNum = Math.Min(CurrentPhaseComboNum + 1, phase.PhaseBallNum);
        }
    }

    public bool IsComboReachReward() => CurrentPhaseComboNum >= Phase?.PhaseBallNum;

    public int GetComboChallengeReward(int ticketPrices) => Share(
        Phase?.PhaseRewardProportion ?? 0,
        _dataPhases.Sum(phase => phase.PhaseRewardProportion),
        (int)(_economyConfig.ComboChallengeProportion * ticketPrices));

    public int GetComboChallengeScore() => Phase?.PhaseScore ?? 0;

    /// <summary>Pays a completed phase, tells the callback its score and its coins, and begins the next.</summary>
    public void CheckAndAddComboChallengeReward(Action<int, int>? onSuccess)
    {
        if (!IsComboReachReward())
        {
            return;
        }

        var (score, reward) = (GetComboChallengeScore(), GetComboChallengeReward(_levelCost));
        ComboRewarded += reward;
        LevelRewarded += reward;
        Credit(reward, send: true);
        onSuccess?.Invoke(score, reward);
        onComboChallengeSuccess?.Invoke(score, EventArgs.Empty);
        _currentPhase++;
        RestartPhase();
        CurFinishComboNum++;
    }

    private void RestartPhase()
    {
        CurPhaseComboBallNumbers.Clear();
        CurrentPhaseComboNum = 0;
    }
}
