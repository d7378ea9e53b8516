/*
 * Pictures the cue, its aiming lines and the ball in hand in set situations. Each method starts a
 * game in a level laid out for it, plays the input that leads to the moment wanted, lets the game
 * run on and snaps it. Steps within a method build on each other, as a later picture shows the
 * same game further on.
 */
using Helper;

namespace Vardel.Dev.Screens;

internal static class CueScreens
{
    /// <summary>
    /// A property, so the level is asked for anew for each game.
    /// </summary>
    private static LevelConfig Spread => Layouts.Level(
        new(-30, -14), new(-70, 30), new(12, -34), new(48, 16), new(-8, 32), new(76, -22), new(84, -8));

    [Screens]
    private static void Cue(Studio studio)
    {
        using var game = TestGame.InLevel(Spread, options: studio.Options);
        game.Run(2);
        // The place of a ball in Spread.
        game.Click(game.ScreenPointOf(new Vector2(48, 16)));
        game.Run(0.3f);
        studio.Snap(game, "CueFocus");

        game.Aim(70.1f);
        game.Run(0.5f);
        studio.Snap(game, "CueAim");

        // Switched only after CueAim is taken, so that picture still has the setting as it was.
        GameSetting.Instance.endlessGuideLine = false;
        game.Pull(0.7f);
        studio.Snap(game, "CueDrawnBack");

        game.Release();
        game.Run(0.2f);
        studio.Snap(game, "CueStrike");
    }

    /// <summary>A ball struck full towards a side pocket: onto the cushion at its mouth, and clean in.</summary>
    [Screens]
    private static void CueAimAtPocket(Studio studio)
    {
        const int TopSide = 2;
        var ball = new Vector2(34, 24);
        foreach (var (name, yaw) in new[] { ("CueAimJawed", -46f), ("CueAimPotted", -48.5f) })
        {
            // Yaw 0 points along positive Y and grows clockwise, unlike the angles of the
            // sketches, so the sine gives X.
            var direction = new Vector2(MathF.Sin(float.DegreesToRadians(yaw)), MathF.Cos(float.DegreesToRadians(yaw)));
            // The cue ball lies 30 behind the ball on the line of aim, which makes the hit full.
            // At -46 degrees it is at about (55.6, 3.2).
            var level = Layouts.Level(ball - (direction * 30), ball, new(-40, -20));
            using var game = TestGame.InLevel(level, options: studio.Options);
            game.Offer(TablePropType.Heart);
            // Single throws unless exactly one prop is visible, so the offer has to come first.
            game.VisibleProps.Single().Show(TopSide);
            game.Aim(yaw);
            game.Run(1);
            studio.Snap(game, name);
        }
    }

    /// <summary>A ball sent past the hole onto a corner's near jaw, which turns it in; and a tight pair.</summary>
    [Screens]
    private static void CueAimCloseCalls(Studio studio)
    {
        var ball = new Vector2(80, 27.5f);
        const float PastTheHole = 36;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(PastTheHole));
        var direction = new Vector2(sin, cos);
        // The same full hit as at the side pocket: the cue ball starts at about (62.4, 3.2).
        Snap(studio, "CueAimTurnedIn", PastTheHole, Layouts.Level(ball - (direction * 30), ball, new(-40, -20)));
        // Yaw 90 shoots along positive X, at a ball whose neighbour is one diameter behind it and
        // so touches it.
        Snap(studio, "CueAimTightPair", 90, Layouts.Level(new(-20, 0), new(20, 0), new(20 + BallLayout.Diameter, 0)));

        static void Snap(Studio studio, string name, float yaw, LevelConfig level)
        {
            using var game = TestGame.InLevel(level, options: studio.Options);
            game.Aim(yaw);
            game.Run(1);
            studio.Snap(game, name);
        }
    }

    /// <summary>The cue drawn back with its butt under the wheel, and under the spin ball: both lie over it.</summary>
    [Screens]
    private static void CueUnderControls(Studio studio)
    {
        // The butt points away from the aim: to the right at -90, and up to the right at -119.
        foreach (var (name, yaw) in new[] { ("CueUnderWheel", -90f), ("CueUnderSpinBall", -119f) })
        {
            using var game = TestGame.InLevel(Layouts.Level(new(60, 0), new(-40, -20)), options: studio.Options);
            game.Aim(yaw);
            game.Run(1);
            game.Pull(0.5f);
            studio.Snap(game, name);
        }
    }

    [Screens]
    private static void BallInHand(Studio studio)
    {
        using var game = TestGame.InLevel(Spread, options: studio.Options);
        FreeBallUtils.ResetFreeWhiteBall(game.CueBall);
        game.Manager.EnterFreeWhiteBallEditorMode();
        game.Run(2);
        studio.Snap(game, "BallInHand");

        // The press is not released, so both moves below carry the ball and both pictures show it
        // held.
        game.Press(game.ScreenPointOf(game.CueBall.Place()));
        game.MoveTo(game.ScreenPointOf(new Vector2(20, 0)), frames: 30);
        studio.Snap(game, "BallInHandCarried");

        // About 5.8 from the centre of the ball at (48, 16), too near to put the cue ball down.
        game.MoveTo(game.ScreenPointOf(new Vector2(43, 13)), frames: 30);
        game.Run(0.3f);
        studio.Snap(game, "BallInHandForbidden");
    }

    [Screens]
    private static void AutoAimMarks(Studio studio)
    {
        using var game = TestGame.InLevel(Spread, options: studio.Options);
        GameSetting.Instance.enableTest = true;
        IntelliAimHelper.DEBUG_ShowTargetMark(IntelliAimHelper.CalculateAimPath().markPos);
        IntelliAimHelper.DEBUG_ShowAimMark(IntelliAimHelper.FindLanes());
        game.Run(2);
        studio.Snap(game, "AutoAimMarks");
    }
}
