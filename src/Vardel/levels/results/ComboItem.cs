using static Vardel.Kit;

namespace Vardel;

/// <summary>The popup that calls out a combo during play. The HUD stacks and reuses them.</summary>
public sealed class ComboItem : Component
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
        AudioSystem.Play(AudioName.Combo, Math.Clamp(_comboNumber, LowestNote, HighestNote));
    }

    /// <summary>Makes room for a newer popup.</summary>
    public void MoveUp()
    {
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
        Node.Active = false;
        _onHide?.Invoke(this);
    }

    [Template(TemplatePath)]
    private static Node Build()
    {
        var number = ComboDigits.Build(new Vector2(355, -49), new Vector2(405, -50), Palette.Gold, out var digits);
        var times = Label("Times", "x", Lettering.Filled(Palette.Gold, 72));
        var popup = Group(
            "Popup",
            Picture("Streak", "combo_streak").Size(660, 132),
            SparkleBurst("Sparks", 130).At(160, 0).Hidden().As(out RectNode sparks),
            Label("Word", "COMBO", Lettering.Outlined(72)).At(-84, 0),
            Group("Number", times.At(-46, -6), number.Scaled(0.5f).At(-146, 28)).At(146, 0).As(out RectNode count));
        var item = new ComboItem { Digits = digits, ComboAnim = new Animator() };
        item.ComboAnim.Clips[ComboClip] = new Clip(1.4f)
            .Alpha(popup.Add(new CanvasGroup()), (0, 0), (0.08f, 1), (1.1f, 1), (1.4f, 0))
            .Scale(popup, (0, 0.3f), (0.14f, 1.15f), (0.28f, 1))
            .Y(popup, new CurveKey(1, 0, 0), (1.4f, 50))
            .Scale(count, (0.08f, 0), (0.22f, 1.5f), (0.4f, 1))
            .Show(sparks, 0.16f)
            .At(0.28f, item.OnAnimDisplay)
            .At(1.4f, item.OnAnimEnd);
        return Group("ComboItem", popup.Turned(4)).Size(460, 130).With(item.ComboAnim).With(item).Hidden();
    }
}
