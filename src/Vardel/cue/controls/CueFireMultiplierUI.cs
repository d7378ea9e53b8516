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

    public void OnPointUpStrengthScrollBar() => PrepareFire();

    protected override void OnStart()
    {
        (scrollBar.Value, scrollBar.Interactable) = (0, false);
        cueFireHandler.OnValueChange += UpdateMaterial;
        cueFireHandler.OnValueChange += OnStrengthValueChange;
        cueFireHandler.OnValueConfirm += _ => PrepareFire();
        UpdateMaterial(scrollBar.Value);
    }

    protected override void OnFrame() =>
        cueProgressMat.Set("_YLength", _flowOffset = Maths.Repeat(_flowOffset + (Time.Delta * _flowSpeed), 1));

    private void UpdateMaterial(float progress)
    {
        cueProgressMat.Set("_Progress", progress);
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
