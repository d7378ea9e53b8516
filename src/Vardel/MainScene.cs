namespace Vardel;

/// <summary>The scene that the game starts with, and that lasts as long as it runs.</summary>
public static class MainScene
{
    public static TemplateCatalogue Templates { get; } = new(typeof(MainScene).Assembly);

    /// <summary>Starts the game in the current run.</summary>
    public static void Open() => Scene.Main.Add(Build());

    private static Node Build()
    {
        var root = new Node("Game");
        root.AddChild(new Node("GameManager")).Add(new GameManager());
        return root;
    }
}
