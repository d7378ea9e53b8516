namespace Vardel;

/// <summary>
/// Replays a source after each interval of silence. The silence counts on while it is not asked to play, so after a
/// pause the first sound comes at once.
/// </summary>
public sealed class AudioIntervalLoopController : AudioRepeater
{
    protected override void Drive(AudioSource source)
    {
        if (!source.IsPlaying)
        {
            Silence += Time.Delta;
        }

        if (Play && Silence > Interval)
        {
            Silence = 0;
            source.Play();
        }
    }
}
