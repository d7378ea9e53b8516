namespace Vardel.Harness;

/// <summary>Presses, drags and shoots at random, and seldom waits for anything to end.</summary>
public sealed partial class RestlessPlayer
{
    private const int ActionsRemembered = 12;
    private const int MostWeight = 3;

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly Tally _tally;
    private readonly List<string> _history = [];
    private readonly Action[] _habits;

    /// <summary>Takes over a game, whose frames are from now on as uneven and disturbed as a desktop's.</summary>
    public RestlessPlayer(TestGame game, Random random, Tally tally)
    {
        (_game, _random, _tally) = (game, random, tally);
        game.NextFrameSeconds = new Turbulence(game, random, tally).NextFrameSeconds;
        UIManager.Instance.OnDialogOpened += CountDialog;
        CountDialog(TopDialog);

        // Each player has habits of their own: one who does everything evenly never gets deep into anything.
        Action[] always = [PressControl, PressControl, ShootWell, Concentrate, WaitForControl];
        Action[] sometimes =
        [
            PressControl, PressTwoControls, ShootWell, Concentrate, Scratch, ShootWildly, DragCueBall, Undo,
            ClickAnywhere, DragAnywhere, HoldDown, TurnCue, Scroll, ChangeVolume, WaitForControl,
        ];
        _habits = [.. always, .. sometimes.SelectMany(habit => Enumerable.Repeat(habit, random.Next(MostWeight)))];
    }

    private static DialogBase? TopDialog => UIManager.Instance.GetTopDialog();

    /// <summary>Does that many things, then shows that the map can be reached and leads into a level.</summary>
    /// <exception cref="InvalidOperationException">It failed or got stuck; the message says after what.</exception>
    public void Play(int actions, bool provesTheWayBack = true)
    {
        try
        {
            Act(actions);
            if (provesTheWayBack)
            {
                ProveTheWayBack();
            }
        }
        catch (Exception fault) when (fault is not GameEndedException)
        {
            var history = string.Join("\n      ", _history.TakeLast(ActionsRemembered));
            throw new InvalidOperationException($"on {TopDialog?.GetType().Name}\nafter {history}\n", fault);
        }
        finally
        {
            _tally.Count("played", "seconds", (int)Time.Elapsed);
        }
    }

    private void CountDialog(DialogBase? dialog) => _tally.Count("dialogs", $"{dialog?.GetType().Name}");

    private void Act(int actions)
    {
        for (var count = 0; count < actions; count++)
        {
            Do(_random.Pick(_habits));

            // Mostly a few frames, now and then two seconds.
            _game.Run(2 * MathF.Pow(_random.NextSingle(), 4));
        }
    }

    private void Do(Action action)
    {
        _history.Add($"{action.Method.Name} on {TopDialog?.GetType().Name} at {Time.Elapsed:F2} s");
        action();
    }
}
