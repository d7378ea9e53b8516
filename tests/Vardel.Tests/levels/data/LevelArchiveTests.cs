/*
 * Checks how finished plays are folded into the player's archive of levels and what is derived
 * from it: crowns, open levels, chapter sums and the next level to improve. xUnit builds a new
 * instance, and with it a newly started game, for each test, and Archive looks up the current user
 * data on each access. Win reports a won play to PassLevel, and the assertions read the totals
 * back.
 */
namespace Vardel.Tests;

public sealed class LevelArchiveTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Started();

    private static LevelArchiveData Archive => UserData.Current.LevelArchiveData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_the_best_of_several_plays_is_kept_and_a_crown_counts_once()
    {
        Win(level: 7, stars: 1);
        Win(level: 5, stars: 4, score: 60);
        var before = LevelArchiveData.LevelArchiveInfo.Copy(Archive.GetLevelArchiveInfo(5));
        Win(level: 5, stars: 4, score: 90);
        Win(level: 5, stars: 1, score: 20);
        Archive.PassLevel(new CompetitionResult { LevelId = 9, Result = false });

        var level = Archive.GetLevelArchiveInfo(5);
        Assert.Equal((90, 4, 1, 3), (level.MaxScore, level.StarNum, level.CrownNum, level.SuccTimes));
        Assert.Equal((60, 1), (before.MaxScore, before.SuccTimes));
        Assert.Equal((1, 7), (UserData.Current.CrownNum, Archive.HighestPassedLevelId));
        // Besides level 1, a level opens when the one before it is won: 5 opens 6 and 7 opens 8,
        // while the lost 9 leaves 10 shut.
        Assert.Equal([1, 6, 8], Enumerable.Range(1, 10).Where(Archive.CheckEnterLevel));
    }

    [Fact]
    public void Chapter_sums_skip_the_tutorial_and_levels_that_the_list_lacks()
    {
        Archive.LevelArchiveInfos.Clear();
        Win(level: 99_999, stars: 4);
        Archive.EnterLevel(Constants.GUIDE_LEVEL_ID);
        Win(level: 1, stars: 4);
        Win(level: 2, stars: 3);
        Win(level: 3, stars: 2);

        // The fourth star shows in the crown count and not in this sum: 3 + 3 + 2 = 8.
        Assert.Equal(8, Archive.GetChapterStarNum(1));
        Assert.Equal((1, 1), (Archive.GetChapterCrownNum(1), Archive.GetAllCrownNum()));
        Assert.Equal((true, 3), (Archive.GetNotFullStarLevelId(1, out var levelId), levelId));
        Assert.Equal((true, 2), (Archive.GetNotAllComboLevelId(1, out levelId), levelId));
        Assert.Equal((false, 1), (Archive.GetNotAllComboLevelId(2, out levelId), levelId));
    }

    [Fact]
    public void The_next_level_to_improve_is_the_nearest_later_one_without_a_crown()
    {
        Archive.LevelArchiveInfos.Clear();
        Win(level: 2, stars: 1);
        Win(level: 6, stars: 1);
        Win(level: 4, stars: 4);
        Win(level: 5, stars: 3);

        // Level 4 has its crown already, and 5 comes before 6 although 6 was won first.
        Assert.Equal(5, UserData.Current.NextNotAllComboLevel(2)?.LevelId);
        Assert.Null(UserData.Current.NextNotAllComboLevel(6));
    }

    private static void Win(int level, int stars, int score = 10) => Archive.PassLevel(
        new CompetitionResult { LevelId = level, Result = true, StarNum = stars, IsCrown = stars > 3, Score = score });
}
