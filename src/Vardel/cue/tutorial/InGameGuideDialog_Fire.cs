/*
 * Relays the player's presses, drags and releases to the CueFireUIHandler found in the scene, so
 * the real strip is worked through the hint. The guiding hand stops on a press inside the strip's
 * rect and starts again on a release inside it. OnInit subscribes to the drags and OnClose
 * unsubscribes.
 */
namespace Vardel;

/// <summary>The tutorial's second step: shoot. It opens with the world position of the strip's left edge.</summary>
public sealed partial class InGameGuideDialog_Fire() : ControlHintDialog(DialogID.DialogID_InGameGuideDialog_Fire)
{
    private const float SlideSeconds = 0.5f;

    private CueFireUIHandler _cueFireUI = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _cueFireUI = Scene.Find<CueFireUIHandler>()!;
        m_DetectUserInputPanel.OnUserDrag += OnUserPointDrag;
        var leftEdge = m_DetectUserInputPanel.OverUi((Vector3)userData!);
        var pressedPos = leftEdge + new Vector2(CueFireMultiplierUI.TouchWidth / 2, 0);
        Begin(pressedPos, pressedPos.X, SlideSeconds);
    }

    protected override void OnUserPointDown(PointerEvent pointer)
    {
        _cueFireUI.OnPointerDown(pointer);
        if (_cueFireUI.PointDataInUIRect(pointer))
        {
            StopAnimation();
        }
    }

    protected override void OnUserPointUp(PointerEvent pointer)
    {
        _cueFireUI.OnPointerUp(pointer);
        // The handler has already run and may have closed the dialog, in which case the hand stays
        // still.
        if (!IsClosed && _cueFireUI.PointDataInUIRect(pointer))
        {
            PlayAnimation();
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        m_DetectUserInputPanel.OnUserDrag -= OnUserPointDrag;
    }

    private void OnUserPointDrag(PointerEvent pointer) => _cueFireUI.OnDrag(pointer);
}
