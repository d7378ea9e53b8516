/*
 * Checks the settings shared through GameSetting.Instance: shipped tuning, level and chapter
 * tables, app identifier, change events, cue wheel and combo scores. xUnit builds the class anew
 * for each test, so a HeadlessApp is up before the test body runs and is disposed after it.
 * Setting reads the static instance on each use, so the tests must not use it outside that app's
 * life.
 */
using TolvaDeviceInfo;

namespace Vardel.Tests;

public sealed class GameSettingTests : IDisposable
{
    private readonly HeadlessApp _app = new();

    private static GameSetting Setting => GameSetting.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_shipped_tuning_can_be_played_with()
    {
        var config = Setting.gameConfig;

        Assert.InRange(Setting.minForceTheadhold, 0.001f, 0.2f);
        Assert.Equal(Enumerable.Range(0, 16), config.ballConfigs.Select(ball => ball.id));
        Assert.All(config.ballConfigs, ball => Assert.Equal(1, ball.guideLineAlbedo.A));
        Assert.All(
            [config.uiConfig.DialogOpenCurve, config.uiConfig.DialogCloseCurve],
            curve => Assert.Equal((0, 1), (curve.Evaluate(0), curve.Evaluate(1))));
    }

    [Fact]
    public void The_level_list_and_the_chapter_table_agree()
    {
        var list = Setting.LevelInfoConfig;
        // Spreads each chapter's inclusive range into pairs of level and chapter; a chapter from
        // 11 to 20 gives 20 - 11 + 1 = 10 levels. A gap, an overlap or a wrong chapter number then
        // breaks the comparison with the level list.
        var byChapters = Enumerable.Range(1, list.MaxChapterId)
            .Select(Setting.ChapterRewardConfig.GetChapterRewardInfo)
            .SelectMany(chapter => Enumerable.Range(chapter.BeginLevelId, chapter.EndLevelId - chapter.BeginLevelId + 1)
                .Select(level => (level, chapter.ChapterId)));

        Assert.Equal(list.MaxLevelId, list.LevelNum);
        Assert.Equal(
            Enumerable.Range(1, list.MaxLevelId).Select(list.GetLevelInfo).Select(info => (info!.ID, info.Chapter)),
            byChapters);
    }

    [Fact]
    public void The_app_goes_by_the_identifier_that_the_platform_gives_it()
    {
        Assert.Equal("com.vardel.pool", AppConfig.AppId);
        // Prepare provides the device bridge while this second app is being built, and the static
        // AppId then answers with the device's identifier.
        using var phone = new HeadlessApp(new() { Prepare = run => run.Provide<IDeviceBridge>(new ScriptedDevice()) });
        Assert.Equal("com.vardel.pool.slate", AppConfig.AppId);
    }

    [Fact]
    public void Setting_a_shared_value_raises_its_event_even_without_a_change()
    {
        var raised = 0;
        Setting.onPlayerCuePowerMultiplierChange += (_, _) => raised++;
        Setting.onBallHitPointChange += (_, _) => raised++;

        Setting.playerCuePowerMultiplier = 0;
        Setting.ballHitPoint = Vector2.Zero;

        Assert.Equal(2, raised);
    }

    /// <summary>
    /// Distances of zero and below get a fixed 24 degrees, a multiplier of about 0.0667 of a full
    /// turn.
    /// </summary>
    [Theory]
    [InlineData(-1, 24)]
    [InlineData(0, 24)]
    [InlineData(1, 561.56f)]
    [InlineData(100, 3.849f)]
    public void The_wheel_turns_the_cue_less_for_a_distant_ball(float distance, float degreesPerTurn)
    {
        Setting.SetRotateMultiplier(distance);
        Assert.Equal(degreesPerTurn, Setting.rotateMultiplier * 360, tolerance: 0.01f);
    }

    [Fact]
    public void Combo_scores_are_clamped_to_their_table()
    {
        var scores = new ScoreConfig { ValidBallExtraScores = [1, 2, 3] };

        Assert.Equal((1, 3), (scores.GetValidBallExtraScore(-3), scores.GetValidBallExtraScore(99)));
        // With no table set there is nothing to clamp to, so the score is 0.
        Assert.Equal(0, new ScoreConfig().GetValidBallExtraScore(0));
        Assert.Single(_app.Log.Errors);
    }
}
