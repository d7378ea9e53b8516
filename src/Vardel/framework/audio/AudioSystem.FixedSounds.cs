/*
 * Gives each fixed sound a clip name and a one-line method, which the Operations table calls when
 * a queued request is dispatched. Each method passes its constant to PlayAtDefaultVolume, which
 * looks up the volume_default of the row and hands name and volume to PlaySfx. No parameter of the
 * request reaches these methods. A new sound of this kind takes a constant, a method and an entry
 * in Operations.
 */
namespace Vardel;

// The sounds that are always the same clip, at the volume of its row.
public sealed partial class AudioSystem
{
    /// <summary>
    /// Each value has to equal the clip_name of a configuration row, because PlaySfx finds the
    /// sound by that name; a name without a row is logged as an error and stays silent.
    /// </summary>
    private const string TAG_COIN_APPEAR = "coin_appear";
    private const string TAG_COIN_HIT = "coin_hit";
    private const string PRESS_BUTTON = "press_button";
    private const string POP_DIALOG = "pop_dialog";
    private const string ENTER_LEVEL = "enter_level";
    private const string AMAZING = "amazing";
    private const string BALL_SELECTED = "ball_selected";
    private const string HEART_BROKEN = "heart_broken";
    private const string HEART_ADD = "heart_add";
    private const string HEART_FLY = "heart_fly";
    private const string HEART_HIT = "heart_hit";
    private const string VICTORY = "victory";
    private const string ALL_COMBO = "all_combo";
    private const string LEVEL_CROWN = "level_crown";
    private const string LEVEL_NEXT = "level_next";
    private const string TURN_ROTATE = "turntable_rotate";
    private const string TURN_ONESHOT = "turntable_oneshot";
    private const string TURN_REWARD = "turntable_reward";

    /// <summary>
    /// A row whose volume_default is 0 makes no sound here, since SoundPool.Play returns at once
    /// for a volume of 0 or less.
    /// </summary>
    private void PlayCoinAppear() => PlayAtDefaultVolume(TAG_COIN_APPEAR);

    private void PlayCoinHit() => PlayAtDefaultVolume(TAG_COIN_HIT);

    private void PlayPressButton() => PlayAtDefaultVolume(PRESS_BUTTON);

    private void PlayPopDialog() => PlayAtDefaultVolume(POP_DIALOG);

    private void PlayEnterLevel() => PlayAtDefaultVolume(ENTER_LEVEL);

    private void PlayAmazing() => PlayAtDefaultVolume(AMAZING);

    private void PlayBallSelected() => PlayAtDefaultVolume(BALL_SELECTED);

    private void PlayHeartBroken() => PlayAtDefaultVolume(HEART_BROKEN);

    private void PlayHeartAdd() => PlayAtDefaultVolume(HEART_ADD);

    private void PlayHeartFly() => PlayAtDefaultVolume(HEART_FLY);

    private void PlayHeartHit() => PlayAtDefaultVolume(HEART_HIT);

    private void PlayVictory() => PlayAtDefaultVolume(VICTORY);

    private void PlayAllCombo() => PlayAtDefaultVolume(ALL_COMBO);

    private void PlayLevelCrown() => PlayAtDefaultVolume(LEVEL_CROWN);

    private void PlayLevelNext() => PlayAtDefaultVolume(LEVEL_NEXT);

    private void PlayTurnRotate() => PlayAtDefaultVolume(TURN_ROTATE);

    private void PlayTurnOneshot() => PlayAtDefaultVolume(TURN_ONESHOT);

    private void PlayTurnReward() => PlayAtDefaultVolume(TURN_REWARD);
}
