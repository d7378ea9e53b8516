using Demo.Scripts;
using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>What the designer's scene has over the player's: a toolbar, and the windows that it opens.</summary>
public sealed class DesignerTools : Component
{
    /// <summary>In the top layer: over the fade between screens.</summary>
    private const int SortingOrder = 10_000;

    private readonly RectNode _toolbar;

    public DesignerTools()
    {
        var (debugger, editor) = (new DebuggerWindow(), new LevelEditorButton());
        var console = new GMCommandInputDialog(debugger.RectNode);
        _toolbar = Row(
            ControlGap,
            editor.RectNode,
            Command("DeveloperSettings", "Developer settings", 284, () => GMSettingDialog.Open(Node), Palette.Grey),
            new GMButton(console.Node, debugger).RectNode,
            Command("MediationDemo", "Mediation demo", 246, ShowDemo, Palette.Grey));
        Group(
            "DesignerTools",
            _toolbar.Bottom(10).Left(16).PopsIn().Hidden(),
            App.Current.Provide(new FrameRateCounter()).RectNode.Hidden(),
            console.RectNode.Hidden(),
            App.Current.Provide(new LogConsole()).RectNode.Hidden())
            .Stretch()
            .With(TopCanvas())
            .With(new ViewFiller())
            .With(this);
    }

    /// <summary>A canvas that lies over the game, and over the tools of a lower rank.</summary>
    public static Canvas TopCanvas(int rank = 0) =>
        new() { OverrideSorting = true, SortingLayer = SortingLayer.Top, SortingOrder = SortingOrder + rank };

    protected override void OnFrame() => _toolbar.Active = GameManager.Instance.IsReady;

    private static void ShowDemo() => DemoScene.Show(MediationDemo.SceneName);
}
