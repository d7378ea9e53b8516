namespace Vardel;

/// <summary>The game's button: an invisible pointer target that makes its images answer a press.</summary>
public sealed class UIButtonPro : Graphic, IClickHandler, IPressHandler, IHoverHandler
{
    private const float ScaleSeconds = 0.15f;

    private static readonly Vector3 PressedScale = new(0.9f, 0.9f, 0);
    private static readonly Vector3 PopScale = new(1.15f, 1.15f, 0);

    private RectNode? _maskImage;
    private Tween? _scaling;
    private bool _isPressed;

    public UIButtonPro() => IsPointerTarget = true;

    public enum EffectType
    {
        None,

        /// <summary>Shrinks, and tints the images.</summary>
        Color,

        /// <summary>Shows the pressed sprite under a darkening mask.</summary>
        Mask,
    }

    /// <summary>A button that is not interactable still answers a press, but raises no click.</summary>
    public bool interactable { get; set; } = true;

    public UIButtonProClickedEvent onClick { get; set; } = new();

    /// <summary>Passed with every click.</summary>
    public object? UserData { get; set; }

    public EffectType effect { get; set; } = EffectType.Color;

    public Image? GraphicImage { get; init; }

    public Image[] TweenGraphicImages { get; init; } = [];

    /// <summary>What shrinks under a press; by default the button's own node.</summary>
    public Node TweenTarget
    {
        get => field ?? Node;
        init;
    }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = Color.Hex("#D4D4D4FF");

    public float FadeDuration { get; set; } = 0.1f;

    /// <summary>The mask of <see cref="EffectType.Mask"/>.</summary>
    public string ButtonMaskSpriteName { get; set; } = Utils.AssetUtil.ButtonMaskSpriteName;

    public Sprite? PressedSprite { get; set; }

    public bool IsOverrideClickAudio { get; set; }

    public AudioName OverrideClickAudio { get; set; }

    public Material? ButtonGraphicMaterial
    {
        get => GraphicImage?.Material;
        set => GraphicImage?.Material = value;
    }

    public Color GraphicColor
    {
        get => GraphicImage?.Color ?? Color.White;
        set => GraphicImage?.Color = value;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Primary && IsRunning && interactable)
        {
            onClick.Invoke(UserData, pointer);
            AudioSystem.Play(IsOverrideClickAudio ? OverrideClickAudio : AudioName.PressButton);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => ShowPressed(true);

    public void OnPointerUp(PointerEvent pointer) => ShowPressed(false);

    public void OnPointerEnter(PointerEvent pointer)
    {
    }

    public void OnPointerExit(PointerEvent pointer) => ShowPressed(false);

    /// <summary>Pops, to draw the eye.</summary>
    public void StartScaleTween() =>
        Scale(new Sequence(this)
            .Append(TweenTarget.ScaleTo(PopScale, ScaleSeconds))
            .Append(TweenTarget.ScaleTo(Vector3.One, ScaleSeconds)));

    // A button hidden under the finger never hears of the release.
    protected override void OnDisable()
    {
        if (!IsDestroyed)
        {
            ShowPressed(false);
        }
    }

    private void ShowPressed(bool pressed)
    {
        // A mouse leaves buttons that it never pressed, which must not disturb their other animations.
        if (!pressed && !_isPressed)
        {
            return;
        }

        _isPressed = pressed;
        if (effect == EffectType.Color)
        {
            Scale(TweenTarget.ScaleTo(pressed ? PressedScale : Vector3.One, ScaleSeconds));
            foreach (var image in TweenGraphicImages)
            {
                image.TintTo(pressed ? PressedColor : NormalColor, FadeDuration);
            }
        }
        else if (effect == EffectType.Mask)
        {
            _maskImage ??= Node.AddChild(Kit.Picture("Mask", ButtonMaskSpriteName).Stretch());
            _maskImage.Active = pressed;
            GraphicImage?.OverrideSprite = pressed ? PressedSprite : null;
        }
    }

    private void Scale(Tween tween)
    {
        _scaling?.Stop();
        _scaling = tween;
    }
}
