using Vardel.Dev.Levels;

namespace Vardel.Tests;

/// <summary>The shipped campaign. <c>./dev levels check</c> replays every level; these replay a spread.</summary>
public class CampaignTests
{
    private readonly Workshop _workshop = new();

    private static CampaignFolder Folder => CampaignFolder.Sources;

    /// <summary>The last level on each table.</summary>
    public static TheoryData<int> Spread => [.. Levels().Reverse().DistinctBy(l => l.tableId).Select(l => l.id)];

    [Fact]
    public void Every_level_is_well_formed_and_none_is_a_copy() =>
        Assert.Empty(new CampaignCheck(Folder, _workshop).Inspect());

    [Theory]
    [MemberData(nameof(Spread))]
    public void A_stored_run_wins_the_crown(int id) => Assert.Empty(new CampaignCheck(Folder, _workshop).Prove(id));

    [Fact]
    public void Difficulty_climbs_by_volume_and_eases_after_each_hard_level()
    {
        var difficulties = Levels().Skip(Pacing.ChapterLength).Select(l => Folder.ReadRun(l)!.Difficulty).ToList();
        var waves = difficulties.Chunk(5).ToList();
        var volumes = difficulties.Chunk(120).Select(volume => volume.Average()).ToList();

        Assert.Equal(volumes.Order(), volumes);
        Assert.All(waves.Zip(waves.Skip(1)), pair => Assert.True(pair.Second[0] < pair.First[^1]));
    }

    private static IEnumerable<LevelConfig> Levels() => Folder.LevelIds.Select(Folder.ReadLevel);
}
