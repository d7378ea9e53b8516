/*
 * Plays table props, a heart and a white glove, in headless games built on the studio's options,
 * and pictures them. Each method opens a game of its own and lets a set time or a condition pass
 * before Snap, since a picture shows the run only as it stands at that moment.
 */
namespace Vardel.Dev.Screens;

internal static class TablePropScreens
{
    private const int TopRightCorner = 3;

    [Screens]
    private static void TableProps(Studio studio)
    {
        using var game = TestGame.InLevel(Layouts.LongCombo, options: studio.Options);
        game.Offer(TablePropType.Heart);
        game.Run(1.5f);
        studio.Snap(game, "TableHeart");

        var pocket = game.Offer(TablePropType.WhiteGlove);
        game.Run(1.5f);
        studio.Snap(game, "TableGlove");

        // The strike takes the pocket that the glove's offer returned; the waits then follow two
        // flags in turn, so the carry is pictured after the hit.
        game.Strike(Outcome.Pot, pocket);
        game.RunUntil(() => game.Props.IsNeedRemoveBallByWhite);
        game.Run(0.3f);
        studio.Snap(game, "TableGloveHit");
        game.RunUntil(() => game.Props.IsRemoveBall);
        game.Run(0.8f);
        studio.Snap(game, "TableGloveCarry");
    }

    /// <summary>A heart over the corner that the aim line runs into, faded so that the line is seen to end.</summary>
    [Screens]
    private static void TableHeartSeenThrough(Studio studio)
    {
        const float Yaw = 45;
        // A yaw of 45 points along (0.707, 0.707), so the first ball, 30 back from the object
        // ball, stands at about (58.8, 6.3) and the aim line meets the object ball.
        var (objectBall, along) = (new Vector2(80, 27.5f), Vector2.Normalize(Vector2.One));
        var level = Layouts.Level(objectBall - along * 30, objectBall, new(-60, -30), new(-20, 25), new(30, -35));
        using var game = TestGame.InLevel(level, options: studio.Options);
        game.Offer(TablePropType.Heart);
        // Single throws unless exactly one prop is visible, so the offer has to come first.
        game.VisibleProps.Single().Show(TopRightCorner);
        game.Aim(Yaw);
        game.Run(1);
        studio.Snap(game, "TableHeartSeenThrough");
    }

    [Screens]
    private static void GoldenGlove(Studio studio)
    {
        using var game = TestGame.WithGoldenGlove(Layouts.LongCombo, studio.Options);
        game.Run(1.5f);
        studio.Snap(game, "TableGoldenGlove");
    }
}
