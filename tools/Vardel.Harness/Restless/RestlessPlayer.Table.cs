/*
 * Plays the table through the same pointer input as the rest of the player. The aimed habits meet
 * in `ShootFor`, which has `Plan` search a simulator for a shot, then aims, pulls and releases.
 * `CanShoot` guards that path, while `ShootWildly` asks only that the strip exists. `TurnCue` and
 * `DragCueBall` are plain drags.
 */
namespace Vardel.Harness;

// What the player does at the table.
public sealed partial class RestlessPlayer
{
    private const int MostShotsTried = 60;
    private const int LongestRun = 5;

    private bool IsAtTable() => Scene.Find<CueFireUIHandler>() is { } strip && _game.CanReach(strip);

    private bool CanShoot() =>
        _game.IsPlayersTurn && Scene.Find<CueFireUIHandler>() is { Interactable: true } && IsAtTable();

    private Vector2? CueBallPoint() =>
        _game.Manager is { IsLevelOpen: true, StateSystem.whiteBall: { } ball }
            ? _game.ScreenPointOf(ball.Node.Position.XZ())
            : null;

    /// <summary>Goes for the pocket with the prop, when there is one.</summary>
    private void ShootWell() => ShootFor(Outcome.Pot);

    /// <summary>A few good shots in a row, without which combos, props and wins would be rare.</summary>
    private void Concentrate()
    {
        // The draw gives 0 to 4 shots, and the run ends early once another dialog is on top.
        for (var shots = _random.Next(LongestRun); shots > 0 && TopDialog is GameUIDialog; shots--)
        {
            WaitForControl();
            ShootWell();
        }
    }

    private void Scratch() => ShootFor(_random.Pick(Outcome.Scratch, Outcome.PotAndScratch));

    private void ShootFor(Outcome outcome)
    {
        LetGo();
        if (!CanShoot())
        {
            return;
        }

        var (yaw, power, spin) = Plan(outcome);
        _game.Aim(yaw);
        // Asked again after aiming, so that a shot no longer possible is dropped before the pull.
        if (CanShoot())
        {
            GameSetting.Instance.ballHitPoint = spin;
            _game.Pull(power);
            // Replaces whatever power the pull left with the planned one, just before the release.
            GameSetting.Instance.playerCuePowerMultiplier = power;
            _game.Release();
        }
    }

    private (float Yaw, float Power, Vector2 Spin) Plan(Outcome outcome)
    {
        var table = _game.Manager.CurLevelConfig!.tableId;
        var prop = _game.Props.IsHeart ? "heart" : _game.Props.IsWhiteGloves ? "glove" : null;
        _tally.Count("aimed shots by table", $"#{table:00}");
        _tally.Count("aimed shots by prop on offer", prop ?? "none");

        var tries = 0;
        using var simulator = ShotSimulator.ForTable(table);
        // With a prop on offer, results 1 to 29 must use its pocket and results 30 to 60 need only
        // the outcome. The 61st is accepted whatever it does, so a layout without a fitting shot
        // cannot hold up the run.
        var (yaw, power, spin, _) = ShotFinder.Find(simulator, _game.Layout, result =>
            ++tries > MostShotsTried
            || result.Is(outcome, prop is not null && tries < MostShotsTried / 2 ? _game.PropPocket : null));
        return (yaw, power, spin);
    }

    private void ShootWildly()
    {
        LetGo();
        if (Scene.Find<CueFireUIHandler>() is not null)
        {
            _game.Pull(_random.NextSingle());
            _game.Release();
        }
    }

    private void TurnCue()
    {
        if (Scene.Find<CueRotateUI>() is { } wheel)
        {
            var middle = HeadlessApp.CentreOf(wheel.Node);
            // Only Y changes, so the drag is vertical: to the bottom edge in two picks of three,
            // to the top in the third.
            Drag(middle, middle with { Y = _random.Pick(0, 0, Screen.Height) });
        }
    }

    private void DragCueBall()
    {
        if (CueBallPoint() is { } ball)
        {
            _tally.Count("cue ball drags", _game.Rules.whiteBallFreeState ? "in hand" : "not in hand");
            Drag(ball, AnyPoint());
        }
    }

    /// <summary>As the developer's button would, wherever it lies under no dialog.</summary>
    private void Undo()
    {
        if (IsAtTable() && !_game.App.Input.IsHeld && _random.OneIn(3))
        {
            _game.Manager.UndoStrike();
        }
    }
}
