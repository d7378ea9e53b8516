namespace Vardel;

// The level's ball entries, their rows, and the balls that stand for them on the table.
public sealed partial class LevelEditorPanel
{
    public const int FirstBallInstanceId = 1001;

    private const string OneCueBall = "A level has exactly one cue ball.";
    private const float FullTurn = 360;

    private List<LevelBallData> Balls => _levelConfig.levelBallConfigs;

    public void InitBallList()
    {
        BallItemParentRectTransform.Clear();
        Balls.ForEach(ball => AddBallItem(ball));
    }

    public void RefreshLevelBalls()
    {
        foreach (var row in BallItemParentRectTransform.Rows<BallItem>())
        {
            row.RefreshItem();
        }
    }

    public void AllocateLevelBallInstanceId()
    {
        foreach (var (index, ball) in Balls.Index())
        {
            ball.BallInstanceId = FirstBallInstanceId + index;
        }

        RefreshLevelBalls();
    }

    /// <summary>The entries of potted balls keep their places.</summary>
    public void ResetLevelBallPosFromScene()
    {
        if (IsOnTable)
        {
            _levelConfig.TakePlacesFrom(Game.StateSystem);
            RefreshLevelBalls();
        }
    }

    public void OnAddBallButtonClicked()
    {
        if (AddBallInput.Number<int>() is not { } number || number is < 0 or > LevelFaults.LastBallId)
        {
            Status.Refuse("A ball's number is 1 to 15.");
        }
        else if (number == Constants.BALL_ID_WHITE && _levelConfig.WhiteLevelBallData is not null)
        {
            Status.Refuse(OneCueBall);
        }
        else
        {
            Balls.Add(new LevelBallData { BallId = number });
            BallItemParentRectTransform.Reveal(AddBallItem(Balls[^1]).Node);
            SetBallsUpAgain($"Ball {number} is in the middle of the table.");
        }
    }

    public void DeleteBall(LevelBallData ball)
    {
        if (ball.BallId != Constants.BALL_ID_WHITE && Balls.Remove(ball))
        {
            BallItemParentRectTransform.Rows<BallItem>().First(row => row.LevelBallData == ball).Node.DestroyNow();
            SetBallsUpAgain($"Ball {ball.BallId} deleted.");
        }
    }

    public void ChangeBallId(LevelBallData ball, int number)
    {
        if (ball.BallId == Constants.BALL_ID_WHITE || number == Constants.BALL_ID_WHITE)
        {
            Status.Refuse(OneCueBall);
            RefreshLevelBalls();
            return;
        }

        // The table keeps the ball it has until the level is run again.
        ball.BallId = number;
        Status.Say($"Ball {ball.BallInstanceId} is number {number} from the next run on.");
    }

    /// <summary>Sets ball A against ball B, at an angle clockwise from the top of the table.</summary>
    public void OnFitButtonClicked()
    {
        if ((BallAInputField.Number<int>(), BallBInputField.Number<int>(), FitAngleInputField.Number<float>())
            is not ({ } idA, { } idB, float degrees and >= 0 and <= FullTurn))
        {
            Status.Refuse("Fitting takes two instance ids and an angle from 0 to 360.");
            return;
        }

        if (_levelConfig.GetLevelData(idA) is not { } a || _levelConfig.GetLevelData(idB) is not { } b)
        {
            Status.Fail("球不存在，检查InstanceID");
            return;
        }

        var distance = GameSetting.Instance.gameConfig.ballPhysicConfig.ballRadius;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        (a.PosX, a.PosZ) = (b.PosX + (distance * sin), b.PosZ + (distance * cos));
        RefreshLevelBalls();
        MoveOnTable(a);
    }

    public void OnHideSelectBallButtonClicked() => LevelEditorDialog.HideSelect();

    /// <summary>Puts an entry's ball where the entry says, with its body, which would otherwise pull it back.</summary>
    public void MoveOnTable(LevelBallData entry)
    {
        var id = entry.BallInstanceId;
        if (IsOnTable && !Game.InPlay && Game.PhysicSystem.ContainBall(id))
        {
            Game.StateSystem.ResetBallPosition(id, entry.PosX, entry.PosZ);
            Game.PhysicSystem.ResetBall(Game.StateSystem.GetPoolBall(id)!.Node, id);
        }
    }

    private BallItem AddBallItem(LevelBallData ball)
    {
        var row = BallItemPrefab.Instantiate<BallItem>(BallItemParentRectTransform.Content);
        row.Init(this, ball);
        return row;
    }

    /// <summary>
    /// The balls on the table are known by their instance ids, so they are made anew when those change.
    /// </summary>
    private void SetBallsUpAgain(string news)
    {
        AllocateLevelBallInstanceId();
        OnHideSelectBallButtonClicked();
        Status.Say(news);
        if (IsOnTable)
        {
            var wasEditing = IsEditing;
            DesignerLoader.Instance.Reload();
            if (wasEditing)
            {
                Game.EnterEditorMode();
            }
        }
    }
}
