namespace Vardel.Tests;

public sealed class MaterialPreparationTests
{
    /// <summary>
    /// A material's first draw is rehearsed behind the loading screen only as it was prepared: over another texture,
    /// or plain where it is drawn over one, the driver would still compile for the real draw in play.
    /// </summary>
    [Fact]
    public void Every_material_in_the_first_level_is_drawn_over_what_it_was_prepared_with()
    {
        var renderer = new Watcher();
        using var game = TestGame.Launch(new HeadlessOptions
        {
            Renderer = renderer,
            RunFrame = (app, seconds) =>
            {
                app.RunFrame(seconds);
                app.Draw();
            },
        });
        game.PlayTutorial();

        Assert.Contains(("ball", "ball_numbers"), renderer.Drawn);
        Assert.Empty(renderer.Drawn.Except(renderer.Prepared));
    }

    private sealed class Watcher : WatchingRenderer
    {
        public HashSet<(string Shader, string? Texture)> Prepared { get; } = [];

        public HashSet<(string Shader, string? Texture)> Drawn { get; } = [];

        public override void Prepare(Material material, Texture? texture) =>
            Prepared.Add((material.Shader.Name, texture?.Name));

        public override void Draw(in Quad quad, Texture? texture, Material? material)
        {
            if (material is not null)
            {
                Drawn.Add((material.Shader.Name, texture?.Name));
            }
        }
    }
}
