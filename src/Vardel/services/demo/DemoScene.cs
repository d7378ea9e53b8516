using TolvaKestIAP;
using Vardel;
using static Vardel.Kit;
using static Vardel.ToolKit;

namespace Demo.Scripts;

/// <summary>The frame of the services' test scenes: a column of buttons and the log, over the running game.</summary>
public static class DemoScene
{
    /// <summary>Opens one of the test scenes in place of the other.</summary>
    public static void Show(string sceneName)
    {
        Close();
        Scene.Load(sceneName);
    }

    internal static Node Build(string title, Component driver, params (string Text, Action Do)[] buttons)
    {
        var column = Column(16, [.. buttons.Select(button => Command(button.Text, button.Text, 300, button.Do))]);
        var log = new LogView(1084, 628).RectNode.Bottom(24).Right(24);
        var window = ToolWindow(title, 1460, 740, Close, column.Top(88).Left(28), log);
        var frame = Dialog(window.PopsIn());
        return Canvas.Root(title)
            .Holding(frame.With(DesignerTools.TopCanvas(rank: 2)).With(new ViewFiller()))
            .With(driver);
    }

    private static void Close()
    {
        Scene.Get(MediationDemo.SceneName)?.Unload();
        Scene.Get(TolvaKestIAPTest.SceneName)?.Unload();
    }
}
