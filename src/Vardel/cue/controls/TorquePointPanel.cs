namespace Vardel;

/// <summary>In the spin picker, a drag or a tap on the ball sets the hit point; a tap beside it closes.</summary>
public sealed class TorquePointPanel : TouchOffsetPanel
{
    /// <summary>The marker.</summary>
    public required RectNode cueRectTrans { get; init; }

    /// <summary>The square around the marker's travel.</summary>
    public required RectNode boundRectTrans { get; init; }

    /// <summary>The square in which a tap places the marker.</summary>
    public required RectNode boundBgRectTrans { get; init; }

    private float Radius => boundRectTrans.Size.X / 2;

    /// <inheritdoc cref="HitPointDisplay.SquareToCircle"/>
    public static Vector2 SquareToCircle(Vector2 input) => HitPointDisplay.SquareToCircle(input);

    protected override void OnCreate() => PlaceMarker(GameSetting.Instance.ballHitPoint);

    protected override void OnTouchDrag(Vector2 point) => RefreshCuePosition(centerTouchAnchorPosition);

    protected override void OnTouchUp(Vector2 point)
    {
        if (detectedDrag)
        {
            return;
        }

        if (boundBgRectTrans.Rect.Contains(point))
        {
            RefreshCuePosition(point);
        }
        else
        {
            UIManager.Instance.CloseDialog(DialogID.DialogID_TorquePointDialog);
        }
    }

    private void RefreshCuePosition(Vector2 position)
    {
        var hitPoint = position / MathF.Max(Radius, position.Length());
        PlaceMarker(hitPoint);
        GameSetting.Instance.ballHitPoint = hitPoint;
    }

    private void PlaceMarker(Vector2 hitPoint) =>
        cueRectTrans.AnchoredPosition = centerTouchAnchorPosition = hitPoint * Radius;
}
