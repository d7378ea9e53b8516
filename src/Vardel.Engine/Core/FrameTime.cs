namespace Vardel.Engine;

internal sealed class FrameTime
{
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public int Frame { get; private set; }

    /// <param name="realSeconds">
    /// What the host's clock says has passed. A clock that goes back is taken to say that nothing has:
    /// time that ran backwards would hold every wait up until it had caught up.
    /// </param>
    /// <param name="longestFrame">The most that one frame may move the game's time on.</param>
    public void Advance(float realSeconds, float longestFrame)
    {
        realSeconds = realSeconds > 0 ? realSeconds : 0;
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, longestFrame);
        Elapsed += Delta;
        RealElapsed += realSeconds;
        Frame++;
    }
}
