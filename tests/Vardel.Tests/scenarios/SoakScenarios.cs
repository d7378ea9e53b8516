using Vardel.Dev.Soak;

namespace Vardel.Tests;

/// <summary>Short slices of <c>./dev soak</c>. Each round throws what it finds.</summary>
public sealed class SoakScenarios
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_input_neither_breaks_the_game_nor_keeps_the_player_from_the_map(int seed) =>
        InputSoak.Play(seed, new Tally(), actions: 100);

    /// <summary>The other three targets involve a server, whose pace would make each run a different one.</summary>
    [Fact]
    public void A_damaged_save_level_or_bundle_is_survived() =>
        Assert.Empty(new SoakRun(Seed: 0, Rounds: 3, Threads: 1).EachSeed(DamageSoak.Play));

    [Fact]
    public void A_killed_game_leaves_all_that_it_had_written() => KillSoak.Play(seed: 1, new Tally());
}
