namespace Vardel;

/// <summary>A component that starts an audio source again and again, by a rule of its own.</summary>
public abstract class AudioRepeater : Component
{
    private AudioSource? source;

    /// <summary>In seconds.</summary>
    public float Interval { get; set; }

    public bool Play { get; set; }

    /// <summary>The seconds of silence counted so far.</summary>
    protected float Silence { get; set; }

    public void Setup(AudioSource source, float interval)
    {
        this.source = source;
        Interval = interval;
    }

    protected sealed override void OnFrame()
    {
        if (source.IsAlive())
        {
            Drive(source);
        }
    }

    protected abstract void Drive(AudioSource source);
}
