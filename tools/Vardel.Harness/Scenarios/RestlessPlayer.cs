/*
 * Plays random sessions to bring out logged errors and stalls. Play starts a game from a seed,
 * gives it levels from Layouts, and has Act draw one action after another, running the game for a
 * random time after each. An action can fall in the middle of a shot, so several first check that
 * what they need is there. An error the game logs is thrown from its frame, and Play turns it into
 * a report.
 */
namespace Vardel.Harness;

/// <summary>Presses, drags and shoots at random, and seldom waits for anything to end.</summary>
public sealed class RestlessPlayer
{
    private const int ActionsRemembered = 12;
    private const int MostShotsTried = 40;
    private const int MostLevelsPassed = 20;

    /// <summary>Longer than any shot, or any sequence during which the game takes no input.</summary>
    private const float StuckSeconds = 40;

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly List<string> _history = [];
    private readonly Action[] _actions;

    private RestlessPlayer(TestGame game, Random random)
    {
        (_game, _random) = (game, random);
        // Entries are drawn evenly, so repeats are weights: PressButton and ShootWell each have 3
        // chances in 13, the others 1.
        _actions =
        [
            PressButton, PressButton, PressButton, ShootWell, ShootWell, ShootWell, ShootWildly, DragCueBall,
            ClickAnywhere, DragAnywhere, Minimise, WaitForControl, Undo,
        ];
    }

    /// <summary>Plays one session, which the seed decides, and returns what went wrong in it or null.</summary>
    public static string? Play(int seed, int actions)
    {
        var random = new Random(seed);
        var options = new HeadlessOptions { Seed = seed };
        // One play in four starts on the data folder as it is. The others have 0 to 20 levels won
        // and the free-ball guide still to come, which OnMap would otherwise mark as passed.
        using var game = random.Next(4) == 0
            ? TestGame.Launch(options)
            : TestGame.OnMap(
                random.Next(MostLevelsPassed + 1), save => save.GuideData.FreeBallGuidePassed = false, options);
        // Goes one past MostLevelsPassed, because a save with 20 wins plays level 21 next.
        for (var id = 1; id <= MostLevelsPassed + 1; id++)
        {
            // Short levels reach their ends often, and long ones bring the table props.
            game.Manager.LevelSystem.Substitute((id % 2 == 0 ? Layouts.LongCombo : Layouts.TwoEasyPots).WithId(id));
        }

        var player = new RestlessPlayer(game, random);
        // GameEndedException is neither of the caught types, so it leaves Play as an exception
        // instead of a report.
        try
        {
            player.Act(actions);
            return null;
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            return $"{fault.Message}\nafter {string.Join("\n      ", player._history.TakeLast(ActionsRemembered))}";
        }
    }

    private void Act(int actions)
    {
        for (var count = 0; count < actions; count++)
        {
            var action = _actions[_random.Next(_actions.Length)];
            // Recorded before the action runs, so that a failing action is the last in the report.
            _history.Add($"{action.Method.Name} on {UIManager.Instance.GetTopDialog()?.GetType().Name}");
            action();

            // Mostly a few frames, now and then two seconds.
            _game.Run(2 * MathF.Pow(_random.NextSingle(), 3));
        }

        WaitForControl();
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    private List<UIButtonPro> ButtonsInReach() => [.. Scene.FindAll<UIButtonPro>().Where(_game.CanReach)];

    private bool CanShoot() =>
        _game.IsPlayersTurn && Scene.Find<CueFireUIHandler>() is { Interactable: true } strip && _game.CanReach(strip);

    private void PressButton()
    {
        // The menu is the only button beside the table, and would otherwise end most plays at once.
        if (ButtonsInReach() is [_, ..] buttons && (!CanShoot() || _random.Next(4) == 0))
        {
            var button = buttons[_random.Next(buttons.Count)];
            _history[^1] += $": {button.Node.Name}";
            // Taken once, so a second click lands on the same spot even if the first moved or
            // closed the button.
            var point = HeadlessApp.CentreOf(button.Node);
            for (var clicks = _random.Next(1, 3); clicks > 0; clicks--)
            {
                _game.Click(point);
            }
        }
    }

    private void ShootWell()
    {
        if (CanShoot())
        {
            _game.Run(0.2f);
        }

        if (CanShoot())
        {
            var tries = 0;
            // A pot is accepted at once, and the 41st shot that is not one is taken anyway, which
            // bounds the search. Strike returns as the stroke begins, so the next action can
            // disturb the rolling balls.
            _game.Strike(result => result.Is(Outcome.Pot) || ++tries > MostShotsTried);
        }
    }

    private void ShootWildly()
    {
        if (Scene.Find<CueFireUIHandler>() is not null)
        {
            // Pull throws when no strip is showing, which Play would report as a failure of the
            // game.
            _game.Pull(_random.NextSingle());
            _game.Release();
        }
    }

    private void DragCueBall()
    {
        if (_game.Manager.IsLevelOpen)
        {
            _game.Drag(_game.ScreenPointOf(_game.Layout[0].Place()), AnyPoint());
        }
    }

    private void ClickAnywhere() => _game.Click(AnyPoint());

    private void DragAnywhere()
    {
        if (Scene.Find<CueRotateUI>() is { } wheel && _random.Next(2) == 0)
        {
            var middle = HeadlessApp.CentreOf(wheel.Node);
            _game.Drag(middle, middle with { Y = 0 });
        }
        else
        {
            _game.Drag(AnyPoint(), AnyPoint(), frames: _random.Next(1, 20));
        }
    }

    private void Minimise()
    {
        // No frame is run between pausing and resuming.
        _game.App.SetPaused(true);
        _game.App.SetPaused(false);
    }

    /// <summary>As the developer's button would, wherever it lies under no dialog.</summary>
    private void Undo()
    {
        if (Scene.Find<CueFireUIHandler>() is { } strip && _game.CanReach(strip) && _random.Next(3) == 0)
        {
            _game.Manager.UndoStrike();
        }
    }

    private void WaitForControl() => _game.RunUntil(HasControl, StuckSeconds, "the game to take input again");

    /// <summary>
    /// With the table on top, control means a shot can be taken; elsewhere, a panel that passes
    /// input or one reachable button is enough.
    /// </summary>
    private bool HasControl() =>
        !_game.Manager.InPlay
        && (UIManager.Instance.GetTopDialog() is GameUIDialog
            ? CanShoot()
            : Scene.Find<DetectUserInputPanel>() is { PassInputEvent: true } || ButtonsInReach().Count > 0);
}
