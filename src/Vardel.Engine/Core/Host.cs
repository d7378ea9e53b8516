namespace Vardel.Engine;

/// <summary>Everything a run needs from the machine it runs on: a real window or a headless stand-in.</summary>
public sealed record Host
{
    public required IClock Clock { get; init; }

    public required ILogSink Log { get; init; }

    public required IAudio Audio { get; init; }

    public required IFonts Fonts { get; init; }

    /// <summary>A host that never draws has none.</summary>
    public IRenderer? Renderer { get; init; }

    public required TemplateCatalogue Templates { get; init; }

    /// <summary>The player's writable folder: save, preferences, caches and logs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only folder of packed content.</summary>
    public required string ContentFolder { get; init; }

    public required int RandomSeed { get; init; }
}
