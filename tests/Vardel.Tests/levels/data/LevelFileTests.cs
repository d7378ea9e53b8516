/*
 * Checks the way from a level file's text to a playable level: FromFileText deciphers and parses
 * it, LevelSystem looks up levels and balls, and a started game uses the result. Tests that need a
 * readable file encipher their JSON with EncryptUtils.Encrypt first. The HeadlessApp made for each
 * test also collects the log that one of them reads.
 */
namespace Vardel.Tests;

public sealed class LevelFileTests : IDisposable
{
    private readonly HeadlessApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Unknown_keys_are_skipped_missing_ones_keep_their_defaults_and_only_the_format_is_written()
    {
        const string Balls = """[{"BallInstanceId":2,"BallId":5,"PosX":1.5,"PosZ":0},"""
            + """{"BallInstanceId":1,"BallId":0,"PosX":-16,"PosZ":2}]""";

        var level = LevelConfig.FromFileText(
            EncryptUtils.Encrypt($$"""{"id":3,"ballLimitInfos":[],"BasicsPoleNum":4,"levelBallConfigs":{{Balls}}}"""));

        // The cue ball is the entry with BallId 0, here the second one, and GetLevelData finds it
        // by its BallInstanceId.
        Assert.Same(level.GetLevelData(1), level.WhiteLevelBallData);
        Assert.Equal(
            """{"id":3,"tableId":0,"LevelInstanceId":0,"BasicsPoleNum":4,"StarTargetScores":[0,0,0,0],"""
            + $"\"levelBallConfigs\":{Balls}}}",
            JsonUtil.toJson(level));
    }

    /// <summary>
    /// The unenciphered texts fail before any JSON is read, the others only in parsing or in the
    /// checks after it. Assert.Throws accepts the exact type alone, so a parser's own exception
    /// would fail the test.
    /// </summary>
    [Theory]
    [InlineData("not Base64!", false)]
    [InlineData("AAAA", false)]
    [InlineData("null", true)]
    [InlineData("""{"BasicsPoleNum":-1}""", true)]
    [InlineData("""{"levelBallConfigs":null}""", true)]
    [InlineData("""{"levelBallConfigs":[null]}""", true)]
    public void Every_kind_of_damage_is_one_kind_of_error(string text, bool enciphered) =>
        Assert.Throws<InvalidDataException>(
            () => LevelConfig.FromFileText(enciphered ? EncryptUtils.Encrypt(text) : text));

    [Fact]
    public void A_missing_level_or_ball_is_named()
    {
        var levels = new LevelSystem();
        levels.Initialize();

        // A missing level throws, whereas a missing ball gives null and a log entry.
        Assert.Contains("99999", Assert.Throws<InvalidDataException>(() => levels.FindLevelConfigById(99_999)).Message);
        Assert.Equal(8, levels.FindBallConfigByID(8)?.id);
        Assert.Null(levels.FindBallConfigByID(16));
        Assert.True(_app.Log.Contains("16 对应的球不存在"));
    }

    [Fact]
    public void A_packed_level_is_read_once_and_can_be_played()
    {
        using var game = TestGame.InLevel(levelId: 1);

        var level = game.Manager.LevelSystem.FindLevelConfigById(1);

        Assert.Same(game.Manager.CurLevelConfig, level);
        // The cue ball is not counted among the balls left.
        Assert.Equal((1, level.levelBallConfigs.Count - 1), (level.id, game.BallsLeft));
    }
}
