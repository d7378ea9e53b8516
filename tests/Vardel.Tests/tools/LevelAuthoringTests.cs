/*
 * Covers the way from a written sketch to a proven level: Figures and Sketch place balls,
 * LevelRules finds faults and copies, RunFinder finds a winning run and Run checks it against the
 * simulator. The Level helper turns a short sketch into a level with fitting targets, and most
 * tests then spoil one thing and look for the reason given. The last test plays a shortened run in
 * the real game instead of the simulator.
 */
using Vardel.Dev.Levels;

namespace Vardel.Tests;

public sealed class LevelAuthoringTests
{
    private readonly Workshop _workshop = new();

    /// <summary>
    /// Colour letters repeat along a line, so ry over three balls gives ids 3, 1, 3 at x 0, 10 and
    /// 20. A slash gives the mirrored copy, or the next row of a rack, its own colours; a ball on
    /// the mirror axis is not doubled. In the rack, rows lie 10 × sin 60° = 8.66 apart and the
    /// second row's balls 5 to each side. The cue ball is skipped in the comparison.
    /// </summary>
    [Theory]
    [InlineData("line 3 0,0 20,0 ry", "3 0,0; 1 10,0; 3 20,0")]
    [InlineData("at 0,10 20,10 mirror k/Y", "8 0,10; 8 20,10; 9 -20,10")]
    [InlineData("at 0,20 turn4 b", "2 0,20; 2 20,0; 2 0,-20; 2 -20,0")]
    [InlineData("rack 0,0 90 10 1 2 y/r", "1 0,0; 3 5,8.66; 3 -5,8.66")]
    public void A_figure_places_and_colours_its_balls(string figure, string balls) =>
        Assert.Equal(balls, string.Join("; ", Level($"-50,0 | {figure}").levelBallConfigs.Skip(1)
            .Select(ball => FormattableString.Invariant($"{ball.BallId} {ball.PosX},{ball.PosZ}"))));

    [Theory]
    [InlineData("ring 3 r")]
    [InlineData("at 1,2 z")]
    [InlineData("at 1,2 twice r")]
    [InlineData("hang 15 9 r")]
    public void A_faulty_figure_is_refused(string figure) =>
        Assert.Throws<FormatException>(() => Level($"-50,0 | {figure}"));

    [Fact]
    public void Each_fault_of_a_level_is_named()
    {
        (string Reason, Action<LevelConfig> Spoil)[] cases =
        [
            ("no table", level => level.tableId = 999),
            ("one cue ball", level => level.levelBallConfigs[1].BallId = 0),
            ("share an instance id", level => level.levelBallConfigs[1].BallInstanceId = 1001),
            ("must be numbered", level => level.levelBallConfigs[1].BallId = 99),
            ("is in ball", level => level.levelBallConfigs[1].PosX = 7),
            ("in a cushion", level => level.levelBallConfigs[1].PosX = 102),
            ("ascending", level => level.StarTargetScores[1] = level.StarTargetScores[2]),
            ("without a star", level => level.StarTargetScores[0]++),
            ("crown", level => level.StarTargetScores[3]++),
        ];
        Assert.All(cases, fault =>
        {
            // A new level for each case, since Spoil changes it in place. Ball 0 is the cue ball
            // at 0,0 and the others stand at x 40 and -40, so PosX = 7 overlaps the cue ball.
            var level = Level("0,0 | at 40,0 mirror r");
            fault.Spoil(level);
            Assert.Contains(LevelRules.Faults(level, _workshop), reason => reason.Contains(fault.Reason));
        });
    }

    /// <summary>
    /// The first case negates x and the second shifts each ball by at most 4 units. Both are copies
    /// although the cue ball stands elsewhere, and the first has another colour too. The third
    /// moves one ball by 20 units, which makes it a layout of its own.
    /// </summary>
    [Theory]
    [InlineData("at -20,0 -60,0 -60,30 y", true)]
    [InlineData("at 23,2 58,-3 60,34 r", true)]
    [InlineData("at 20,0 60,0 40,30 r", false)]
    public void A_mirrored_or_nudged_layout_is_a_copy(string figure, bool isCopy) =>
        Assert.Equal(
            isCopy, LevelRules.Copies([Level("0,0 | at 20,0 60,0 60,30 r"), Level($"0,9 | {figure}")]).Any());

    [Fact]
    public void A_found_run_holds_until_the_level_or_the_run_is_changed()
    {
        var level = Level("0,0 | line 3 20,8 26,-8 k | hang 14 3 o");
        using var simulator = _workshop.SimulatorFor(level);
        // Going through JSON proves that a stored run holds as well as a fresh one.
        var run = Run.Parse(new RunFinder(simulator).Find(level)!.ToJson());

        Assert.Null(run.FindFault(level, simulator));
        Assert.Contains("leaves balls", new Run([.. run.Strokes.SkipLast(1)]).FindFault(level, simulator));
        // Changes the level for good, so it must come after the checks that need it intact. The
        // cue ball's move already upsets the first shot.
        level.levelBallConfigs[0].PosZ += 5;
        Assert.Contains("shot 1", run.FindFault(level, simulator));
    }

    [Fact]
    public void A_shot_on_the_edge_of_its_window_is_too_narrow()
    {
        var level = Level("0,0 | at 70,25 r");
        var layout = level.levelBallConfigs;
        using var simulator = _workshop.SimulatorFor(level);
        var stroke = new RunFinder(simulator).Find(level)!.Strokes[0];
        // Turns the aim by 0.05 until a shot 0.05 further on would no longer pot, which leaves the
        // last aim inside the window.
        while (stroke.Pots(simulator, layout, off: 0.05f))
        {
            stroke = stroke with { Yaw = stroke.Yaw + 0.05f };
        }

        // The shot is recorded anew from its own result, so the record agrees with the play and
        // the narrow window is what remains to complain of.
        var result = simulator.Play(layout, stroke.Aimed());
        var edge = Stroke.Record(stroke.Yaw, stroke.Power, stroke.Follow, layout, result);

        Assert.Contains("aim off", new Run([edge]).FindFault(level, simulator));
    }

    [Fact]
    public void A_run_that_stops_short_does_not_win_in_the_game()
    {
        var run = CampaignFolder.Sources.ReadRun(CampaignFolder.Sources.ReadLevel(1))!;
        using var game = TestGame.InLevel(1);

        Assert.Contains("crown", Replay.FindFault(game, new Run([.. run.Strokes.SkipLast(1)])));
    }

    /// <summary>
    /// The sketch is the cue ball's place, a bar and the figures; a title is put before it to
    /// satisfy the parser. Targets go by the number of balls without the cue ball, so an unspoiled
    /// level meets the scoring rules.
    /// </summary>
    private LevelConfig Level(string sketch)
    {
        var figures = new Figures(_workshop.Tables[0], new Dictionary<string, string[]>());
        var balls = Sketch.Parse($"Title | {sketch}", figures).Balls;
        var targets = _workshop.Targets.GetStarTargetScore(balls.Count - 1)!;
        return new LevelConfig
        {
            BasicsPoleNum = targets.LifeNum,
            StarTargetScores = [.. targets.StarTargetScores],
            levelBallConfigs = balls,
        };
    }
}
