using Vardel.Widget;

namespace Vardel;

/// <summary>The power strip: pulling it down draws the cue back, and letting go shoots.</summary>
public sealed partial class CueFireMultiplierUI : Component
{
    private const float FlowSpeedMin = 1;
    private const float FlowSpeedMax = 2;
    private const float CueRestY = -40;
    private const float CuePulledY = -625;

    private float _flowSpeed;
    private float _flowOffset;

    public required ScrollDisplay scrollDisplay { get; init; }

    /// <summary>Keeps the fired fraction until the next pull, so the player sees how hard the last shot was.</summary>
    public required PoolStrengthScrollBar scrollBar { get; init; }

    public required CueFireUIHandler cueFireHandler { get; init; }

    public required Image cueImage { get; init; }

    public required Material cueProgressMat { get; init; }

    /// <summary>
    /// The band at the top of the slot where the pull is too weak to fire, so that letting go there calls the shot
    /// off. It lights while the finger is in it.
    /// </summary>
    public required Image callOffBand { get; init; }

    public void OnPointUpStrengthScrollBar() => PrepareFire();

    protected override void OnStart()
    {
        (scrollBar.Value, scrollBar.Interactable) = (0, false);
        cueFireHandler.OnValueChange += UpdateMaterial;
        cueFireHandler.OnValueChange += OnStrengthValueChange;
        cueFireHandler.OnValueConfirm += _ => PrepareFire();
        FitCallOffBand();
        UpdateMaterial(scrollBar.Value);
    }

    protected override void OnFrame() =>
        cueProgressMat.Set("_YLength", _flowOffset = Maths.Repeat(_flowOffset + (Time.Delta * _flowSpeed), 1));

    // The band ends where the finger gives the weakest fraction that fires; the strip reaches past the slot's ends.
    private void FitCallOffBand()
    {
        var band = callOffBand.RectNode;
        var depth = MathF.Max((scrollDisplay.minTheadhold * Height) - ControlSlot.Inset, 0);
        band.SizeDelta = band.SizeDelta with { Y = depth };
        callOffBand.Material!.Set("_Size", band.Size);
    }

    // Too weak a pull shows an empty strip, as the bar beside it does.
    private void UpdateMaterial(float progress)
    {
        var tooWeak = progress <= scrollDisplay.minTheadhold;
        callOffBand.Material!.Set("_Lit", tooWeak && cueFireHandler.IsHeld ? 1 : 0);
        cueProgressMat.Set("_Progress", tooWeak ? 0 : progress);
        _flowSpeed = Maths.Lerp(FlowSpeedMin, FlowSpeedMax, progress);
        cueImage.RectNode.At(0, Maths.Lerp(CueRestY, CuePulledY, progress));
    }

    private void OnStrengthValueChange(float fraction)
    {
        if (GameManager.Instance.InStandBy)
        {
            GameSetting.Instance.playerCuePowerMultiplier = fraction;
            scrollBar.Value = fraction;
        }
    }

    // A pull made while the balls were rolling moved only the picture, so what counts is the cue's own power.
    private void PrepareFire()
    {
        var power = GameSetting.Instance.playerCuePowerMultiplier;
        if (power > scrollDisplay.minTheadhold)
        {
            GameManager.Instance.Fire();
            cueFireHandler.PlayResetToZeroAnimation();
        }
        else
        {
            UpdateMaterial(power);
        }
    }
}
