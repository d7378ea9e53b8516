/*
 * Checks the shipped levels and their stored runs as a whole: their form, their proofs and the
 * course of their difficulty. CampaignCheck does the first two and returns faults, so an empty
 * result is a pass.
 */
using Vardel.Dev;
using Vardel.Dev.Levels;

namespace Vardel.Tests;

/// <summary>The shipped campaign, proved as <c>./dev levels check</c> proves it.</summary>
public sealed class CampaignTests
{
    private readonly Workshop _workshop = new();

    private static CampaignFolder Folder => CampaignFolder.Sources;

    [Fact]
    public void Every_level_is_well_formed_and_none_is_a_copy() =>
        Assert.Empty(new CampaignCheck(Folder, _workshop).Inspect());

    [Fact]
    public void Every_levels_stored_run_wins_its_crown()
    {
        var check = new CampaignCheck(Folder, _workshop);
        // Proving is spread over as many threads as there are processors, so Prove must stand
        // being called at the same time on the shared check and workshop.
        Assert.Empty(Folder.LevelIds.OnThreads(Environment.ProcessorCount).SelectMany(check.Prove).ToList());
    }

    [Fact]
    public void Difficulty_climbs_by_volume_and_eases_after_each_hard_level()
    {
        // The first chapter is left out of the pacing rule. Waves are five levels each, and the
        // first level of a wave must be easier than the last of the wave before; volume averages
        // may stay equal but not fall.
        var difficulties = Levels().Skip(Pacing.ChapterLength).Select(l => Folder.ReadRun(l)!.Difficulty).ToList();
        var waves = difficulties.Chunk(5).ToList();
        var volumes = difficulties.Chunk(GameMapDialog.VOLUME_LEVEL_COUNT).Select(volume => volume.Average()).ToList();

        Assert.Equal(volumes.Order(), volumes);
        Assert.All(waves.Zip(waves.Skip(1)), pair => Assert.True(pair.Second[0] < pair.First[^1]));
    }

    private static IEnumerable<LevelConfig> Levels() => Folder.LevelIds.Select(Folder.ReadLevel);
}
