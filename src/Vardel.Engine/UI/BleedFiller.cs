namespace Vardel.Engine;

/// <summary>
/// Lets a backdrop reach past the canvas into the margins that a window of another shape leaves round it, the
/// <see cref="Display.Bleed"/>: what it holds is clipped there rather than to the canvas, and takes the pointer there.
/// Layout stays on the canvas, unless the part is laid over the window as a whole.
/// </summary>
public sealed class BleedFiller : Component
{
    /// <summary>Scales the node evenly about its place, never below its size, till it covers the margins too.</summary>
    public bool Covers { get; init; }

    protected internal override void OnStart() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        if (!Covers)
        {
            return;
        }

        var (bleed, size) = (App.Current.Display.Bleed.Size, RectNode.Rect.Size);
        var scale = MathF.Max(1, MathF.Max(bleed.X / size.X, bleed.Y / size.Y));
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
