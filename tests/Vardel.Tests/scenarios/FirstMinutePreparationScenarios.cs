using Vardel.Dev.Bench;

namespace Vardel.Tests;

/// <summary>
/// What a new player's first minute draws for the first time is asked for ahead, so that no frame of play waits for
/// the driver to compile.
/// </summary>
public sealed class FirstMinutePreparationScenarios(FirstMinutePreparationScenarios.FirstMinute minute)
    : IClassFixture<FirstMinutePreparationScenarios.FirstMinute>
{
    [Fact]
    public void Plain_quads_are_rehearsed_under_the_loading_screen_before_a_shade_first_draws_one()
    {
        Assert.NotNull(minute.Watcher.FirstPlainDraw);
        Assert.True(minute.Watcher.PlainPrepared is { Loading: true }, "Plain quads were not prepared under loading.");
        Assert.True(minute.Watcher.PlainPrepared.Value.Frame < minute.Watcher.FirstPlainDraw);
    }

    /// <summary>The first minute of the hitch bench, played once for all the checks.</summary>
    public sealed class FirstMinute
    {
        public FirstMinute()
        {
            using var game = TestGame.Launch(new HeadlessOptions
            {
                Renderer = Watcher,
                Levels = HitchBench.FirstLevels,
                RunFrame = (app, seconds) =>
                {
                    app.RunFrame(seconds);
                    app.Draw();
                },
            });
            HitchBench.PlayFirstMinute(game);
        }

        internal Watcher Watcher { get; } = new();
    }

    internal sealed class Watcher : WatchingRenderer
    {
        public (long Frame, bool Loading)? PlainPrepared { get; private set; }

        public long? FirstPlainDraw { get; private set; }

        private static bool IsLoading => GameManager.Existing?.Loading.Active ?? true;

        public override void PreparePlain() => PlainPrepared ??= (Time.Frame, IsLoading);

        public override void Draw(in Quad quad, Texture? texture, Material? material)
        {
            if (texture is null && material is null)
            {
                FirstPlainDraw ??= Time.Frame;
            }
        }
    }
}
