namespace Vardel.Harness;

/// <summary>
/// What a desktop does to a game between any two frames, whatever the player is in the middle of: uneven frames and
/// hitches, a window that is resized or minimised, a clock that is set.
/// </summary>
internal sealed class Turbulence(HeadlessApp run, Random random, Tally tally)
{
    private const int FramesPerUpset = 300;
    private const int FramesPerDrawing = 8;
    private const int LargestWindow = 4000;
    private const int MostHoursAway = 72;

    private readonly float _usualSeconds = 1f / random.Pick(20, 30, 60, 60, 144);

    public float NextFrameSeconds()
    {
        if (run.Options.Renderer is not null && random.OneIn(FramesPerDrawing))
        {
            run.App.Draw();
        }

        switch (random.Next(FramesPerUpset))
        {
            case 0:
                tally.Count("window", "resized");
                run.App.Display.Fit(random.Next(1, LargestWindow), random.Next(1, LargestWindow / 2));
                break;
            case 1:
                tally.Count("window", "minimised");
                run.App.SetPaused(true);
                run.UtcNow += TimeSpan.FromHours(random.Pick(0, 0, -1, random.Next(MostHoursAway)));
                run.App.SetPaused(false);
                break;
            case 2:
                tally.Count("window", "stalled");
                return random.NextSingle();
            case 3:
                return 0;
        }

        return _usualSeconds * (0.5f + random.NextSingle());
    }
}
