namespace Vardel.Dev.Screens;

internal static class TablePropScreens
{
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

        game.Strike(Outcome.Pot, pocket);
        game.RunUntil(() => game.Props.IsNeedRemoveBallByWhite);
        game.Run(0.3f);
        studio.Snap(game, "TableGloveHit");
        game.RunUntil(() => game.Props.IsRemoveBall);
        game.Run(0.8f);
        studio.Snap(game, "TableGloveCarry");
    }

    [Screens]
    private static void GoldenGlove(Studio studio)
    {
        using var game = TestGame.WithGoldenGlove(Layouts.LongCombo, studio.Options);
        game.Run(1.5f);
        studio.Snap(game, "TableGoldenGlove");
    }
}
