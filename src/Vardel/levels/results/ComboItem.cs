/*
 * Runs one reusable combo popup through its life: Init resets it and sets its number, Show starts
 * the clip and its sound, and the clip's end hides it and hands it back through the callback given
 * to Init. While it is up, MoveUp may be called repeatedly to lift it.
 */
namespace Vardel;

/// <summary>The popup that calls out a combo during play. The HUD stacks and reuses them.</summary>
public sealed partial class ComboItem : Component
{
    public const string TemplatePath = "Assets/GameResources/Prefabs/UI/ComboItem.prefab";

    private const string ComboClip = "combo";
    private const float StackStep = 150;
    private const float StackSeconds = 0.3f;
    private const int LowestNote = 2;
    private const int HighestNote = 7;

    private Action<ComboItem>? _onHide;
    private Tween? _rise;
    private bool _isDisplay;
    private int _comboNumber;

    public required ComboDigits Digits { get; init; }

    public required Animator ComboAnim { get; init; }

    public float targetPosY { get; private set; }

    public void Init(int comboNumber, Action<ComboItem>? OnHide)
    {
        (_comboNumber, _onHide) = (comboNumber, OnHide);
        // A slide left from the last use would otherwise keep moving the popup away from zero.
        _rise?.Stop();
        RectNode.AnchoredPosition = Vector2.Zero;
        targetPosY = 0;
        _isDisplay = true;
        RefreshNumber(comboNumber);
    }

    public void RefreshNumber(int comboNumber) => Digits.Show(comboNumber);

    public void Show()
    {
        Node.Active = true;
        ComboAnim.PlayAnimationState(ComboClip);
        // The note follows the number given to Init, not a later RefreshNumber, and is held
        // between 2 and 7: a combo of 9 plays 7.
        AudioSystem.Play(AudioName.Combo, Math.Clamp(_comboNumber, LowestNote, HighestNote));
    }

    /// <summary>Makes room for a newer popup.</summary>
    public void MoveUp()
    {
        // Adds to the target, not to the current height, so two quick calls end at 300 even if the
        // first slide was cut short.
        targetPosY += StackStep;
        _rise?.Stop();
        _rise = RectNode.SlideTo(RectNode.AnchoredPosition with { Y = targetPosY }, StackSeconds);
    }

    public IEnumerator WaitForDisplay()
    {
        yield return Wait.Until(() => _isDisplay);
    }

    public void OnAnimDisplay() => _isDisplay = true;

    public void OnAnimEnd()
    {
        // Hidden before the callback, so the receiver gets a popup that it can show again.
        Node.Active = false;
        _onHide?.Invoke(this);
    }
}
