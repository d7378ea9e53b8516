namespace Vardel;

/// <summary>
/// Places a part in its parent, in canvas units with y up. An edge settles one axis only, so a corner is
/// <c>.Top(24).Left(24)</c>, and it moves the pivot to that edge.
/// </summary>
public static class Placement
{
    public static RectNode Top(this RectNode node, float margin = 0) => node.Pin(Vector2.UnitY, 1, -margin);

    public static RectNode Bottom(this RectNode node, float margin = 0) => node.Pin(Vector2.UnitY, 0, margin);

    public static RectNode Left(this RectNode node, float margin = 0) => node.Pin(Vector2.UnitX, 0, margin);

    public static RectNode Right(this RectNode node, float margin = 0) => node.Pin(Vector2.UnitX, 1, -margin);

    /// <summary>Puts the part's centre at an offset from its parent's.</summary>
    public static RectNode Centre(this RectNode node, float x = 0, float y = 0) =>
        node.Pin(Vector2.One, 0.5f, 0).At(x, y);

    /// <summary>Sets the offset from the anchor, which is the parent's centre unless an edge was chosen.</summary>
    public static RectNode At(this RectNode node, float x, float y)
    {
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Moves the part on from where it has been placed.</summary>
    public static RectNode Shifted(this RectNode node, float x, float y) =>
        node.At(node.AnchoredPosition.X + x, node.AnchoredPosition.Y + y);

    /// <summary>Gives the part a fixed size, also a label or a row that would otherwise follow its content.</summary>
    public static RectNode Size(this RectNode node, float width, float height)
    {
        node.SizeDelta = new Vector2(width, height);
        node.Get<Text>()?.FitsContent = false;
        node.Get<StackLayout>()?.FitsContent = false;
        return node;
    }

    /// <summary>Covers the parent, less a margin on every side.</summary>
    public static RectNode Stretch(this RectNode node, float margin = 0) => node.StretchX(margin).StretchY(margin);

    public static RectNode StretchX(this RectNode node, float margin = 0) =>
        node.Span(Vector2.UnitX).Size(-2 * margin, node.SizeDelta.Y);

    public static RectNode StretchY(this RectNode node, float margin = 0) =>
        node.Span(Vector2.UnitY).Size(node.SizeDelta.X, -2 * margin);

    /// <summary>Changes the point that the part turns and scales about, without moving it.</summary>
    public static RectNode Pivoted(this RectNode node, float x, float y)
    {
        var pivot = new Vector2(x, y);
        node.AnchoredPosition += (pivot - node.Pivot) * node.SizeDelta;
        node.Pivot = pivot;
        return node;
    }

    public static RectNode Scaled(this RectNode node, float scale)
    {
        node.LocalScale = new Vector3(scale, scale, 1);
        return node;
    }

    /// <summary>Turns the part anticlockwise.</summary>
    public static RectNode Turned(this RectNode node, float degrees)
    {
        node.Angle = degrees;
        return node;
    }

    private static RectNode Pin(this RectNode node, Vector2 axes, float anchor, float offset)
    {
        node.AnchorMin = Along(axes, node.AnchorMin, anchor);
        node.AnchorMax = Along(axes, node.AnchorMax, anchor);
        node.Pivot = Along(axes, node.Pivot, anchor);
        node.AnchoredPosition = Along(axes, node.AnchoredPosition, offset);
        return node;
    }

    private static RectNode Span(this RectNode node, Vector2 axes)
    {
        node.Pin(axes, 0.5f, 0);
        (node.AnchorMin, node.AnchorMax) = (Along(axes, node.AnchorMin, 0), Along(axes, node.AnchorMax, 1));
        return node;
    }

    private static Vector2 Along(Vector2 axes, Vector2 vector, float value) =>
        Vector2.Lerp(vector, new Vector2(value), axes);
}
