/*
 * Plays 150 random actions from each of two fixed seeds and fails with the fault that
 * RestlessPlayer returns, null meaning none.
 */
namespace Vardel.Tests;

public sealed class RestlessPlayerScenarios
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_input_neither_breaks_the_game_nor_gets_it_stuck(int seed)
    {
        var fault = RestlessPlayer.Play(seed, actions: 150);

        Assert.True(fault is null, fault);
    }
}
