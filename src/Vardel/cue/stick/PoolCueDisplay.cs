namespace Vardel;

/// <summary>Slides and fades the cue's picture: drawn back by the chosen power, the strike, and the return.</summary>
public sealed class PoolCueDisplay : Component
{
    private const float StrikeSeconds = 0.13333334f;
    private const float FadeSeconds = 0.23333333f;

    // Along the cue's forward axis, in the slide's own units; negative is behind the ball.
    private const float AttachDistance = -0.0009f;
    private const float BackupDistance = -0.261f;
    private const float MinCueDistance = -0.0484697f;
    private const float MaxCueDistance = -0.39f;

    private static readonly Color Faded = Color.White.WithAlpha(0.2f);

    private GameSetting _setting = null!;
    private Sequence? _animation;

    /// <summary>The slide that the picture hangs on.</summary>
    public required Node cueRendererRoot { get; init; }

    public required SpriteRenderer cueRenderer { get; init; }

    public required GuideLine GuideLine { get; init; }

    public required EffectBall effectBall { get; init; }

    private static float CueFireDistance =>
        Maths.Lerp(MinCueDistance, MaxCueDistance, GameSetting.Instance.playerCuePowerMultiplier);

    /// <summary>Plays the strike, and calls back when the tip meets the ball.</summary>
    public void OnFire(Action onContact) => PlayCueFireAnimation(onContact);

    /// <summary>Brings the cue and the aim line back into view.</summary>
    public void ResetDisplay()
    {
        cueRendererRoot.Active = GuideLine.Node.Active = true;
        PlayCueRepresentAnimation();
        GuideLine.DoFadeGuideLine(0, 1, FadeSeconds);
        GuideLine.OnReset();
    }

    public void Hide()
    {
        PutAway();
        GuideLine.Hide();
        GuideLine.Node.Active = false;
    }

    /// <summary>Flashes the focus ring in the colour of a ball's number.</summary>
    public void OnFocusBall(int ballId, Vector3 position) => effectBall.PlayEffectAnim(ballId, position);

    public void OnEditFreeWhiteBall() => GuideLine.OnEditFreeWhiteBall();

    public void RefreshPlayerCueFireDisplay()
    {
        if (_animation is null)
        {
            SlideTo(CueFireDistance);
        }
    }

    protected override void OnCreate()
    {
        _setting = GameSetting.Instance;
        _setting.onPlayerCuePowerMultiplierChange += OnPlayerCuePowerMultiplierChange;
        RefreshPlayerCueFireDisplay();
    }

    protected override void OnDestroy() =>
        _setting.onPlayerCuePowerMultiplierChange -= OnPlayerCuePowerMultiplierChange;

    private void OnPlayerCuePowerMultiplierChange(object? sender, float fraction) => RefreshPlayerCueFireDisplay();

    private void PlayCueFireAnimation(Action onContact) =>
        BeginAnimation()
            .Append(Tween.Value(this, cueRendererRoot.LocalPosition.Z, AttachDistance, StrikeSeconds, SlideTo)
                .Eased(Ease.Linear))
            .AppendCallback(GuideLine.OnFire)
            .AppendCallback(onContact)
            .Append(Fade(gone => Pose(AttachDistance, gone)))
            .AppendCallback(PutAway);

    private void PlayCueRepresentAnimation()
    {
        Pose(CueFireDistance, gone: 1);
        BeginAnimation()
            .Append(Fade(back => Pose(CueFireDistance, 1 - back)))
            .AppendCallback(() => _animation = null);
    }

    private Sequence BeginAnimation()
    {
        _animation?.Stop();
        return _animation = new Sequence(this);
    }

    private Tween Fade(Action<float> show) => Tween.Value(this, 0, 1, FadeSeconds, show).Eased(Ease.Linear);

    /// <summary>Shows the cue a share of the way from a distance to where it is withdrawn and faint.</summary>
    private void Pose(float distance, float gone)
    {
        cueRenderer.Color = Color.Lerp(Color.White, Faded, gone);
        SlideTo(Maths.Lerp(distance, BackupDistance, gone));
    }

    private void SlideTo(float distance) => cueRendererRoot.LocalPosition = Vector3.UnitZ * distance;

    private void PutAway()
    {
        _animation?.Stop();
        _animation = null;
        cueRendererRoot.Active = false;
        cueRenderer.Color = Color.White;
    }
}
