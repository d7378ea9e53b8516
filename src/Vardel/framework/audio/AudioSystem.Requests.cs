/*
 * Turns a queued request into a call. Tick hands each request to Dispatch, which looks up its
 * AudioName in Operations and runs the delegate found there with Param1. Combos and stars pick a
 * clip from an array by their number, and the score picks one at random. Apart from the cue's
 * ticking, which drives an audio source of its own, the requests end in PlaySfx.
 */
namespace Vardel;

// Which clip answers each request.
public sealed partial class AudioSystem
{
    /// <summary>
    /// The combo that the first clip of combo_sfxs stands for. Subtracting it gives the array
    /// index: combo 4 becomes 2, which is "combo_4".
    /// </summary>
    private const int FirstCombo = 2;
    private const int FirstStar = 1;

    private static readonly string[] score_sfxs = ["score_1", "score_2", "score_3", "score_4", "score_5", "score_6"];
    /// <summary>
    /// Has to stay in rising order without gaps, since the position is computed from the combo.
    /// </summary>
    private static readonly string[] combo_sfxs = ["combo_2", "combo_3", "combo_4", "combo_5", "combo_6", "combo_7"];
    private static readonly string[] star_up_sfxs = ["star_up_1", "star_up_2", "star_up_3"];
    private static readonly string[] star_account_sfxs = ["star_account_1", "star_account_2", "star_account_3"];

    /// <summary>What each request does with its first parameter.</summary>
    private static readonly Dictionary<AudioName, Action<AudioSystem, float>> Operations = new()
    {
        [AudioName.CueHit] = (audio, power) => audio.PlayCueHit(power),
        [AudioName.CueRotate] = (audio, interval) => audio.PlayUI_CueRotate(interval),
        [AudioName.BallHitBall] = (audio, speed) => audio.PlayBallHitBall(speed),
        [AudioName.BallHitWall] = (audio, speed) => audio.PlayBallHitWall(speed),
        [AudioName.BallHitPot] = (audio, speed) => audio.PlayBallHitPot(speed),
        [AudioName.BallGoal] = (audio, speed) => audio.PlayBallGoal(speed),
        [AudioName.Combo] = (audio, combo) => audio.PlayCombo((int)combo),
        [AudioName.StarUp] = (audio, star) => audio.PlayStarUp((int)star),
        [AudioName.StarAccount] = (audio, star) => audio.PlayStarAccount((int)star),
        [AudioName.WhiteGoal] = (audio, _) => audio.PlayWhiteGoal(),
        [AudioName.Score] = (audio, _) => audio.PlayScore(),
        [AudioName.CoinAppear] = (audio, _) => audio.PlayCoinAppear(),
        [AudioName.CoinHit] = (audio, _) => audio.PlayCoinHit(),
        [AudioName.PressButton] = (audio, _) => audio.PlayPressButton(),
        [AudioName.PopDialog] = (audio, _) => audio.PlayPopDialog(),
        [AudioName.EnterLevel] = (audio, _) => audio.PlayEnterLevel(),
        [AudioName.Amazing] = (audio, _) => audio.PlayAmazing(),
        [AudioName.BallSelected] = (audio, _) => audio.PlayBallSelected(),
        [AudioName.HeartBroken] = (audio, _) => audio.PlayHeartBroken(),
        [AudioName.HeartAdd] = (audio, _) => audio.PlayHeartAdd(),
        [AudioName.HeartFly] = (audio, _) => audio.PlayHeartFly(),
        [AudioName.HeartHit] = (audio, _) => audio.PlayHeartHit(),
        [AudioName.Victory] = (audio, _) => audio.PlayVictory(),
        [AudioName.AllCombo] = (audio, _) => audio.PlayAllCombo(),
        [AudioName.LevelCrown] = (audio, _) => audio.PlayLevelCrown(),
        [AudioName.LevelNext] = (audio, _) => audio.PlayLevelNext(),
        [AudioName.TurnRotate] = (audio, _) => audio.PlayTurnRotate(),
        [AudioName.TurnOneshot] = (audio, _) => audio.PlayTurnOneshot(),
        [AudioName.TurnReward] = (audio, _) => audio.PlayTurnReward(),
    };

    /// <summary>
    /// An index outside the array takes the clip at the nearer end: combo 1 gives -1 and plays
    /// "combo_2", combo 9 gives 7 and plays "combo_7". The array must not be empty, or Math.Clamp
    /// throws because its maximum is below its minimum.
    /// </summary>
    private static string Nearest(string[] clips, int index) => clips[Math.Clamp(index, 0, clips.Length - 1)];

    /// <summary>
    /// A name without an entry in Operations yields null and is passed over without a log.
    /// </summary>
    private void Dispatch(AudioData request) =>
        Operations.GetValueOrDefault(request.AudioName)?.Invoke(this, request.Param1);

    /// <summary>
    /// Plays at full volume, whatever volume_default the row has.
    /// </summary>
    private void PlayScore() => PlaySfx(score_sfxs[Rng.Range(0, score_sfxs.Length)], 1);

    private void PlayCombo(int combo) => PlayAtDefaultVolume(Nearest(combo_sfxs, combo - FirstCombo));

    private void PlayStarUp(int star) => PlayAtDefaultVolume(Nearest(star_up_sfxs, star - FirstStar));

    private void PlayStarAccount(int star) => PlayAtDefaultVolume(Nearest(star_account_sfxs, star - FirstStar));

    /// <summary>
    /// Without a row the volume is 0, and PlaySfx reports the missing name once sounds are loaded
    /// and switched on.
    /// </summary>
    private void PlayAtDefaultVolume(string name) => PlaySfx(name, DefaultVolume(name));
}
