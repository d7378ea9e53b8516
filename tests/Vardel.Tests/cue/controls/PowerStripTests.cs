/*
 * Pulls, slides and releases the power strip in a running level, and checks the power, the strip's
 * look and whether a shot starts. The power is read from the shared GameSetting, while the look is
 * read from the strip's materials and nodes. A release fires only with a power above
 * minForceTheadhold, and the tests cover both sides of that limit as well as pulls that outlast a
 * level or begin before the player's turn.
 */
namespace Vardel.Tests;

public sealed class PowerStripTests
{
    private static float Power => GameSetting.Instance.playerCuePowerMultiplier;

    private static CueFireMultiplierUI Strip => Scene.Find<CueFireMultiplierUI>()!;

    private static float Lit => Strip.callOffBand.Material!.Get("_Lit").X;

    [Fact]
    public void The_power_follows_the_pointer_and_pushing_back_up_calls_the_shot_off()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        // The power is clamped to 0..1. The pull above the top comes last, so the release that
        // follows has a power of 0 and leaves the turn with the player.
        foreach (var (pull, power) in new[] { (0.25f, 0.25f), (1.2f, 1), (-0.2f, 0) })
        {
            game.Pull(pull);
            Assert.Equal(power, Power, 0.001f);
        }

        game.Release();
        Assert.True(game.IsPlayersTurn);
    }

    [Fact]
    public void The_least_power_that_fires_lies_above_the_threshold()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        var threshold = GameSetting.Instance.minForceTheadhold;
        // The threshold and the very next float show that the comparison is strict. The value that
        // fires must come last, since it puts the balls in play.
        foreach (var (power, fires) in new[] { (threshold, false), (MathF.BitIncrement(threshold), true) })
        {
            game.Pull(0.1f);
            // Overwrites what the pull has set, because a pointer position could not hit these
            // exact values.
            GameSetting.Instance.playerCuePowerMultiplier = power;
            game.Release();
            Assert.Equal(fires, game.Manager.InPlay);
        }
    }

    [Theory]
    [InlineData(0.04f, false)]
    [InlineData(0.09f, false)]
    [InlineData(0.15f, true)]
    public void Sliding_back_into_the_band_at_the_top_empties_the_strip_and_calls_the_shot_off(float back, bool fires)
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        game.Pull(0.6f);
        game.Slide(back);
        // Inside the band the strip is lit and its progress is 0; at 0.15 it is unlit and the
        // progress equals the pull.
        Assert.Equal(fires ? (0, back) : (1, 0), (Lit, Strip.cueProgressMat.Get("_Progress").X));

        game.Release();
        Assert.Equal((fires, 0), (game.Manager.InPlay, Lit));
    }

    [Fact]
    public void The_band_reaches_down_to_where_a_pull_begins_to_fire()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        var strip = Strip.cueFireHandler.RectNode.WorldBounds;
        var band = Strip.callOffBand.RectNode.WorldBounds;

        // Y grows upwards, so the threshold's share of the height is taken off the top edge.
        var edge = strip.Max.Y - (GameSetting.Instance.minForceTheadhold * strip.Size.Y);
        Assert.Equal(edge, band.Min.Y, 0.01f);
        Assert.True(band.Size.Y > strip.Size.Y / 20, "The band is too thin to see.");
    }

    [Fact]
    public void A_pull_that_is_held_while_the_level_ends_does_not_draw_back_the_next_cue()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        game.Pull(0.8f);

        game.Manager.ExitLevel(null, null);
        game.WaitForMap();
        // The finger lifts only on the map, after the level it pulled in has gone.
        game.Release();
        game.OpenLevel(Layouts.UsualId);

        Assert.Equal(0, Power);
    }

    [Fact]
    public void A_pull_made_while_the_balls_roll_fires_nothing_when_it_is_let_go_afterwards()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 3);
        var cue = Strip.cueImage.RectNode;
        var rest = cue.AnchoredPosition;
        game.Strike(Outcome.Pot);
        game.Pull(1);
        game.Release();
        // The strip takes input again before the turn comes back, and the second pull has to start
        // in that gap.
        game.RunUntil(() => Strip.cueFireHandler.Interactable);
        Assert.Equal(rest, cue.AnchoredPosition);

        game.Pull(0.9f);
        Assert.True(cue.AnchoredPosition.Y < rest.Y);
        // The cue image follows the finger already, but no power is stored, so the release has
        // nothing to fire even once the turn has come.
        Assert.Equal(0, Power);
        game.RunUntil(() => game.IsPlayersTurn);
        game.Release();

        Assert.True(game.IsPlayersTurn);
        Assert.Equal(3, game.Hearts);
        Assert.Equal(rest, cue.AnchoredPosition);
    }
}
