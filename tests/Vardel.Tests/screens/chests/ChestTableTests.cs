/*
 * Checks how a chest table turns crowns into a tier and a number of picks, first on a small
 * hand-made table with overlapping ranges, then on the configured table of every chapter.
 */
namespace Vardel.Tests;

public sealed class ChestTableTests
{
    /// <summary>
    /// Both ends of a range count. 5 crowns lie in 1–5 and 4–9, and the first wins with 3 picks; 6
    /// lie only in the second, giving 7. With 0 or 10 no range matches and both answers are 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 3)]
    [InlineData(5, 0, 3)]
    [InlineData(6, 1, 7)]
    [InlineData(10, 0, 0)]
    public void The_first_range_that_holds_the_crowns_decides(int crowns, int tier, int picks)
    {
        var table = new ChapterChestRewardInfo
        {
            ChestKeyInfos =
            [
                new() { LevelStarRange = new(1, 5), ChestKeyNum = 3 },
                new() { LevelStarRange = new(4, 9), ChestKeyNum = 7 },
            ],
        };

        Assert.Equal((tier, picks), (table.GetChestBoxIndex(crowns), table.GetChestKeyNum(crowns)));
    }

    [Fact]
    public void Every_chapter_has_a_chest_whose_picks_grow_with_its_crowns_and_fit_its_grid()
    {
        using var app = new HeadlessApp();
        foreach (var chapter in GameSetting.Instance.ChapterRewardConfig.ChapterRewardInfoDic.Values)
        {
            var table = GameSetting.Instance.ChapterChestRewardConfig.GetChapterRewardInfo(chapter.ChapterId);
            var levels = chapter.EndLevelId - chapter.BeginLevelId + 1;
            // Both level ids are inclusive and crowns can run from none to one a level, hence
            // levels + 1 counts.
            var picks = Enumerable.Range(0, levels + 1).Select(table.GetChestKeyNum).ToList();

            Assert.Equal(picks.Order(), picks);
            Assert.Equal(ChapterChest.Looks, picks.Distinct().Count());
            Assert.All(picks, count => Assert.InRange(count, 1, table.RewardPoolItems.Length));
            Assert.All(table.RewardPoolItems, prize => ChestPrizeView.TemplateOf(prize.RewardId).Build());
        }
    }
}
