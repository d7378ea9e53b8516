namespace Vardel;

// Which clip answers each request.
public sealed partial class AudioSystem
{
    private const int FirstCombo = 2;
    private const int FirstStar = 1;

    private static readonly string[] score_sfxs = ["score_1", "score_2", "score_3", "score_4", "score_5", "score_6"];
    private static readonly string[] combo_sfxs = ["combo_2", "combo_3", "combo_4", "combo_5", "combo_6", "combo_7"];
    private static readonly string[] star_up_sfxs = ["star_up_1", "star_up_2", "star_up_3"];
    private static readonly string[] star_account_sfxs = ["star_account_1", "star_account_2", "star_account_3"];

    /// <summary>The sounds that are always the same clip.</summary>
    private static readonly Dictionary<AudioName, string> FixedClips = new()
    {
        [AudioName.CoinAppear] = "coin_appear",
        [AudioName.CoinHit] = "coin_hit",
        [AudioName.PressButton] = "press_button",
        [AudioName.PopDialog] = "pop_dialog",
        [AudioName.EnterLevel] = "enter_level",
        [AudioName.Amazing] = "amazing",
        [AudioName.BallSelected] = "ball_selected",
        [AudioName.HeartBroken] = "heart_broken",
        [AudioName.HeartAdd] = "heart_add",
        [AudioName.HeartFly] = "heart_fly",
        [AudioName.HeartHit] = "heart_hit",
        [AudioName.Victory] = "victory",
        [AudioName.AllCombo] = "all_combo",
        [AudioName.LevelCrown] = "level_crown",
        [AudioName.LevelNext] = "level_next",
        [AudioName.TurnRotate] = "turntable_rotate",
        [AudioName.TurnOneshot] = "turntable_oneshot",
        [AudioName.TurnReward] = "turntable_reward",
    };

    private static string Nearest(string[] clips, int index) => clips[Math.Clamp(index, 0, clips.Length - 1)];

    private void Dispatch(AudioData request)
    {
        switch (request.AudioName)
        {
            case AudioName.CueHit:
                PlayCueHit(request.Param1);
                break;
            case AudioName.CueRotate:
                PlayUI_CueRotate(request.Param1);
                break;
            case AudioName.BallHitBall:
                PlayBallHitBall(request.Param1);
                break;
            case AudioName.BallHitWall:
                PlayBallHitWall(request.Param1);
                break;
            case AudioName.BallHitPot:
                PlayBallHitPot(request.Param1);
                break;
            case AudioName.BallGoal:
                PlayBallGoal(request.Param1);
                break;
            case AudioName.WhiteGoal:
                PlayWhiteGoal();
                break;
            case AudioName.Score:
                PlayScore();
                break;
            case AudioName.Combo:
                PlayCombo((int)request.Param1);
                break;
            case AudioName.StarUp:
                PlayStarUp((int)request.Param1);
                break;
            case AudioName.StarAccount:
                PlayStarAccount((int)request.Param1);
                break;
            case var name when FixedClips.TryGetValue(name, out var clip):
                PlayAtDefaultVolume(clip);
                break;
        }
    }

    private void PlayScore() => PlaySfx(score_sfxs[Rng.Range(0, score_sfxs.Length)], 1);

    private void PlayCombo(int combo) => PlayAtDefaultVolume(Nearest(combo_sfxs, combo - FirstCombo));

    private void PlayStarUp(int star) => PlayAtDefaultVolume(Nearest(star_up_sfxs, star - FirstStar));

    private void PlayStarAccount(int star) => PlayAtDefaultVolume(Nearest(star_account_sfxs, star - FirstStar));

    private void PlayAtDefaultVolume(string name) => PlaySfx(name, DefaultVolume(name));
}
