/*
 * Pictures the balls on a bare table, first at rest and then with the cue ball falling into a
 * pocket.
 */
namespace Vardel.Dev.Screens;

internal static class BallScreens
{
    /// <summary>All sixteen balls from close by, and then the cue ball on its way down a pocket.</summary>
    [Screens]
    private static void Balls(Studio studio)
    {
        using var game = HeadlessGame.Started(studio.Options);
        // Three rows of five, 11 apart: ball 1 at (35, 38), ball 6 at (35, 27), ball 15 at (79,
        // 16).
        var places = Enumerable.Range(1, 15).Select(n => new Vector2(35 + (n - 1) % 5 * 11, 38 - (n - 1) / 5 * 11));
        var table = BareTable.Lay(game, 0, BallLayout.Of([new(80, 47), .. places]));
        // Listed in full first, so the scene is not searched while its nodes are being switched
        // off.
        foreach (var overlay in Scene.FindAll<Canvas>().ToList())
        {
            overlay.Node.Active = false;
        }

        var camera = Camera.Main!;
        camera.Target = null;
        camera.OrthographicSize = 28;
        camera.Node.Position = new Vector3(72, camera.Node.Position.Y, 35);
        studio.Snap(game, "Balls");

        table.Fire(new Shot(yaw: 81, power: 0.1f, Vector2.UnitY));
        game.RunUntil(() => game.Manager.StateSystem.whiteBall!.physicBall.IsFalling);
        game.Run(0.2f);
        studio.Snap(game, "BallSinking");
    }
}
