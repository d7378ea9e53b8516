namespace Vardel;

// The ticking of the wheel that turns the cue.
public sealed partial class AudioSystem
{
    private const string CUE_UI_ROTATE = "cue_ui_rotate";
    private const float PooledTickVolume = 0.25f;

    private bool state_play_ui_cue;
    private AudioSource? UI_CueRotateAudioSource;
    private AudioIntervalLoopController? ui_CueRotateLoopController;

    /// <summary>Starts the ticking, or changes its pace.</summary>
    /// <param name="speed">The seconds of silence between two ticks.</param>
    public void PlayUI_CueRotate(float speed)
    {
        if (!initialized || FindClip(CUE_UI_ROTATE) is not { } clip)
        {
            return;
        }

        var holder = m_KestAudioPlayer.SfxAudioSourceBinder;
        UI_CueRotateAudioSource ??= holder.Add(new AudioSource { Clip = clip });
        ui_CueRotateLoopController ??= holder.Add<AudioIntervalLoopController>();
        ui_CueRotateLoopController.Play = EnableSfx;
        if (EnableSfx)
        {
            state_play_ui_cue = true;
            ui_CueRotateLoopController.Enabled = true;
            ui_CueRotateLoopController.Setup(UI_CueRotateAudioSource, speed);
        }
    }

    public void Stop_UI_CueRotate()
    {
        state_play_ui_cue = false;
        ui_CueRotateLoopController?.Play = false;
        ui_CueRotateLoopController?.Enabled = false;
    }

    /// <summary>Ticks through the sound pool at a fixed pace, in seconds, until the ticking is stopped.</summary>
    public IEnumerator ui_CueRotateLoopPlay(float playInterval = 0)
    {
        PlaySfx(CUE_UI_ROTATE, PooledTickVolume);
        for (var untilNext = playInterval; state_play_ui_cue; untilNext -= Time.Delta)
        {
            if (untilNext < 0)
            {
                untilNext += playInterval;
                PlaySfx(CUE_UI_ROTATE, PooledTickVolume);
            }

            yield return null;
        }
    }
}
