namespace Vardel.Engine;

/// <summary>
/// A node that is a UI rectangle, anchored in its parent's. Units are canvas units with y up; in world space the
/// canvas is centred on the origin.
/// </summary>
public class RectNode : Node
{
    private static readonly Vector2 Middle = new(0.5f);

    public RectNode(string name)
        : base(name) => Layer = Layers.UI;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>The upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point it is placed by, and turns and scales about, as a fraction of itself.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger it is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    public virtual Vector2 Size =>
        AnchorMin == AnchorMax ? SizeDelta : (ParentRect.Size * (AnchorMax - AnchorMin)) + SizeDelta;

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    /// <summary>The pivot's place on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => Position.XY() + (Screen.Size / 2);
        set => Position = new Vector3(value - (Screen.Size / 2), 0);
    }

    /// <summary>The upright box around the rectangle, in world space.</summary>
    public Rect WorldBounds => Rect.Transformed(LocalToWorld.Flattened());

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.PointAt(AnchorMin + ((AnchorMax - AnchorMin) * Pivot));

    /// <summary>Makes it cover its parent, less a margin on every side.</summary>
    public void FillParent(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin), new Vector2(-margin));
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        InverseTransformPoint(new Vector3(screenPoint - (Screen.Size / 2), 0)).XY();

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        Scale is { X: not 0, Y: not 0 } && Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Whether the pointer went down inside it; <paramref name="local"/> is where it is now.</summary>
    public bool WasPressedInside(PointerEvent pointer, out Vector2 local)
    {
        local = ScreenToLocal(pointer.Position);
        return ContainsScreenPoint(pointer.PressPosition);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }
}
