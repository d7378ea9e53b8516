using static Vardel.Kit;

namespace Vardel;

/// <summary>
/// A cue ball with a marker on the point that the cue will hit. On the HUD it mirrors that point and opens the spin
/// picker; in a dialog it edits it. It needs the children "point" and "bound", and in a dialog "cue".
/// </summary>
public sealed class HitPointDisplay : Component, IHoverHandler, IPressHandler, IDragHandler
{
    /// <summary>A press further from the centre than this many radii, on either axis, closes the dialog.</summary>
    private const float DismissReach = 1.2f;

    private RectNode _moveRectTrans = null!;
    private RectNode _pointTrans = null!;
    private RectNode? _cueTrans;
    private GameSetting? _mirrored;
    private bool _inRect;

    public bool inDialog { get; init; }

    /// <summary>
    /// Whether a press on the HUD's spin ball opens the picker. A hint over the HUD passes every press on to what lies
    /// beneath it, and the picker waits until the hint has gone.
    /// </summary>
    private bool CanOpenPicker =>
        GameManager.Instance is { GuideSystem.FirstGuideEnable: false, StateSystem.HasTargetBall: true }
        && Node.GetInParents<DialogBase>() is not { Covered: true };

    /// <summary>How far the marker travels from the centre.</summary>
    public float radius { get; private set; }

    /// <summary>The HUD's spin ball.</summary>
    public static RectNode Build() =>
        Picture("HitPointDisplay", "spin_socket")
            .Holding(Icon("spin_ball", 96).Named("bound"), Icon("spin_dot", 30).Named("point"))
            .Blocking()
            .With(new HitPointDisplay());

    /// <summary>Maps the square from -1 to 1 onto the unit disc. Points on the axes stay where they are.</summary>
    public static Vector2 SquareToCircle(Vector2 input) =>
        new(input.X * MathF.Sqrt(1 - (input.Y * input.Y / 2)), input.Y * MathF.Sqrt(1 - (input.X * input.X / 2)));

    public void UpdateHitPointUI(Vector2 point) => (_cueTrans ?? _pointTrans).AnchoredPosition = point * radius;

    public void OnPointerEnter(PointerEvent pointer)
    {
        _inRect = true;
        OnDrag(pointer);
    }

    public void OnPointerExit(PointerEvent pointer) => _inRect &= !inDialog;

    // A drag goes on beyond the picture's edge.
    void IHoverHandler.OnPointerExit(PointerEvent pointer)
    {
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (inDialog)
        {
            if (Reach(RectNode, pointer) > DismissReach * radius)
            {
                UIManager.Instance.CloseDialog(DialogID.DialogID_TorquePointDialog);
            }
        }
        else if (CanOpenPicker)
        {
            UIManager.Instance.ShowDialogSync<TorquePointDialog>(DialogID.DialogID_TorquePointDialog);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (inDialog && _inRect)
        {
            RefreshHitpoint(pointer);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => OnDrag(pointer);

    public void DetectPointData(PointerEvent pointer) => _inRect = Reach(_moveRectTrans, pointer) < radius;

    /// <summary>Lifts the widget above every dialog, or puts it back.</summary>
    public void TopWidget(bool placeTop)
    {
        if (placeTop)
        {
            var canvas = Node.GetOrAddComponent<Canvas>();
            (canvas.OverrideSorting, canvas.SortingLayer) = (true, SortingLayer.Top);
        }
        else
        {
            Node.Get<Canvas>()?.Destroy();
        }
    }

    protected override void OnCreate()
    {
        (_pointTrans, _moveRectTrans) = ((RectNode)Node.Find("point")!, (RectNode)Node.Find("bound")!);
        radius = (_moveRectTrans.Size.X - _pointTrans.Size.X) / 2;
        if (inDialog)
        {
            _cueTrans = (RectNode)Node.Find("cue")!;
        }
        else
        {
            _mirrored = GameSetting.Instance;
            _mirrored.onBallHitPointChange += OnOnBallHitPointChange;
            UpdateHitPointUI(_mirrored.ballHitPoint);
        }
    }

    protected override void OnDestroy() => _mirrored?.onBallHitPointChange -= OnOnBallHitPointChange;

    private static float Reach(RectNode from, PointerEvent pointer)
    {
        var distance = Vector2.Abs(from.ScreenToLocal(pointer.Position));
        return MathF.Max(distance.X, distance.Y);
    }

    private void OnOnBallHitPointChange(object? sender, Vector2 point) => UpdateHitPointUI(point);

    private void RefreshHitpoint(PointerEvent pointer)
    {
        var inRadii = RectNode.ScreenToLocal(pointer.Position) / radius;
        var point = SquareToCircle(Vector2.Clamp(inRadii, -Vector2.One, Vector2.One));
        _pointTrans.AnchoredPosition = point * radius;
        UpdateHitPointUI(point);
        GameSetting.Instance.ballHitPoint = point;
    }
}
