namespace Vardel.Engine;

/// <summary>
/// Spreads a canvas-sized node over the whole <see cref="Display.View"/>, so that what it holds keeps its size and
/// place in the window when the canvas shrinks.
/// </summary>
public sealed class ViewFiller : Component
{
    protected internal override void OnStart() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        var display = App.Current.Display;
        Node.LocalScale = new Vector3(new Vector2(1 / display.CanvasShare), 1);
        RectNode.ScreenPosition = display.View.Centre;
    }
}
