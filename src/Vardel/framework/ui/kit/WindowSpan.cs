namespace Vardel;

/// <summary>
/// Lays a part that fills the canvas over all that the window shows, so that what is placed by its edges keeps to the
/// window's edges on a window of any shape. The part also needs a <see cref="BleedFiller"/>, to be drawn and to take
/// the pointer past the canvas.
/// </summary>
public static class WindowSpan
{
    /// <param name="part">Stretched over the canvas, with its pivot in the middle.</param>
    /// <param name="sideInset">How far in from the window's left and right edges, in canvas units.</param>
    public static void Fit(RectNode part, float sideInset = 0)
    {
        var shown = App.Current.Display.Bleed;
        part.SizeDelta = shown.Size - Screen.Size - new Vector2(2 * sideInset, 0);
        part.AnchoredPosition = shown.Centre - (Screen.Size / 2);
    }
}
