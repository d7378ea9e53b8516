namespace Framework.Runtime;

/// <summary>The configuration asset of the version check, which has no settings so far.</summary>
public sealed class WebFileVersionConfig;
