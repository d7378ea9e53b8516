using System.Globalization;
using Track;

namespace Vardel;

/// <summary>
/// The cue on the table: it turns taps and drags into aim, and strikes the cue ball along its forward axis.
/// </summary>
public sealed partial class PoolCue : Component
{
    /// <summary>The cue's node stands this high over the cue ball's spot.</summary>
    private const float Height = 80;

    private WhiteBall? _targetBall;

    public required PoolCueDisplay PoolCueDisplay { get; init; }

    public required CueRotator cueRotator { get; init; }

    public required SpriteRenderer cueRenderer { get; init; }

    public required Node cueShadowRenderer { get; init; }

    /// <summary>False from a shot until the cue is put back at the cue ball.</summary>
    public bool ReadyToFire { get; private set; } = true;

    /// <summary>The yaw that the cue is turning to, in degrees.</summary>
    public float rotateAngel => cueRotator.CurrentAngel;

    private static GameManager Game => GameManager.Instance;

    private static GameSetting Setting => GameSetting.Instance;

    /// <summary>Puts the cue at the cue ball, ready for a shot.</summary>
    public void ResetPoolCue(WhiteBall ball)
    {
        _targetBall = ball;
        Node.Position = ball.Node.Position with { Y = Height };
        ReadyToFire = true;
        PoolCueDisplay.ResetDisplay();
    }

    public void AimToPosition(Vector3 point, bool instant) => cueRotator.AimToPosition(point, instant, applyUI: true);

    public void RotateCue(float degrees) => cueRotator.Rotate(degrees);

    public void RotateCueTo(float yaw) => cueRotator.RotateTo(yaw);

    public void Show()
    {
        PoolCueDisplay.ResetDisplay();
        _targetBall?.Show();
        cueRenderer.Node.Active = cueShadowRenderer.Active = true;
    }

    public void Hide()
    {
        PoolCueDisplay.Hide();
        _targetBall?.Hide();
        cueRenderer.Node.Active = cueShadowRenderer.Active = false;
    }

    /// <summary>
    /// Strikes with the power, direction and spin of this moment; the ball leaves when the tip arrives.
    /// </summary>
    public void Fire() => Strike(Setting.cuePower * Setting.playerCuePowerMultiplier, (firePower, hitPoint) =>
    {
        QelEventData.StrikeRewardCoinNum = 0;
        RecordTable();
        ReportPlacement();
        Game.OnBeginFire();
        OpenStrike();
        Game.AudioSystem.PlayCueHit(firePower.Length(), hitPoint.Y);
    });

    /// <summary>A developer's shot at an absolute power, of which neither the HUD nor the reports hear.</summary>
    public void TestFire(float power) => Strike(power, (firePower, hitPoint) =>
    {
        RecordTable();
        Game.AudioSystem.PlayCueHit(firePower.Length(), hitPoint.Y);
        OpenStrike();
    });

    public static void ResetBallHitPoint() => Setting.ballHitPoint = Vector2.Zero;

    protected override void OnStart()
    {
        var input = InputHandler.Instance;
        input.onClickBall += OnClick;
        input.onTouch += OnTouch;
        input.onDrag += OnDrag;
    }

    protected override void OnDestroy()
    {
        var input = InputHandler.Instance;
        input.onClickBall -= OnClick;
        input.onTouch -= OnTouch;
        input.onDrag -= OnDrag;
        var shadowId = cueRenderer.Node.InstanceId.ToString(CultureInfo.InvariantCulture);
        GameManager.Existing?.EnvironmentSystem.RemovePlaceShadow(shadowId);
    }

    private static void RecordTable()
    {
        Log.Info("增加记录");
        Game.CompetitionSystem.AddLevelRecord();
    }

    private static void OpenStrike()
    {
        Game.ExitFreeWhiteBallEditorMode();
        Game.CompetitionSystem.AddStrike();
    }

    private static void ReportPlacement()
    {
        if (Game.StateSystem.whiteBall!.IsInEditModeState)
        {
            var afterScratch = Game.CompetitionSystem.CurStrikeInfo?.IsWhiteBallEnterPocket() == true;
            Game.QelEventPlaceWhiteBall(
                afterScratch ? QelEventConstant.PlaceType_WhiteBallTeskHole : QelEventConstant.PlaceType_FreeBall);
            TrackService.Instance.UmengLogEvent(
                UmengEventConstant.place_white_ball,
                UmengEventConstant.place_way,
                QelEventData.PlaceWay ?? QelEventConstant.PlaceWay_Default);
        }
    }

    private void Strike(float power, Action<Vector3, Vector2> beforeBallLeaves)
    {
        if (!ReadyToFire)
        {
            return;
        }

        var (firePower, hitPoint) = (Node.Forward * power, Setting.ballHitPoint);
        ReadyToFire = false;
        PoolCueDisplay.OnFire(() =>
        {
            beforeBallLeaves(firePower, hitPoint);
            Game.PhysicSystem.Fire(firePower, hitPoint);
            Setting.playerCuePowerMultiplier = 0;
            ResetBallHitPoint();
        });
    }

    private void OnDrag(float degrees) => cueRotator.Rotate(degrees);

    private void OnTouch(Vector3 point) => cueRotator.AimToPosition(point, instant: false, applyUI: false);

    private void OnClick(Vector3 ballPosition, int ballInstanceId)
    {
        if (Game.InStandBy && Game.StateSystem.GetPoolBall(ballInstanceId) is { } ball)
        {
            PoolCueDisplay.OnFocusBall(ball.ballId, ballPosition);
            OnTouch(GuideLineDetectValidPath(ball));
        }
    }
}
