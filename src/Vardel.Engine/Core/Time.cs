namespace Vardel.Engine;

/// <summary>The clocks of the current run, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Game time that this frame covers.</summary>
    public static float Delta => App.Current.Time.Delta;

    /// <summary>Real time that this frame covers.</summary>
    public static float RealDelta => App.Current.Time.RealDelta;

    /// <summary>Game time since the run began.</summary>
    public static double Elapsed => App.Current.Time.Elapsed;

    /// <summary>Real time since the run began.</summary>
    public static double RealElapsed => App.Current.Time.RealElapsed;

    public static int Frame => App.Current.Time.Frame;

    /// <summary>The host's wall clock. Safe on any thread.</summary>
    public static DateTime UtcNow => App.Current.Host.Clock.UtcNow;
}
