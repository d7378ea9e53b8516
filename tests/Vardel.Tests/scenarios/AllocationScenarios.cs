namespace Vardel.Tests;

public sealed class AllocationScenarios
{
    [Fact]
    public void Aiming_and_rolling_balls_are_drawn_and_heard_without_taking_from_the_heap()
    {
        var bytes = 0L;
        var options = new HeadlessOptions
        {
            Renderer = new BlindRenderer(),
            Audio = new SilentAudio(),
            RunFrame = (app, seconds) =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                app.RunFrame(seconds);
                app.Draw();
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            },
        };
        using var game = TestGame.InLevel(Layouts.TwoEasyPots, hearts: 9, options: options);

        // The first round fills the pools.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => PlayRound()));

        long PlayRound()
        {
            game.WaitForTurn();
            game.Run(seconds: 4);
            game.Press(game.ScreenPointOf(new(-60, 30)));
            game.MoveTo(game.ScreenPointOf(new(-60, 20)), frames: 10);
            var aiming = BytesOver(() => game.MoveTo(game.ScreenPointOf(new(-60, -30)), frames: 200));
            game.Release();

            var start = game.CueBall.Node.Position;
            game.Strike(yaw: 0, power: 1);
            game.RunUntil(() => game.CueBall.Node.Position != start);
            var rolling = BytesOver(() => game.Run(seconds: 1.5f));
            Assert.True(game.Manager.InPlay);
            return aiming + rolling;
        }

        long BytesOver(Action play)
        {
            bytes = 0;
            play();
            return bytes;
        }
    }
}
