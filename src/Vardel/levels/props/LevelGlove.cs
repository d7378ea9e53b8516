namespace Vardel;

/// <summary>
/// The table props of one play. A combo earns a glove or a heart over one pocket for the next shot; a ball potted
/// there makes the glove take the hardest ball off the table, or wins the heart.
/// </summary>
public sealed partial class LevelGlove
{
    public const int GOLDEN_GLOVE_EFFECTIVE_COUNT = GoldenGlovePropLogic.GOLDEN_GLOVE_EFFECTIVE_COUNT;

    /// <summary>The pocket id under which a glove's ball is recorded.</summary>
    private const int NoPocket = 0;

    private readonly TablePropState _propState;
    private readonly WhiteGlovePropLogic _white = new();
    private readonly GoldenGlovePropLogic _golden = new();
    private readonly HeartPropLogic _heart = new();
    private readonly List<(TablePropType Type, ITablePropLogic Logic, ITablePropVisual Visual)> _props = [];

    /// <summary>The props hit in this shot. It outlasts a glove's own state, which ends with its carry.</summary>
    private readonly HashSet<TablePropType> _hit = [];

    /// <summary>The level's balls must be on the table already.</summary>
    public LevelGlove(LevelConfig levelConfig, TablePropState propState)
    {
        _propState = propState;
        var archived = UserData.Current.LevelArchiveData.GetLevelArchiveInfo(levelConfig.id);
        SurplusWhiteGlovesNum =
            GameSetting.Instance.WhiteGlovesConfig.GetWhiteGlovesNum(archived, levelConfig.levelBallConfigs.Count - 1);
        CalculatePocketId();
    }

    public GoalPrecomputationInfo GoalPrecomputationInfo { get; } = new();

    /// <summary>The free gloves allotted to this play. It is no limit: every combo may bring one.</summary>
    public int SurplusWhiteGlovesNum { get; }

    /// <summary>The pocket at which the next prop is offered.</summary>
    public int propPocketId { get; private set; }

    public int GoldenPocketZoneId => propPocketId;

    /// <summary>The white glove is on offer for this shot.</summary>
    public bool IsWhiteGloves => _white.IsOffered;

    /// <summary>The heart is on offer for this shot.</summary>
    public bool IsHeart => _heart.IsOffered;

    public bool IsNeedRemoveBallByWhite => _white.ActiveOnStrikeEnd();

    public bool HitFreeHeart => _hit.Contains(TablePropType.Heart);

    /// <summary>A glove is carrying a ball off.</summary>
    public bool IsRemoveBall => _white.Visual is { IsRemoveBall: true } || _golden.Visual is { IsRemoveBall: true };

    public bool GoldenGloveActive => _golden.Visual is { ActiveSelf: true };

    private static GameManager Game => GameManager.Instance;

    /// <summary>Creates the three props, hidden but for a golden glove that the level's booster brings.</summary>
    public void InitializeTableProps()
    {
        _hit.Clear();
        if (_props.Count > 0)
        {
            return;
        }

        var templates = GameSetting.Instance.gameConfig.prefabConfig;
        Create(TablePropType.WhiteGlove, _white, templates.Glove_White);
        Create(TablePropType.GoldenGlove, _golden, templates.Glove_Golden);
        Create(TablePropType.Heart, _heart, templates.Heart);
        if (_propState.isGoldenGlove)
        {
            _golden.Show(propPocketId);
        }
    }

    public void ClearTableProps()
    {
        _props.ForEach(prop => prop.Visual.Dispose());
        _props.Clear();
    }

    /// <summary>Tells the props of an object ball that a shot has potted.</summary>
    public void OnGoalBall(int pocketZoneId)
    {
        foreach (var (type, logic, _) in _props)
        {
            logic.OnGoal(pocketZoneId);
            if (logic.ActiveOnStrikeEnd())
            {
                _hit.Add(type);
            }
        }
    }

    public bool StrikeOnProp() => _hit.Count > 0;

    /// <summary>Lets each glove that was hit take a ball.</summary>
    public void OnStrikeEnd(CompetitionSystem competitionSystem)
    {
        if (_golden.ActiveOnStrikeEnd())
        {
            RemoveBall(competitionSystem, isWhite: false, _golden.Reset);
        }

        if (_white.ActiveOnStrikeEnd())
        {
            RemoveBall(competitionSystem, isWhite: true, _white.Reset);
        }
    }

    /// <summary>Shows the prop that the parameter names, without offering it.</summary>
    public void Show(TablePropParam para) => _props.ForEach(prop => prop.Visual.Show(para));

    public void HideGolden() => _golden.Visual?.Hide();

    /// <summary>Ends any carry where it stands.</summary>
    public void StopAnimations() => _props.ForEach(prop => prop.Visual.StopAnimation());

    public GloveRecord GetRecord()
    {
        var record = new GloveRecord { propPocketZoneId = propPocketId };
        _props.ForEach(prop => prop.Logic.FillRecord(record));
        return record;
    }

    /// <summary>Goes back to a record, and shows the prop that was on offer then.</summary>
    public void Undo(GloveRecord gloveRecord)
    {
        propPocketId = gloveRecord.propPocketZoneId;
        foreach (var (_, logic, _) in _props)
        {
            logic.Reset();
            logic.UnDo(gloveRecord);
        }

        _white.UnDo();
        _golden.UnDo();
        _heart.UnDo();
        _hit.Clear();
    }

    private void Create(TablePropType type, ITablePropLogic logic, string templatePath)
    {
        var visual = Art.Template(templatePath).Instantiate<ITablePropVisual>();
        _props.Add((type, logic, visual));
        logic.Initialize(visual);
        visual.Hide();
    }

    private void RemoveBall(CompetitionSystem competitionSystem, bool isWhite, Action onRemoveEnd)
    {
        if (GoalPrecomputationInfo.GetRemoveBall() is not { } ball || !Game.StateSystem.RemoveBallToPocket(ball))
        {
            onRemoveEnd();
            return;
        }

        Game.PhysicSystem.RemoveBall(ball.BallInstanceId);
        competitionSystem.GoalBall(ball.BallInstanceId, ball.ballId, NoPocket, isGlove: true);
        GloveVisual? glove = isWhite ? _white.Visual : _golden.Visual;
        glove?.RemoveBall(ball, onRemoveEnd, onRemoveMiddle: null);
        Game.QelEventData.TotalGloveGoalBall(1);
        Game.QelEventRemoveBallBuyGlove(isWhite ? QelEventConstant.GloveType_White : QelEventConstant.GloveType_Gloden);
    }
}
