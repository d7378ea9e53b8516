namespace Vardel.Harness;

/// <summary>The real game in a headless run.</summary>
public class HeadlessGame : HeadlessApp
{
    /// <summary>Opens the main scene; nothing has been stepped yet.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
        : base(options)
    {
        MainScene.Open();
        if (App.ExitCode is not null)
        {
            Dispose();
            throw new GameEndedException(Log);
        }

        Manager = GameManager.Instance;
    }

    public GameManager Manager { get; }

    /// <summary>A game whose start-up routine has run to its end.</summary>
    public static HeadlessGame Started(HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        game.WaitUntil(() => game.Manager.IsReady, millisecondsPerFrame: 0);
        return game;
    }
}
