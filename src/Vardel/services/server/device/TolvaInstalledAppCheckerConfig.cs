namespace TolvaDeviceInfo;

/// <summary>The apps to look for on a platform that tells of them by their URL schemes, not by package.</summary>
public sealed class TolvaInstalledAppCheckerConfig
{
    public List<string> IOSUrlSchemes { get; set; } = [];
}
