namespace Vardel;

/// <summary>
/// The rules of one play of a level: its shots, hearts, score and combo, with its undo stack, coins and table props.
/// One object serves every play, and the game manager drives it.
/// </summary>
public sealed partial class CompetitionSystem : ISystem
{
    private LevelRecord? _levelRecord;
    private LevelEconomy? _levelEconomy;
    private LevelGlove? _levelGlove;
    private LevelConfig? _curLevelConfig;
    private LevelInfo? _curLevelInfo;
    private int _nextNewStrikeId;

    /// <summary>Raised after every pot, once it is scored. The flag tells whether a glove took the ball.</summary>
    public event Action<bool, StrikeInfo>? onGoalBall;

    /// <summary>The shots of this play in firing order, undone ones included.</summary>
    public List<StrikeInfo> StrikeInfos { get; private set; } = [];

    /// <summary>The shot fired last; null before the first.</summary>
    public StrikeInfo? CurStrikeInfo { get; set; }

    /// <summary>The level being played or, between plays, the one played last.</summary>
    public LevelConfig CurLevelConfig => _curLevelConfig ?? throw NoPlay();

    public LevelEconomy LevelEconomy => _levelEconomy ?? throw NoPlay();

    public LevelGlove LevelGlove => _levelGlove ?? throw NoPlay();

    /// <summary>The level's archive record as it was when the play began. The tutorial leaves it alone.</summary>
    public LevelArchiveData.LevelArchiveInfo? LastLevelArchiveInfo { get; private set; }

    public int TotalStrikeBallNum { get; set; }

    /// <summary>Shots that potted nothing.</summary>
    public int TotalEmptyStrikeBallNum { get; set; }

    public int Score { get; set; }

    /// <summary>The combo index: object balls potted in the unbroken run of shots before the current one.</summary>
    public int CurContinueBallExtraScoreIndex { get; set; }

    public int MaxComboNum { get; set; } = 1;

    /// <summary>Object balls potted in this play, by shots and by gloves.</summary>
    public int CurGoalBallNumber { get; set; }

    /// <summary>Whether the player has ball in hand for the next shot.</summary>
    public bool whiteBallFreeState { get; set; }

    public bool AllCombo { get; set; } = true;

    private static GameManager Game => GameManager.Instance;

    public void Initialize()
    {
        StrikeInfos = [];
        _nextNewStrikeId = 0;
    }

    /// <summary>Starts a play. The level's balls must be on the table already.</summary>
    public void EnterCompetition(LevelConfig levelConfig)
    {
        DisposeData();
        _curLevelConfig = levelConfig;
        _curLevelInfo = GameSetting.Instance.LevelInfoConfig.GetLevelInfo(levelConfig.id);
        SurplusPoleNum = levelConfig.BasicsPoleNum;
        _nextNewStrikeId = 1;
        _levelRecord = new LevelRecord();
        _levelEconomy = new LevelEconomy(levelConfig);
        _levelGlove = new LevelGlove(levelConfig, new TablePropState(Game.PropSystem));
        UpadateLastLevelArchiveInfo();
        _levelGlove.InitializeTableProps();
        TotalStrikeBallNum = TotalEmptyStrikeBallNum = 0;
        AllCombo = true;
    }

    public void ExitCompetition()
    {
        Game.ExitFreeWhiteBallEditorMode();
        DisposeData();
    }

    /// <summary>Drops the play and its props. Hearts and shot totals stay, for the reports that follow.</summary>
    public void DisposeData()
    {
        EndPendingWork();
        _levelGlove?.ClearTableProps();
        StrikeInfos.Clear();
        _nextNewStrikeId = 0;
        CurStrikeInfo = null;
        _curLevelInfo = null;
        _levelEconomy = null;
        _levelGlove = null;
        _levelRecord = null;
        whiteBallFreeState = false;
        Score = CurContinueBallExtraScoreIndex = CurGoalBallNumber = 0;
        MaxComboNum = 1;
        ResetRemedies();
    }

    public void UpadateLastLevelArchiveInfo()
    {
        if (CurLevelConfig.id != Constants.GUIDE_LEVEL_ID)
        {
            LastLevelArchiveInfo = LevelArchiveData.LevelArchiveInfo.Copy(ArchivedLevel());
        }
    }

    /// <summary>Opens the record of the shot that is being fired.</summary>
    public void AddStrike()
    {
        if (IsNoneSurplusPole())
        {
            throw new InvalidOperationException("Surplus Role Num is zero");
        }

        if (CurStrikeInfo is null)
        {
            Game.QelEventData.WhiteBallType = QelEventConstant.WhiteBallType_NotFreeBall;
        }
        else if (CurStrikeInfo.IsWhiteBallEnterPocket())
        {
            Game.QelEventData.WhiteBallType = QelEventConstant.WhiteBallType_WhiteBallTeskHole;
        }

        CurStrikeInfo = new StrikeInfo(_nextNewStrikeId++)
        {
            IsWhiteGloves = LevelGlove.IsWhiteGloves,
            IsHeart = LevelGlove.IsHeart,
        };
        StrikeInfos.Add(CurStrikeInfo);
        TotalStrikeBallNum++;
        Game.GameUIDialog?.ResetUIEffect();
        Log.Info("AddStrike");
    }

    /// <summary>Records a potted ball in the current shot, and scores it unless it is the cue ball.</summary>
    public void GoalBall(int ballInstanceId, int ballId, int pocketZoneId, bool isGlove)
    {
        var strike = CurStrikeInfo
            ?? throw new InvalidOperationException("_curStrikeInfo is invalid. Should AddStrike First.");
        strike.GoalBall(ballInstanceId, ballId, pocketZoneId);
        if (ballId != Constants.BALL_ID_WHITE)
        {
            ScorePot(strike.GetGoalBallCountExceptWhite(), pocketZoneId, isGlove);
        }

        onGoalBall?.Invoke(isGlove, strike);
    }

    /// <summary>Lets a glove whose pocket was hit take its ball, now that the table is still.</summary>
    public void StrikeEnd() => LevelGlove.OnStrikeEnd(this);

    public void TotalEmptyStrikeNum() => TotalEmptyStrikeBallNum++;

    /// <summary>Chooses the prop of the next shot, by the combo index.</summary>
    public void GenerateTableProps() => LevelGlove.PrepareNextStrikeTableProps(this);

    public void RecordFreeWhiteBall() => whiteBallFreeState = true;

    /// <summary>The shot before the current one, if there was one.</summary>
    public StrikeInfo? GetLastStrikeInfo() =>
        StrikeInfos.FindIndex(strike => strike == CurStrikeInfo) is > 0 and var index ? StrikeInfos[index - 1] : null;

    private static InvalidOperationException NoPlay() => new("No level is being played.");

    private LevelArchiveData.LevelArchiveInfo ArchivedLevel() =>
        UserData.Current.LevelArchiveData.GetLevelArchiveInfo(CurLevelConfig.id);

    private void ScorePot(int potsInShot, int pocketZoneId, bool isGlove)
    {
        if (!isGlove)
        {
            LevelGlove.OnGoalBall(pocketZoneId);
        }

        var scores = GameSetting.Instance.gameConfig.ScoreConfig;
        var placeInCombo = CurContinueBallExtraScoreIndex + potsInShot - 1;
        CurGoalBallNumber++;
        Score += scores.BasicsPocketScore + scores.GetValidBallExtraScore(placeInCombo);
        Game.GameUIDialog?.UpdateScore(Score, 1, null, 0);
        if (!isGlove)
        {
            Game.GameUIDialog?.ShowUIEffect(potsInShot, CurContinueBallExtraScoreIndex);
        }
    }
}
