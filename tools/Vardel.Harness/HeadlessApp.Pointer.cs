namespace Vardel.Harness;

// The scripted mouse. Points are screen points: canvas units from the bottom left.
public partial class HeadlessApp
{
    public void Press(Vector2 point) => Report(point, held: true);

    /// <summary>Moves the pointer there over some frames, with the button as it is.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var from = App.Input.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            Report(Vector2.Lerp(from, point, frame / (float)frames), App.Input.IsHeld);
        }
    }

    public void Release() => Report(App.Input.Position, held: false);

    public void Click(Vector2 point)
    {
        Press(point);
        Step();
        Release();
    }

    /// <summary>Clicks the middle of a UI node, whatever lies on top there.</summary>
    public void Click(Node node) => Click(CentreOf(node));

    public void Click(Component component) => Click(component.Node);

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public static Vector2 CentreOf(Node node) => ((RectNode)node).WorldBounds.Centre + (Screen.Size / 2);

    private void Report(Vector2 point, bool held)
    {
        App.Input.ReportPointer(point, held);
        Step();
    }
}
