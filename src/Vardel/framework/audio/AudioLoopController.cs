namespace Vardel;

/// <summary>Restarts a source as soon as it falls silent, and tries again if it stays so for the interval.</summary>
public sealed class AudioLoopController : AudioRepeater
{
    protected override void Drive(AudioSource source)
    {
        if (!Play || source.IsPlaying)
        {
            Silence = 0;
            return;
        }

        var justFellSilent = Silence == 0;
        Silence += Time.Delta;
        if (justFellSilent || Silence > Interval)
        {
            source.Play();
        }
    }
}
