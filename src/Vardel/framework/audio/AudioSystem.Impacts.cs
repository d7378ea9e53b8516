namespace Vardel;

// The sounds of the table, whose clip and volume follow the strength of the impact.
public sealed partial class AudioSystem
{
    private const string TAG_CUEHIT = "cue_hit";
    private const string TAG_BALLHIT = "ball_hit";
    private const string TAG_WALLHIT = "cushion";
    private const string TAG_POTHIT = "pot";

    // The condition value that a full-power impact has among each tag's rows.
    private const float CueHitScale = 8;
    private const float BallHitScale = 8;
    private const float WallHitScale = 3;
    private const float PotHitScale = 5;

    /// <summary>The cue power that gives a ball one unit of speed.</summary>
    private const float PowerPerSpeed = 10;

    private const float PowerPerGoalSpeed = 15;
    private const float SoftestGoalVolume = 0.5f;

    private static readonly string[] goalSfxs = ["ball_goal_light", "ball_goal_medium", "ball_goal_hard"];

    private readonly float MaxCueHitPower = GameSetting.Instance.cuePower;

    private float MaxBallGoalSpeed => MaxCueHitPower / PowerPerGoalSpeed;

    /// <summary>Sounds at once, without the queue. Where the tip meets the ball makes no difference.</summary>
    public void PlayCueHit(float power, float verticalOffset = 0) => PlayImpact(TAG_CUEHIT, power, CueHitScale);

    private void PlayBallHitBall(float speed) => PlayImpact(TAG_BALLHIT, speed * PowerPerSpeed, BallHitScale);

    private void PlayBallHitPot(float speed) => PlayImpact(TAG_POTHIT, speed * PowerPerSpeed, PotHitScale);

    private void PlayBallHitWall(float speed)
    {
        var power = speed * PowerPerSpeed;
        if (FindFitClipConfig(TAG_WALLHIT, power * WallHitScale / MaxCueHitPower) is { } row)
        {
            PlaySfx(row.clip_name, row.Volume(power));
        }
    }

    private void PlayBallGoal(float speed)
    {
        var strength = Maths.InverseLerp(0, MaxBallGoalSpeed, speed);
        PlaySfx(Nearest(goalSfxs, (int)(strength * goalSfxs.Length)), Maths.Clamp01(strength + SoftestGoalVolume));
    }

    private void PlayWhiteGoal() => PlaySfx("white_goal", 1);

    private void PlayImpact(string tag, float power, float scale)
    {
        if (FindFitClipConfig(tag, Maths.Clamp01(power / MaxCueHitPower) * scale) is { } row)
        {
            PlaySfx(row.clip_name, 1);
        }
    }

    /// <summary>The tag's first row whose range holds the condition.</summary>
    private ClipConfig? FindFitClipConfig(string tag, float condition)
    {
        if (tagClipConfigs.TryGetValue(tag, out var rows))
        {
            foreach (var row in rows)
            {
                if (row.FitCondition(condition))
                {
                    return row;
                }
            }
        }

        return null;
    }
}
