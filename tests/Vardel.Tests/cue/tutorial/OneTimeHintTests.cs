/*
 * Covers hints that are shown once and then remembered in the player's GuideData: ball in hand,
 * the versus notice and the idle reward. A flag set to false makes a hint due, and seeing it
 * through keeps it from coming again. While one is up it holds back the controls under it, so the
 * tests try input that must fail before the input that ends it.
 */
using static Vardel.Kit;

namespace Vardel.Tests;

public sealed class OneTimeHintTests
{
    [Theory]
    [InlineData(1280)]
    [InlineData(1680)]
    public void The_ball_in_hand_hint_holds_the_controls_until_a_press_near_the_ball(int windowWidth)
    {
        using var game = WithBallInHandHint(new HeadlessOptions { Prepare = app => app.Display.Fit(windowWidth, 720) });
        var ball = game.ScreenPointOf(game.CueBall.Place());
        // Clicks go from the ball towards the middle of the screen, so that they stay inside the
        // window at either width.
        var inwards = Vector2.Normalize(Screen.Size / 2 - ball);
        Assert.Equal(InGameGuideDialog_FreeBall.CONTENT_INPOCKET, Words(game));

        // The fire control and the spin ball are both tried under the hint: no shot may start, and
        // no dialog may open on top.
        game.Pull(0.8f);
        game.Release();
        game.Click(HeadlessApp.CentreOf(Scene.Find<HitPointDisplay>()!.Node));
        // The hint accepts presses within about 200 pixels of the ball: 205 is refused here and
        // 195 taken below.
        game.Click(ball + (inwards * 205));
        Assert.False(game.Manager.InPlay);
        Assert.Same(game.Dialog<InGameGuideDialog_FreeBall>(), UIManager.Instance.GetTopDialog());

        game.Click(ball + (inwards * 195));
        game.WaitForTurn();
        Assert.True(game.Player.GuideData.FreeBallGuidePassed);
        Assert.Equal(TableLayers.Ball, game.CueBall.Node.Layer);
        // A second scratch puts the ball in hand again, but the flag is now set, so two seconds
        // pass with no hint.
        game.Shoot(Outcome.Scratch);
        game.Run(2);
        Assert.False(game.IsOpen<InGameGuideDialog_FreeBall>());
    }

    [Fact]
    public void The_ball_can_be_dragged_straight_from_under_its_hint()
    {
        using var game = WithBallInHandHint();
        var place = new Vector2(-60, 20);
        // One gesture both ends the hint and carries the ball; a separate press to dismiss it is
        // not needed.
        game.Drag(game.ScreenPointOf(game.CueBall.Place()), game.ScreenPointOf(place), frames: 30);
        game.WaitForTurn();

        Assert.Near(place, game.CueBall.Place(), within: 0.5f);
    }

    [Fact]
    public void A_hint_that_was_seen_does_not_stand_in_for_one_that_is_due()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 5);
        game.Shoot(Outcome.Scratch);
        game.WaitForTurn();
        // Only the flag of the prop's hint is cleared, so that one is due although the plain
        // ball-in-hand hint has been seen.
        game.Player.GuideData.FreeBallPropGuidePassed = false;
        game.Rules.propUseRecord.addLifeProp = game.Rules.propUseRecord.freeballProp = true;

        game.Manager.GuideSystem.EnterFreeBallGuide();
        Assert.Equal(InGameGuideDialog_FreeBall.CONTENT_PROP, Words(game));
        game.Click(game.ScreenPointOf(game.CueBall.Place()));
        game.WaitForTurn();
        // The click has used up the prop's hint too, so the same call now opens nothing.
        game.Manager.GuideSystem.EnterFreeBallGuide();

        Assert.False(game.IsOpen<InGameGuideDialog_FreeBall>());
    }

    [Fact]
    public void The_versus_notice_can_be_dismissed_only_once_it_has_played()
    {
        using var game = TestGame.OnMap(levelsPassed: 1, save => save.GuideData.PvpReachGuidePassed = false);
        game.WaitForMap();
        var notice = game.Manager.StartRoutine(game.Manager.GuideSystem.EnterPvpReachGuide());
        // After two seconds the notice still ignores a click; 0.2 s later the same click closes it
        // and ends its routine.
        game.Run(2);
        game.Click(Screen.Size / 2);
        Assert.True(game.IsOpen<InGameGuideDialog_PvpReach>());
        Assert.True(notice.IsRunning);

        game.Run(0.2f);
        game.Click(Screen.Size / 2);
        game.WaitForMap();
        Assert.False(notice.IsRunning);
        Assert.False(game.Manager.GuideSystem.PvpReachGuideEnable);
    }

    [Fact]
    public void The_idle_hint_stands_in_for_its_button_and_gives_it_back()
    {
        using var game = TestGame.OnMap();
        game.WaitForMap();
        var guide = game.Manager.GuideSystem;
        // The register's key is how the guide finds this button, so it has to be in place before
        // the routine starts.
        var idle = game.Manager.GameMapDialog!.Node.AddChild(
            RoundButton("Idle", "coin").Top(300).Right(60)
                .With(new GuideTransformRegister(GuideTransformRegister.IdleKey)));
        var claims = 0;
        idle.Require<UIButtonPro>().onClick.Add(() => claims++);

        game.Manager.StartRoutine(guide.EnterClaimIdleGuide());
        game.Click(Screen.Size / 2);
        game.Click(idle);
        // The button itself is hidden, yet the click at its place reached its handler once. The
        // click on the middle of the screen did nothing.
        Assert.Equal((1, false), (claims, idle.Active));

        guide.OnClaimIdleGuideComplete();
        game.WaitForMap();
        game.Click(idle);
        Assert.Equal(2, claims);
    }

    /// <summary>
    /// Returns with the ball-in-hand hint open. The flag is cleared in the save before the level
    /// opens, and the scratch then makes the hint due.
    /// </summary>
    private static TestGame WithBallInHandHint(HeadlessOptions? options = null)
    {
        var game = TestGame.InLevel(
            Layouts.TwoEasyPots, hearts: 5, save => save.GuideData.FreeBallGuidePassed = false, options);
        game.Shoot(Outcome.Scratch);
        game.WaitFor<InGameGuideDialog_FreeBall>();
        return game;
    }

    private static string Words(TestGame game) =>
        game.Dialog<InGameGuideDialog_FreeBall>()!.Node.GetInChildren<Text>()!.Value;
}
