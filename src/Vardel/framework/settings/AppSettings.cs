namespace Vardel;

/// <summary>
/// What <c>settings.json</c>, the <c>VARDEL_</c> variables and the options say; the host provides it.
/// </summary>
public sealed record AppSettings
{
    public static AppSettings Current => App.Current.Require<AppSettings>();

    /// <summary>The 32 characters that encipher the save file.</summary>
    public string SaveKey { get; init; } = "";

    /// <summary>The key of the level files; its first 32 characters count.</summary>
    public string LevelKey { get; init; } = "";

    /// <summary>The initialisation vector of the level files; its first 16 characters count.</summary>
    public string LevelIv { get; init; } = "";

    /// <summary>Goes into the signature of every request posted to the game server.</summary>
    public string RequestSalt { get; init; } = "";

    /// <summary>The game server's address. While an address is empty, nothing is sent there.</summary>
    public string ProductionDomain { get; init; } = "";

    /// <summary>The development server's address.</summary>
    public string DevDomain { get; init; } = "";

    /// <summary>The remote file store's address.</summary>
    public string FileStore { get; init; } = "";

    /// <summary>The publisher's key with the attribution service.</summary>
    public string AttributionKey { get; init; } = "";

    /// <summary>The game's key with the analytics service.</summary>
    public string AnalyticsKey { get; init; } = "";

    /// <summary>The ad unit from which interstitials are shown.</summary>
    public string InterstitialAdUnitId { get; init; } = "";

    /// <summary>The test account with which the mediation demo starts the services.</summary>
    public DemoAccount Demo { get; init; } = new();

    /// <summary>Whether the main scene has the designer's tools in it.</summary>
    public bool Editor { get; init; }

    /// <summary>Whether every exchange with the game server is logged.</summary>
    public bool DevelopmentBuild { get; init; }

    // A record would print its keys.
    public override string ToString() => nameof(AppSettings);
}
