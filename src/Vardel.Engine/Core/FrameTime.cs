namespace Vardel.Engine;

internal sealed class FrameTime
{
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public int Frame { get; private set; }

    public void Advance(float realSeconds, float longestFrame)
    {
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, longestFrame);
        Elapsed += Delta;
        RealElapsed += realSeconds;
        Frame++;
    }
}
