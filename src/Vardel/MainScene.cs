using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>The scene that the game starts with, and that lasts as long as it runs.</summary>
public static class MainScene
{
    public static TemplateCatalogue Templates { get; } = new(typeof(MainScene).Assembly);

    /// <summary>Starts the game in the current run.</summary>
    public static void Open()
    {
        try
        {
            Scene.Main.Add(Build());
        }
        catch (DamagedDataException damage)
        {
            damage.EndTheGame();
        }
    }

    private static Node Build()
    {
        var root = new Node("Game");
        var ui = root.AddChild(new Node("UI")).Add(new UIManager());
        var loading = ui.RootCanvas.Node.AddChild(LoadingScreen.Build(out var bar));
        root.AddChild(new Node("GameManager")).Add(new GameManager { Loading = loading, LoadingBar = bar });
        root.AddChild(new Node("InputHandler")).Add(new InputHandler());
        if (AppSettings.Current.Editor)
        {
            ui.RootCanvas.Node.AddChild(new DesignerTools().Node);
        }

        return root;
    }
}
