namespace Vardel.Harness;

// Playing the table. The pointer pulls the power strip; aim, spin and the last digits of the power are set outright.
public sealed partial class TestGame
{
    /// <summary>The cue spreads a new aim over six frames.</summary>
    private const int TurningFrames = 7;

    /// <summary>The balls on the table as they lie now, the cue ball first.</summary>
    public List<LevelBallData> Layout =>
    [
        .. Manager.StateSystem.poolBalls.Prepend<PoolBall>(CueBall)
            .Select(ball => BallLayout.Ball(ball.BallInstanceId, ball.ballId, ball.Place())),
    ];

    public WhiteBall CueBall => Manager.StateSystem.whiteBall ?? throw new InvalidOperationException("No cue ball.");

    public PoolCue Cue => Manager.EnvironmentSystem.Cue ?? throw new InvalidOperationException("No cue.");

    /// <summary>True when the game waits for the player's next shot.</summary>
    public bool IsPlayersTurn =>
        Manager is { IsLevelOpen: true, InStandBy: true, EnvironmentSystem.Cue.ReadyToFire: true };

    private static CueFireUIHandler PowerStrip =>
        Scene.Find<CueFireUIHandler>() ?? throw new InvalidOperationException("The power strip is not showing.");

    /// <summary>Waits until a shot can be taken and the power strip takes the pointer.</summary>
    public void WaitForTurn()
    {
        RunUntil(() => IsPlayersTurn);
        RunUntil(() => PowerStrip.Interactable);
        WaitToReach(PowerStrip);
    }

    /// <summary>Waits until the shot has been judged.</summary>
    public void WaitForRest() => RunUntil(() => !Manager.InPlay, ShotSimulator.LongestShotSeconds);

    /// <summary>Turns the cue to a yaw in degrees: 0 is up the screen, 90 to the right.</summary>
    public void Aim(float yaw)
    {
        Cue.RotateCueTo(yaw);
        Step(TurningFrames);
    }

    /// <summary>Presses the power strip and pulls it down to a fraction, without letting go.</summary>
    public void Pull(float power)
    {
        Press(CentreOf(PowerStrip.Node));
        Slide(power);
    }

    /// <summary>Moves the finger on the power strip to where it gives a fraction.</summary>
    public void Slide(float power)
    {
        var height = PowerStrip.RectNode.WorldBounds.Size.Y;
        MoveTo(CentreOf(PowerStrip.Node) + new Vector2(0, (0.5f - power) * height), frames: 3);
    }

    /// <summary>Takes a shot and returns as the stroke begins.</summary>
    public void Strike(float yaw, float power, Vector2 spin = default)
    {
        WaitForTurn();
        Aim(yaw);
        GameSetting.Instance.ballHitPoint = spin;
        Pull(power);
        GameSetting.Instance.playerCuePowerMultiplier = power;
        Release();
        if (!Manager.InPlay)
        {
            throw new InvalidOperationException($"Letting go of the power strip at {power} fired no shot.");
        }
    }

    /// <summary>Finds a shot with the wanted result and returns as its stroke begins.</summary>
    public ShotResult Strike(Func<ShotResult, bool> isWanted)
    {
        WaitForTurn();
        using var simulator = ShotSimulator.ForTable(Manager.CurLevelConfig!.tableId);
        var (yaw, power, spin, result) = ShotFinder.Find(simulator, Layout, isWanted);
        Strike(yaw, power, spin);
        return result;
    }

    /// <param name="outcome">What the shot is to do.</param>
    /// <param name="pocketId">The pocket for the object ball, if it matters.</param>
    public ShotResult Strike(Outcome outcome, int? pocketId = null) => Strike(result => result.Is(outcome, pocketId));

    /// <summary>Takes a shot and waits until it has been judged.</summary>
    public void Shoot(float yaw, float power, Vector2 spin = default)
    {
        Strike(yaw, power, spin);
        WaitForRest();
    }

    /// <summary>Finds a shot with the wanted result, takes it and waits until it has been judged.</summary>
    public void Shoot(Func<ShotResult, bool> isWanted)
    {
        var planned = Strike(isWanted).Pots.Select(pot => pot.InstanceId).ToList();
        WaitForRest();

        // A glove's pot is in no pocket, and no part of the plan.
        var potted = Rules.CurStrikeInfo!.EnterBallCollidePairsList.Where(pot => pot.PocketZoneId != 0);
        if (!potted.Select(pot => pot.BallInstanceId).SequenceEqual(planned))
        {
            throw new InvalidOperationException("The game played the shot differently from the simulator.");
        }
    }

    /// <inheritdoc cref="Strike(Outcome, int?)"/>
    public void Shoot(Outcome outcome, int? pocketId = null) => Shoot(result => result.Is(outcome, pocketId));

    /// <summary>Pots the balls one by one, and returns when the winning shot has been judged.</summary>
    public void ClearTable()
    {
        while (BallsLeft > 0)
        {
            Shoot(Outcome.Pot);
        }
    }

    /// <summary>Misses until the hearts have run out.</summary>
    public void Lose()
    {
        while (Hearts > 0)
        {
            Shoot(Outcome.Miss);
        }
    }
}
