namespace Vardel;

/// <summary>The fine-aim wheel. Dragging it down turns the cue clockwise; it rolls as the cue turns.</summary>
public sealed partial class CueRotateUI : Component, IPressHandler, IDragHandler
{
    private const float FullTurn = 360;

    private Vector2 _offset;
    private float _totalAngelDistance;

    public required WheelDrum wheelTrans { get; init; }

    /// <summary>Degrees of the drum for each degree of feedback.</summary>
    public float rotateScaler { get; init; } = 1;

    /// <summary>It is the fine aim, so the least nudge counts.</summary>
    public bool BeginsAtOnce => true;

    /// <summary>Whether a finger is down on the wheel.</summary>
    public bool PointInUI { get; private set; }

    private static UIConfig.RotateUIConfig rotateUIConfig => GameSetting.Instance.gameConfig.uiConfig.rotateUIConfig;

    /// <summary>Whether the pointer went down on the wheel; <paramref name="local"/> is where it is now.</summary>
    public bool DetectTouchLocation(PointerEvent pointer, out Vector2 local) =>
        RectNode.WasPressedInside(pointer, out local);

    public bool PointDataInUIRect(PointerEvent pointer) => DetectTouchLocation(pointer, out _);

    public void OnPointerDown(PointerEvent pointer) => (_totalAngelDistance, PointInUI) = (0, true);

    public void OnPointerUp(PointerEvent pointer) => PointInUI = false;

    public void OnBeginDrag(PointerEvent pointer) =>
        _offset = PointDataInUIRect(pointer)
            ? RectNode.ScreenToLocal(pointer.PressPosition) - RectNode.Rect.Centre
            : Vector2.Zero;

    public void OnDrag(PointerEvent pointer)
    {
        if (InputHandler.Instance is not { Pressing: true })
        {
            UpdateDrag(pointer);
        }
    }

    /// <summary>Rolls the drum, and makes it tick under a finger, for a change of the cue's yaw.</summary>
    public void ApplyRotateUI(float angle)
    {
        // The multiplier is 0 until the aim line has first been drawn.
        var multiplier = GameSetting.Instance.rotateMultiplier;
        var roll = multiplier > 0 ? angle / multiplier : 0;
        if (PointInUI && Time.Delta > 0)
        {
            _totalAngelDistance += MathF.Abs(roll / Time.Delta);
        }

        var audio = GameManager.Instance.AudioSystem;
        if (PointInUI && _totalAngelDistance >= rotateUIConfig.minSoundDistance)
        {
            _totalAngelDistance %= rotateUIConfig.minSoundDistance;
            audio.PlayUI_CueRotate(rotateUIConfig.minSoundInterval);
        }
        else
        {
            audio.Stop_UI_CueRotate();
        }

        wheelTrans.Turn(roll * rotateScaler);
    }

    // Switched off under the finger, it never hears of the release.
    protected override void OnDisable() => PointInUI = false;

    private static void Set(float heights) =>
        GameManager.Instance.RotateCue(heights * -FullTurn * GameSetting.Instance.rotateMultiplier);

    private void UpdateDrag(PointerEvent pointer)
    {
        if (DetectTouchLocation(pointer, out var local))
        {
            var rect = RectNode.Rect;
            var offset = local - rect.Centre;
            Set((offset.Y - _offset.Y) / rect.Height);
            _offset = offset;
        }
    }
}
