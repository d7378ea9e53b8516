/*
 * Stages the in-level HUD at moments that pass quickly: a pot, a combo, a lost heart, praise, a
 * scratch and a victory. The methods either play real shots on a TestGame or call the HUD's
 * effects directly, then run a measured time and snap. Where the moment depends on a shot,
 * RunUntil first waits for a change in the game's state, so the short run after it is timed from
 * that change and not from the strike. No game is carried over from one method to the next.
 */
namespace Vardel.Dev.Screens;

internal static class HudScreens
{
    [Screens]
    private static void HudInPlay(Studio studio)
    {
        var level = Layouts.LongCombo.WithId(12);
        level.StarTargetScores = [20, 60, 90, 150];
        using var game = TestGame.InLevel(level, options: studio.Options);
        game.Run(1);
        studio.Snap(game, "Hud");

        game.Shoot(Outcome.Pot);
        game.Strike(Outcome.Pot);
        // Strike is followed by a wait on the count, so HudPot comes 0.36 s after the second goal
        // is counted and HudCombo 0.96 s after it.
        game.RunUntil(() => game.Rules.CurGoalBallNumber == 2);
        game.Run(0.36f);
        studio.Snap(game, "HudPot");
        game.Run(0.6f);
        studio.Snap(game, "HudCombo");
        game.WaitForRest();

        // Read before the strike, as the wait below needs the old count to see a heart go.
        var hearts = game.Hearts;
        game.Strike(Outcome.Miss);
        game.RunUntil(() => game.Hearts < hearts);
        game.Run(0.36f);
        studio.Snap(game, "HudHeartBreaks");
    }

    /// <summary>Tables that leave little floor below them, for the streak row.</summary>
    [Screens]
    private static void HudNarrowFloor(Studio studio)
    {
        foreach (var (name, levelId) in new[] { ("HudSquare", 114), ("HudRoundabout", 101) })
        {
            using var game = TestGame.InLevel(levelId, options: studio.Options);
            game.Run(3);
            studio.Snap(game, name);
        }
    }

    [Screens]
    private static void HudPraise(Studio studio)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, options: studio.Options);
        var hud = game.WaitFor<GameUIDialog>();
        // The second call comes 0.3 s into the first effect, so HudAmazing shows the HUD 1.25 s
        // after the first call and 0.95 s after the second.
        hud.ShowUIEffect(curStrikeGoals: 1, lastStrikeCombo: 8);
        game.Run(0.3f);
        hud.ShowUIEffect(curStrikeGoals: 2, lastStrikeCombo: 8);
        game.Run(0.95f);
        studio.Snap(game, "HudAmazing");
        game.Run(2);
        hud.ShowUIEffect_Excellent();
        game.Run(0.55f);
        studio.Snap(game, "HudExcellent");
    }

    [Screens]
    private static void HudVictory(Studio studio)
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, options: studio.Options);
        game.ClearTable();
        game.Run(1);
        studio.Snap(game, "HudVictory");
    }

    /// <summary>
    /// The cue ball falling on an ordinary shot, and with the last ball of a level, where it costs the crown, before
    /// the table is cheered and as it is.
    /// </summary>
    [Screens]
    private static void HudScratch(Studio studio)
    {
        using (var game = TestGame.InLevel(8, options: studio.Options))
        {
            SnapScratch(game, Outcome.Scratch, studio, "HudScratch");
        }

        using (var game = TestGame.InLevel(8, options: studio.Options))
        {
            // Pots down to one ball, so that the next strike can pot the last ball and lose the
            // cue ball in the same shot.
            while (game.BallsLeft > 1)
            {
                game.Shoot(Outcome.Pot);
            }

            // Must be read before SnapScratch, which makes the strike. Read afterwards, it could
            // miss a heart already lost, and the wait would be for another.
            var hearts = game.Hearts;
            SnapScratch(game, Outcome.PotAndScratch, studio, "HudScratchClearing");
            game.RunUntil(() => game.Hearts < hearts);
            game.Run(0.2f);
            studio.Snap(game, "HudScratchHearts");
        }
    }

    /// <summary>
    /// Fetches the calls under the Scratches node before striking, then waits for one to turn
    /// active. The picture is thus 0.6 s after the call appears, however long the ball takes to
    /// fall.
    /// </summary>
    private static void SnapScratch(TestGame game, Outcome outcome, Studio studio, string name)
    {
        var calls = game.WaitFor<GameUIDialog>().Node.Find("Scratches")!.Children;
        game.Strike(outcome);
        game.RunUntil(() => calls.Any(call => call.Active));
        game.Run(0.6f);
        studio.Snap(game, name);
    }

    /// <summary>What only shows with the prop features switched on, and the streak filling.</summary>
    [Screens]
    private static void HudExtras(Studio studio)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, options: studio.Options);
        var hud = game.WaitFor<GameUIDialog>();
        foreach (var (name, prop) in new[]
                 {
                     ("AddLife", Currency.AddLifeProp), ("Undo", Currency.UndoProp), ("FreeBall", Currency.FreeBall),
                 })
        {
            // Switched off, the HUD never fills in the buttons' prices.
            var button = hud.Node.Find(name)!;
            button.Active = true;
            button.Require<PropInGameItemView>().OnPropChange((int)prop);
        }

        game.Rules.LevelEconomy.UpdateComboChallenge(3);
        game.Run(5);
        hud.ShowPropUseTips((int)Currency.UndoProp);
        hud.ShowAllComboFail();
        game.Run(1.2f);
        studio.Snap(game, "HudComboBroken");

        // Hidden again so that the broken combo is not left behind the chalk dialog in the next
        // picture.
        hud.HideAllComboFail();
        game.Run(1);
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_ChalkAnimDialog);
        game.Run(0.48f);
        studio.Snap(game, "ChalkAnimDialog");
    }
}
