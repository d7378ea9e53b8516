namespace Vardel;

// The score, and the bar on which it earns its stars.
public sealed partial class GameUIDialog
{
    private const float FullBarSeconds = 2;

    private uint[] _starTargetScores = new uint[LevelConfig.FullStars];
    private Tween? _barTween;
    private int _scoreBeforePot;

    private uint Star3Score => _starTargetScores[^1];

    /// <summary>
    /// Writes a score at once, and returns how many seconds the bar takes to reach it: only the bar waits the delay.
    /// </summary>
    public float UpdateScore(int score, float speed, Action? onComplete, float delay)
    {
        _scoreText.Show($"得分：{score}");
        return UpdateScoreStar(score, speed, onComplete, delay);
    }

    /// <inheritdoc cref="UpdateScore"/>
    public float UpdateScoreStar(int score, float speed, Action? onComplete, float delay)
    {
        _barTween?.Stop();
        if (score == 0)
        {
            _scoreProgressBar.Clear();
            LightStars(0);
            onComplete?.Invoke();
            return 0;
        }

        var target = Star3Score == 0 ? 1 : (float)score / Star3Score;
        var seconds = Math.Clamp((target - _scoreProgressBar.progress) * FullBarSeconds, 0, FullBarSeconds) / speed;

        // Whole points are compared: as a float, the share of a score that earns a star exactly can fall short of it.
        _barTween = _scoreProgressBar
            .SetProgress(target, seconds, progress => LightStars((long)MathF.Round(Star3Score * progress)))
            .After(delay)
            .OnComplete(() => LightStars(score))
            .OnComplete(onComplete);
        return seconds;
    }

    private void PrepareStarBar()
    {
        _starTargetScores = Rules.CurLevelConfig.StarTargetScores[..LevelConfig.FullStars];
        float full = Math.Max(Star3Score, 1);
        _scoreProgressBar.ResetSegmentData([0, _starTargetScores[0] / full, _starTargetScores[1] / full, 1]);
    }

    private void LightStars(long score)
    {
        for (var index = 0; index < _stars.Length; index++)
        {
            _stars[index].IsLit = score > 0 && score >= _starTargetScores[index];
        }
    }

    private void ShowPotScore(bool isGlove, StrikeInfo strike)
    {
        var gain = Rules.Score - _scoreBeforePot;
        _scoreBeforePot = Rules.Score;
        if (gain > 0 && !isGlove && LastPocketOnScreen(strike) is { } pocket)
        {
            _potScores.Show($"+{gain}", pocket);
        }
    }

    /// <summary>Where on the screen the pocket lies that the shot's latest ball went into.</summary>
    private static Vector2? LastPocketOnScreen(StrikeInfo strike) =>
        strike.EnterBallCollidePairsList is [.., var pot] && PocketNode(pot.PocketZoneId) is { } pocket
            && Camera.Main is { } camera
            ? camera.WorldToScreenPoint(pocket.Position)
            : null;
}
