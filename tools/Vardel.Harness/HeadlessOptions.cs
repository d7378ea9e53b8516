namespace Vardel.Harness;

/// <summary>How a headless run differs from the usual one.</summary>
public sealed record HeadlessOptions
{
    /// <summary>A folder that outlives the run, to start again in; without one, a temporary folder is used.</summary>
    public string? DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>For a run whose pictures are wanted.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>For a run that is to be heard rather than recorded.</summary>
    public IAudio? Audio { get; init; }

    /// <summary>Runs one frame of that many seconds: the place to time it and to draw it.</summary>
    public Action<App, float> RunFrame { get; init; } = static (app, seconds) => app.RunFrame(seconds);

    public int Seed { get; init; } = 1;

    public float FrameSeconds { get; init; } = 1f / 60;

    public DateTime StartTime { get; init; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Changes the shipped settings, whose addresses have been emptied.</summary>
    public Func<AppSettings, AppSettings>? Settings { get; init; }

    /// <summary>Levels of the caller's own, each served in place of the packed level with its id.</summary>
    public IReadOnlyList<LevelConfig> Levels { get; init; } = [];

    /// <summary>Runs before any scene is opened: the place to provide stand-ins and to set preferences.</summary>
    public Action<App>? Prepare { get; init; }
}
