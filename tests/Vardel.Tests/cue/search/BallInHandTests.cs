/*
 * Carries the cue ball about while it is in hand and checks where it may come to lie. The ball
 * moves only after a scratch or a call to EnterFreeWhiteBallEditorMode, and with no menu open.
 * Fixed cases cover the grip, the forbidden sign and the shot that ends the carrying; a random
 * walk with fixed seeds covers the legal places on several tables.
 */
using static Vardel.Tests.CueRig;

namespace Vardel.Tests;

public sealed class BallInHandTests
{
    private static bool IsForbidden => FreeBallUtils.FreeBallMark!.Find("Forbid")!.Active;

    [Fact]
    public void After_a_scratch_the_ball_can_be_carried_off_and_shot_from_there()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        game.Shoot(Outcome.Scratch);
        game.WaitForTurn();
        // Kept to show later that carrying the ball does not turn the cue.
        var yaw = game.Yaw;

        // The press is (1, 1) off the ball's centre and the ball keeps that offset, so a pointer
        // at (-19, 11) leaves it at (-20, 10).
        game.Press(game.ScreenPointOf(game.CueBall.Place() + Vector2.One));
        game.Trace(new Vector2(-19, 11));
        Assert.True(game.Manager.InEdit && FreeBallUtils.FreeBallGlove!.Active);
        Assert.False(game.Guide.guideLine_shoot.Node.ActiveInHierarchy);

        game.Release();
        Assert.Near(new Vector2(-20, 10), game.Cue.Place());
        Assert.Near(new Vector2(-20, 10), FreeBallUtils.FreeBallMark!.Position.XZ());
        AssertYaw(yaw, game);

        game.Shoot(Outcome.Pot);
        Assert.False(FreeBallUtils.FreeBallMark.Active || game.CueBall.IsInEditModeState);
        var report = Assert.Single(game.Events(), sent => sent.Name == "place_white_ball");
        Assert.Contains("white_ball_tesk_hole", report.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void It_cannot_be_picked_up_unless_it_is_in_hand_nor_through_a_menu()
    {
        using var game = Aiming(yaw: 0, new(0, 0), new(60, 0));
        var (from, to) = (game.ScreenPointOf(Vector2.Zero), game.ScreenPointOf(new(-30, 0)));
        game.Drag(from, to);
        Assert.Equal(Vector2.Zero, game.CueBall.Place());

        // Now the ball is in hand, so what stops the same drag is the menu.
        game.Manager.EnterFreeWhiteBallEditorMode();
        game.OpenMenu();
        game.Drag(from, to);
        Assert.Equal(Vector2.Zero, game.CueBall.Place());
    }

    [Fact]
    public void Pressed_on_another_ball_it_slides_round_it_under_the_forbidden_sign()
    {
        using var game = Carrying(tableId: 0, new(0, 0), new(30, 0));
        // The pointer ends 5 above the other ball's centre, closer than a diameter. The ball is
        // pushed straight out to one diameter, on the side it came from.
        game.Trace(new(30, 20), new(30, 5));
        Assert.Near(new Vector2(30, BallLayout.Diameter), game.CueBall.Place());
        Assert.True(IsForbidden);

        game.Trace(new Vector2(50, 5));
        Assert.Near(new Vector2(50, 5), game.CueBall.Place());
        Assert.False(IsForbidden);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(12)]
    public void No_drag_takes_it_into_a_ball_a_cushion_an_island_or_a_hole(int tableId)
    {
        // The table id is also the seed, so a failure comes back on the next run.
        var (table, random) = (RandomTables.Geometry(tableId), new Random(tableId));
        var places = RandomTables.Scatter(table, 12, random);
        using var game = Carrying(tableId, places);
        // Pocket centres and the balls' own places are all illegal spots, so the strokes keep
        // pulling the ball into trouble.
        Vector2[] targets = [.. table.Pockets.Select(pocket => pocket.Centre), .. places];
        var visited = new HashSet<Vector2>();
        for (var stroke = 0; stroke < 100; stroke++)
        {
            // The pointer slips at a cushion, so each stroke is measured from where the ball now is.
            var way = (targets[random.Next(targets.Length)] - game.CueBall.Place()) * Camera.Main!.Zoom;
            // With few frames the ball jumps far at a time, with many it creeps, so both leaping
            // over an obstacle and sliding along it are tried.
            var frames = random.Next(1, 40);
            for (var frame = 0; frame < frames; frame++)
            {
                game.MoveTo(game.App.Input.Position + way / frames);
                // Checked after every move and not just at the stroke's end. The cloth check gets
                // more slack than its default of -0.01.
                RandomTables.AssertLegal(table, game, game.CueBall.Place(), margin: -0.06f);
            }

            visited.Add(game.CueBall.Place());
        }

        // A ball that got stuck would pass the checks above, so over half of the strokes must end
        // somewhere new.
        Assert.True(visited.Count > 50);
    }

    /// <summary>
    /// Puts the first place's ball, the cue ball, in hand and returns with the press still held on
    /// it. The mode has to come before the press, or the press would not pick the ball up.
    /// </summary>
    private static TestGame Carrying(int tableId, params Vector2[] places)
    {
        var game = RandomTables.Open(tableId, places);
        game.Manager.EnterFreeWhiteBallEditorMode();
        game.Press(game.ScreenPointOf(places[0]));
        return game;
    }
}
