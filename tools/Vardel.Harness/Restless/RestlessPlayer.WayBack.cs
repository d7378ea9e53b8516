/*
 * Shows that the player can still get from wherever it is to the map, into a level and back.
 * `Persist` repeats one step method until its goal holds, and throws when the steps run out. The
 * steps go through `Do`, so they appear in the history that `Play` adds to a failure.
 * `WaitForControl` is the passive counterpart: it only lets frames pass until input is taken
 * again.
 */
namespace Vardel.Harness;

// Proving, with the pointer alone, that the game has not got stuck.
public sealed partial class RestlessPlayer
{
    /// <summary>Longer than any shot, or any sequence during which the game takes no input.</summary>
    private const float StuckSeconds = 40;

    private const int MostStepsBack = 80;
    private const float LookSeconds = 0.6f;

    private static readonly string[] WaysOut = ["Quit", "Home", "Close", "Menu"];

    private void WaitForControl()
    {
        LetGo();
        _game.RunUntil(HasControl, StuckSeconds, "the game to take input again");
    }

    /// <summary>
    /// At the table a reachable button is not enough, since the menu may be there during a shot;
    /// the cue itself must be usable.
    /// </summary>
    private bool HasControl() =>
        TopDialog is GameUIDialog
            ? CanShoot()
            : Scene.Find<DetectUserInputPanel>() is { PassInputEvent: true } || ControlsInReach().Count > 0;

    private void ProveTheWayBack()
    {
        Persist(StepTowardsMap, () => _game.IsOnMap, "the map");
        Persist(StepTowardsTable, CanShoot, "a level");
        // The first trip may start anywhere; this one shows that a level just entered can be left.
        Persist(StepTowardsMap, () => _game.IsOnMap, "the map, after a level");
    }

    private void Persist(Action step, Func<bool> hasArrived, string goal)
    {
        LetGo();
        for (var steps = 0; !hasArrived(); steps++)
        {
            // The goal is tested before the count, so arriving on the 80th step still passes.
            if (steps == MostStepsBack)
            {
                throw new TimeoutException($"The player cannot reach {goal}.");
            }

            Do(step);
            _game.Run(LookSeconds);
        }
    }

    private void StepTowardsMap()
    {
        switch (TopDialog)
        {
            case InGameGuideDialog_Rotate:
                TurnCue();
                break;
            case InGameGuideDialog_Fire:
                ShootWildly();
                break;
            case InGameGuideDialog_FreeBall:
                DragCueBall();
                break;
            // The guides above come first because this case would match them too, and they are
            // answered with a gesture rather than a button. On the map no case matches and nothing
            // is done.
            case not GameMapDialog when ControlsInReach() is [_, ..] controls:
                Click(controls.Find(control => WaysOut.Contains(control.Node.Name)) ?? _random.Pick(controls));
                break;
            case not GameMapDialog:
                ClickAnywhere();
                break;
        }
    }

    private void StepTowardsTable()
    {
        if (_game.Dialog<EnterLevelDialog>() is { } offer)
        {
            Click(offer.EnterButton);
        }
        else if (_game.IsOnMap)
        {
            TapAnOpenLevel();
        }
        else if (TopDialog is not GameUIDialog)
        {
            StepTowardsMap();
        }
    }

    /// <summary>The open levels lie towards the start of the map.</summary>
    private void TapAnOpenLevel()
    {
        var levels = Scene.FindAll<MapLevelItem>().Select(level => level.EnterButton).Where(_game.CanReach).ToList();
        if (levels.Count > 0)
        {
            Click(_random.Pick(levels));
        }

        // Asked again because the click above may have led off the map.
        if (_game.IsOnMap && _game.Manager.GameMapDialog.MapContent.CurVolume is { } volume)
        {
            _game.App.Input.ReportWheel(MostNotches / 2);
            if (_game.CanReach(volume.PreviousVolumeBtn))
            {
                Click(volume.PreviousVolumeBtn);
            }
        }
    }
}
