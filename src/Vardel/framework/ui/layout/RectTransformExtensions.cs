namespace Vardel;

/// <summary>Measures and resizes UI rectangles.</summary>
public static class RectTransformExtensions
{
    /// <summary>From the top-left world corner to the bottom-right one, so its height is negative.</summary>
    public static Rect GetWorldRect(this RectNode rectTransform) =>
        Rect.Between(rectTransform.Corner(0, 1).XY(), rectTransform.Corner(1, 0).XY());

    public static bool IsRectTransformOverlap(this RectNode rect1, RectNode rect2)
    {
        return Upright(rect1).Overlaps(Upright(rect2));

        static Rect Upright(RectNode node) =>
            new(node.Corner(0, 0).XY(), Vector2.Abs((node.Corner(1, 1) - node.Corner(0, 0)).XY()));
    }

    /// <summary>
    /// The rectangle measured from the top left of the screen; without a camera, as it lies on the canvas.
    /// </summary>
    public static Rect GetScreenRect(this RectNode rectTransform, Camera? cam)
    {
        return Rect.Between(FromTop(rectTransform.Corner(0, 1)), FromTop(rectTransform.Corner(1, 0)));

        Vector2 FromTop(Vector3 corner)
        {
            var point = cam?.WorldToScreenPoint(corner) ?? (corner.XY() + (Screen.Size / 2));
            return point with { Y = Screen.Height - point.Y };
        }
    }

    /// <summary>The same, through the UI camera when the canvas belongs to the game's UI.</summary>
    public static Rect GetScreenRect(this RectNode rectTransform, Canvas canvas) =>
        rectTransform.GetScreenRect(canvas.Node.GetInParents<UIManager>()?.UICamera);

    /// <summary>The move and scale, in the source's own space, that lay it over the target.</summary>
    public static Matrix4x4 GetRectTransformFitMatrix(this RectNode source, RectNode target, bool maintainAspectRatio)
    {
        var (from, to) = (source.GetWorldRect(), target.GetWorldRect());
        var scale = to.Size / from.Size;
        if (maintainAspectRatio)
        {
            scale = new Vector2(from.GetAspectRatio() / to.GetAspectRatio() >= 1 ? scale.X : scale.Y);
        }

        var move = source.InverseTransformPoint(new Vector3(to.Centre, 0))
            - source.InverseTransformPoint(new Vector3(from.Centre, 0));
        return Matrix4x4.CreateScale(scale.X, scale.Y, 1) * Matrix4x4.CreateTranslation(move with { Z = 0 });
    }

    public static void ResetPreferredSize(this RectNode rectTransform) =>
        rectTransform.SizeDelta = rectTransform.PreferredSize();

    public static void ResetPreferredWidth(this RectNode rectTransform) =>
        rectTransform.SizeDelta = rectTransform.SizeDelta with { X = rectTransform.PreferredSize().X };

    public static void ResetPreferredHeight(this RectNode rectTransform) =>
        rectTransform.SizeDelta = rectTransform.SizeDelta with { Y = rectTransform.PreferredSize().Y };

    public static void ScaleSize(this RectNode rectTransform, float scale) => rectTransform.SizeDelta *= scale;

    /// <summary>Gives <paramref name="b"/> the size difference of <paramref name="a"/>.</summary>
    public static void CloneSize(this RectNode a, RectNode b) => b.SizeDelta = a.SizeDelta;

    public static Vector2 GetSize(this RectNode trans) => trans.Size;

    public static float GetWidth(this RectNode trans) => trans.Size.X;

    public static float GetHeight(this RectNode trans) => trans.Size.Y;

    public static void SetPivotAndAnchors(this RectNode trans, Vector2 aVec) =>
        trans.Pivot = trans.AnchorMin = trans.AnchorMax = aVec;

    /// <summary>Sets the actual size, whatever the anchors, with the pivot kept in place.</summary>
    public static void SetSize(this RectNode trans, Vector2 newSize) => trans.SizeDelta += newSize - trans.Size;

    public static void SetWidth(this RectNode trans, float newSize) => trans.SetSize(trans.Size with { X = newSize });

    public static void SetHeight(this RectNode trans, float newSize) => trans.SetSize(trans.Size with { Y = newSize });

    public static void SetAnchoredPositionX(this RectNode trans, float x) =>
        trans.AnchoredPosition = trans.AnchoredPosition with { X = x };

    public static void SetAnchoredPositionY(this RectNode trans, float y) =>
        trans.AnchoredPosition = trans.AnchoredPosition with { Y = y };

    public static void ApplyAnchorMinMax(this RectNode rectTransform, RectNode source) =>
        (rectTransform.AnchorMin, rectTransform.AnchorMax) = (source.AnchorMin, source.AnchorMax);

    private static Vector3 Corner(this RectNode node, float x, float y) =>
        node.TransformPoint(new Vector3(node.Rect.PointAt(new Vector2(x, y)), 0));

    private static Vector2 PreferredSize(this RectNode node) =>
        node.Get<StackLayout>()?.PreferredSize ?? node.Get<Graphic>()?.PreferredSize ?? Vector2.Zero;
}
